/*
 * Lists adventurer costumes as data: a name, two main colours, some plain settings, and callbacks
 * that draw the rest. The Head and Body callbacks work in flat coordinates and path strings, while
 * Hat, Features and Gear work on a MeshBuilder, partly through Trimmings extensions such as
 * Collar, Cape and Wings. The entries are given lambdas, so they describe how to draw an outfit
 * and do not hold finished pictures or meshes. Inside a callback the order of calls matters:
 * Paint, Gloss and Glow set the finish for the parts after them, and later flat shapes lie over
 * earlier ones.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Rare costumes: adventurers, each with a whole outfit.</summary>
internal static class RareHeroes
{
    /// <summary>
    /// The initializer runs once, when the type is first initialised, so readers of the property
    /// share one array and must not write to it. Flat drawing relies on layering, so keep the order
    /// of shapes when editing. The diver's window is a Sky oval of 42 by 42 under a paler one of 36
    /// by 32, which leaves a ring showing. The pirate's Ink patch comes after Eyes so that it
    /// covers one of them, and the clown's mouth is a red stroke of 15 with an Ink stroke of 3
    /// along the same path.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Diver", 0xE0A040, Teal)
        {
            // Settings left out of an entry keep whatever Costume gives them; the pirate, for one,
            // names no Mittens or KeyColour. Mesh numbers within a callback depend on one another.
            // The diver's red tube starts at (0, 0.3, 0), inside the gold cylinder that spans Y
            // 0.24 to 0.32, and at t = 1 ends near (0, 0.04, -0.29), low behind the head. The
            // pirate's hat is extruded 0.26 deep about its middle, so its front face is at Z 0.13,
            // where the skull and bones sit; a new depth means moving them too.
            Mittens = Coal,
            Boots = Slate,
            Trim = Gold,
            KeyColour = Steel,
            Gloss = 0.9f,
            Head = h =>
                h.Around(14, e => e.Dot(Cocoa, 0, 48, 2.5f))
                    .Back(b => b.Line(Cocoa, 2, "M0-90V60"))
                    .Oval(Sky, 0, 5, 42, 42)
                    .Oval(0xCFE6DC, 0, 12, 36, 32)
                    .At(0, 2, 0.8f, f => f.Eyes(Teal).Gasp().Cheeks())
                    .Dot(Snow, 22, -20, 3.5f)
                    .Dot(Snow, 14, -27, 2.2f),
            Body = b =>
                b.Band(0xE0A040, -9, 38)
                    .Around(10, e => e.Dot(Cocoa, 0, 30, 3))
                    .Belt(Bark, Gold)
                    .Dot(Snow, 0, 57, 11)
                    .Line(Red, 2, "M0 57l6-5"),
            Features = m =>
                m.Paint(Gold)
                    .On(0, 5, w => w.Torus(new(0, -0.06f, 0), 0.19f, 0.028f))
                    .Mirrored(s =>
                        s.On(90, 0, w => w.Torus(default, 0.075f, 0.022f).Paint(Sky).Disc(new(0, 0.012f, 0), 0.07f))
                    ),
            Hat = m =>
                m.Paint(Gold)
                    .Cylinder(new(0, 0.24f, 0), new(0, 0.32f, 0), 0.055f)
                    .Paint(Red)
                    .Tube(
                        t => new(0, 0.3f + 0.13f * MathF.Sin(t * 3.6f) - 0.2f * t * t, -0.36f * MathF.Sin(t * 2.2f)),
                        7,
                        0.028f
                    ),
            Gear = m =>
                m.Collar(Gold)
                    .Paint(Lemon)
                    .Mirrored(s => s.Capsule(new(0.15f, -0.09f, -0.15f), new(0.14f, 0.07f, -0.14f), 0.055f)),
        },
        new("Pirate", Tan, Wine)
        {
            Legs = Coal,
            Boots = Bark,
            Trim = Gold,
            Head = h =>
                h.Hair(Coal, 50)
                    .Fill(Coal, "M-62 10Q-40 34-22 20Q0 12 22 20Q40 34 62 10V90H-62Z")
                    .Eyes(Green)
                    .Line(Ink, 2.6f, "M-30-28 64 22")
                    .Oval(Ink, 23, 3, 13, 14)
                    .Line(Coal, 4.5f, "M-33-17-14-12")
                    .Oval(Tan, 0, 28, 24, 13)
                    .Grin()
                    .Box(Gold, 4, 29, 3.2f, 5, 1),
            Body = b =>
                b.Box(Snow, 0, 40, 20, 50)
                    .Rows(4, 16, r => r.Box(Red, 0, 22, 20, 4, 0))
                    .Both(s => s.Line(Gold, 4, "M22 0V80"))
                    .Buttons(Gold, 34)
                    .Belt(Coal, Gold),
            Hat = m =>
                m.Paint(Red)
                    .Dome(new(0, 0.11f, -0.01f), new(0.29f, 0.18f, 0.275f))
                    .At(
                        new(0, 0.16f, 0.05f),
                        new(-12, 0, 6),
                        hat =>
                            hat.Paint(Coal)
                                .Extrude(
                                    Outline.Rounded(
                                        [
                                            new(-0.46f, 0),
                                            new(0.46f, 0),
                                            new(0.24f, 0.13f),
                                            new(0, 0.33f),
                                            new(-0.24f, 0.13f),
                                        ],
                                        0.1f,
                                        2
                                    ),
                                    0.26f,
                                    0.04f
                                )
                                .Paint(Gold)
                                .Tube([new(-0.38f, 0.015f, 0.12f), new(0.38f, 0.015f, 0.12f)], 0.018f)
                                .Paint(Snow)
                                .Ellipsoid(new(0, 0.165f, 0.13f), new(0.052f, 0.05f, 0.02f))
                                .Mirrored(s =>
                                    s.Tube([new(-0.08f, 0.06f, 0.13f), new(0.08f, 0.12f, 0.13f)], 0.012f)
                                        .Paint(Ink)
                                        .Sphere(new(0.02f, 0.165f, 0.143f), 0.013f, 5)
                                )
                    ),
            Features = m =>
                m.Paint(Gold).At(new(0.31f, -0.1f, 0.04f), new(90, 0, 0), r => r.Torus(default, 0.036f, 0.01f)),
            Gear = m => m.Cape(Wine, Gold),
        },
        new("Ninja", Coal, Coal)
        {
            Mittens = Slate,
            Boots = Slate,
            Trim = Red,
            KeyColour = Steel,
            Gloss = 0.1f,
            Head = h =>
                h.Box(Peach, 0, 4, 46, 17, 16)
                    .Eyes(Red, 0.9f)
                    .Lids(Peach, 16)
                    .Band(Red, -32, -14)
                    .Box(Steel, 0, -23, 17, 7)
                    .Sparkle(Coal, 0, -23, 6)
                    .Line(Slate, 1.6f, "M-30 32Q0 42 30 32M-20 44Q0 51 20 44"),
            Body = b =>
                b.Line(Slate, 7, "M-34 8 20 76M34 8 0 50").Band(Red, 74, 90).Line(Red, 8, "M10 84l-8 24M10 84l12 22"),
            Hat = m =>
                m.Paint(Red)
                    .Sphere(new(0, 0.11f, -0.27f), 0.045f)
                    .Mirrored(s =>
                        s.Tube(
                            t => new(0.16f * t, 0.11f - 0.1f * t + 0.04f * MathF.Sin(t * 6), -0.27f - 0.18f * t),
                            4,
                            0.022f,
                            0.034f
                        )
                    ),
            Gear = m =>
                m.Scarf(Red)
                    .At(
                        new(0.02f, 0.03f, -0.19f),
                        new(0, 0, -55),
                        sword =>
                            sword
                                .Paint(Wine)
                                .Capsule(new(0, -0.3f, 0), new(0, 0.28f, 0), 0.024f)
                                .Paint(Gold)
                                .Cylinder(new(0, 0.28f, 0), new(0, 0.3f, 0), 0.055f)
                                .Paint(Cream)
                                .Capsule(new(0, 0.3f, 0), new(0, 0.42f, 0), 0.022f)
                    ),
        },
        new("Viking", Peach, Pine)
        {
            Sleeves = Peach,
            Mittens = Cocoa,
            Legs = Bark,
            Boots = Cocoa,
            KeyColour = Steel,
            Head = h =>
                h.Hair(Orange, 55)
                    .Fill(Orange, "M-64 6Q-44 30-24 20Q0 12 24 20Q44 30 64 6V90H-64Z")
                    .Eyes(Sky, 0.8f)
                    .Both(s => s.Line(Blue, 3, "M37 6l10-2M37 12l10-2"))
                    .Laugh(0.9f, 26)
                    .Moustache(0xE0641A),
            Body = b => b.Around(12, e => e.Line(Gold, 3, "M-15 104l7-8 8 8 8-8 7 8")).Belt(Bark, Steel),
            Hat = m =>
                m.Gloss(0.9f)
                    .Paint(Steel)
                    .Dome(new(0, 0.1f, 0), new(0.3f, 0.22f, 0.285f))
                    .Paint(Gold)
                    .Torus(new(0, 0.11f, 0), 0.285f, 0.03f)
                    .Dome(new(0, 0.1f, 0), new(0.035f, 0.24f, 0.295f))
                    .Horns(Cream, 0.3f, 56),
            Features = m =>
                m.Mirrored(s =>
                    s.Paint(Orange)
                        .Capsule(new(0.09f, -0.2f, 0.19f), new(0.09f, -0.34f, 0.22f), 0.045f, 0.028f)
                        .Paint(Teal)
                        .Sphere(new(0.09f, -0.31f, 0.215f), 0.04f)
                ),
            Gear = m =>
                m.Collar(Cream, 0.055f)
                    .Paint(Red, Pattern.Gores(Color.Hex(Cream), 4))
                    .Cone(new(0, 0.02f, -0.16f), new(0, 0.02f, -0.2f), 0.2f, 0.18f),
        },
        new("Sheriff", 0xC98552, Sky)
        {
            Mittens = Tan,
            Legs = Navy,
            Boots = Bark,
            Trim = Tan,
            Head = h =>
                h.Hair(Coal).Eyes(Gold, 0.9f).Lids(0xC98552, 6).Smirk().Line(Lemon, 2, "M8 26 36 18m-5 1 6-6m-6 6 9 2"),
            Body = b =>
                b.Both(s => s.Box(Bark, 100, 36, 84, 44, 14)).Buttons(Snow, 0, 2.5f).Band(Navy, 88).Belt(Tan, Gold),
            Hat = m =>
                m.BrimmedHat(Cream, Bark, 0.3f, 0.2f, 0.15f)
                    .Paint(Cream)
                    .At(
                        new(0, 0.2f, -0.02f),
                        new(-10, 0, 6),
                        hat =>
                            hat.Mirrored(s =>
                                s.At(
                                    new(0.27f, 0.03f, 0),
                                    new(0, 0, 28),
                                    brim => brim.Ellipsoid(default, new(0.17f, 0.022f, 0.27f))
                                )
                            )
                    ),
            Gear = m =>
                m.Collar(Red)
                    .Cone(new(0, 0.16f, 0.11f), new(0, 0.04f, 0.185f), 0.07f)
                    .Paint(Gold)
                    .Gloss(1)
                    .Star(new(-0.09f, 0.03f, 0.155f), 0.045f)
                    .Paint(Tan)
                    .At(new(0.18f, -0.13f, -0.05f), new(0, 0, 90), rope => rope.Torus(default, 0.07f, 0.018f)),
        },
        new("Firefighter", Peach, Navy)
        {
            Mittens = Gold,
            Boots = Coal,
            Trim = Lemon,
            Head = h =>
                h.Hair(Cocoa, 50)
                    .Eyes(Green)
                    .Lashes()
                    .Brows(Cocoa, 12)
                    .Faint(0.35f, e => e.Line(Coal, 4, "M34 20l12-4M36 26l9-3"))
                    .Laugh(0.7f),
            Body = b =>
                b.Rows(2, 42, r => r.Band(Lemon, 44, 58).Band(Snow, 49, 53))
                    .Line(Ink, 2, "M0 0V128")
                    .Buttons(Steel, 6, 3),
            Hat = m =>
                m.HardHat(Red, Gold, -0.08f)
                    .Paint(Gold)
                    .Star(new(0, 0.28f, 0.215f), 0.08f)
                    .Paint(Sky)
                    .Glow(1)
                    .Capsule(new(0, 0.34f, -0.06f), new(0, 0.4f, -0.07f), 0.05f),
            Gear = m =>
                m.Collar(Lemon, 0.028f)
                    .Paint(Red)
                    .Gloss(1)
                    .Capsule(new(0.16f, -0.1f, -0.15f), new(0.16f, 0.06f, -0.15f), 0.06f)
                    .Paint(Cream)
                    .At(new(-0.18f, -0.04f, -0.11f), new(0, -40, 90), hose => hose.Torus(default, 0.075f, 0.03f)),
        },
        new("Clown", Snow, Lemon)
        {
            Sleeves = Teal,
            Legs = Pink,
            Boots = Red,
            Head = h =>
                h.Eyes(e => e.Fill(Sky, "M0-28 11 0 0 22-11 0Z"))
                    .Eyes(Violet, 0.8f)
                    .Line(Red, 15, "M-24 25Q0 46 24 25")
                    .Line(Ink, 3, "M-24 25Q0 46 24 25")
                    .Cheeks(),
            Body = b => b.Around(6, e => e.Fill(Violet, "M0 14 30 62 0 110-30 62Z")),
            Hat = m =>
                m.At(
                    new(0.07f, 0.23f, 0),
                    new(0, 0, -18),
                    hat =>
                        hat.Paint(Teal, Pattern.Stripes(Color.Hex(Lemon), 0.04f))
                            .Cone(default, new(0, 0.27f, 0), 0.12f)
                            .Paint(Pink)
                            .Sphere(new(0, 0.28f, 0), 0.045f)
                ),
            Features = m =>
                m.On(0, 15, n => n.Paint(Red).Gloss(1).Sphere(new(0, 0.025f, 0), 0.052f))
                    .Gloss(0)
                    .Mirrored(s =>
                        s.Paint(Red)
                            .Sphere(new(0.29f, 0.07f, 0), 0.11f)
                            .Paint(Orange)
                            .Sphere(new(0.24f, 0.03f, -0.15f), 0.115f)
                            .Paint(Lime)
                            .Sphere(new(0.09f, 0.01f, -0.25f), 0.11f)
                    ),
            Gear = m =>
                m.Paint(Snow)
                    .Rosette(new(0, 0.17f, 0), 10, 0.25f, 98)
                    .Paint(Red)
                    .Sphere(new(0, 0.05f, 0.17f), 0.032f)
                    .Sphere(new(0, -0.05f, 0.185f), 0.032f),
        },
        new("Vampire", 0xDCD6F5, Coal)
        {
            Mittens = Snow,
            Boots = Ink,
            Trim = Red,
            KeyColour = Steel,
            Head = h =>
                h.Both(s =>
                        s.Fill(Ink, "M-1-99V-14Q18-48 44-34Q66-22 66 12Q90 4 100 40H181V-99Z")
                            .Line(Lilac, 3, "M62-30Q90-34 120-10")
                    )
                    .Eyes(Red)
                    .Lids(Lilac, 10)
                    .Fangs(),
            Body = b =>
                b.Fill(Snow, "M-26 0H26L0 84Z").Both(s => s.Fill(Wine, "M26 0 0 84V100L36 90Z")).Dot(Gold, 0, 88, 3),
            Features = m =>
                m.Paint(0xDCD6F5).Mirrored(s => s.Cone(new(0.27f, -0.03f, 0.02f), new(0.41f, 0.06f, -0.02f), 0.06f)),
            Gear = m =>
                m.Cape(Ink, Red)
                    .Gem(Red, new(0, 0.11f, 0.155f), 0.035f, new(90, 0, 0))
                    .Paint(Wine)
                    .Wings(
                        new(0, 0),
                        new(0.2f, 0.2f),
                        new(0.44f, 0.14f),
                        new(0.36f, 0.07f),
                        new(0.38f, -0.04f),
                        new(0.27f, -0.01f),
                        new(0.22f, -0.12f),
                        new(0.13f, -0.06f)
                    ),
        },
    ];
}
