namespace Hullabaloo.Game.Match;

/// <summary>The match, which outlives the scenes of its rounds: the roster, the maps drawn and the round reached.</summary>
public sealed class PvpManager : Component
{
    public const int RoundCount = 5;
    public const int FullRoster = 32;

    /// <summary>The index of the round being played; after its ceremony, the number of rounds played.</summary>
    public int currentRound;

    /// <summary>Start a new match as soon as the home scene opens.</summary>
    public bool isRePlayPvp;
    public required TeamData[] teamDatas;

    /// <summary>The roster. Its order is the spawn slot, the podium slot, the team and the order of balancing.</summary>
    public List<DataPlayer> dataPlayers = [];

    /// <summary>The scene index of each round's map.</summary>
    public readonly List<int> listMap = [];
    public readonly CustommMapData custommMap = new();

    private static StageManager Root => StageManager.Instance;
    private static AssestOnline Catalogue => Root.addressableManager.assestOnline;

    /// <summary>Starts a match.</summary>
    public void DetectMapToPlay()
    {
        InitPvp();
        ShowSellectMap();
        AnalyticsEventManager.AnalyticsLog(AnalyticsTag.START_PVP);
    }

    public void InitPvp()
    {
        currentRound = 0;
        isRePlayPvp = false;
        listMap.Clear();

        var botCount =
            Root.debugManager.isOnlyOneBot ? 1
            : custommMap.isCustomMap ? custommMap.totalPlayer - 1
            : FullRoster - 1;
        List<DataPlayer> roster = [.. Enumerable.Range(0, botCount).Select(_ => NewBot()), NewHuman()];
        dataPlayers = [.. roster.OrderBy(_ => Rng.Range(0, 100))];

        if (!custommMap.isCustomMap)
            DrawMaps();
    }

    public void ShowSellectMap()
    {
        SoundEffects.Click();
        GlobalUI.Instance.sellectMapPanel.OnInit();
    }

    /// <summary>How many go on from this round. As a round starts with twice that, it is also how many must fall.</summary>
    public int GetQuilifiedNumber()
    {
        if (custommMap.isCustomMap)
            return GameManager.Instance.mapMechanism.gameType == GameType.Eliminated ? dataPlayers.Count - 1 : 1;
        return currentRound < RoundCount ? FullRoster / 2 >> currentRound : 0;
    }

    public void ResetTeamScore()
    {
        foreach (var team in teamDatas)
            team.TeamScore = 0;
    }

    public void ResetCustomMap() =>
        (custommMap.isCustomMap, custommMap.totalPlayer, custommMap.timeRound) = (false, 2, 30);

    /// <summary>Common 71 times in 100, rare 21, legendary 8; never secret.</summary>
    public SkinInfo GetRandomSkinForBot()
    {
        var rarity = Rng.Range(0, 100) switch
        {
            > 91 => RarityType.Legendary,
            > 70 => RarityType.Rare,
            _ => RarityType.Common,
        };
        return Rng.Pick(Catalogue.skinRaritys[(int)rarity].skinInfos);
    }

    public SkinInfo GetSkinPlayer()
    {
        var worn = Root.databaseHolder.database.skin.skinSellected;
        return Root.databaseHolder.GetSkinInfo(worn.skinId, worn.rarityType);
    }

    private static Sprite? EmotePicture(int id) =>
        StageManager.Instance.skinAvatarData.GetSkinAvatar(RarityType.None, id, PoolItemType.Emotion);

    private DataPlayer NewBot() =>
        new()
        {
            playerName = Root.databaseHolder.GetRandomName(),
            skinInfo = GetRandomSkinForBot(),
            petId = Rng.Range(0, Catalogue.petInfos.Length),
            emotionSprite = EmotePicture(Rng.Range(0, Catalogue.emotionInfos.Length)),
            poseId = Rng.Range(0, Catalogue.poseInfos.Length),
        };

    private DataPlayer NewHuman()
    {
        var saved = Root.databaseHolder.database;
        return new DataPlayer
        {
            isPlayer = true,
            playerName = saved.playerInfo.playerName,
            skinInfo = GetSkinPlayer(),
            petId = saved.pet.petSellectedId,
            emotionSprite = EmotePicture(saved.emote.emoteSellected),
            poseId = saved.pose.poseSellected,
        };
    }

    private void DrawMaps()
    {
        var candidates = Enumerable.Range(SceenName.MAP_1, SceenName.MapCount).ToList();
        while (listMap.Count < RoundCount)
        {
            var scene = Rng.Pick(candidates);
            candidates.Remove(scene);
            listMap.Add(scene);
        }
    }
}
