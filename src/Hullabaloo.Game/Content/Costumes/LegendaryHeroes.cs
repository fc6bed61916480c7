/*
 * Builds the astronaut, wizard, knight and pharaoh, each as a `Costume` with a name, colours and a
 * set of lambdas. `Head` and `Body` paint the flat artwork; `Hat`, `Features` and `Gear` model the
 * solid regalia, and no hero here sets `Tail`. Each lambda works through the builder it is given
 * and shares no data with the others, so pieces that must meet across two lambdas do so only
 * through matching coordinates. Within a chain, colour and finish come before the shape, and `At`,
 * `Push` and `Mirrored` decide the frame in which its coordinates are read.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Legendary costumes: heroes in full regalia, a new silhouette from every side.</summary>
internal static class LegendaryHeroes
{
    /// <summary>
    /// Several hats follow curves in t, which runs from 0 at the root to 1 at the tip. The wizard's
    /// x is 0.22t³, so the cone stands nearly straight (0.03 at halfway) and bends late to 0.22;
    /// its height peaks near t 0.87 and sinks slightly to 0.44, beside the star at (0.27, 0.39).
    /// The knight's plume starts at 0.33, inside the holder that ends at 0.34, climbs to 0.5 near t
    /// 0.4 and falls behind to 0.21. Its `Gloss(0)` keeps the plume matt, and `Gloss(1)` restores
    /// the shine for the metal wings.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Astronaut", Snow, Snow)
        {
            // Between `Push` and `Pop` the astronaut's coordinates belong to one tilted jet pack;
            // `Mirrored` makes the other. The lathe profile pairs radius with height and begins
            // and ends at radius 0, which closes the tank. The flame starts at the tank's base,
            // -0.12, with radius 0.052 inside the base's 0.06, and its gradient covers most of its
            // length. `Pop` must come before the lime lamp, whose position is measured from the
            // body so that it lands on the chest box. On the hat, the lilac ball and its ring
            // repeat one centre and must move together.
            Mittens = Orange,
            Boots = Orange,
            Trim = Steel,
            KeyColour = Sky,
            Gloss = 1,
            Head = h =>
                h.Back(b => b.Box(Orange, 0, -40, 9, 100).Dot(Navy, 0, -6, 21).Star(Snow, 0, -6, 14))
                    .Box(Gold, 0, 6, 61, 43, 36)
                    .Box(Ink, 0, 6, 56, 38, 32)
                    .Faint(0.5f, e => e.Oval(Violet, 10, 26, 38, 16))
                    .HappyEyes(Sky)
                    .Smile(Sky)
                    .Sparkle(Snow, 42, -12, 6)
                    .Sparkle(Lemon, -42, 22, 4)
                    .Dot(Snow, 34, 26, 1.2f)
                    .Line(Snow, 3.5f, "M-46-8Q-42-22-26-24"),
            Body = b => b.Band(Orange, 82, 90).Both(s => s.Line(Steel, 7, "M40 0V82M140 0V82")),
            Hat = m =>
                m.Paint(Steel)
                    .Tube([new(0.31f, 0.03f, 0), new(0.35f, 0.33f, -0.03f)], 0.01f)
                    .Paint(Red)
                    .Glow(1)
                    .Sphere(new(0.35f, 0.34f, -0.03f), 0.035f)
                    .Paint(Lilac)
                    .Glow(0.5f)
                    .Sphere(new(-0.3f, 0.38f, 0), 0.07f)
                    .Paint(Lemon)
                    .At(new(-0.3f, 0.38f, 0), new(20, 0, 25), r => r.Torus(default, 0.11f, 0.012f)),
            Features = m =>
                m.Mirrored(s =>
                    s.Paint(Orange)
                        .Cylinder(new(0.27f, 0, 0), new(0.335f, 0, 0), 0.1f, 0.02f)
                        .Paint(Sky)
                        .Glow(1)
                        .Sphere(new(0.32f, 0, 0), 0.048f)
                ),
            Gear = m =>
                m.Collar(Steel, 0.04f)
                    .Box(new(0, 0.01f, 0.165f), new(0.16f, 0.1f, 0.05f), 0.015f)
                    .Mirrored(s =>
                        s.Push(new(0.22f, 0, -0.17f), new(0, 0, 8))
                            .Paint(Snow, Pattern.Stripes(Color.Hex(Red), 0.1f, Vector3.UnitY))
                            .Lathe([
                                new(0, -0.12f),
                                new(0.06f, -0.12f),
                                new(0.078f, 0),
                                new(0.06f, 0.12f),
                                new(0, 0.21f),
                            ])
                            .Glow(1)
                            .Gradient(Orange, Lemon, -0.3f, -0.12f)
                            .Cone(new(0, -0.12f, 0), new(0, -0.33f, 0), 0.052f)
                            .Pop()
                            .Glow(1)
                            .Paint(Lime)
                            .Sphere(new(0.04f, 0.01f, 0.19f), 0.02f, 5)
                    ),
        },
        new("Wizard", Peach, Violet)
        {
            Boots = Wine,
            Trim = Gold,
            KeyColour = Mint,
            Head = h =>
                h.Hair(Snow, 60)
                    .Fill(Snow, "M-64 6Q-44 32-24 22Q0 14 24 22Q44 32 64 6V90H-64Z")
                    .Wink(Violet)
                    .Brows(Snow, -10, 7)
                    .Moustache(Steel)
                    .Oval(Rose, 0, 15, 8, 6),
            Body = b =>
                b.Blend(0, 120, Violet, Navy)
                    .Strew(36, 30, 110, (e, c) => e.Star(c, 0, 0, 7), Lemon, Snow)
                    .Belt(Gold, Mint),
            Hat = m =>
                m.At(
                    new(0, 0.18f, -0.02f),
                    new(-14, 0, 5),
                    hat =>
                        hat.Paint(Navy)
                            .Ellipsoid(default, new(0.43f, 0.03f, 0.41f))
                            .Gradient(Navy, Violet, 0, 0.3f)
                            .Tube(t => new(0.22f * t * t * t, 0.45f * MathF.Sin(t * 1.8f), 0), 6, 0.21f, 0.015f, 10)
                            .Paint(Gold)
                            .Torus(new(0, 0.04f, 0), 0.2f, 0.03f)
                            .Paint(Lemon)
                            .Glow(1)
                            .Star(new(0.27f, 0.39f, 0), 0.07f)
                            .Around(4, (s, i) => s.Star(new(0, 0.15f + i % 2 * 0.05f, 0.175f), 0.045f))
                ),
            Features = m =>
                m.Paint(Snow)
                    .Tube([new(0, -0.21f, 0.15f), new(0, -0.31f, 0.21f), new(0.02f, -0.43f, 0.24f)], 0.11f, 0.015f),
            Gear = m =>
                m.Cape(Violet, Gold)
                    .Paint(Cocoa)
                    .Tube([new(-0.14f, -0.26f, -0.22f), new(-0.44f, 0.3f, -0.16f)], 0.017f)
                    .Paint(Gold)
                    .Rosette(new(-0.44f, 0.28f, -0.16f), 3, 0.13f, 42)
                    .Paint(Mint)
                    .Glow(1)
                    .Sphere(new(-0.45f, 0.38f, -0.16f), 0.07f),
        },
        new("Knight", Steel, Blue)
        {
            Sleeves = Steel,
            Legs = Slate,
            Trim = Gold,
            Gloss = 1,
            Head = h =>
                h.Blend(-70, 60, Snow, Steel, Slate)
                    .Around(2, e => e.Box(Gold, 0, -60, 5, 150))
                    .Band(Gold, -26, -17)
                    .Around(16, e => e.Dot(Cream, 0, -21.5f, 2.2f))
                    .Box(Gold, 0, 3, 53, 19, 15)
                    .Box(Ink, 0, 3, 49, 15, 12)
                    .Eyes(e => e.Oval(Sky, 0, 0, 8, 10).Oval(Snow, 0, 0, 5, 7))
                    .Both(s => s.Line(Ink, 3.5f, "M13 30v16M25 30v13M37 29v9")),
            Body = b =>
                b.Both(s => s.Line(Gold, 4, "M40 0V128"))
                    .Fill(Gold, "M-18 36H18V56Q16 70 0 76Q-16 70-18 56Z")
                    .Star(Red, 0, 53, 11)
                    .Belt(Bark, Gold),
            Hat = m =>
                m.Paint(Gold)
                    .Cone(new(0, 0.24f, 0), new(0, 0.34f, 0), 0.07f, 0.035f)
                    .Gloss(0)
                    .Gradient(Wine, Red, 0.1f, 0.45f)
                    .Tube(
                        t => new(0, 0.33f + 0.17f * MathF.Sin(t * 3.9f), -0.38f * MathF.Sin(t * 1.7f)),
                        7,
                        0.05f,
                        0.09f
                    )
                    .Gloss(1)
                    .Twin(
                        68,
                        w =>
                            w.Paint(Gold)
                                .Extrude(
                                    [
                                        new(0.06f, 0),
                                        new(-0.02f, 0.2f),
                                        new(-0.22f, 0.26f),
                                        new(-0.14f, 0.17f),
                                        new(-0.2f, 0.14f),
                                        new(-0.11f, 0.08f),
                                        new(-0.14f, 0.03f),
                                    ],
                                    0.025f,
                                    0
                                )
                    ),
            Gear = m =>
                m.Cape(Red, Gold)
                    .Collar(Gold)
                    .Mirrored(s =>
                        s.Paint(Gold)
                            .At(new(0.18f, 0.1f, 0), new(0, 0, -35), p => p.Dome(default, new(0.1f, 0.08f, 0.1f)))
                    )
                    .At(
                        new(-0.22f, -0.08f, 0.04f),
                        new(50, 0, 0),
                        sword =>
                            sword
                                .Paint(Ice)
                                .Glow(0.6f)
                                .Cone(default, new(0, -0.36f, 0), 0.035f, 0.008f, sides: 4)
                                .Paint(Gold)
                                .Capsule(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.016f)
                                .Capsule(default, new(0, 0.09f, 0), 0.016f)
                    ),
        },
        new("Pharaoh", Gold, Cream)
        {
            Sleeves = Cocoa,
            Mittens = Cocoa,
            Legs = Cocoa,
            Trim = Teal,
            KeyColour = Teal,
            Gloss = 0.9f,
            Head = h =>
                h.Rows(8, 22, r => r.Band(Navy, -84, -73))
                    .Hood(Cocoa, Gold)
                    .Eyes(e => e.Oval(Teal, 1, -4, 13, 12).Line(Ink, 3, "M6 2l15-4M3 12q0 8 7 8"))
                    .Eyes(Gold)
                    .Smirk(),
            Body = b =>
                b.Around(18, e => e.Line(Tan, 1.5f, "M0 88V128")).Belt(Gold, Teal).Fill(Navy, "M-10 92H10L16 124H-16Z"),
            Hat = m =>
                m.Paint(Gold, Pattern.Stripes(Color.Hex(Navy), 0.05f, Vector3.UnitY))
                    .Extrude(
                        Outline.Rounded(
                            [
                                new(-0.2f, 0.29f),
                                new(0.2f, 0.29f),
                                new(0.47f, -0.12f),
                                new(0.24f, -0.3f),
                                new(-0.24f, -0.3f),
                                new(-0.47f, -0.12f),
                            ],
                            0.08f,
                            2
                        ),
                        0.12f,
                        0.03f,
                        new(0, 0, -0.02f)
                    )
                    .Paint(Teal)
                    .Tube(t => new(0, 0.15f + 0.18f * t, 0.25f + 0.03f * MathF.Sin(t * 7)), 5, 0.02f, 0.038f)
                    .Paint(Orange)
                    .Glow(1)
                    .Ellipsoid(new(0, 0.41f, -0.02f), new(0.115f, 0.115f, 0.04f))
                    .Paint(Gold)
                    .Glow(0.4f)
                    .At(new(0, 0.41f, -0.02f), new(90, 0, 0), r => r.Torus(default, 0.135f, 0.022f, 260)),
            Features = m =>
                m.Paint(Navy, Pattern.Stripes(Color.Hex(Gold), 0.02f, Vector3.UnitY))
                    .Capsule(new(0, -0.21f, 0.19f), new(0, -0.3f, 0.23f), 0.028f),
            Gear = m =>
                m.Paint(Teal, Pattern.Rings(Color.Hex(Gold), 0.022f))
                    .Lathe([new(0.215f, 0.06f), new(0.11f, 0.19f)])
                    .Gem(Red, new(0, 0.06f, 0.21f), 0.04f, new(80, 0, 0))
                    .Paint(Teal, Pattern.Stripes(Color.Hex(Gold), 0.04f, Vector3.UnitX))
                    .At(new(0, -0.06f, 0), default, w => w.FeatheredWings(0.42f), new(1, -0.7f, 1)),
        },
    ];
}
