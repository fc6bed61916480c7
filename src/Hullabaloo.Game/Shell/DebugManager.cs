namespace Hullabaloo.Game.Shell;

/// <summary>Switches for developers. They are off at every start.</summary>
public sealed class DebugManager : Component
{
    /// <summary>A match has one bot instead of 31.</summary>
    public bool isOnlyOneBot;

    /// <summary>Nothing can move the human or knock it out.</summary>
    public bool playerNotLose;

    protected override void OnStart() => isOnlyOneBot = playerNotLose = false;
}
