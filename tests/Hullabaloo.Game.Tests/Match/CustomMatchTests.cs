/*
 * Drives the custom match page from the home screen, covering the unlocking of maps by advert and
 * the playing of the matches it sets up. The tests reach the page through the live StageUIManager
 * and share Choose, which selects a map by clicking its tile. What was unlocked is checked in the
 * save and across a restart, and each map is played at both ends of the player slider.
 */
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Match;

public sealed class CustomMatchTests
{
    public static TheoryData<MapID> Maps => [.. SceenName.Maps];

    [Fact]
    public void OnlyAnAdThatPaysUnlocksAMapAndThatForGood()
    {
        using var game = GameDriver.AtHome().Click("custom match");
        // The ending has to be set before the unlock button is pressed, since that click starts
        // the advert.
        Choose(game, MapID.MAP_05).Ads.Ending = AdEnding.IsClosed;
        Assert.False(game.Click("unlock map").Wait(1).CanClick("custom match/play"));

        game.Ads.Ending = AdEnding.Pays;
        game.Click("unlock map").Click("unlocked/continue").Restart().Click("custom match");
        // After the restart no map is chosen, so play stays out of reach until Choose has run,
        // even though the unlock was kept.
        Assert.False(game.Wait(1).CanClick("custom match/play"));
        Assert.True(Choose(game, MapID.MAP_05).CanClick("custom match/play"));
        // The save holds the number of the enum value, which for MAP_05 is 4.
        Assert.Equal([4], game.Saved.map.unlockedList);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheSmallestAndTheLargestMatchRunToTheirResult(MapID map)
    {
        // A slider step adds two players to a minimum of two: 2 + 0 × 2 = 2 and 2 + 15 × 2 = 32.
        foreach (var (steps, players) in new[] { (0, 2), (15, 32) })
        {
            using var game = GameDriver.AtHome(save => save.map.unlockedList = [(int)map]).Click("custom match");
            var panel = StageUIManager.Instance.customMapPanel;
            Choose(game, map);
            (panel.playerControl.slider.Value, panel.timeControl.slider.Value) = (steps, 0.4f);
            game.Click("custom match/play").WaitForStart();
            Assert.Equal((map, players), (game.Round.mapID, game.Round.playerList.Count));

            game.WaitUntil(() => game.Round.isEndGame, seconds: 30.1f);
            // The skip button is pressed just for a round that ended by elimination; other endings
            // go on to the result unaided.
            if (game.Round.uiManager.roundOverManager.roundOverType == RoundOverType.Elimited)
                game.Click("skip");
            Assert.True(game.WaitForResult().Round.uiManager.gameCompletePanel.isEndGame);
            Assert.Empty(game.Errors);
        }
    }

    /// <summary>
    /// Tiles are found by the map's enum number, so their order in customMapContents must match the
    /// enum. The waits let the page settle before and after the click.
    /// </summary>
    private static GameDriver Choose(GameDriver game, MapID map) =>
        game.Wait(0.5f)
            .Click(StageUIManager.Instance.customMapPanel.customMapContents[(int)map].button.ScreenPoint)
            .Wait(0.1f);

    // Pictures are read only when drawn, so no other headless test would miss one.
    [Fact]
    public void EveryMapOnOfferHasAPictureThatCanBeRead() =>
        Assert.All(Game.Content.Art.Pictures.Maps, picture => Assert.True(picture.Size.X > 0));
}
