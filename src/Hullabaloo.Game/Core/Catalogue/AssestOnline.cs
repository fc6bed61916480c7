namespace Hullabaloo.Game.Core.Catalogue;

/// <summary>The catalogue of everything that can be owned. Nothing of it is online.</summary>
public sealed class AssestOnline : Component
{
    /// <summary>Indexed by <see cref="RarityType"/>.</summary>
    public required SkinRarity[] skinRaritys;
    public required PetInfo[] petInfos;
    public required EmotionInfo[] emotionInfos;
    public required PoseInfo[] poseInfos;

    /// <summary>The pet that follows a character through a round.</summary>
    public required Template petManagerObject;
}

/// <summary>The skins of one rarity.</summary>
public sealed record SkinRarity(SkinInfo[] skinInfos);
