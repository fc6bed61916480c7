namespace Hullabaloo.Game.Shell;

/// <summary>The root of the home scene: it knows the panels, and sets them up each time the player comes home.</summary>
public sealed class StageUIManager : Component
{
    private const int HomeMusic = 0;
    private const float HomeMusicVolume = 0.5f;

    public required Button settingBtn;
    public required PlayerUIInfo playerUIInfo;
    public required CrownUIInfo crownUIInfo;
    public required GemInfo gemInfo;
    public required MoneyInfo moneyInfo;
    public required ViewManager viewManager;

    /// <summary>Null outside the home scene.</summary>
    public static StageUIManager Instance { get; private set; } = null!;

    /// <summary>Kept on the root object, so that a picture is decoded once however often the player comes home.</summary>
    public SkinAvatarData skinAvatarData => Root.skinAvatarData;

    private static StageManager Root => StageManager.Instance;

    public void InitGame()
    {
        viewManager.Init();
        InitUI();
        Root.pvpManager.ResetCustomMap();
    }

    public void InitUI()
    {
        Log.Info("Init UI");
        var saved = Root.databaseHolder.database;
        if (saved.setting.widthOriginal == 0)
        {
            saved.setting.widthOriginal = (int)World.Current.ScreenSize.X;
            saved.setting.heightOriginal = (int)World.Current.ScreenSize.Y;
        }
        playerUIInfo.Init(saved.playerInfo.playerName);
        crownUIInfo.Init($"{saved.resource.crown}");
        gemInfo.OnUpdate();
        moneyInfo.OnUpdate();
        GlobalUI.Instance.settingPanel.Init();
        Root.audioManager.PlayBGM(HomeMusic, HomeMusicVolume);
        CheckFristPlay();
    }

    /// <summary>Starts the next match at once if the player asked for one on leaving the last.</summary>
    public void CheckFristPlay()
    {
        if (!Root.pvpManager.isRePlayPvp)
            return;
        // The custom settings are reset on entry anyway; a match built from them would then have no maps to play.
        Root.pvpManager.ResetCustomMap();
        Root.pvpManager.InitPvp();
        GlobalUI.Instance.sellectMapPanel.OnInit();
    }

    public void OnClickSettingBtn()
    {
        Log.Info(Root.Node.Name);
        SoundEffects.Click();
        GlobalUI.Instance.settingPanel.Node.SetActive(true);
    }

    public void CallDialog(TextContent textContent) => GlobalUI.Instance.dialogManager.OnActive(textContent);

    protected override void OnCreate()
    {
        Instance = this;
        settingBtn.Clicked += OnClickSettingBtn;
    }

    protected override void OnStart() => InitGame();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
