namespace Hullabaloo.Game.Shell;

/// <summary>Tells a touch player, once for each installation, that the jump button works again in the air.</summary>
public sealed class TouchJumpHint : OnceHint
{
    public const string ShownKey = "JumpTouch";

    protected override string ShownPreference => ShownKey;

    protected override bool IsForThisDevice => !StageManager.Instance.isPCGame;
}
