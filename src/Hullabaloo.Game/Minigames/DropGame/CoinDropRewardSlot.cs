namespace Hullabaloo.Game.Minigames.DropGame;

/// <summary>A landing slot, with its trigger on the same node.</summary>
public sealed class CoinDropRewardSlot : PrizePlace
{
    public PoolItem? minigameRewardInfo => Prize;
}
