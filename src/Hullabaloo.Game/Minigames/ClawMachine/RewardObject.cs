namespace Hullabaloo.Game.Minigames.ClawMachine;

/// <summary>One of the prizes in the heap.</summary>
public sealed class RewardObject : Component
{
    public required PoolItemType rewardType;
    public required Widget picture;
    public bool isCollected;
}
