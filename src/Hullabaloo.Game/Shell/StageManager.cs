namespace Hullabaloo.Game.Shell;

/// <summary>The root object: it boots the game, lives across scenes, and is the way to every long-lived manager.</summary>
public sealed class StageManager : Component
{
    public required Device device;
    public required DatabaseHolder databaseHolder;
    public required JsonConverter jsonConverter;
    public required AudioManager audioManager;
    public required AdsManager adsManager;
    public required PvpManager pvpManager;
    public required AnalyticsEventManager analyticsEventManager;
    public required IAReview iAReview;
    public required InternetCheck internetCheck;
    public required DebugManager debugManager;
    public required PoolerManager poolerManager;
    public required Language language;

    /// <summary>The human's character.</summary>
    public required Template player;
    public required AddressableManager addressableManager;
    public required SkinPlayerManager skinPlayerManager;
    public required SkinAvatarData skinAvatarData;

    /// <summary>Played with a keyboard, not a touch screen.</summary>
    public required bool isPCGame;

    /// <summary>Null only until the boot scene has started.</summary>
    public static StageManager Instance { get; private set; } = null!;

    /// <summary>Boots afresh, from the save. Only the boot scene has a root object, so that is the scene loaded.</summary>
    public void OnReload()
    {
        StageUIManager.Instance?.SettleRewards();
        // It goes with the current scene, and last of all: the scene's objects may save on their way out.
        Node.SetParent(World.Current.Scenes.Root);
        World.Current.Scenes.Load(SceenName.STARTSCENE);
    }

    protected override void OnStart()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
        Launch(Boot());
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        Instance = null!;
        DataUser.isMinigameReady = false;
    }

    private async Task Boot()
    {
        await language.OnInit();
        await databaseHolder.OnInit();
        await jsonConverter.OnReadJsonDatabase();
        databaseHolder.SetDataLock();
        adsManager.Init();
        poolerManager.Inits();
        GlobalUI.Instance.loadingPanel.LoadHome();
    }
}
