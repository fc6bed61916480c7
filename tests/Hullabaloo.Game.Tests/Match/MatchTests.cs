/*
 * Plays matches from the home screen to the payout and checks the rules that decide who goes on.
 * Full matches start through StartMatchOn, which fixes the map of each round, while the narrower
 * tests draw a match or open a single map directly. The roster in pvpManager is the shared state:
 * it shrinks from round to round, and the tests read it to see who is left. Rewards are checked
 * once the game has returned home.
 */
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Pilots;
using Hullabaloo.Playtest.Rounds;

namespace Hullabaloo.Game.Tests.Match;

public sealed class MatchTests
{
    [Fact]
    public void FiveRoundsWonWithTheKeysPay750CoinsThatSurviveARestart()
    {
        using var game = StartMatchOn(MapID.MAP_01);
        List<int> fields = [];
        for (var round = 1; round <= PvpManager.RoundCount; round++)
        {
            // Each round gets a new pilot, made once the round has started, because the map and
            // its characters are loaded afresh.
            var pilot = Pilot.For(game.WaitForStart());
            fields.Add(game.Round.playerList.Count);
            while (!game.Round.isEndGame)
            {
                // The pilot sets its input before the tick that consumes it.
                pilot.Drive();
                game.World.Tick();
            }
            // The last round offers a claim button where the earlier ones offer continue.
            game.WaitForResult().Click(round < PvpManager.RoundCount ? "result/continue" : "result/claim");
        }

        Assert.Equal([32, 16, 8, 4, 2], fields);
        Assert.True(Assert.Single(game.Root.pvpManager.dataPlayers).isPlayer);
        game.WaitForHome().Restart();
        // The totals are read from the state loaded after the restart, so coins that never reached
        // the save would be missed here.
        Assert.Equal((750, 150), (game.State.resource.money, game.State.levelRewardData.exp));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void StandingStillLosesTheFirstRoundAndPays50Coins()
    {
        using var game = StartMatchOn(MapID.MAP_01);
        // The patience of 130 seconds outlasts a two-minute round, since an idle human may have to
        // wait for the clock.
        game.WaitForStart().Click("skip", patience: 130);
        Assert.Equal("16/16", game.Round.uiManager.playerLeft.playerleftText.Text);
        game.WaitForResult().Click("result/claim").WaitForHome();

        Assert.Equal((50, 10), (game.Saved.resource.money, game.Saved.levelRewardData.exp));
        Assert.True(DataUser.isMinigameReady);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AMatchHasOneHumanAmong32AndFiveDifferentMaps()
    {
        using var game = GameDriver.AtHome();
        var match = game.Root.pvpManager;
        HashSet<int> humanSlots = [];
        HashSet<int> maps = [];
        // If the slots are equally likely, one given slot is missed in 300 draws with a chance of
        // about 0.00007, (31/32) to the power of 300, so a missing slot points to a biased draw.
        for (var draw = 0; draw < 300; draw++)
        {
            match.InitPvp();
            Assert.Equal((32, 5), (match.dataPlayers.Count, match.listMap.Distinct().Count()));
            humanSlots.Add(match.dataPlayers.IndexOf(Assert.Single(match.dataPlayers, entry => entry.isPlayer)));
            maps.UnionWith(match.listMap);
        }
        Assert.Equal(32, humanSlots.Count);
        // The second argument of Range is a count, so the scene numbers run from 2 to 23.
        Assert.Equal(Enumerable.Range(2, 22), maps.Order());
    }

    // Of eight players four go on; x is qualified.
    [Theory]
    [InlineData("-----x--", "xxx--x--")]
    [InlineData("xx-xxx-x", "---xxx-x")]
    [InlineData("-x-x-x-x", "-x-x-x-x")]
    public void TheCeremonyForcesTheQuotaInRosterOrder(string atTheEnd, string goingOn)
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 8).WaitForStart();
        // The roster is copied first, because the list in pvpManager is cut down by the result and
        // the original order is needed for comparison.
        var roster = game.Root.pvpManager.dataPlayers.ToList();
        foreach (var (entry, mark) in roster.Zip(atTheEnd))
            entry.quailitied = mark == 'x';
        game.Round.OnRoundOver(RoundOverType.TimeOut);
        game.WaitForResult();

        // With one qualified, three are missing and the first three in the roster are let in:
        // "xxx--x--". With six, two are too many and the first two qualified drop out: "---xxx-x".
        // Four stay as they are.
        Assert.Equal(
            goingOn,
            string.Concat(roster.Select(entry => game.Root.pvpManager.dataPlayers.Contains(entry) ? 'x' : '-'))
        );
    }

    [Fact]
    public void TheSameSeedPlaysTheSameRound()
    {
        Assert.Equal(Hash(seed: 5), Hash(seed: 5));
        Assert.NotEqual(Hash(seed: 5), Hash(seed: 6));

        static string Hash(int seed)
        {
            using var game = GameDriver.OnMap(MapID.MAP_09, seed: seed).WaitForStart();
            // The seed goes into both the game and the play-out, so two runs with the same seed
            // share all they are given.
            return new RoundWatcher(game, "ghost").PlayOut(seed).StateHash;
        }
    }

    private static GameDriver StartMatchOn(MapID map)
    {
        var game = GameDriver.AtHome(save => save.resource.money = 0).Click("home/play");
        var rounds = game.Root.pvpManager.listMap;
        // The entries are replaced in place after the play click, before the caller waits for the
        // first round, so all rounds load the same map. Money starts at zero so that the tests can
        // compare totals.
        for (var i = 0; i < rounds.Count; i++)
            rounds[i] = SceenName.Of(map);
        return game;
    }
}
