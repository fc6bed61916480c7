namespace Hullabaloo.Game.Customization;

/// <summary>The picture of every item in the catalogue.</summary>
public sealed class SkinAvatarData : Component
{
    /// <summary>The ids under which a pack's consolation prizes are shown.</summary>
    public const int CoinId = -1;
    public const int GemId = -2;

    /// <summary>Indexed by <see cref="RarityType"/>.</summary>
    public required AvatarInfo[] avatars;
    public required Sprite[] petAvatar;
    public required Sprite[] emotionAvatar;
    public required Sprite[] poseAvatar;
    public required Sprite coinSpirte;
    public required Sprite gemSprite;

    public Sprite? GetSkinAvatar(BaseInfo item) => GetSkinAvatar(item.rarityType, item.id, item.poolItemType);

    public Sprite? GetSkinAvatar(RarityType rarity, int id, PoolItemType kind)
    {
        if (id is CoinId or GemId)
            return id == GemId ? gemSprite : coinSpirte;
        switch (kind)
        {
            case PoolItemType.SkinCommon or PoolItemType.SkinRare or PoolItemType.SkinLegend or PoolItemType.SkinSecret:
                return avatars[(int)rarity].avatar[id];
            case PoolItemType.Pet:
                return petAvatar[id];
            case PoolItemType.Emotion:
                return emotionAvatar[id];
            case PoolItemType.Pose:
                return poseAvatar[id];
            default:
                Log.Error($"Unknown DataType: {kind}");
                return null;
        }
    }
}

/// <summary>The pictures of one rarity's skins, by id.</summary>
public sealed record AvatarInfo(Sprite[] avatar);
