/*
 * Lists the rare costumes, from robot and shark to burger and octopus, each a `Costume` with
 * colours and lambdas that draw it. `Head` and `Body` paint flat artwork on an easel, borrowing
 * `Belly`, `Plates`, `Buttons` and `FlankStripes` from `Garments`; `Hat`, `Features`, `Gear` and
 * `Tail` add solid parts to a mesh builder. A costume sets only the parts it needs, and the rest
 * keep the defaults of `Costume`. The shark, burger and octopus repeat their own colour as a raw
 * number in the constructor and in later parts, so change each copy together or the added pieces
 * stop matching the body.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Rare costumes: beasts, machines and good things to eat.</summary>
internal static class RareCreatures
{
    /// <summary>
    /// Some parts are stacked or curved by number. The burger's patty ends at -0.195, exactly where
    /// the lower bun begins, and the tomato and cheese sit just above it, so moving one layer means
    /// moving its neighbours; its leaves tilt by -10 and 10 in turn. The cupcake's icing winds 15
    /// radians, about 2.4 turns, while its radius shrinks from 0.18 to 0 and it rises from 0.19 to
    /// 0.41, under the cherry at 0.49. Each octopus arm dips to -0.23 near t 0.45, then curls up to
    /// about -0.05 as it reaches outwards.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Robot", Steel, Sky)
        {
            // This is the only entry in the list that sets `IsBoxy`. The robot's screen is an ink
            // box over a slightly larger slate one, which leaves a thin rim, and the mint eyes and
            // mouth must follow both. Its aerial is a spring: sine and cosine of 16t trace a
            // circle of radius 0.028, about 2.5 turns, while the height climbs from 0.23 to 0.38.
            // The lemon ball is centred at 0.42 with radius 0.055, so its underside at 0.365 hides
            // the end of the wire; a shorter spring or a smaller ball would leave a gap.
            IsBoxy = true,
            Sleeves = Slate,
            Legs = Slate,
            Mittens = Red,
            Boots = Red,
            Trim = Steel,
            Gloss = 0.9f,
            Head = h =>
                h.Box(Slate, 0, 4, 39, 32, 14)
                    .Box(Ink, 0, 4, 36, 29, 12)
                    .Both(s => s.Box(Mint, 17, -2, 7, 10, 4))
                    .Line(Mint, 3.5f, "M-12 17v5h24v-5")
                    .Back(b => b.Rows(4, 11, r => r.Box(Slate, 0, -18, 24, 3)).Both(s => s.Dot(Red, 34, -26, 3))),
            Body = b =>
                b.Box(Snow, 0, 56, 30, 24, 6)
                    .Line(Red, 3, "M-24 50h12l5-10 8 18 5-8h18")
                    .Dot(Green, -16, 70, 4)
                    .Dot(Gold, 0, 70, 4)
                    .Dot(Red, 16, 70, 4)
                    .Band(Slate, 92)
                    .Around(10, e => e.Dot(Steel, 0, 99, 3)),
            Hat = m =>
                m.Paint(Slate)
                    .Tube(
                        t => new(0.028f * MathF.Sin(t * 16), 0.23f + 0.15f * t, 0.028f * MathF.Cos(t * 16)),
                        12,
                        0.009f
                    )
                    .Paint(Lemon)
                    .Glow(1)
                    .Sphere(new(0, 0.42f, 0), 0.055f),
            Features = m =>
                m.Mirrored(s =>
                    s.Paint(Red)
                        .Cylinder(new(0.25f, 0, 0), new(0.31f, 0, 0), 0.09f, 0.02f)
                        .Paint(Gold)
                        .Cone(new(0.3f, 0, 0), new(0.4f, 0, 0), 0.04f)
                ),
            Gear = m => m.Collar(Slate, 0.025f),
        },
        new("Shark", 0x4C8FD6, 0x4C8FD6)
        {
            Boots = Navy,
            Trim = Snow,
            Gloss = 0.8f,
            Head = h =>
                h.Band(Snow, 42)
                    .Hood(Wine, Snow)
                    .Oval(Peach, 0, 12, 44, 31)
                    .Eyes(Teal, 0.9f)
                    .Gasp()
                    .Both(s =>
                        s.Fill(
                                Snow,
                                "M0-30V-14L7-28 14-14 21-27 30-12 34-23 44-7 47-16 36-30ZM0 48 6 38 12 47 20 36 26 44 35 32 38 42 20 52Z"
                            )
                            .Dot(Ink, 50, -42, 6)
                            .Dot(Snow, 48, -44, 2)
                            .Line(Navy, 3, "M78-8q6 14 0 28M90-8q6 14 0 28M102-8q6 14 0 28")
                    ),
            Body = b => b.Oval(Snow, 0, 60, 44, 64),
            Hat = m =>
                m.Paint(0x4C8FD6)
                    .At(
                        new(0, 0.2f, 0),
                        new(0, 90, 0),
                        fin =>
                            fin.Extrude(
                                [
                                    new(-0.14f, 0),
                                    new(-0.06f, 0.18f),
                                    new(0.05f, 0.27f),
                                    new(0.18f, 0.3f),
                                    new(0.13f, 0.15f),
                                    new(0.2f, -0.06f),
                                ],
                                0.07f,
                                0.025f
                            )
                    ),
            Gear = m => m.Paint(Red, Pattern.Gores(Color.Hex(Snow), 4)).Torus(new(0, -0.11f, 0), 0.2f, 0.055f),
            Tail = m =>
                m.Paint(0x4C8FD6)
                    .Cone(new(0, -0.04f, 0), new(0, -0.1f, -0.3f), 0.08f, 0.025f)
                    .Mirrored(s => s.Cone(new(0, -0.1f, -0.27f), new(0.15f, -0.07f, -0.4f), 0.045f)),
        },
        new("Dino", Teal, Teal)
        {
            Boots = Violet,
            Trim = Lemon,
            Head = h =>
                h.Back(b =>
                        b.Both(s =>
                            s.Dot(Mint, 34, -22, 10).Dot(Mint, 58, 8, 8).Dot(Mint, 30, 18, 6).Dot(Mint, 88, -18, 7)
                        )
                    )
                    .At(0, -6, 1, f => f.WideEyes(Cream))
                    .Cheeks(),
            Body = b => b.Strew(40, 40, 110, (e, c) => e.Dot(c, 0, 0, 7), Mint).Plates(Lemon, Gold),
            Hat = m => m.Crest(0.15f, Orange, Gold, Orange, Gold, Orange),
            Features = m =>
                m.Paint(Teal)
                    .Ellipsoid(new(0, -0.1f, 0.22f), new(0.17f, 0.075f, 0.14f))
                    .Paint(Lemon)
                    .Ellipsoid(new(0, -0.165f, 0.19f), new(0.14f, 0.05f, 0.13f))
                    .Mirrored(s =>
                        s.Paint(Pine)
                            .Sphere(new(0.05f, -0.06f, 0.325f), 0.014f, 5)
                            .Paint(Snow)
                            .Cone(new(0.05f, -0.12f, 0.325f), new(0.05f, -0.18f, 0.33f), 0.022f)
                            .Cone(new(0.115f, -0.12f, 0.29f), new(0.115f, -0.18f, 0.295f), 0.022f)
                    ),
            Tail = m => m.ThickTail(Teal, Orange),
        },
        new("Tiger Champ", Orange, Orange)
        {
            Mittens = Red,
            Boots = Blue,
            Trim = Snow,
            Head = h =>
                h.FlankStripes(Ink, -24)
                    .Line(Ink, 4, "M0-56V-22M-13-46H13M-10-34H10")
                    .Oval(Snow, 0, 38, 44, 27)
                    .WideEyes(Lemon)
                    .Lids(Orange, 16)
                    .Fangs(27)
                    .Fill(Pink, "M-7 13H7L0 22Z")
                    .Whiskers(),
            Body = b => b.FlankStripes(Ink, 30).Belly(Snow).Band(Blue, 84),
            Hat = m => m.RoundEars(Ink, Snow, 0.08f),
            Features = m =>
                m.Paint(Snow)
                    .Mirrored(s =>
                        s.Cone(new(0.24f, -0.08f, 0.05f), new(0.39f, -0.08f, 0.03f), 0.06f)
                            .Cone(new(0.22f, -0.13f, 0.05f), new(0.35f, -0.19f, 0.03f), 0.055f)
                    ),
            Gear = m =>
                m.Paint(Ink)
                    .Cylinder(new(0, -0.11f, 0), new(0, -0.05f, 0), 0.198f)
                    .Paint(Gold)
                    .Gloss(1)
                    .Ellipsoid(new(0, -0.075f, 0.19f), new(0.085f, 0.065f, 0.025f))
                    .Paint(Red)
                    .Star(new(0, -0.075f, 0.21f), 0.04f),
            Tail = m => m.WhipTail(Orange, Ink, 0.034f),
        },
        new("Cupcake", Peach, Mint)
        {
            Sleeves = Cream,
            Mittens = Rose,
            Legs = Cream,
            Boots = Pink,
            Head = h =>
                h.Around(9, e => e.Box(Rose, 0, -60, 12, 42, 12).Box(Rose, 20, -60, 10, 34, 10))
                    .Strew(20, -52, -30, (e, c) => e.Box(c, 0, 0, 4, 1.5f), Sky, Lemon, Snow)
                    .Eyes(Pink, 1.05f)
                    .Lashes()
                    .Cheeks()
                    .Smile()
                    .Oval(0xFF6B81, 8, 28, 4, 4),
            Body = b => b.Around(16, e => e.Box(Teal, 0, 70, 4, 70)),
            Hat = m =>
                m.Gradient(Rose, Snow, 0.2f, 0.42f)
                    .Tube(
                        t =>
                            new(
                                0.18f * (1 - t) * MathF.Sin(t * 15),
                                0.19f + 0.22f * t,
                                0.18f * (1 - t) * MathF.Cos(t * 15)
                            ),
                        24,
                        0.075f,
                        0.045f
                    )
                    .Paint(Red)
                    .Gloss(1)
                    .Sphere(new(0, 0.49f, 0), 0.058f)
                    .Paint(Pine)
                    .Tube([new(0, 0.53f, 0), new(0.035f, 0.61f, 0)], 0.008f)
                    .Paint(Cocoa, Pattern.Stripes(Color.Hex(Cream), 0.025f))
                    .Cylinder(new(0.1f, 0.27f, -0.03f), new(0.27f, 0.48f, -0.06f), 0.028f),
            Gear = m => m.Tutu(Snow, 10, 0.08f).Bow(Pink, new(0, 0.12f, 0.15f), 0.09f),
        },
        new("Burger", 0xF2A94E, Red)
        {
            Sleeves = Snow,
            Mittens = Lemon,
            Legs = Snow,
            Boots = Red,
            Trim = Lemon,
            Head = h =>
                h.Strew(24, -68, -30, (e, c) => e.Oval(c, 0, 0, 4, 2), Cream)
                    .At(0, -14, 0.95f, f => f.WideEyes().Smile(Ink, 17)),
            Body = b => b.Around(8, e => e.Box(Snow, 0, 64, 9, 70)).Dot(Lemon, 0, 66, 19).Star(Red, 0, 66, 13),
            Hat = m =>
                m.Paint(Cream)
                    .Tube([new(0, 0.24f, 0), new(0.02f, 0.48f, 0)], 0.009f)
                    .Paint(Green)
                    .Ellipsoid(new(0.005f, 0.31f, 0), new(0.045f, 0.055f, 0.045f))
                    .Paint(Blue)
                    .Extrude([new(0.02f, 0.48f), new(0.17f, 0.43f), new(0.015f, 0.39f)], 0.012f, 0),
            Features = m =>
                m.Paint(Lime)
                    .Around(
                        10,
                        (l, i) =>
                            l.At(
                                new(0, -0.075f, 0.25f),
                                new(12, 0, i % 2 * 20 - 10),
                                leaf => leaf.Ellipsoid(default, new(0.11f, 0.02f, 0.095f), 5)
                            )
                    )
                    .Paint(Red)
                    .Cylinder(new(0, -0.12f, 0), new(0, -0.09f, 0), 0.305f)
                    .Paint(Lemon)
                    .Slab(Outline.Polygon(4, 0.39f), 0.014f, 0, new(0, -0.122f, 0))
                    .Paint(Bark)
                    .Cylinder(new(0, -0.195f, 0), new(0, -0.135f, 0), 0.315f, 0.025f)
                    .Paint(0xF2A94E)
                    .Cone(new(0, -0.265f, 0), new(0, -0.195f, 0), 0.25f, 0.3f, 0.025f),
        },
        new("Professor Owl", Cocoa, Cocoa)
        {
            Sleeves = Bark,
            Mittens = Bark,
            Legs = Gold,
            Boots = Gold,
            Head = h =>
                h.Around(14, e => e.Rows(5, 20, r => r.Line(Bark, 2, "M-8-40q8 12 16 0")))
                    .Both(s => s.Dot(Cream, 25, 5, 30))
                    .WideEyes(Gold, 8.5f)
                    .Eyes(e => e.Line(Wine, 2.6f, "M-19 0a19 19 0 1 0 38 0a19 19 0 1 0-38 0h-5M19 0h28")),
            Body = b => b.Belly(Cream).Rows(3, 17, r => r.Line(Tan, 2.6f, "M-24 50q8 12 16 0q8 12 16 0q8 12 16 0")),
            Hat = m =>
                m.Twin(52, t => t.Paint(Bark).Rosette(default, 3, 0.18f, 18))
                    .At(
                        new(0, 0.22f, 0),
                        new(-10, 0, 8),
                        cap =>
                            cap.Paint(Navy)
                                .Cylinder(default, new(0, 0.1f, 0), 0.15f)
                                .Slab(Outline.Polygon(4, 0.3f), 0.025f, 0, new(0, 0.125f, 0))
                                .Paint(Gold)
                                .Tube([new(0, 0.13f, 0), new(0.17f, 0.135f, 0.14f), new(0.185f, 0.05f, 0.15f)], 0.008f)
                                .Cone(new(0.185f, -0.02f, 0.15f), new(0.185f, 0.07f, 0.15f), 0.028f)
                    ),
            Features = m => m.Beak(Orange, 0.08f, 0.75f),
            Gear = m => m.Cape(Navy, Gold).Bow(Wine, new(0, 0.13f, 0.15f), 0.08f),
        },
        new("Captain Octopus", 0xB86BE8, 0xB86BE8)
        {
            Mittens = Rose,
            Boots = Rose,
            Trim = Lilac,
            Gloss = 0.9f,
            Head = h =>
                h.Strew(34, -55, 30, (e, c) => e.Dot(c, 0, 0, 6).Dot(c, 10, 4, 2.5f), Lilac)
                    .Oval(0xB86BE8, 0, 10, 48, 32)
                    .WideEyes(Snow, 9)
                    .Cheeks()
                    .Dot(Rose, 0, 28, 8)
                    .Dot(Wine, 0, 28, 4),
            Body = b => b.Band(Navy, -9, 84).Buttons(Gold, 14),
            Hat = m =>
                m.At(
                    new(0, 0.21f, 0),
                    new(-8, 0, 10),
                    cap =>
                        cap.Paint(Navy)
                            .Cylinder(default, new(0, 0.07f, 0), 0.17f)
                            .Ellipsoid(new(0, 0.02f, 0.13f), new(0.15f, 0.018f, 0.13f))
                            .Paint(Snow)
                            .Ellipsoid(new(0, 0.1f, 0), new(0.23f, 0.06f, 0.22f))
                            .Paint(Gold)
                            .Star(new(0, 0.085f, 0.215f), 0.045f)
                ),
            Gear = m =>
                m.Gradient(0xB86BE8, Rose, -0.25f, -0.05f)
                    .Around(
                        6,
                        (arm, _) =>
                            arm.Tube(
                                t => new(0, -0.1f - 0.13f * MathF.Sin(t * 3.5f), 0.13f + 0.24f * MathF.Sin(t * 1.9f)),
                                6,
                                0.055f,
                                0.02f
                            )
                    ),
        },
    ];
}
