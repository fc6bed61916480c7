using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Every costume, by rarity. A costume's place in its list is its id in saved games: add at the end.</summary>
public static class Wardrobe
{
    /// <summary>Common, rare, legendary and secret.</summary>
    public static Costume[][] ByRarity { get; } =
    [
        [.. CommonFolk.All, .. CommonAnimals.All, .. CommonGarden.All],
        [.. RareHeroes.All, .. RareCreatures.All],
        [.. LegendaryBeasts.All, .. LegendaryHeroes.All, .. LegendaryWings.All],
        SecretCostumes.All,
    ];

    /// <summary>What a new player wears.</summary>
    public static Costume Starter => ByRarity[0][0];

    /// <summary>Stands in for a secret costume until it is owned.</summary>
    public static Costume Unowned { get; } =
        new("Unowned", Coal, Coal)
        {
            Trim = Violet,
            KeyColour = Violet,
            Gloss = 0.8f,
            Head = h =>
                h.Around(
                    2,
                    side => side.Line(Lilac, 11, "M-17-16C-17-42 22-42 19-16C17-3 0-4 0 12").Dot(Lilac, 0, 32, 7)
                ),
            Body = b => b.Strew(45, 30, 110, (e, c) => e.Sparkle(c, 0, 0, 9), Violet),
        };
}
