namespace Hullabaloo.Game.Core.Catalogue;

/// <summary>One reward.</summary>
public sealed class PoolItem
{
    public PoolItemType rewardCategory;
    public int rewardAmount = 1;
    public Sprite? icon;

    /// <summary>The weight in a draw; for an exact skin, that skin's id instead.</summary>
    public int chance;

    /// <summary>May be doubled by watching an ad.</summary>
    public bool isAllowDouble;

    /// <summary>Stamped when the reward is queued.</summary>
    public Location location;

    /// <summary>Draws an entry with a likelihood in proportion to its weight; none when the weights add up to 0.</summary>
    public static T? WeightedPick<T>(IReadOnlyList<T> table, Func<T, int> weightOf)
        where T : class
    {
        var drawn = Rng.Range(0, table.Sum(weightOf));
        var runningSum = 0;
        return table.FirstOrDefault(entry => (runningSum += weightOf(entry)) > drawn);
    }

    /// <inheritdoc cref="WeightedPick{T}"/>
    public static PoolItem? WeightedPick(IReadOnlyList<PoolItem> table) => WeightedPick(table, item => item.chance);
}

/// <summary>The reward table of one kind of pack.</summary>
public sealed record PoolPack(PackType packType, PoolItem[] poolItems);

/// <summary>What a reward is. As a reward a skin, pet, emote or pose means a pack of them, unless it is exact.</summary>
public enum PoolItemType
{
    SkinCommon,
    SkinRare,
    SkinLegend,
    SkinSecret,
    Coin,
    Gem,
    Pet,
    Emotion,
    Pose,
    SkinCommonExact,
    SkinRareExact,
    SkinLegendExact,
}

public enum PackType
{
    CommonPack,
    RarePack,
    LegendaryPack,
    PetPack,
    EmotionPack,
    PosePack,
    None,
}

/// <summary>Where a queued reward came from.</summary>
public enum Location
{
    Shop,
    Wheel,
    Minigame,
    Quest,
    LevelUp,
    Suggest,
}
