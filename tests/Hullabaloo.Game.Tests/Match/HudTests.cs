/*
 * Tests what the player sees and presses around a round: the clock, the result panel, the replay
 * offer, the keyboard hint and the touch controls. Each test builds its own game and then compares
 * the texts, clickable paths and saved totals with what the round should have produced. Some
 * handlers are called directly on a panel instead of through a button, to stand for a finished
 * advert or for repeated presses.
 */
using Hullabaloo.Engine.Input;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Match;

public sealed class HudTests
{
    [Fact]
    public void TheClockWaitsForTheStartThenShowsEverySecondDownToZeroAndNoFurther()
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 2, ghost: true);
        var clock = game.Round.uiManager.playerLeft.timeRoundManager;
        // With the single other character switched off, the round is left to run until its time is
        // up, which the later check for TimeOut confirms.
        game.Round.playerList.Single(character => character != game.Human).Node.SetActive(false);
        // The list starts with the text shown before the start, so a clock that ran early would
        // lose its place in the expected sequence.
        List<string> shown = [clock.timeTxt.Text];
        game.WaitForStart();
        Assert.InRange(clock.time, 119.9f, 120);
        // Looking after every tick means no text can slip by unseen, and a text is recorded when
        // it differs from the last one.
        while (!game.Round.isEndGame)
        {
            game.World.Tick();
            if (clock.timeTxt.Text != shown[^1])
                shown.Add(clock.timeTxt.Text);
        }

        // The expected list has 121 entries, from 120 down to 0: 120 gives "02:00", 61 gives
        // "01:01" and 0 gives "00:00". A skipped second or one below zero breaks the match.
        Assert.Equal(Enumerable.Range(0, 121).Reverse().Select(left => $"0{left / 60}:{left % 60:00}"), shown);
        Assert.Equal(RoundOverType.TimeOut, game.Round.uiManager.roundOverManager.roundOverType);
        Assert.False(game.Click("quit").Round.uiManager.quitPopup.Node.IsActive);
    }

    [Theory]
    [InlineData("continue", 1)]
    [InlineData("home", 1)]
    [InlineData(null, 2)]
    public void TheResultPanelPaysOnceHoweverOftenItIsPressed(string? button, int multiplier)
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 4, edit: save => save.resource.money = 0);
        var panel = game.EndRound(qualified: true).WaitForResult().Round.uiManager.gameCompletePanel;
        // A null button stands for the player who watched the advert, which doubles the reward, so
        // its handler is called in place of a click.
        if (button is null)
            panel.OnAdComplete();
        else
            game.Click($"result/{button}");
        // All three handlers run again after the first press, and neither a second payment nor a
        // change of destination may follow.
        panel.OnNext();
        panel.OnHome();
        panel.OnAdComplete();

        // The base is 200 coins and 40 experience, so the advert's multiplier of 2 gives 400 and
        // 80.
        Assert.Equal((200 * multiplier, 40 * multiplier), (game.Saved.resource.money, game.Saved.levelRewardData.exp));
        Assert.Equal(button != "home", GlobalUI.Instance.sellectMapPanel.IsSpinning);
        Assert.Equal(button == "home", game.World.Scenes.IsLoading);
    }

    [Fact]
    public void AReplayLoadsTheSameRoundWithTheSameRosterAndWithoutTheKeyboardHint()
    {
        using var game = new GameDriver().WaitForHome().Enter(MapID.MAP_09, players: 4).WaitForStart();
        var first = game.Round;
        Assert.True(game.CanClick("keyboard hint/close"));
        game.EndRound(qualified: false).WaitUntil(() => game.CanClick("play again"));
        // The old round is kept in first, because game.Round changes to a new object once the
        // replay has loaded, and that change is what the next wait looks for.
        first.uiManager.playAgainPanel.OnAdComplete();
        game.WaitUntil(() => game.Round != first).WaitForStart();

        Assert.Equal(
            (MapID.MAP_09, 4, 3),
            (game.Round.mapID, game.Round.playerList.Count, game.Root.pvpManager.currentRound)
        );
        // Two of the four go on, and the count of those through must start again from zero.
        Assert.Equal("0/2", game.Round.uiManager.playerLeft.playerleftText.Text);
        Assert.False(game.CanClick("keyboard hint/close"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAKeyboardShowsTheMoveHintAndOnlyInItsFirstRound(bool touch, bool shown)
    {
        using var game = new GameDriver(touch: touch).WaitForHome().Enter(MapID.MAP_01, players: 2).WaitForStart();
        Assert.Equal(shown, game.CanClick("keyboard hint/close"));

        // The second entry comes after a restart, so the hint having been shown must be remembered
        // in the save, not just in memory.
        game.Restart().Enter(MapID.MAP_01, players: 2).WaitForStart();
        Assert.False(game.CanClick("keyboard hint/close"));
    }

    [Fact]
    public void OnATouchScreenTheStickRunsWhileAnotherFingerJumps()
    {
        using var game = GameDriver.AtHome(touch: true).Enter(MapID.MAP_01, players: 2).WaitForStart();
        var start = game.Human.Node.Position;
        // Neither finger is lifted before the position is read: pointer 0 holds a stick dragged
        // 150 units along the screen's Y axis while pointer 1 presses jump. Height in Y and
        // distance in Z then prove that both inputs worked in the same 0.4 seconds.
        game.World.Input.Point(PointerPhase.Down, new Vector2(200, 150), id: 0);
        game.World.Input.Point(PointerPhase.Move, new Vector2(200, 300), id: 0);
        game.World.Input.Point(PointerPhase.Down, game.Ui.Find("jump")!.ScreenPoint, id: 1);
        var moved = game.Wait(0.4f).Human.Node.Position - start;

        Assert.True(moved is { Y: > 0.4f, Z: > 1 }, $"{moved}");
    }
}
