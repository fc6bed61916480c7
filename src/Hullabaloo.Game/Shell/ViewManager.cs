namespace Hullabaloo.Game.Shell;

/// <summary>The way to the character on the home stage.</summary>
public sealed class ViewManager : Component
{
    public required CharacterDemoView characterDemoView;

    public void Init()
    {
        Log.Info("Init Character View");
        characterDemoView.SetSkin(StageManager.Instance.pvpManager.GetSkinPlayer());
    }
}
