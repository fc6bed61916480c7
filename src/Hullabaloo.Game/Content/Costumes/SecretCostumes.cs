/*
 * Lists costumes that glow, using the same recipe form as RareHeroes: a name, two colours, plain
 * settings and drawing callbacks. Each entry sets a Glow for the costume as a whole, and several
 * mesh callbacks also call Glow on the builder to light particular parts. That second kind stays
 * in force for the parts after it, so its place in the chain decides what shines. Flat callbacks
 * build up the face and body in layers, and mesh callbacks combine basic solids with shared
 * Trimmings parts such as BrimmedHat, Bow, Rosette and Wings.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Secret costumes: things that shine by their own light.</summary>
internal static class SecretCostumes
{
    /// <summary>
    /// Built once at type initialisation and shared by its readers, so treat the array as
    /// read-only. Place in the chain decides which parts are lit: Lantern Jack's stalk and leaves
    /// come before Glow(1) and the two floating wisps after it, while High Score's antenna rod
    /// comes before Glow(0.7) and its red ball after. Halves drawn through Both meet on the centre
    /// line, so several of their fills start at X -1 and not 0; the overlap keeps a seam from
    /// showing down the middle of Lantern Jack's mouth or High Score's pixel shapes.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Golden Automaton", Gold, Gold)
        {
            // The automaton's back gears are placed to mesh: their centres, (0.27, 0.14) and
            // (0.46, 0.27), lie about 0.23 apart, just under the 0.24 that their outer radii of
            // 0.15 and 0.09 add up to, so the teeth overlap. The Wine hub runs from Z -0.215 to
            // -0.165 and so stands 0.01 proud of the 0.03 thick cog on both faces. In Stardust,
            // the star on the tail is placed by hand near the tip of BushyTail, and must move if
            // that tail changes. High Score's wing outline turns only through right angles, which
            // gives its stepped edge.
            Sleeves = Cocoa,
            Legs = Cocoa,
            Trim = Snow,
            KeyColour = Red,
            Gloss = 1,
            Glow = 0.2f,
            Head = h =>
                h.Blend(-70, 70, Lemon, Gold, Orange)
                    .Around(
                        6,
                        e =>
                            e.Line(
                                Cocoa,
                                1.8f,
                                "M0-50c22-8 24 22 8 20c-10-2-4-12 2-8M0 50c22 8 24-22 8-20c-10 2-4 12 2 8"
                            )
                    )
                    .Hood(Cream, Cocoa)
                    .Eyes(Red)
                    .Line(Gold, 3.5f, "M7 3a16 16 0 1 0 32 0a16 16 0 1 0-32 0M36 14q10 16 2 28")
                    .Moustache(Gold)
                    .Brows(Gold, -6, 4),
            Body = b =>
                b.Blend(0, 120, Lemon, Orange)
                    .Dot(Cocoa, 0, 62, 31)
                    .Dot(Snow, 0, 62, 26)
                    .Line(Ink, 3.5f, "M0 44V62l12 7")
                    .Both(s => s.Dot(Red, 21, 62, 2.5f))
                    .Around(12, e => e.Dot(Cocoa, 0, 102, 3)),
            Hat = m =>
                m.BrimmedHat(Ink, Gold, 0.3f, 0.3f, 0.225f).Gem(Red, new(0, 0.28f, 0.18f), 0.055f, new(80, 0, 0)),
            Features = m =>
                m.Paint(Gold)
                    .Mirrored(s =>
                        s.At(
                            new(0.31f, -0.02f, 0),
                            new(0, 90, 0),
                            c =>
                                c.Extrude(Outline.Cog(6, 0.12f, 0.09f), 0.05f, 0)
                                    .Gem(Red, new(0, 0, 0.035f), 0.04f, new(90, 0, 0))
                        )
                    ),
            Gear = m =>
                m.Bow(Red, new(0, 0.14f, 0.15f), 0.09f)
                    .Mirrored(s =>
                        s.Paint(Steel)
                            .Extrude(Outline.Cog(8, 0.15f, 0.115f), 0.03f, 0, new(0.27f, 0.14f, -0.19f))
                            .Paint(Wine)
                            .Cylinder(new(0.27f, 0.14f, -0.215f), new(0.27f, 0.14f, -0.165f), 0.05f)
                            .Paint(Gold)
                            .Extrude(Outline.Cog(6, 0.09f, 0.065f), 0.03f, 0, new(0.46f, 0.27f, -0.2f))
                    ),
        },
        new("Stardust", Navy, Navy)
        {
            Sleeves = Violet,
            Legs = Violet,
            Mittens = Lemon,
            Boots = Lemon,
            Trim = Pink,
            KeyColour = Ice,
            Gloss = 1,
            Glow = 0.7f,
            Head = h =>
                h.Blend(-70, 70, Ink, Navy, Violet, Pink)
                    .Strew(23, -65, 60, (e, c) => e.Sparkle(c, 0, 0, 3.4f).Dot(c, 9, 3, 0.9f), Snow, Sky, Lemon)
                    .Eyes(e => e.Faint(0.3f, g => g.Dot(Sky, 0, 0, 17)).Star(Lemon, 0, 0, 13))
                    .Smile(Snow, 25),
            Body = b =>
                b.Blend(0, 120, Pink, Violet, Ink).Strew(26, 20, 120, (e, c) => e.Sparkle(c, 0, 0, 5), Snow, Sky),
            Hat = m =>
                m.Glow(1)
                    .At(
                        new(0, 0.13f, 0),
                        new(-14, 0, 14),
                        r =>
                            r.Paint(Sky, Pattern.Rings(Color.Hex(Lilac), 0.03f))
                                .Lathe(
                                    [new(0.35f, 0), new(0.47f, -0.008f), new(0.47f, 0.008f), new(0.35f, 0.002f)],
                                    sides: 22
                                )
                                .Paint(Orange)
                                .Sphere(new(0.36f, 0.04f, 0.2f), 0.055f)
                                .Paint(Mint)
                                .Sphere(new(-0.3f, 0.03f, -0.28f), 0.045f)
                    )
                    .Paint(Lemon)
                    .Star(new(0, 0.42f, 0), 0.11f),
            Tail = m => m.Glow(1).BushyTail(Violet, Sky).Paint(Lemon).Star(new(0.2f, -0.04f, -0.36f), 0.08f),
        },
        new("Lantern Jack", Orange, Ink)
        {
            Sleeves = Violet,
            Legs = Violet,
            Mittens = Lime,
            Boots = Coal,
            Trim = Lime,
            KeyColour = Lime,
            Glow = 0.55f,
            Head = h =>
                h.Blend(-80, 70, 0xC24A12, Orange, 0xC24A12)
                    .Around(10, e => e.Line(0xB8430F, 2.6f, "M18-90V90"))
                    .Both(s =>
                        s.Line(Bark, 5, "M9 8 22-17 39 6ZM0 25l8-5 8 7 9-7 15-3Q34 40 20 42l-6-6-7 9H0")
                            .Fill(Lemon, "M9 8 22-17 39 6ZM-1 25 8 20l8 7 9-7 15-3Q34 40 20 42l-6-6-7 9H-1Z")
                            .Dot(Bark, 22, 1, 4.5f)
                    ),
            Body = b =>
                b.Line(Mint, 6, "M0 20V92")
                    .Both(s => s.Rows(3, 17, r => r.Line(Mint, 6, "M0 40q20-8 38 3")).Oval(Mint, 13, 98, 12, 7)),
            Hat = m =>
                m.Paint(Pine)
                    .Tube([new(0, 0.23f, 0), new(0.01f, 0.33f, 0), new(0.07f, 0.39f, 0)], 0.055f, 0.03f)
                    .Paint(Green)
                    .Rosette(new(0, 0.275f, 0), 4, 0.2f, 92)
                    .Glow(1)
                    .Gradient(Mint, Sky, 0.15f, 0.4f)
                    .Mirrored(s =>
                        s.Lathe(
                            [new(0, -0.06f), new(0.06f, -0.02f), new(0.045f, 0.05f), new(0, 0.16f)],
                            new(0.42f, 0.22f, -0.04f)
                        )
                    ),
            Gear = m => m.Cape(Violet, Lime).Paint(Coal).Rosette(new(0, 0.17f, 0), 8, 0.3f, 92),
        },
        new("High Score", Ink, Ink)
        {
            IsBoxy = true,
            Mittens = Mint,
            Boots = Pink,
            Trim = Sky,
            KeyColour = Pink,
            Gloss = 1,
            Glow = 0.9f,
            Head = h =>
                h.Around(4, e => e.Line(Sky, 3, "M-38-31Q0-40 38-31V31Q0 40-38 31Z"))
                    .Both(s =>
                        s.Fill(Lime, "M9-4h5v-6h5v-6h5v6h5v6h5v7h-7v-6H16v6H9ZM-1 19h10v-5h6v-5h6v9h-6v5H9v4H-1Z")
                    )
                    .Back(b => b.Both(s => s.Fill(Pink, "M-1-9h7v-7h12v7h6V3h-6v7h-6v7H6v6H-1Z"))),
            Body = b =>
                b.Around(12, e => e.Line(Violet, 2, "M0 0V128"))
                    .Rows(7, 18, r => r.Band(Violet, 8, 10))
                    .Line(Mint, 8, "M-28 62h22M-17 51v22")
                    .Dot(Pink, 13, 68, 6.5f)
                    .Dot(Lemon, 27, 56, 6.5f),
            Hat = m =>
                m.Paint(Steel)
                    .Tube([new(0, 0.22f, 0), new(0.05f, 0.39f, 0)], 0.018f)
                    .Paint(Red)
                    .Glow(0.7f)
                    .Sphere(new(0.058f, 0.42f, 0), 0.07f)
                    .Glow(1)
                    .Paint(Lemon)
                    .Cylinder(new(-0.13f, 0.2f, 0.05f), new(-0.13f, 0.26f, 0.05f), 0.045f),
            Features = m =>
                m.Glow(1)
                    .Mirrored(s =>
                        s.Paint(Pink).At(new(0.28f, 0, 0), new(0, 0, 90), r => r.Torus(default, 0.1f, 0.03f))
                    ),
            Gear = m =>
                m.Glow(1)
                    .Collar(Pink, 0.02f)
                    .Gradient(Sky, Pink, -0.1f, 0.3f)
                    .Wings(
                        new(0, -0.08f),
                        new(0, 0.06f),
                        new(0.2f, 0.06f),
                        new(0.2f, 0.18f),
                        new(0.34f, 0.18f),
                        new(0.34f, 0.3f),
                        new(0.5f, 0.3f),
                        new(0.5f, 0.1f),
                        new(0.38f, 0.1f),
                        new(0.38f, 0),
                        new(0.26f, 0),
                        new(0.26f, -0.08f)
                    ),
        },
    ];
}
