namespace Hullabaloo.Game.Minigames.HitReward;

/// <summary>A piece of the knife thrower's wheel.</summary>
public sealed class Piece : PrizePlace
{
    public PoolItem? rewardInfo => Prize;
}
