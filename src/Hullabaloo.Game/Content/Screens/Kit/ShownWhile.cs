namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>Shows another node exactly while something holds.</summary>
public sealed class ShownWhile(Node target, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => target.SetActive(condition());
}
