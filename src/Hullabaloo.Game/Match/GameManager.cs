namespace Hullabaloo.Game.Match;

/// <summary>The root of a map scene: it sets the round up, holds its state, and is the only way to end it.</summary>
public sealed class GameManager : Component
{
    public required MapID mapID;
    public readonly MapMechanism mapMechanism = new();
    public BotBehavior botBehavior = new();

    /// <summary>The human's character, from the moment the round is set up.</summary>
    public Player player = null!;
    public required BotSpawnController botSpawnController;

    /// <summary>The fall plane.</summary>
    public required PlanceManager planceManager;
    public required UIManager uiManager;
    public required EliminatedManager eliminatedManager;

    /// <summary>Waypoints for bots and monsters.</summary>
    public required NoteListOnMap noteListOnMap;

    /// <summary>The route of a race that is run in stages.</summary>
    public Target? target;

    /// <summary>The traps of the temple.</summary>
    public ManagerModular? managerModular;

    /// <summary>Points for bots and hazards; some maps give certain places in it a meaning.</summary>
    public Node[] itemPosList = [];

    /// <summary>The round is running: set when the countdown ends, cleared when the round does.</summary>
    public bool isGameStart;

    /// <summary>The round has ended, for good.</summary>
    public bool isEndGame;

    /// <summary>Every character of the round, in roster order, those who have dropped out included.</summary>
    public readonly List<Player> playerList = [];

    /// <summary>Null outside a map scene.</summary>
    public static GameManager Instance { get; private set; } = null!;

    /// <summary>Waits until the round is running.</summary>
    public static Wait RoundStart { get; } = Wait.Until(static () => Instance is { isGameStart: true });

    public void Init()
    {
        SetMechanismGamePlay();
        botSpawnController.InitBot();
        Log.Info($"{mapID} with {playerList.Count} players");
        uiManager.InitUI();
        Run(uiManager.tutorialManager.ShowTutorial());
        StageManager.Instance.databaseHolder.questInfoManager.AddQuestToCache(QuestID.PlayMatch, 1);
    }

    public void SetMechanismGamePlay()
    {
        if (MapRules.Of(mapID) is not { } rules)
            return;
        var custom = StageManager.Instance.pvpManager.custommMap;
        var seconds = custom.isCustomMap ? custom.timeRound : rules.Seconds;

        mapMechanism.gameType = rules.GameType;
        planceManager.isMoveToPos = rules.FallRespawns;
        botBehavior = rules.Bots;

        if (mapID == MapID.MAP_02)
            uiManager.bombBtn.Init();
        if (mapID == MapID.MAP_04)
            uiManager.mineButton.Init();
        Node.Get<MapManager_11>()?.SpawnBallStart();
        if (Gun.Of(mapID) is { } gun)
        {
            uiManager.shootButton.Init(gun.Reload);
            OptimizeTool.SetActive(uiManager.targetCross, true);
        }
        if (rules.GameType == GameType.Team)
            uiManager.teamScoreUI.OnInit(seconds);
        else
            uiManager.playerLeft.Init(seconds);
        uiManager.tutorialBar.Init(rules.Objective);
    }

    /// <summary>Only the first call of a running round counts.</summary>
    public void OnRoundOver(RoundOverType type)
    {
        if (!isGameStart)
            return;
        isEndGame = true;
        isGameStart = false;
        uiManager.roundOverManager.ShowBanner(type);
    }

    /// <summary>What counts towards the quota: the fallen on a survival map, the qualified on any other.</summary>
    public int GetCurrentQuantilyPlayer()
    {
        var qualified = playerList.Count(character => character.dataPlayer.quailitied);
        return mapMechanism.gameType == GameType.Eliminated ? playerList.Count - qualified : qualified;
    }

    /// <summary>Shows the count, and ends the round that way if it has reached the quota.</summary>
    public void CheckQuota(RoundOverType ending)
    {
        var count = GetCurrentQuantilyPlayer();
        uiManager.playerLeft.UpdatePlayerleft(count);
        if (count >= StageManager.Instance.pvpManager.GetQuilifiedNumber())
            OnRoundOver(ending);
    }

    /// <summary>Crowns the human, as soon as there is one.</summary>
    public void SetRandomCrown() => When(() => player is not null, () => player.ActiveCrownGame(true));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Init();

    protected override void OnDestroy() => Instance = null!;
}
