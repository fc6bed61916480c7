namespace Hullabaloo.Game.Progression;

/// <summary>A numbered stop on the level track, lit once it is reached.</summary>
public sealed class SliderRewardNode : Component
{
    public required Node offNode;
    public required Node onNode;
    public required Label number;

    public void Init(int value) => number.Text = $"{value + 1}";

    public void Active()
    {
        offNode.SetActive(false);
        onNode.SetActive(true);
    }
}
