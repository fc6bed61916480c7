namespace Hullabaloo.Game.Minigames.Wheel;

/// <summary>Shows the prize that is passing under the pointer.</summary>
public sealed record WheelHeader(Image icon, Label value)
{
    public void Show(PoolItem prize) => (icon.Sprite, value.Text) = (prize.icon, $"{prize.rewardAmount}");
}
