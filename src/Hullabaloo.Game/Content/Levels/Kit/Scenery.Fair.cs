/*
 * Builds decorative meshes for the fairground look, each returned finished and ready to place.
 * Paint, gloss, glow and flutter are settings of the builder that hold for the shapes added after
 * them, so the order of the calls decides what looks like what. Larger pieces reuse smaller ones:
 * Mast carries a Flag, and CrowdStand hangs two lengths of Bunting along its front.
 */
namespace Hullabaloo.Game.Content.Levels.Kit;

// Street furniture and the trimmings of a fair. What runs between two points is given in its parent's space.
public static partial class Scenery
{
    /// <summary>A pole with a pennant that waves towards +X.</summary>
    public static Mesh Flag(Color color, float height = 4) =>
        new MeshBuilder(Coarse)
            .Paint(Cream)
            .Tube([default, Up * height], 0.06f, sides: 6)
            .Paint(Lemon)
            .Sphere(Up * (height + 0.06f), 0.14f, sides: 7)
            .Gloss(0)
            .Paint(color)
            .Flutter(position => position.X * 0.11f)
            .Sheet(6, 1, (u, v) => new(u * 1.6f, height - 0.6f + (0.5f - v) * (0.95f - u * 0.85f), 0), bothSides: true)
            .Build();

    /// <summary>A ship's mast with a striped square sail that bellies towards +Z.</summary>
    public static Mesh Mast(Color color, float height) =>
        new MeshBuilder(0.6f)
            .Paint(Wood)
            .Cone(default, new(0, height, 0), 0.28f, 0.14f)
            .Capsule(new(-3.4f, height - 1.2f, 0), new(3.4f, height - 1.2f, 0), 0.12f)
            .Place(Flag(Lemon, 2), new(0, height, 0))
            .Glow(0.3f)
            .Paint(Cream, Pattern.Stripes(color, 0.9f, Vector3.UnitX))
            .Sheet(
                6,
                6,
                (u, v) => new((u - 0.5f) * 6.3f, height - 1.2f - v * height * 0.48f, 0.3f + float.SinPi(v) * 1.1f),
                bothSides: true
            )
            .Build();

    /// <summary>A sagging string of little flags.</summary>
    public static Mesh Bunting(Vector3 from, Vector3 to, params Color[] colors)
    {
        const float Spacing = 0.7f;
        // No colours means the party set, which also keeps the modulo below from dividing by zero.
        colors = colors.Length > 0 ? colors : Party;
        var length = Vector3.Distance(from, to);
        // Rounds down, then shares the length out evenly: 5 m gives 7 flags, each in a slot of
        // 0.71 m. At least one flag is kept, so a very short string does not divide by zero.
        var count = Math.Max(1, (int)(length / Spacing));
        var mesh = new MeshBuilder().Gloss(0).Paint(Cream).Tube(Along, 8, 0.025f, sides: 3).Glow(0.3f);
        for (var i = 0; i < count; i++)
        {
            // Each flag fills the middle 80 percent of its slot, which leaves a gap between
            // neighbours.
            var (left, right) = (Along((i + 0.1f) / count), Along((i + 0.9f) / count));
            var tip = (left + right) / 2 - Up * Spacing * 0.9f;
            // Only the tip waves, while the corners stay on the string. The exact comparison works
            // because the very same value is passed to Triangle; a recomputed tip might not match.
            mesh.Paint(colors[i % colors.Length]).Flutter(position => position == tip ? 0.09f : 0);
            // Added in both windings, so that the flag can be seen from either side.
            mesh.Triangle(left, right, tip).Triangle(right, left, tip);
        }
        return mesh.Build();

        // The sag is zero at both ends and greatest halfway, at 0.075 of the length: 0.75 m for a
        // string of 10 m.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Up * t * (1 - t) * length * 0.3f;
    }

    /// <summary>About 3.5 m tall, with a glowing globe.</summary>
    public static Mesh LampPost(Color? post = null, Color? light = null) =>
        new MeshBuilder(Coarse)
            .Gloss(0.6f)
            .Paint(post ?? Navy)
            .Lathe([new(0.26f, 0), new(0.24f, 0.3f), new(0.09f, 0.55f), new(0.07f, 2.6f), new(0.24f, 2.78f)], sides: 8)
            .Cone(Up * 3.3f, Up * 3.62f, 0.3f, sides: 8)
            .Glow(1)
            .Paint(light ?? Lemon.Lighter(0.55f))
            .Sphere(Up * 3.05f, 0.35f, sides: 10)
            .Build();

    /// <summary>Pickets about 1 m tall.</summary>
    public static Mesh Fence(Vector3 from, Vector3 to, Color? color = null)
    {
        const float Spacing = 0.55f;
        Vector2[] picket = [new(-0.15f, 0), new(0.15f, 0), new(0.15f, 0.78f), new(0, 0.98f), new(-0.15f, 0.78f)];
        var count = Math.Max(1, (int)(Vector3.Distance(from, to) / Spacing));
        var mesh = new MeshBuilder().Paint(color ?? Cream);
        // Runs to count inclusive, so that both ends get a picket: 2 m gives 3 gaps and 4 pickets.
        // The extra 90 degrees turns a picket's width, modelled along X, to lie along the fence.
        for (var i = 0; i <= count; i++)
            mesh.Push(Vector3.Lerp(from, to, (float)i / count), Up * (Angles.YawOf(to - from) + 90))
                .Extrude(picket, 0.14f, 0)
                .Pop();
        mesh.Paint((color ?? Cream).Darker(0.1f));
        foreach (var height in (ReadOnlySpan<float>)[0.25f, 0.6f])
            mesh.Tube([from + Up * height, to + Up * height], 0.06f, sides: 4);
        return mesh.Build();
    }

    /// <summary>A nursery block, 1 m a side, with a figure on each face.</summary>
    public static Mesh ToyBlock(Color color)
    {
        // One figure for each of the four upright sides, indexed by Around below, so its count and
        // this array must agree. The top and bottom stay plain. A figure is 0.1 deep against the
        // panel's 0.04, which makes it stand out.
        Vector2[][] figures =
        [
            Outline.Star(5, 0.3f, 0.15f),
            Outline.Polygon(12, 0.24f),
            Outline.Polygon(4, 0.29f),
            Outline.Polygon(3, 0.29f),
        ];
        return new MeshBuilder()
            .Gloss(0.5f)
            .Paint(color)
            .Box(Up * 0.5f, Vector3.One, 0.1f)
            .Around(
                4,
                (face, i) =>
                    face.Paint(Cream)
                        .Extrude(Outline.RoundedRectangle(0.74f, 0.74f, 0.1f, 2), 0.04f, 0, new(0, 0.5f, -0.5f))
                        .Paint(color)
                        .Extrude(figures[i], 0.1f, 0, new(0, 0.5f, -0.5f))
            )
            .Build();
    }

    /// <summary>Tiers of cheering peg people under a striped roof, about 5 m deep. It costs 200 triangles a metre.</summary>
    public static Mesh CrowdStand(float width, Color color, int seed = 0)
    {
        const int Tiers = 3;
        const float Seat = 1.05f;
        // One stream serves the whole crowd, so a seed gives the same stand again. An added or
        // reordered draw changes everyone who comes after it.
        var random = new RandomStream(seed);
        var mesh = new MeshBuilder(Coarse);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The seats are at heights 0.8, 1.6 and 2.4, each 1.3 m behind the last. The boxes are
            // 1.35 deep, so they overlap a little and leave no slit.
            var (top, z) = (0.8f + tier * 0.8f, tier * 1.3f);
            mesh.Paint(tier % 2 == 0 ? color.Lighter(0.25f) : Cream)
                .Box(new(0, top / 2, z), new(width, top, 1.35f), 0.1f);
            // The middle tier is shifted by half a seat, 0.525 m, so that its people look between
            // those in front. At a width of 6 the first tier starts at -2.3 and seats 5.
            for (var x = -width / 2 + 0.7f + tier % 2 * Seat / 2; x < width / 2 - 0.5f; x += Seat)
            {
                var (shirt, cheer) = (random.Pick(Party), random.Range(0.05f, 0.16f));
                // The flutter grows with height above the seat, so the feet stay put and the head
                // sways most.
                mesh.Push(new(x, top, z), default, random.Range(0.9f, 1.1f)).Flutter(position => position.Y * cheer);
                mesh.Paint(shirt).Lathe([new(0.33f, 0), new(0.16f, 0.55f)], sides: 6);
                mesh.Paint(shirt.Lighter(0.65f)).Sphere(Up * 0.72f, 0.31f, sides: 7).Paint(Navy);
                mesh.Mirrored(face =>
                        face.Quad(
                            new(0.06f, 0.82f, -0.31f),
                            new(0.14f, 0.82f, -0.29f),
                            new(0.14f, 0.68f, -0.29f),
                            new(0.06f, 0.68f, -0.31f)
                        )
                    )
                    .Pop();
            }
        }
        // The back wall's front face is at 3.275, just where the last tier ends.
        mesh.Paint(color).Box(new(0, 2.3f, 3.4f), new(width, 4.6f, 0.25f), 0.1f).Paint(Cream);
        mesh.Mirrored(side =>
            side.Tube([new(width / 2 - 0.1f, 0, -0.5f), new(width / 2 - 0.1f, 5.2f, -0.5f)], 0.1f, sides: 6)
        );
        // The tilt of 8 degrees lifts the front edge about 0.67 m above the back one, which opens
        // the view of the crowd.
        mesh.Push(new(0, 5, 1.4f), new(8, 0, 0)).Paint(color, Pattern.Stripes(Cream, 0.8f, Vector3.UnitX));
        mesh.Box(default, new(width + 0.6f, 0.35f, 4.8f), 0.16f).Pop();
        // Two strings that meet in the middle sag half as far as one across the whole front: 0.3 m
        // instead of 0.6 at a width of 8.
        return mesh.Add(Bunting(new(-width / 2, 5.1f, -1), new(0, 5.1f, -1)))
            .Add(Bunting(new(0, 5.1f, -1), new(width / 2, 5.1f, -1)))
            .Build();
    }
}
