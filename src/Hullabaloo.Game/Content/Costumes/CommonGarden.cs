/*
 * Declares the garden costumes as data: two ground colours, overrides for limbs and finish, and
 * delegates that run later, on an Easel for the picture and on a MeshBuilder for the shapes. Most
 * of the patterns are one motif repeated with Around, Rows or Strew, after which a hood or an oval
 * clears room for the face. Paths are parsed only when the picture is painted, so a malformed one
 * throws then and not when the list is made. Colours without a name are written as 0xRRGGBB, and
 * Easel adds the alpha.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Common costumes: what grows and buzzes in a garden.</summary>
internal static class CommonGarden
{
    /// <summary>
    /// Some entries repeat their ground colour and must be changed together: the Pineapple's Gold
    /// oval and the Cactus's 0x4DB877 oval and lids hide the pattern round the face only while they
    /// match the head. The Strawberry's seeds sit 15 degrees and 15 units apart in a cell of 30 by
    /// 30, so they form staggered rows. The Toadstool's spots alternate by i % 2 between a low,
    /// steep place and a high, flatter one; both lie just inside a dome with half sizes 0.4 and
    /// 0.27, so resizing the dome means moving them. The Ladybird's spot at 150 from the back
    /// appears 30 degrees from the nose, above the hood.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Watermelon", Lime, Lime)
        {
            // Sleeves and Legs would otherwise be Lime like the body. The ten stripes on the head
            // stand 36 degrees apart; each zigzags 3 units to either side and ends at x 0 again,
            // at y 78. On the body the steps add up to 130, just past the bottom at 128, so no gap
            // shows there. The hood goes over the stripes, and the seeds, eyes and mouth go over
            // the hood. The seeds keep within its skin, which spans 53 degrees to either side and
            // y from -28 to 46. The stalk's curve widens from 0 to 0.06 while it climbs from 0.25
            // to 0.4.
            Sleeves = Pine,
            Legs = Pine,
            Mittens = 0xFF5A6E,
            Boots = 0xFF5A6E,
            Gloss = 0.8f,
            Head = h =>
                h.Around(10, e => e.Line(Pine, 15, "M0-90l3 20-6 18 6 18-6 18 6 18-6 18 6 18-3 40"))
                    .Hood(0xFF5A6E, Cream)
                    .Both(s =>
                        s.Oval(Ink, 0, -19, 2, 3.4f)
                            .Oval(Ink, 42, 14, 2, 3.4f)
                            .Oval(Ink, 32, 30, 2, 3.4f)
                            .Oval(Ink, 14, -17, 1.6f, 2.8f)
                    )
                    .Eyes(Pine, 0.9f)
                    .Laugh(1.2f),
            Body = b => b.Around(8, e => e.Line(Pine, 18, "M0 0l3 20-6 20 6 20-6 20 6 20-3 30")),
            Hat = m =>
                m.Paint(Cocoa)
                    .Tube(
                        t => new(0.06f * t * MathF.Sin(t * 7), 0.25f + 0.15f * t, 0.06f * t * MathF.Cos(t * 7)),
                        7,
                        0.022f,
                        0.01f
                    ),
        },
        new("Strawberry", Red, Rose)
        {
            Sleeves = Snow,
            Mittens = Red,
            Legs = Snow,
            Boots = Green,
            Gloss = 0.8f,
            Head = h =>
                h.Around(12, e => e.Rows(4, 30, r => r.Oval(Lemon, 0, -48, 2, 3.5f).Oval(Lemon, 15, -33, 2, 3.5f)))
                    .Hood(Peach, Snow)
                    .Eyes(Green)
                    .Lashes()
                    .Cheeks(Red)
                    .Smile(),
            Body = b => b.Strew(30, 28, 110, (e, c) => e.Dot(c, 0, 0, 4.5f), Snow),
            Hat = m =>
                m.Gradient(Pine, Green, 0, 0.15f)
                    .Rosette(new(0, 0.285f, 0), 7, 0.23f, 102)
                    .Paint(Green)
                    .Tube([new(0, 0.26f, 0), new(0.01f, 0.34f, 0), new(0.04f, 0.39f, 0)], 0.022f),
            Gear = m => m.Tutu(Red, 8, 0.07f),
        },
        new("Pineapple", Gold, Teal)
        {
            Mittens = Gold,
            Legs = Snow,
            Boots = Orange,
            Head = h =>
                h.Around(12, e => e.Line(0xE0861A, 2.2f, "M-75-90 75 90M75-90-75 90"))
                    .Oval(Gold, 0, 16, 46, 32)
                    .Eyes(e =>
                        e.Box(Pink, 0, 0, 19, 14, 10)
                            .Box(Ink, 0, 0, 16, 11, 8)
                            .Line(Pink, 4, "M-24-5h6M18-5h28")
                            .Line(Sky, 2.2f, "M-8 3-2-5M0 4 5-2")
                    )
                    .Smirk(),
            Body = b =>
                b.Strew(42, 30, 90, (e, c) => e.Star(c, 0, 0, 12).Dot(Lemon, 0, 0, 3.5f), Pink, Snow).Band(Snow, 98),
            Hat = m =>
                m.Gradient(Pine, Lime, 0, 0.3f)
                    .Rosette(new(0, 0.24f, 0), 6, 0.22f, 55)
                    .Rosette(new(0, 0.24f, 0), 4, 0.32f, 20),
        },
        new("Toadstool", Cream, Cream)
        {
            Mittens = Lilac,
            Boots = Cocoa,
            Trim = Lime,
            Head = h => h.SleepyEyes().Cheeks(Red).Freckles(Tan).Oval(Ink, 0, 24, 3, 3.6f),
            Body = b => b.Around(12, e => e.Fill(Lime, "M-16 130 0 56 16 130Z").Fill(Green, "M0 130 15 76 30 130Z")),
            Gear = m => m.Paint(Peach).Rosette(new(0, 0.18f, 0), 9, 0.22f, 118),
            Hat = m =>
                m.At(
                    new(0, 0.13f, -0.03f),
                    new(-15, 0, 5),
                    cap =>
                        cap.Paint(Peach)
                            .Cone(new(0, -0.03f, 0), default, 0.2f, 0.39f)
                            .Gradient(Violet, Pink, 0.05f, 0.3f)
                            .Dome(default, new(0.4f, 0.27f, 0.4f))
                            .Paint(Mint)
                            .Ellipsoid(new(0, 0.26f, 0), new(0.08f, 0.02f, 0.08f))
                            .Around(
                                6,
                                (s, i) =>
                                    s.At(
                                        i % 2 == 0 ? new(0, 0.125f, 0.342f) : new(0, 0.198f, 0.255f),
                                        new(i % 2 == 0 ? 52 : 30, 0, 0),
                                        d => d.Ellipsoid(default, new(0.07f, 0.02f, 0.065f))
                                    )
                            )
                ),
        },
        new("Cactus", 0x4DB877, 0xE07A4A)
        {
            Sleeves = 0x4DB877,
            Legs = 0x4DB877,
            Boots = Bark,
            Head = h =>
                h.Around(
                        10,
                        e => e.Line(Pine, 2, "M18-90V90").Rows(4, 30, r => r.Line(Cream, 1.4f, "M14-49l8 8m0-8l-8 8"))
                    )
                    .Oval(0x4DB877, 0, 12, 40, 28)
                    .WideEyes()
                    .Lids(0x4DB877)
                    .Line(Ink, 3, "M-8 28H8"),
            Body = b => b.Around(9, e => e.Line(Cream, 4, "M-20 72 0 56 20 72").Dot(Teal, 0, 74, 4.5f)),
            Hat = m =>
                m.Paint(0x4DB877)
                    .Tube([new(0.26f, 0.05f, 0), new(0.37f, 0.08f, 0), new(0.4f, 0.23f, 0)], 0.055f)
                    .Tube([new(-0.27f, -0.03f, 0), new(-0.38f, 0, 0), new(-0.4f, 0.11f, 0)], 0.05f)
                    .Paint(Pink)
                    .Rosette(new(0, 0.26f, 0), 6, 0.14f, 58)
                    .Paint(Lemon)
                    .Sphere(new(0, 0.3f, 0), 0.04f),
            Gear = m => m.Collar(0xF0966A, 0.045f),
        },
        new("Bee", Gold, Gold)
        {
            KeyColour = Steel,
            Sleeves = Coal,
            Legs = Coal,
            Mittens = Lemon,
            Boots = Lemon,
            Trim = Coal,
            Head = h => h.Hair(Coal, -8).Back(b => b.Box(Coal, 0, 30, 100, 9, 9)).Wink(Cocoa).Cheeks(Red).Laugh(0.8f),
            Body = b => b.Hoops(Coal, 17),
            Hat = m => m.Antennae(Coal, Lemon),
            Gear = m =>
                m.Collar(Cream, 0.04f)
                    .Paint(Ice)
                    .Glow(0.4f)
                    .Wings(
                        Outline.Rounded([new(0, 0), new(0.2f, 0.2f), new(0.38f, 0.08f), new(0.24f, -0.08f)], 0.12f, 2)
                    ),
            Tail = m => m.Paint(Coal).Cone(default, new(0, -0.07f, -0.16f), 0.05f),
        },
        new("Ladybird", Red, Coal)
        {
            Mittens = Red,
            Boots = Red,
            Trim = Snow,
            Gloss = 0.9f,
            Head = h =>
                h.Back(b =>
                        b.Line(Coal, 3, "M0-90V90")
                            .Both(s =>
                                s.Dot(Coal, 26, -28, 12)
                                    .Dot(Coal, 36, 16, 14)
                                    .Dot(Coal, 78, -14, 13)
                                    .Dot(Coal, 150, -52, 10)
                            )
                    )
                    .Hood(Cocoa, Coal)
                    .Eyes(Gold)
                    .Lashes()
                    .Cheeks(Red)
                    .Laugh(0.7f),
            Body = b => b.Plates(Slate, Coal),
            Hat = m => m.Antennae(Coal, Coal),
            Gear = m =>
                m.Mirrored(s =>
                    s.At(
                        new(0.13f, -0.02f, -0.13f),
                        new(10, -35, 22),
                        w =>
                            w.Paint(Red, Pattern.Dots(Color.Hex(Coal), 0.09f, Vector3.UnitY))
                                .Ellipsoid(default, new(0.12f, 0.17f, 0.045f))
                    )
                ),
        },
    ];
}
