namespace Hullabaloo.Game.Shell;

/// <summary>The root of the home scene: it knows the panels, and sets them up each time the player comes home.</summary>
public sealed class StageUIManager : Component
{
    private const int HomeMusic = 0;
    private const float HomeMusicVolume = 0.5f;
    private const float NextRewardSeconds = 1;

    public required Button settingBtn;
    public required PlayerUIInfo playerUIInfo;
    public required CrownUIInfo crownUIInfo;
    public required GemInfo gemInfo;
    public required MoneyInfo moneyInfo;
    public required GetCoinFx getCoinFx;
    public required ViewManager viewManager;
    public required PurchasedPopup purchasedPopup;
    public required QuestManager questManager;
    public required QuestButton questButton;
    public required LevelPanel levelPanel;
    public required CustomMapPanel customMapPanel;
    public required RankUpPanel rankUpPanel;
    public required MinigameManager minigameManager;
    public required StageTutorial stageTutorial;
    public required SkinShopController skinShopController;
    public required PetShopManager petShopManager;
    public required EmotionManager emotionManager;
    public required PoseManagaer poseManagaer;
    public required CustomPanelManager customPanelManager;
    public required LeftPanel left_Panel;
    public required TopPanel topPanel;
    public required UnlockSkinBtn unlockSkinBtn;
    public required ShopManager shopManager;
    public required SuggetsPopup suggestPopup;
    public required PackPanel packPanel;
    public required UnlockSkinManager unlockSkinManager;
    public required NewSkinManager newSkinManager;

    /// <summary>Null outside the home scene.</summary>
    public static StageUIManager Instance { get; private set; } = null!;

    /// <summary>Kept on the root object, so that a picture is decoded once however often the player comes home.</summary>
    public SkinAvatarData skinAvatarData => Root.skinAvatarData;

    /// <summary>The player is busy in a panel, where a hint would only be in the way.</summary>
    public bool IsAnyPanelOpen =>
        levelPanel.Node.IsActive
        || questManager.isOpen
        || shopManager.Node.IsActive
        || customMapPanel.Node.IsActive
        || IsInWardrobe;

    public bool IsInWardrobe => Array.Exists(WardrobePanels, panel => panel.isOpen);

    public ProductPanel[] WardrobePanels =>
        field ??= [poseManagaer, emotionManager, petShopManager, skinShopController];

    private static StageManager Root => StageManager.Instance;

    public void InitGame()
    {
        AnimatorHelper.ClearAnimator();
        viewManager.Init();
        skinShopController.Init();
        InitUI();
        petShopManager.Init();
        emotionManager.Init();
        poseManagaer.Init();
        levelPanel.Init();
        customMapPanel.OnInit();
        Root.pvpManager.ResetCustomMap();
        // Packs left over from a hasty departure; after a match, the claim of the prize game's reward brings them on.
        if (stageTutorial.TotalPack() > 0 && !minigameManager.Node.IsActive && !rankUpPanel.Node.IsActive)
            ReCheckRewardQueue();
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
        Launch(questManager.OnInit());
        GlobalUI.Instance.settingPanel.Init();
        Root.audioManager.PlayBGM(HomeMusic, HomeMusicVolume);
        rankUpPanel.OnShow();
        CheckFristPlay();
    }

    /// <summary>Starts the next match at once if the player asked for one on leaving the last; else guides a new player.</summary>
    public void CheckFristPlay()
    {
        if (!Root.pvpManager.isRePlayPvp)
        {
            if (Root.databaseHolder.GetStepTutorial() is 1 or 3 or 9)
                stageTutorial.OnActive();
            return;
        }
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

    public ProductPanel PanelOf(BaseInfo item) =>
        item switch
        {
            PetInfo => petShopManager,
            EmotionInfo => emotionManager,
            PoseInfo => poseManagaer,
            _ => skinShopController,
        };

    public void AdvanceTutorialAt(int step)
    {
        if (Root.databaseHolder.GetStepTutorial() == step)
            stageTutorial.OnActive();
    }

    public void CallDialog(TextContent textContent) => GlobalUI.Instance.dialogManager.OnActive(textContent);

    public void ReCheckRewardQueue() =>
        After(NextRewardSeconds, () => purchasedPopup.ShowPopup(TextContent.purchased_successfully));

    /// <summary>Grants all that has been earned but has not reached the save yet. Nothing is granted twice.</summary>
    public void SettleRewards()
    {
        getCoinFx.LandAll();
        purchasedPopup.GrantUnclaimed();
    }

    protected override void OnCreate()
    {
        Instance = this;
        settingBtn.Clicked += OnClickSettingBtn;
    }

    protected override void OnStart() => InitGame();

    protected override void OnDestroy()
    {
        SettleRewards();
        if (Instance == this)
            Instance = null!;
    }
}
