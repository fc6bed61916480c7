/*
 * Holds the table of views as data: a name, the steps that drive a game there and, for some, an
 * edit of the save it begins with. Building the table plays nothing; the steps run once View.Begin
 * has made a game and Reach is called with it. The closing wait of a chain decides which moment
 * the picture catches.
 */
using Hullabaloo.Game.Match;

namespace Hullabaloo.Playtest.Shots;

/// <summary>Every screen and popup.</summary>
public static class Views
{
    /// <summary>
    /// Shared by the match views here, so their pictures differ by the stage of the match and not
    /// by the map.
    /// </summary>
    private const MapID Race = MapID.MAP_01;

    /// <summary>
    /// Names must be unique, since a lookup takes the first match and the name is also the
    /// picture's file name. A FirstRun view does not begin at home and gets no Edit, so its steps
    /// call WaitForHome where they need it. Timing alone can tell two views apart: "eliminated"
    /// waits 1 second after the round, "replay-offer" 4.
    /// </summary>
    public static readonly View[] All =
    [
        .. PrizeGameViews.All,
        .. WardrobeViews.All,
        new("loading", game => game.Wait(0.3f)) { FirstRun = true },
        new("first-run", game => game.WaitForHome().Wait(1)) { FirstRun = true },
        new("home", game => game.Wait(1)),
        new("settings", game => game.Click("settings").Wait(1)),
        new("rename", game => game.Click("rename").Wait(1)),
        new("toast", ProgressViews.Toast),
        new("quests", game => game.Click("quest").Wait(3.5f), ProgressViews.MidWeek),
        new("levels", game => game.Click("rank").Wait(1.5f), ProgressViews.LevelSeven),
        new("rank-up", game => game.Wait(2), save => save.levelRewardData.exp = 400),
        new("reward", game => game.Click("rank").Click("first row/cell 0").Wait(1)),
        new("flying-coins", game => game.Click("rank").Click("first row/cell 0").Click("reward/claim").Wait(0.6f)),
        new(
            "tally",
            game => game.Enter(Race).EndRound(qualified: false).Click("skip").WaitForResult(),
            ProgressViews.MidWeek
        ),
        new(
            "custom-match",
            game => game.Click("custom match").Wait(1),
            save => save.map.unlockedList = [0, 2, 3, 8, 11, 16]
        ),
        new("map-unlocked", game => game.Click("custom match").Click("unlock map").Wait(1)),
        new("roulette", game => game.Click("home/play").Wait(5.6f)),
        new("waiting", game => game.Click("home/play").WaitUntil(() => game.World.Scenes.IsLoading).Wait(0.4f)),
        new("countdown", game => game.Enter(Race).Wait(TutorialManager.Seconds + 1.5f)),
        new("keyboard-hint", game => game.WaitForHome().Enter(Race).WaitForStart()) { FirstRun = true },
        new("touch-controls", game => game.Enter(Race).WaitForStart().Wait(2)) { Touch = true },
        new("quit", game => game.Enter(Race).WaitForStart().Click("quit").Wait(1)),
        new("qualified", game => game.Enter(Race).EndRound(qualified: true).Wait(1)),
        new("eliminated", game => game.Enter(Race).EndRound(qualified: false).Wait(1)),
        new("replay-offer", game => game.Enter(Race).EndRound(qualified: false).Wait(4)),
        new("podium", game => game.Enter(Race).EndRound(qualified: true).Wait(8.3f)),
        new("result-next", game => game.Enter(Race).EndRound(qualified: true).WaitForResult()),
        new("result-lost", game => game.Enter(Race).EndRound(qualified: false).Click("skip").WaitForResult()),
        new("result-won", game => game.Enter(Race, players: 2).EndRound(qualified: true).WaitForResult()),
    ];
}
