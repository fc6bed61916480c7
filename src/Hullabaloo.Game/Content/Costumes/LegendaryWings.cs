/*
 * Describes the phoenix and the butterfly queen, whose shape comes mostly from the wings in
 * `Gear`. Their `Head` and `Body` lambdas paint flat artwork, and the others add solid shapes to a
 * mesh builder. Two private helpers serve the list: `ButterflyWing` returns an outline that the
 * queen uses at two sizes, and `Plume` adds one tail feather and is chained three times for the
 * phoenix. Neither helper keeps state, but `Plume` sets glow and paint on the builder it receives,
 * so its place in a chain matters.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Legendary costumes that are mostly wings, of fire or of silk.</summary>
internal static class LegendaryWings
{
    /// <summary>
    /// The queen's wings are two layers. `Wings` takes the full outline in violet, then a copy at
    /// 0.86 in a pink to sky gradient is extruded on top, placed at (0.09, 0.07, -0.14) and turned
    /// by 22 degrees. The lemon spots are added inside that same `At`, so they follow the wing if
    /// it is moved or turned. On her hat, `Push` lifts the ring of gems by 0.21 and `Pop` ends that
    /// shift; the even and odd indexes of seven gems give four in sky and three in lemon.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Phoenix", Orange, Orange)
        {
            // The phoenix's wings are coloured by a function of position rather than one paint.
            // The blend is the distance from the origin × 1.9 - 0.2, so it is pure lemon at about
            // 0.105, an even mix near 0.37 and pure red near 0.63, which suits the wing size of
            // 0.6. Change the size and this scale together, or the red will no longer fall near
            // the tips. The cream ruff is added before the glow and the colour function are set.
            // The tail calls `Plume` with -0.22, 0 and 0.22 for a symmetrical fan.
            Sleeves = Red,
            Mittens = Lemon,
            Legs = Gold,
            Boots = Gold,
            Trim = Red,
            KeyColour = Sky,
            Glow = 0.35f,
            Head = h =>
                h.Blend(-70, 50, Red, Orange, Lemon)
                    .Around(12, e => e.Rows(3, 22, r => r.Line(Lemon, 2, "M-12-44 0-30 12-44")))
                    .Eyes(e => e.Fill(Cream, "M-24 12Q-18-22 8-18L34-28 24-10 36-8Q22 30-24 24Z"))
                    .Eyes(Sky)
                    .Lashes(),
            Body = b =>
                b.Blend(0, 120, Lemon, Orange, Wine)
                    .Around(12, e => e.Rows(4, 20, r => r.Line(Cream, 2, "M-13 34 0 48 13 34"))),
            Hat = m =>
                m.Glow(0.9f)
                    .Gradient(Lemon, Red, 0.05f, 0.36f)
                    .At(
                        new(0, 0.22f, -0.03f),
                        new(-18, 0, 0),
                        c => c.Rosette(default, 3, 0.42f, 12).Rosette(default, 6, 0.3f, 42)
                    ),
            Features = m => m.Beak(Gold, 0.12f, 1).Gem(Sky, new(0, 0.11f, 0.255f), 0.036f, new(70, 0, 0)),
            Gear = m =>
                m.Paint(Cream)
                    .Rosette(new(0, 0.18f, 0), 9, 0.23f, 112)
                    .Glow(0.9f)
                    .Paint((p, _) => Color.Lerp(Color.Hex(Lemon), Color.Hex(Red), p.Length() * 1.9f - 0.2f))
                    .FeatheredWings(0.6f),
            Tail = m => m.Plume(-0.22f).Plume(0).Plume(0.22f),
        },
        new("Butterfly Queen", Peach, Teal)
        {
            Sleeves = Mint,
            Mittens = Snow,
            Legs = Snow,
            Boots = Violet,
            Trim = Gold,
            Gloss = 0.7f,
            Head = h =>
                h.Hair(Pink, 58)
                    .Back(b => b.Both(s => s.Line(Rose, 3, "M6-60Q22-10 12 44M44-50Q60-10 48 40")))
                    .Eyes(Teal, 1.12f)
                    .Lashes()
                    .Cheeks()
                    .Heart(Red, 0, 26, 5)
                    .Both(s => s.Sparkle(Snow, 42, 18, 4)),
            Body = b =>
                b.Blend(10, 100, Mint, Teal).Line(Gold, 2.5f, "M-14 30 14 44-14 58 14 72M14 30-14 44 14 58-14 72"),
            Hat = m =>
                m.Paint(Pink)
                    .Mirrored(s => s.Sphere(new(0.23f, 0.2f, -0.04f), 0.105f))
                    .Glow(0.7f)
                    .Antennae(Gold, Lemon)
                    .Push(new Vector3(0, 0.21f, 0))
                    .Around(7, (f, i) => f.Gem(i % 2 == 0 ? Sky : Lemon, new(0, 0, 0.19f), 0.045f, new(45, 0, 0)))
                    .Pop(),
            Gear = m =>
                m.Tutu(Lilac, 9, 0.12f)
                    .Glow(0.6f)
                    .Paint(Violet)
                    .Wings(ButterflyWing(1))
                    .Mirrored(s =>
                        s.At(
                            new(0.09f, 0.07f, -0.14f),
                            new(0, 22, 0),
                            w =>
                                w.Gradient(Pink, Sky, -0.2f, 0.25f)
                                    .Extrude(ButterflyWing(0.86f), 0.03f, 0)
                                    .Paint(Lemon)
                                    .Ellipsoid(new(0.35f, 0.2f, 0), new(0.06f, 0.06f, 0.024f))
                                    .Ellipsoid(new(0.24f, -0.13f, 0), new(0.04f, 0.04f, 0.024f))
                        )
                    ),
        },
    ];

    /// <summary>
    /// Scales seven outline points about (0, 0), the wing's root, so wings of different sizes still
    /// join the body at the same place. At 0.86 the upper tip (0.62, 0.42) becomes (0.533, 0.361).
    /// The rounding value of 0.1 is applied after scaling and does not shrink with the wing. The
    /// points walk round the edge in order, upper lobe first and then the lower one; swapping them
    /// would make the outline cross itself.
    /// </summary>
    private static Vector2[] ButterflyWing(float size) =>
        Outline.Rounded(
            [
                .. new Vector2[]
                {
                    new(0, 0),
                    new(0.25f, 0.4f),
                    new(0.62f, 0.42f),
                    new(0.52f, 0.06f),
                    new(0.28f, 0),
                    new(0.44f, -0.16f),
                    new(0.26f, -0.34f),
                }.Select(point => point * size),
            ],
            0.1f,
            2
        );

    /// <summary>
    /// All plumes leave the origin and run backwards, and `spread` moves only the sideways end, so
    /// 0 goes straight back. The height 0.2t² - 0.28t dips to about -0.098 at t 0.7 and lifts to
    /// -0.08 at the end, which gives the feather its upturned tip. The tube ends at (spread, -0.08,
    /// -0.42) and the lemon ball sits just past it at (spread, -0.075, -0.44). Those numbers are
    /// written out by hand, so a change to the curve needs a matching change to the ball.
    /// </summary>
    private static MeshBuilder Plume(this MeshBuilder mesh, float spread) =>
        mesh.Glow(0.8f)
            .Paint(Red)
            .Tube(t => new(spread * t, 0.2f * t * t - 0.28f * t, -0.42f * t), 4, 0.025f, 0.05f)
            .Paint(Lemon)
            .Sphere(new(spread, -0.075f, -0.44f), 0.06f);
}
