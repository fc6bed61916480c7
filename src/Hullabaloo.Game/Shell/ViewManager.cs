namespace Hullabaloo.Game.Shell;

/// <summary>The way to the character on the home stage.</summary>
public sealed class ViewManager : Component
{
    private const float TurnSeconds = 0.5f;

    public required CharacterDemoView characterDemoView;

    /// <summary>What a drag turns while the pets are on show.</summary>
    public required Node petView;

    /// <summary>Turns the home camera aside, so that the character makes room for a panel; 0 looks straight at it.</summary>
    public static void TurnCamera(float yaw)
    {
        if (Camera.Main?.Node is not { } eye)
            return;
        eye.KillTweens();
        eye.RotateLocalTo(eye.LocalEuler with { Y = yaw }, TurnSeconds);
    }

    public void Init()
    {
        Log.Info("Init Character View");
        characterDemoView.SetSkin(StageManager.Instance.pvpManager.GetSkinPlayer());
    }
}
