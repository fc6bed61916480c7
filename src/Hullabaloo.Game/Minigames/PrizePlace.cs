namespace Hullabaloo.Game.Minigames;

/// <summary>A piece of a wheel or a landing slot: it shows the prize that was drawn for it.</summary>
public abstract class PrizePlace : Component
{
    public required Image rewardIcon;
    public required Label rewardAmount;

    protected PoolItem? Prize { get; private set; }

    public void SetValues(PoolItem prize) =>
        (Prize, rewardIcon.Sprite, rewardAmount.Text) = (prize, prize.icon, $"{prize.rewardAmount}");
}
