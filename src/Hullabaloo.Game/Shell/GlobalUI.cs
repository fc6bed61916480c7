namespace Hullabaloo.Game.Shell;

/// <summary>The panels that every scene carries a set of.</summary>
public sealed class GlobalUI : Component
{
    public required SettingPanel settingPanel;
    public required LoadingPanel loadingPanel;

    /// <summary>The map roulette.</summary>
    public required SellectMap sellectMapPanel;
    public required AssetsProcess assetsProcess;

    /// <summary>The toast.</summary>
    public required DialogManager dialogManager;

    /// <summary>The current scene's.</summary>
    public static GlobalUI Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
