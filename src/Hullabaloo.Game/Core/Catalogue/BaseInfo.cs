namespace Hullabaloo.Game.Core.Catalogue;

/// <summary>An item that can be owned. Its three fields are filled in when the boot numbers the catalogue.</summary>
public abstract class BaseInfo
{
    public RarityType rarityType;
    public PoolItemType poolItemType;

    /// <summary>Its place in its list; a skin's place within its rarity.</summary>
    public int id;
}

public sealed class SkinInfo : BaseInfo
{
    /// <summary>The painted costume.</summary>
    public required Sprite spriteMat;

    /// <summary>Made on first use, and shared by everyone who wears the skin.</summary>
    public Material? cache_mat;
}

public sealed class PetInfo : BaseInfo
{
    public required Template model;
}

/// <summary>An emote; its picture is found by its id.</summary>
public sealed class EmotionInfo : BaseInfo;

public sealed class PoseInfo : BaseInfo
{
    public required AnimationClip clip;
}

/// <summary>The values are saved. Pets, emotes and poses have no rarity.</summary>
public enum RarityType
{
    Common,
    Rare,
    Legendary,
    Secret,
    None,
}

/// <summary>The kind of an ownable item. There are no trails.</summary>
public enum DataType
{
    Pet,
    Emotion,
    Trail,
    Pose,
    CommonSkin,
    RareSkin,
    LegendarySkin,
    SecretSkin,
}
