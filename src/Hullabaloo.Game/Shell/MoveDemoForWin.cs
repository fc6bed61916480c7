namespace Hullabaloo.Game.Shell;

/// <summary>Shows a keyboard player how to run, jump and look, once for each installation.</summary>
public sealed class MoveDemoForWin : OnceHint
{
    public const string ShownKey = "MoveWin";

    protected override string ShownPreference => ShownKey;

    protected override bool IsForThisDevice => StageManager.Instance.isPCGame;
}
