using Hullabaloo.Game.Characters;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;

namespace Hullabaloo.Playtest.Driving;

public sealed partial class GameDriver
{
    public GameManager Round => GameManager.Instance;
    public Player Human => Round.player;

    /// <summary>A game at the first frame of a map's intro.</summary>
    /// <inheritdoc cref="Enter"/>
    public static GameDriver OnMap(
        MapID map,
        int players = PvpManager.FullRoster,
        bool ghost = false,
        long seed = 1,
        Action<DataBase>? edit = null
    ) => AtHome(edit, seed).Enter(map, players, ghost);

    /// <summary>Goes from home straight to a map, in the round of a match that is played by that many.</summary>
    /// <param name="ghost">The human stays where it spawned, and cannot lose.</param>
    public GameDriver Enter(MapID map, int players = PvpManager.FullRoster, bool ghost = false)
    {
        var match = Root.pvpManager;
        match.InitPvp();
        var leaving = match.dataPlayers.Where(entry => !entry.isPlayer).Skip(players - 1).ToList();
        match.dataPlayers.RemoveAll(leaving.Contains);
        while (match.GetQuilifiedNumber() >= players)
            match.currentRound++;
        match.listMap[match.currentRound] = SceenName.Of(map);
        Root.debugManager.playerNotLose = ghost;
        World.Scenes.Load(SceenName.Of(map));
        return WaitUntil(() => World.Scenes.ActiveIndex == SceenName.Of(map) && Round.playerList.Count > 0);
    }

    /// <summary>Sits through whatever comes before the round.</summary>
    public GameDriver WaitForStart() => WaitUntil(() => Round is { isGameStart: true });
}
