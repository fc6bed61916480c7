namespace Hullabaloo.Game.Minigames.SlotMachine;

/// <summary>One cell of a reel.</summary>
public sealed class RewardSlot : Component
{
    public required Image icon;
    public required Widget rectTransform;
    public PoolItem? rewardInfo;

    /// <summary>Its weight in the draw; 0 for a filler.</summary>
    public int chance;

    public void SetReward(PoolItem minigameRewardInfo, int chance) =>
        (rewardInfo, this.chance, icon.Sprite) = (minigameRewardInfo, chance, minigameRewardInfo.icon);
}
