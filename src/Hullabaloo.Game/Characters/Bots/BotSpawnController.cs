namespace Hullabaloo.Game.Characters.Bots;

/// <summary>Turns the roster into the round's characters, and splits them into teams where the map has them.</summary>
public sealed class BotSpawnController : Component
{
    public required Template botPrefabs;
    public required SpawnPosition spawnPosition;

    private static GameManager gameManager => GameManager.Instance;
    private static StageManager stageManager => StageManager.Instance;

    public void InitBot()
    {
        var roster = stageManager.pvpManager.dataPlayers;
        for (var i = 0; i < roster.Count; i++)
        {
            var point = spawnPosition.spawnPos[i];
            var copy = roster[i].isPlayer
                ? stageManager.player.Spawn(point.Position, point.Rotation)
                : botPrefabs.Spawn(point);
            var character = copy.Get<Player>()!;
            character.dataPlayer = roster[i];
            if (character is PlayerController human)
            {
                gameManager.player = human;
                human.Init();
            }
            else
                InitBotController(copy, Rng.Range(0, 10), i);
            gameManager.playerList.Add(character);
            SetQualified(character);
        }
        SetTeam();
    }

    /// <summary>The first four slots of the roster may hold a bot of a special kind.</summary>
    /// <param name="ranomValue">From 0 to 9.</param>
    public void InitBotController(Node bot, int ranomValue, int i)
    {
        if (bot.Get<BotController>() is not { } controller)
        {
            Log.Error("Bot prefab does not have BotController component");
            return;
        }
        controller.isSmartBot = i == 0 || (i == 3 && ranomValue == 0);
        controller.isSillyBot = i == 1 && ranomValue <= 2;
        controller.isSpecialBot = i == 2 && ranomValue <= 4;
        controller.Init();
    }

    /// <summary>In a race nobody has finished yet; on a survival map everybody is still in.</summary>
    public void SetQualified(Player player)
    {
        var gameType = gameManager.mapMechanism.gameType;
        if (gameType is GameType.Qualified or GameType.Eliminated)
            player.dataPlayer.quailitied = gameType == GameType.Eliminated;
    }

    /// <summary>The first half of the characters is side 0; an odd one out joins side 1.</summary>
    public void SetTeam()
    {
        if (gameManager.mapMechanism.gameType != GameType.Team)
            return;
        var characters = gameManager.playerList;
        Log.Info("numberOfPlayer: " + characters.Count);
        var half = characters.Count / 2;
        for (var i = 0; i < characters.Count; i++)
        {
            var (team, point) = i < half ? (0, spawnPosition.team_1_pos[i]) : (1, spawnPosition.team_2_pos[i - half]);
            var character = characters[i];
            character.Node.Position = point.Position;
            character.Node.Rotation = point.Rotation;
            character.dataPlayer.teamId = team;
            character.nameManager.textName.Color = stageManager.pvpManager.teamDatas[team].TeamColor;
            OptimizeTool.SetActive(character.teamHelmel[team], true);
            character.savePosition.savePos = point.Position;
        }
    }
}
