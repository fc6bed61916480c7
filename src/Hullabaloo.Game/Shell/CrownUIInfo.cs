namespace Hullabaloo.Game.Shell;

/// <summary>The crown counter of the home header.</summary>
public sealed class CrownUIInfo : Component
{
    /// <summary>Shows the number of crowns.</summary>
    public required Label crowrnValue;

    public void Init(string value) => crowrnValue.Text = value;
}
