/*
 * Describes twelve animal costumes as data. Each entry gives a name, two colours and settings for
 * single parts, with the shapes written as lambdas that draw on the builder they are handed. Head
 * and Body draw flat, with SVG path texts and coordinates in tens. Hat, Features, Gear and Tail
 * place solids by vectors, in fractions of a unit. The colour names come from Enamel through the
 * static using, and shades without a name are written as hex numbers.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Common costumes: animals.</summary>
internal static class CommonAnimals
{
    /// <summary>
    /// Built once, when the class is first used, and the same array is returned after that. A part
    /// that an entry leaves out keeps the default of Costume. In the flat drawings order matters,
    /// as later shapes cover earlier ones: the panda's eye is a coal oval, then a snow dot of 7.5,
    /// an ink one of 5.5 and a glint of 2. Flat y grows downwards, so the frog's mouth, from 10 at
    /// its ends to a control point at 38, is a smile. In the solids y grows upwards, and Paint
    /// colours the shapes that follow it until the next Paint.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Fox", Orange, Orange)
        {
            // The fox shows how the entries are read. Its cream mask is drawn for one half of the
            // face and repeated by Both for the other. The path starts and ends at x = -1 instead
            // of 0, so the halves overlap along the middle and leave no seam. The mask comes
            // before Eyes and Muzzle, which would otherwise be hidden under it.
            KeyColour = Steel,
            Mittens = Bark,
            Boots = Bark,
            Head = h =>
                h.Both(s =>
                        s.Fill(Cream, "M-1 12Q12 16 20 12Q45-2 72 16L62 22 74 30Q50 70-1 80Z")
                            .Oval(Cream, 21, -18, 6, 3.5f)
                    )
                    .Eyes(Cocoa)
                    .Muzzle(),
            Body = b => b.Belly(Cream),
            Hat = m => m.PointedEars(Orange, Cream, 0.23f, Bark),
            Tail = m => m.BushyTail(Orange, Snow),
        },
        new("Panda", Snow, Snow)
        {
            Sleeves = Coal,
            Mittens = Coal,
            Legs = Coal,
            Boots = Coal,
            Trim = Lime,
            Head = h =>
                h.Eyes(e =>
                        e.At(2, 2, 1, p => p.Oval(Coal, 0, 0, 14, 19), -25)
                            .Dot(Snow, 0, 0, 7.5f)
                            .Dot(Ink, -1, 0, 5.5f)
                            .Dot(Snow, -2.5f, -2, 2)
                    )
                    .Muzzle()
                    .Cheeks(),
            Body = b => b.Band(Coal, -9, 46).Heart(Rose, 0, 76, 13),
            Hat = m => m.RoundEars(Coal, Slate).Paint(Lime).Rosette(new(0, 0.255f, 0), 2, 0.13f, 50),
            Tail = m => m.Puff(Coal),
        },
        new("Frog", Green, Green)
        {
            Mittens = Lime,
            Boots = Lime,
            Trim = Lemon,
            Gloss = 0.8f,
            Head = h =>
                h.Back(b => b.Both(s => s.Dot(Pine, 22, -25, 11).Dot(Pine, 50, 5, 8).Dot(Pine, 0, 12, 9)))
                    .Oval(0xDDF59A, 0, 52, 70, 38)
                    .Line(Ink, 3.4f, "M-42 10Q0 38 42 10")
                    .Both(s => s.Dot(Pine, 6, -2, 2).Oval(Rose, 50, 8, 9, 7)),
            Body = b => b.Belly(0xDDF59A),
            Features = m =>
                m.Mirrored(s =>
                    s.Paint(Green)
                        .Sphere(new(0.135f, 0.17f, 0.13f), 0.105f)
                        .Paint(Snow)
                        .Sphere(new(0.14f, 0.175f, 0.165f), 0.082f)
                        .BeadEye(new(0.135f, 0.175f, 0.235f), 0.045f)
                ),
            Gear = m => m.Bow(Red, new(0, 0.13f, 0.15f), 0.09f),
        },
        new("Bunny", 0xF3E9FF, Lilac)
        {
            Boots = Rose,
            Trim = Snow,
            Head = h =>
                h.Eyes(Pink)
                    .Lashes()
                    .Box(Slate, 0, 30, 5.5f, 6.5f, 2)
                    .Both(s => s.Box(Snow, 2.4f, 29.5f, 2, 6, 1))
                    .Muzzle(Pink)
                    .Cheeks(),
            Body = b =>
                b.Belly(Snow).Fill(Orange, "M-9 56Q0 48 9 56L0 92Z").Line(Green, 4, "M0 52V42M0 52-7 44M0 52 7 44"),
            Hat = m =>
                m.Twin(
                    17,
                    e =>
                        e.Paint(0xF3E9FF)
                            .Ellipsoid(new(0, 0.15f, 0), new(0.07f, 0.2f, 0.04f))
                            .Paint(Rose)
                            .Ellipsoid(new(0, 0.16f, 0.022f), new(0.04f, 0.14f, 0.025f))
                ),
            Tail = m => m.Puff(Snow),
        },
        new("Piglet", Rose, Rose)
        {
            Mittens = Pink,
            Legs = Teal,
            Boots = Bark,
            Head = h =>
                h.Oval(Cocoa, 62, -32, 14, 9)
                    .Back(b => b.Oval(Cocoa, 20, -10, 18, 12).Dot(Cocoa, -8, 8, 5))
                    .Eyes(Wine, 0.8f)
                    .Cheeks(Red)
                    .Smile(Wine, 37),
            Body = b => b.Dungarees(Teal, Lemon),
            Hat = m => m.PointedEars(Rose, Pink, 0.12f, Pink),
            Features = m => m.Snout(0xFF86B3, Wine, 0.075f),
            Tail = m =>
                m.Paint(Pink)
                    .Tube(
                        t => new(0.035f * MathF.Sin(t * 11), 0.035f * MathF.Cos(t * 11) - 0.04f, -0.14f * t),
                        9,
                        0.015f
                    ),
        },
        new("Chick", Lemon, Lemon)
        {
            KeyColour = Sky,
            Legs = Orange,
            Boots = Orange,
            Trim = Gold,
            Head = h =>
                h.Eyes(Cocoa, 0.85f).Cheeks(Orange).Back(b => b.Line(Gold, 3, "M-24 10q8 12 16 0q8 12 16 0q8 12 16 0")),
            Body = b => b.Around(8, e => e.Fill(Snow, "M-24 80 0 58 24 80V140H-24Z").Dot(Sky, 0, 90, 4)),
            Hat = m =>
                m.At(
                    new(0.03f, 0.2f, 0),
                    new(-8, 0, -14),
                    shell =>
                        shell
                            .Paint(Snow)
                            .Dome(new(0, 0.03f, 0), new(0.185f, 0.17f, 0.185f))
                            .Around(7, (t, _) => t.Cone(new(0, 0.05f, 0.135f), new(0, -0.06f, 0.225f), 0.06f, sides: 4))
                ),
            Features = m => m.Beak(Orange),
            Tail = m => m.Paint(Lemon).At(default, new(-95, 0, 0), t => t.Rosette(default, 3, 0.16f, 22)),
        },
        new("Tabby", 0x9AA5C4, 0x9AA5C4)
        {
            Mittens = Snow,
            Boots = Snow,
            Trim = Rose,
            Head = h =>
                h.FlankStripes(Slate, -22)
                    .Line(Slate, 5, "M0-60V-24M-13-55-11-28M13-55 11-28")
                    .Oval(Snow, 0, 34, 26, 22)
                    .WideEyes(Lime, 6)
                    .Lids(0x9AA5C4)
                    .Muzzle(Pink)
                    .Whiskers(),
            Body = b => b.FlankStripes(Slate, 45).Belly(Snow),
            Hat = m => m.PointedEars(0x9AA5C4, Rose),
            Gear = m => m.Collar(Red, 0.024f).Paint(Gold).Sphere(new(0, 0.115f, 0.165f), 0.036f),
            Tail = m => m.WhipTail(0x9AA5C4, Snow),
        },
        new("Pup", Cream, Cream)
        {
            Mittens = Cocoa,
            Boots = Cocoa,
            Trim = Snow,
            Head = h =>
                h.Oval(Tan, 26, -1, 20, 23)
                    .Back(b => b.Heart(Tan, 0, -8, 28))
                    .Eyes(Cocoa)
                    .Brows(Bark, -16)
                    .Box(0xFF6B81, 0, 32, 5.5f, 8, 5.5f)
                    .Muzzle(),
            Body = b => b.Strew(60, 45, 110, (e, c) => e.Oval(c, 0, 0, 16, 12), Tan),
            Features = m =>
                m.Paint(Cocoa)
                    .Mirrored(s =>
                        s.At(
                            new(0.24f, 0.18f, 0),
                            new(0, 0, 24),
                            ear => ear.Ellipsoid(new(0.02f, -0.14f, 0), new(0.045f, 0.18f, 0.1f))
                        )
                    ),
            Gear = m => m.Collar(Blue, 0.026f).Paint(Gold).Star(new(0, 0.1f, 0.17f), 0.04f),
            Tail = m => m.WhipTail(Cocoa, Cream),
        },
        new("Teddy", Cocoa, Cocoa)
        {
            Mittens = Tan,
            Boots = Tan,
            Trim = Bark,
            Gloss = 0,
            Head = h =>
                h.Oval(Peach, 0, 24, 20, 17)
                    .Muzzle(Bark)
                    .Eyes(e => e.Dot(Ink, 0, -2, 9).Dot(Navy, 0, -2, 6.5f).Line(Snow, 1.5f, "M-2.5-4.5l5 5m0-5l-5 5"))
                    .Line(Bark, 1.6f, "M0-80V-14")
                    .Rows(4, 12, r => r.Line(Bark, 1.6f, "M-4-58h8"))
                    .Back(b =>
                        b.At(
                            18,
                            -12,
                            1,
                            p =>
                                p.Box(Mint, 0, 0, 17, 15).Line(Bark, 2, "M-21-6h8M-21 6h8M13-6h8M13 6h8M0-19v8M0 11v8"),
                            14
                        )
                    ),
            Body = b => b.Belly(Peach).Heart(Red, 0, 72, 14),
            Hat = m => m.RoundEars(Cocoa, Peach),
            Gear = m => m.Bow(Green, new(0, 0.13f, 0.15f), 0.1f),
            Tail = m => m.Puff(Tan),
        },
        new("Mouse", Steel, Gold)
        {
            KeyColour = Red,
            Sleeves = Steel,
            Mittens = Rose,
            Legs = Steel,
            Boots = Rose,
            Head = h =>
                h.Oval(Snow, 0, 36, 34, 24).Eyes(Violet, 0.9f).Whiskers(Slate).Box(Snow, 0, 33, 4, 5, 1).Smile(Ink, 25),
            Body = b => b.Strew(36, 30, 120, (e, c) => e.Dot(c, 0, 0, 8).Dot(c, 13, 6, 3.5f), 0xE8921A),
            Hat = m => m.RoundEars(Steel, Rose, 0.15f, 48),
            Features = m => m.On(0, 17, n => n.Paint(Pink).Sphere(new(0, 0.015f, 0), 0.032f)),
            Tail = m => m.WhipTail(Rose, Rose, 0.014f),
        },
        new("Penguin", Navy, Navy)
        {
            Legs = Orange,
            Boots = Orange,
            Trim = Gold,
            Head = h => h.Both(s => s.Oval(Snow, 22, 6, 27, 32)).Oval(Snow, 0, 40, 46, 34).Eyes(Sky, 0.9f).Cheeks(),
            Body = b => b.Oval(Snow, 0, 58, 46, 60),
            Hat = m =>
                m.Paint(Pink)
                    .At(default, new(-90, 0, 0), band => band.Torus(default, 0.295f, 0.02f, 170))
                    .Gloss(0)
                    .Mirrored(s => s.Ellipsoid(new(0.305f, 0.01f, 0), new(0.07f, 0.1f, 0.1f))),
            Features = m => m.Beak(Gold, 0.08f, 1.6f),
            Tail = m => m.Paint(Navy).Cone(default, new(0, -0.1f, -0.14f), 0.08f),
        },
        new("Cow", Snow, Snow)
        {
            Mittens = Coal,
            Boots = Coal,
            Trim = Rose,
            Head = h =>
                h.Fill(Coal, "M-70-50Q-20-70-14-34Q-30-20-48-24Q-60 10-84-6Z")
                    .Oval(Coal, 86, 12, 22, 26)
                    .Back(b => b.Oval(Coal, -14, -20, 30, 22).Oval(Coal, 6, -4, 20, 20))
                    .Eyes(Green, 0.9f)
                    .Lashes(),
            Body = b => b.Strew(58, 40, 120, (e, c) => e.Oval(c, 0, 0, 18, 12).Dot(c, 7, 9, 10), Coal),
            Hat = m =>
                m.Horns(Gold, 0.12f, 28)
                    .Twin(72, e => e.Paint(Coal).Ellipsoid(new(0, 0.08f, 0), new(0.05f, 0.09f, 0.03f))),
            Features = m => m.Snout(Rose, Wine, 0.125f),
            Gear = m =>
                m.Collar(Cocoa, 0.022f).Paint(Gold).Cone(new(0, 0.06f, 0.185f), new(0, 0.14f, 0.16f), 0.045f, 0.025f),
            Tail = m => m.WhipTail(Snow, Coal, 0.017f),
        },
    ];
}
