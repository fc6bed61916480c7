namespace Hullabaloo.Game.Progression;

/// <summary>A level is reached with more than this much experience.</summary>
public sealed record LevelInfo(int expRequired);

/// <summary>The level tables and their arithmetic. The level is never stored: it follows from the experience.</summary>
public sealed class LevelRewardInfo : Component
{
    public const int LevelsPerRank = 5;

    public required LevelInfo[] levelInfo;

    /// <summary>The first row of rewards, by level.</summary>
    public required PoolItem[] rewardBasics;

    /// <summary>The second row of rewards, by level.</summary>
    public required PoolItem[] rewardPremiums;
    public required Sprite[] rankSprite;

    private static LevelRewardData Saved => StageManager.Instance.databaseHolder.database.levelRewardData;

    /// <summary>Adds experience.</summary>
    public void SetExp(int exp)
    {
        Saved.exp += exp * DataUser.multiplierExp;
        StageManager.Instance.jsonConverter.OnWriteJsonDatabase();
    }

    public int GetExp() => Saved.exp;

    public int GetLevel() => Math.Max(levelInfo.TakeWhile(level => level.expRequired < GetExp()).Count() - 1, 0);

    public int GetExpRequired(int level)
    {
        if (level >= 0 && level < levelInfo.Length)
            return levelInfo[level].expRequired;
        Log.Error("Level out of bounds: " + level);
        return 0;
    }

    public int GetExpNextLevel(int level) => levelInfo[Math.Min(level + 1, levelInfo.Length - 1)].expRequired;

    /// <summary>The icon of the player's rank.</summary>
    public Sprite GetSprite() => rankSprite[Math.Min(GetLevel() / LevelsPerRank, rankSprite.Length - 1)];

    public PoolItem GetPoolItem(int id, bool isPremium) => (isPremium ? rewardPremiums : rewardBasics)[id];

    /// <summary>Rides on the next save, as the reward itself does.</summary>
    public void AddClaim(int id, bool isPremium) => Claimed(isPremium).Add(id);

    public bool IsClaimed(int id, bool isPremium) => Claimed(isPremium).Contains(id);

    private static HashSet<int> Claimed(bool isPremium) =>
        isPremium ? Saved.listItemPremiumClaimeds : Saved.listItemBasicClaimeds;
}
