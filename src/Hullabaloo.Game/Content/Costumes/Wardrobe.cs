using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Every costume, by rarity. A costume's place in its list is its id in saved games: add at the end.</summary>
public static class Wardrobe
{
    /// <summary>What a new player wears.</summary>
    public static Costume Starter { get; } =
        new("Pip", Gold, Blue)
        {
            Sleeves = Red,
            Mittens = Snow,
            Boots = Red,
            Trim = Snow,
            Head = h =>
                h.Back(b => b.Star(Snow, 0, -8, 24))
                    .Hood(Cream, Orange)
                    .Eyes(Blue)
                    .Brows(Cocoa, -8)
                    .Cheeks()
                    .Laugh(0.9f),
            Body = b =>
                b.Band(Red, -9, 62)
                    .Both(s => s.Box(Blue, 24, 30, 7, 40).Box(Blue, 152, 30, 7, 40))
                    .Box(Blue, 0, 62, 33, 22, 8)
                    .Both(s => s.Dot(Gold, 23, 46, 5))
                    .Star(Snow, 0, 70, 13),
            Hat = m =>
                m.Paint(Red)
                    .Tube(t => new(0, 0.24f + 0.13f * t, -0.03f * t * t), 2, 0.014f)
                    .Sphere(new(0, 0.4f, -0.035f), 0.052f)
                    .Mirrored(s => s.Cylinder(new(0.27f, -0.02f, 0), new(0.33f, -0.02f, 0), 0.085f, 0.025f)),
        };
}
