namespace Hullabaloo.Game.Services;

/// <summary>What a rewarded ad pays for.</summary>
public enum RewardType
{
    /// <summary>Doubles the reward being claimed.</summary>
    Purchase,
    GemPack1,
    CoinPack1,

    /// <summary>Makes up a small shortfall.</summary>
    Suggest,

    /// <summary>Doubles a round's reward.</summary>
    MissonX2,
    PlayAgain,
    UnlockMap,
}
