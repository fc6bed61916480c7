/*
 * Extends MeshBuilder with the parts that costumes share, from ears and hats to tails and wings.
 * Placement rests on At, which pushes a transform, runs a callback that adds the part, and pops
 * the transform again; On uses it to stand a part on the head, and Twin to lean a mirrored pair
 * out from the crown. The named parts are mostly fixed proportions given to these helpers. Y
 * points up and positive Z forwards, so backs and tails have negative Z. Methods return the
 * builder for chaining, and paint set by one part can carry on to the next.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>The ears, hats, tails and wings that costumes share, sized for the toy.</summary>
internal static class Trimmings
{
    /// <summary>Adds a part that stands on the head, with Y pointing out of it, at a place in the face's own degrees.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, float x, float y, Action<MeshBuilder> part)
    {
        // Pitch starts at 90 because that swings Y, the way a part grows, round to face forwards;
        // On(0, 0) is therefore the middle of the face. Positive y moves down the face and
        // negative y up, so -90 is the top of the head and anything beyond it is on the back.
        var euler = new Vector3(90 + y, -x, 0);
        // The same angles turn both this direction and the part itself, so a part points away from
        // the place where it stands.
        var outward = Vector3.Transform(Vector3.UnitY, Engine.Angles.Euler(euler));
        // Scaling the unit direction by three radii puts the place on an ellipsoid the size of the
        // head. For On(0, -62) the direction is about (0, 0.88, 0.47), which gives (0, 0.234,
        // 0.129), high on the forehead. Parts that should not seem to hover start a little below
        // their own zero, as Beak does at -0.02.
        return mesh.At(outward * new Vector3(0.3f, 0.265f, 0.275f), euler, part);
    }

    /// <summary>
    /// Runs the callback in a local frame, so that a group of shapes can be laid out upright around
    /// zero and then moved, turned in degrees and scaled as one. Roll acts before pitch. Calls can
    /// be nested, and the inner frame is then measured in the outer one. A scale left out means
    /// full size.
    /// </summary>
    public static MeshBuilder At(
        this MeshBuilder mesh,
        Vector3 place,
        Vector3 euler,
        Action<MeshBuilder> part,
        Vector3? scale = null
    )
    {
        // Paint set before the call still applies inside: the firefighter's hose gets its Cream
        // that way. The callback must pop whatever it pushes itself, or the Pop below would remove
        // the wrong frame.
        part(mesh.Push(place, euler, scale ?? Vector3.One));
        // Takes the frame off again, so that the next part in the chain is placed in the caller's
        // space and not in this part's.
        return mesh.Pop();
    }

    /// <summary>A part on either side of the crown, leaning out by the given degrees.</summary>
    public static MeshBuilder Twin(this MeshBuilder mesh, float lean, Action<MeshBuilder> part) =>
        mesh.Mirrored(side =>
            side.At(default, new(0, 0, -lean), leaning => leaning.At(new(0, 0.26f, 0), default, part))
        );

    /// <summary>
    /// Turns a profile into a cone-like ear and flattens it to 0.55 of its depth. The inside is a
    /// second cone set forwards: at the base it reaches Z 0.12 before flattening, against about 0.1
    /// for the fur, so it shows in front only. With the default height of 0.17 the colour changes
    /// between 0.051 and 0.119, and without a tip colour the gradient runs from fur to fur and is
    /// plain.
    /// </summary>
    public static MeshBuilder PointedEars(
        this MeshBuilder mesh,
        uint fur,
        uint inside,
        float height = 0.17f,
        uint? tip = null
    ) =>
        mesh.Twin(
            36,
            ear =>
                ear.At(
                    default,
                    default,
                    flat =>
                        flat.Gradient(fur, tip ?? fur, height * 0.3f, height * 0.7f)
                            .Lathe([
                                new(0.105f, -0.03f),
                                new(0.08f, height * 0.45f),
                                new(0.025f, height * 0.94f),
                                new(0, height),
                            ])
                            .Paint(inside)
                            .Cone(new(0, 0, 0.06f), new(0, height * 0.8f, 0.04f), 0.06f),
                    new(1, 1, 0.55f)
                )
        );

    /// <summary>
    /// The ear's centre is only 0.7 of a radius up, so its lower edge sinks into the head: for 0.09
    /// it reaches 0.027 below the crown point. The inner disc ends at Z 0.052, just beyond the
    /// fur's 0.045, and so shows in front while staying buried behind.
    /// </summary>
    public static MeshBuilder RoundEars(
        this MeshBuilder mesh,
        uint fur,
        uint inside,
        float radius = 0.09f,
        float lean = 42
    ) =>
        mesh.Twin(
            lean,
            ear =>
                ear.Paint(fur)
                    .Ellipsoid(new(0, radius * 0.7f, 0), new(radius, radius, 0.045f))
                    .Paint(inside)
                    .Ellipsoid(new(0, radius * 0.75f, 0.025f), new(radius * 0.62f, radius * 0.62f, 0.027f))
        );

    /// <summary>
    /// The curve is worked out for a horn of length 1 and then scaled, so the bend keeps its shape
    /// at any length. The negative X bends the tip back towards the middle against the lean, and a
    /// positive sweep carries it backwards. The Viking's 0.3 gives a tip at (-0.135, 0.3, 0) and a
    /// root radius of 0.0675, narrowing to 0.012.
    /// </summary>
    public static MeshBuilder Horns(
        this MeshBuilder mesh,
        uint colour,
        float length,
        float lean = 38,
        float sweep = 0
    ) =>
        mesh.Twin(
            lean,
            horn =>
                horn.Paint(colour)
                    .Tube(t => new Vector3(-0.45f * t * t, t, -sweep * t * t) * length, 4, 0.03f + length / 8, 0.012f)
        );

    /// <summary>
    /// The bobble is placed by hand to swallow the end of the stalk, which finishes at (0.05, 0.16,
    /// 0.03), well within 0.04 of the ball's centre. If the curve changes, the ball must move with
    /// it.
    /// </summary>
    public static MeshBuilder Antennae(this MeshBuilder mesh, uint stalk, uint bobble) =>
        mesh.Twin(
            18,
            feeler =>
                feeler
                    .Paint(stalk)
                    .Tube(t => new(0.05f * t * t, 0.16f * t, 0.03f * t), 2, 0.012f)
                    .Paint(bobble)
                    .Sphere(new(0.055f, 0.175f, 0.03f), 0.04f)
        );

    /// <summary>
    /// Length stretches only the part that sticks out, as the root stays at -0.02 and 0.05 wide.
    /// The scale then flattens the round profile: at the default width of 1.3 the root is 0.065 to
    /// either side but only 0.04 up and down.
    /// </summary>
    public static MeshBuilder Beak(this MeshBuilder mesh, uint colour, float length = 0.1f, float width = 1.3f) =>
        mesh.On(
            0,
            19,
            beak =>
                beak.Paint(colour)
                    .At(
                        default,
                        default,
                        flat => flat.Lathe([new(0.05f, -0.02f), new(0.04f, length * 0.45f), new(0, length)]),
                        new(width, 1, 0.8f)
                    )
        );

    /// <summary>
    /// The nostrils follow the width, at 0.38 of it to either side. There the snout's surface is
    /// about 0.051 out whatever the width, and a nostril reaches from 0.036 to 0.056, so it just
    /// breaks the surface. Changing the snout's depth of 0.055 would bury or detach them.
    /// </summary>
    public static MeshBuilder Snout(this MeshBuilder mesh, uint colour, uint nostrils, float width) =>
        mesh.On(
            0,
            22,
            snout =>
                snout
                    .Paint(colour)
                    .Ellipsoid(default, new(width, 0.055f, 0.055f))
                    .Paint(nostrils)
                    .Mirrored(side => side.Ellipsoid(new(width * 0.38f, 0.046f, 0), new(0.012f, 0.01f, 0.018f), 5))
        );

    /// <summary>A crown with a band and a brim, worn a little askew.</summary>
    public static MeshBuilder BrimmedHat(
        this MeshBuilder mesh,
        uint felt,
        uint band,
        float brim,
        float height,
        float top
    ) =>
        mesh.At(
            new(0, 0.19f, -0.02f),
            new(-10, 0, 6),
            hat =>
                hat.Paint(felt)
                    .Lathe([
                        new(0.15f, -0.01f),
                        new(brim, 0),
                        new(brim, 0.025f),
                        new(0.19f, 0.02f),
                        new(top, height),
                        new(top * 0.7f, height + 0.025f),
                        new(0, height + 0.02f),
                    ])
                    .Paint(band)
                    .Lathe([
                        new(0.198f, 0.02f),
                        new(float.Lerp(0.198f, top + 0.008f, 0.06f / height), 0.075f),
                        new(0.1f, 0.075f),
                    ])
        );

    /// <summary>A dome with a peak in front and perhaps a longer one behind.</summary>
    public static MeshBuilder HardHat(this MeshBuilder mesh, uint shell, uint ridge, float brimShift) =>
        mesh.At(
            new(0, 0.12f, -0.015f),
            new(-12, 0, 0),
            hat =>
                hat.Gloss(0.9f)
                    .Paint(shell)
                    .Dome(default, new(0.295f, 0.22f, 0.28f))
                    .Ellipsoid(new(0, 0, brimShift), new(0.325f, 0.028f, 0.3f + MathF.Abs(brimShift)))
                    .Paint(ridge)
                    .Dome(default, new(0.05f, 0.245f, 0.295f))
        );

    /// <summary>A rosette of leaves, feathers or petals that lean out from straight up.</summary>
    public static MeshBuilder Rosette(this MeshBuilder mesh, Vector3 at, int count, float length, float lean) =>
        mesh.Push(at)
            .Around(
                count,
                (leaf, _) =>
                    leaf.At(
                        default,
                        new(lean, 0, 0),
                        blade => blade.Ellipsoid(new(0, length / 2, 0), new(0.045f, length / 2, 0.018f), 5)
                    )
            )
            .Pop();

    /// <summary>Plates or spikes over the top of the head and down the back of it.</summary>
    public static MeshBuilder Crest(this MeshBuilder mesh, float height, params uint[] colours)
    {
        // Spikes start at -62, above the forehead, and share out 140 degrees over the top and down
        // the back. The step depends on the number of colours: four give -62, -97, -132 and -167,
        // so the last stops one step short of -202. With no colours the loop does not run, and
        // nothing is divided by zero.
        foreach (var (i, colour) in colours.Index())
            mesh.On(
                0,
                -62 - i * 140f / colours.Length,
                spike =>
                    spike
                        .Paint(colour)
                        .At(
                            default,
                            default,
                            flat =>
                                flat.Lathe(
                                    [new(0.068f, -0.02f), new(0.045f, height * 0.55f), new(0, height)],
                                    sides: 6
                                ),
                            new(0.65f, 1, 1)
                        )
            );
        // The loop ignores what On returns, because the builder collects the spikes in itself; the
        // same builder goes back for chaining.
        return mesh;
    }

    /// <summary>
    /// All measures are multiples of size, so a bow keeps its shape at any scale. For 0.09 the
    /// loops run from X 0.009 to 0.099 on either side and start inside the knot, whose radius is
    /// 0.025, so no gap opens between them.
    /// </summary>
    public static MeshBuilder Bow(this MeshBuilder mesh, uint colour, Vector3 at, float size, float roll = 0) =>
        mesh.At(
            at,
            new(0, 0, roll),
            bow =>
                bow.Paint(colour)
                    .Sphere(default, size * 0.28f, 5)
                    .Mirrored(side => side.Ellipsoid(new(size * 0.6f, 0, 0), new Vector3(0.5f, 0.42f, 0.22f) * size, 6))
        );

    /// <summary>
    /// The colour stays set on the builder afterwards, and callers use that: the sheriff's kerchief
    /// cone follows Collar(Red) without a Paint of its own, and so does the loose end in Scarf.
    /// </summary>
    public static MeshBuilder Collar(this MeshBuilder mesh, uint colour, float thickness = 0.036f) =>
        mesh.Paint(colour).Torus(new(0, 0.16f, 0), 0.135f, thickness);

    /// <summary>
    /// The hanging end starts about 0.144 from the neck's axis, inside the ring that Collar lays at
    /// 0.135, so the two look joined. It then falls forwards down the chest and widens from 0.03 to
    /// 0.042, the thickness of the ring.
    /// </summary>
    public static MeshBuilder Scarf(this MeshBuilder mesh, uint colour) =>
        mesh.Collar(colour, 0.042f)
            .Tube([new(0.08f, 0.15f, 0.12f), new(0.1f, 0.08f, 0.16f), new(0.11f, -0.01f, 0.17f)], 0.03f, 0.042f);

    /// <summary>It hangs close to the back, so that the key turns outside it.</summary>
    public static MeshBuilder Cape(this MeshBuilder mesh, uint cloth, uint hem) =>
        mesh.At(
            default,
            new(0, 180, 0),
            cape =>
                cape.Paint(cloth)
                    .Lathe(
                        [new(0.28f, -0.24f), new(0.225f, -0.02f), new(0.175f, 0.13f), new(0.1f, 0.19f)],
                        degrees: 160
                    )
                    .Paint(hem)
                    .Lathe(
                        [
                            new(0.1f, 0.15f),
                            new(0.21f, -0.02f),
                            new(0.265f, -0.27f),
                            new(0.295f, -0.27f),
                            new(0.278f, -0.23f),
                        ],
                        degrees: 160
                    )
        );

    /// <summary>A pair, swept back from the shoulders. The outline is the right wing's, from its root.</summary>
    public static MeshBuilder Wings(this MeshBuilder mesh, params Vector2[] outline) =>
        mesh.Mirrored(side =>
            side.At(new(0.09f, 0.07f, -0.14f), new(0, 22, 0), wing => wing.Extrude(outline, 0.018f, 0))
        );

    /// <summary><see cref="Wings"/> of feathers, so long from root to tip.</summary>
    public static MeshBuilder FeatheredWings(this MeshBuilder mesh, float span) => mesh.Wings(Feathers(span));

    /// <summary>
    /// The frills share one colour and are set in a circle around Y. A frill reaches two thirds of
    /// reach inwards and four thirds outwards from its tilted centre, so the inner ends overlap at
    /// the waist. The 28 degrees make the outer ends droop: for a reach of 0.15 the end lies about
    /// 0.34 out and 0.17 down.
    /// </summary>
    public static MeshBuilder Tutu(this MeshBuilder mesh, uint colour, int frills, float reach) =>
        mesh.Paint(colour)
            .Around(
                frills,
                (frill, _) =>
                    frill.At(
                        new(0, -0.08f, 0.16f),
                        new(28, 0, 0),
                        petal => petal.Ellipsoid(new(0, 0, reach / 3), new(0.07f, 0.02f, reach), 5)
                    )
            );

    /// <summary>
    /// Modelled standing up, then laid down: the roll of -28 swings it to one side and the pitch of
    /// -100 takes it backwards and slightly below level. The gradient is measured along the upright
    /// tail, so the tip colour takes over between 0.22 and 0.27 of its 0.38 length.
    /// </summary>
    public static MeshBuilder BushyTail(this MeshBuilder mesh, uint fur, uint tip) =>
        mesh.At(
            default,
            new(-100, 0, -28),
            tail =>
                tail.Gradient(fur, tip, 0.22f, 0.27f)
                    .Lathe([new(0.03f, 0), new(0.085f, 0.12f), new(0.095f, 0.21f), new(0.07f, 0.28f), new(0, 0.38f)])
        );

    /// <summary>It curls up beside the key.</summary>
    public static MeshBuilder WhipTail(this MeshBuilder mesh, uint fur, uint tip, float radius = 0.028f) =>
        mesh.Paint(fur)
            .Tube(t => new(0.24f * t, 0.34f * t * t - 0.18f * t, -0.2f * MathF.Sin(t * 1.6f)), 5, radius)
            .Paint(tip)
            .Sphere(new(0.24f, 0.165f, -0.2f), radius + 0.016f);

    /// <summary>
    /// Draws the tail and its spikes from one curve, so that the spikes stay seated on it when the
    /// curve is changed.
    /// </summary>
    public static MeshBuilder ThickTail(this MeshBuilder mesh, uint hide, uint spikes)
    {
        // The centre line runs straight back while it sinks from -0.02 to about -0.126 near t =
        // 0.81, then lifts a little to -0.12 at the end.
        static Vector3 Spine(float t) => new(0, 0.16f * t * t - 0.26f * t - 0.02f, -0.38f * t);
        // The spike colour is set after the tube and before the loop, because the cones below do
        // not paint themselves.
        mesh.Paint(hide).Tube(Spine, 4, 0.095f, 0.02f).Paint(spikes);
        // Spikes shrink towards the tip as the tail thins. They start on the centre line, so part
        // of their height is hidden: at t = 0.4 the height is 0.134 and at 0.84 it is about 0.094,
        // yet with an even taper both show a little over 0.06 above the hide.
        foreach (var t in (float[])[0.4f, 0.62f, 0.84f])
            mesh.Cone(Spine(t), Spine(t) + new Vector3(0, 0.17f - 0.09f * t, -0.02f), 0.045f, sides: 5);
        // Returned by hand, since the loop breaks the chain.
        return mesh;
    }

    /// <summary>
    /// Set behind and below the tail's origin by less than its own radius, so the ball still
    /// encloses that point and does not hang free of the body.
    /// </summary>
    public static MeshBuilder Puff(this MeshBuilder mesh, uint colour) =>
        mesh.Paint(colour).Sphere(new(0, -0.03f, -0.04f), 0.065f);

    /// <summary>A star that faces forwards.</summary>
    public static MeshBuilder Star(this MeshBuilder mesh, Vector3 at, float size) =>
        mesh.Extrude(Outline.Star(5, size, size / 2), size / 2.5f, 0, at);

    /// <summary>
    /// Gives the outline as fractions of span, beginning at the root as Wings expects. X moves out
    /// and in again, to 1, 0.92 and 0.68 with notches at 0.72 and 0.56 between them, and this makes
    /// three feather tips. Span is the sideways reach: for 0.5 the top feather ends at (0.5, 0.33).
    /// The points go round the edge in order and must stay so, and a new array is made on each
    /// call.
    /// </summary>
    private static Vector2[] Feathers(float span) =>
        [
            .. new Vector2[]
            {
                new(0, 0),
                new(0.35f, 0.42f),
                new(1, 0.66f),
                new(0.9f, 0.38f),
                new(0.72f, 0.28f),
                new(0.92f, 0.22f),
                new(0.76f, 0.04f),
                new(0.56f, 0.02f),
                new(0.68f, -0.12f),
                new(0.3f, -0.2f),
            }.Select(point => point * span),
        ];
}
