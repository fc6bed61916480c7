/*
 * Checks the prompts that interrupt play: the rating request, the offline popup, the update popup
 * and the reminders, along with the rule that only one root object runs. Store pages, settings and
 * permission requests go to the scripted services, where Opened records them in place of the real
 * platform. Several tests keep the root object from before a reload, to tell a running game from
 * one that has booted again.
 */
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Services;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Services;

public sealed class PromptTests
{
    [Theory]
    [InlineData(3, false, "")]
    [InlineData(5, false, "review")]
    [InlineData(5, true, "")]
    public void TheFirstWinAsksForOneRatingAndOnlyFiveStarsLeadToTheReview(int stars, bool storeRefuses, string opened)
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 2);
        // With the preferences wiped, the win that follows counts as the first and brings up the
        // rating panel.
        game.Device.Preferences.DeleteAll();
        game.Services.RefusesReviews = storeRefuses;
        var panel = game.EndRound(qualified: true).WaitForResult().Round.uiManager.ratePanel;
        // The second press must change nothing: after three stars, three stay lit and no review
        // opens. The panel is still up at 0.9 seconds and has gone by 1.1.
        game.Click($"star {stars}").Click("star 5").Wait(0.9f);

        Assert.Equal((stars, true), (panel.startBtns.Count(star => star.start.IsActive), panel.Node.IsActive));
        Assert.Equal(opened, string.Join(',', game.Services.Opened));
        Assert.True(game.Wait(0.2f).CanClick("result/claim"));

        // A second win after a restart must leave the claim button free, so the rating is not
        // asked for again.
        game.Restart().Enter(MapID.MAP_01, players: 2).EndRound(qualified: true).WaitForResult();
        Assert.True(game.CanClick("result/claim"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfflinePopupWaitsForTheNetworkThenBootsOnceWithTheSaveIntact(bool inARound)
    {
        using var game = GameDriver.AtHome(save => save.resource.gem = 99);
        if (inARound)
            game.Enter(MapID.MAP_01).WaitForStart();
        var root = game.Root;
        root.internetCheck.OnShow();
        // Opening the network settings is not enough to boot: two seconds later the same root is
        // still running.
        game.Click("network settings").Wait(2);
        Assert.Equal(["network settings"], game.Services.Opened);
        Assert.Same(root, game.Root);

        game.Services.IsReachable = true;
        game.WaitUntil(() => root.Node.IsDestroyed).WaitForHome().Click("home/play").Wait(2);
        // The second START comes from the reboot. Booting more than once would add another before
        // START_PVP.
        Assert.Equal([AnalyticsTag.START, AnalyticsTag.START, AnalyticsTag.START_PVP], game.Services.Events);
        Assert.Equal((99, true), (game.State.resource.gem, game.Root.audioManager.bgmSource.IsPlaying));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondRootObjectGivesWayToTheRunningOne()
    {
        using var game = GameDriver.AtHome();
        var root = game.Root;
        // The start scene brings a root object of its own, which has to remove itself while the
        // first one lives on.
        game.World.Scenes.Load(SceenName.STARTSCENE);
        game.Wait(1);

        Assert.Same(root, game.Root);
        Assert.Null(game.World.Scenes.Root.GetInChildren<StageManager>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheUpdatePopupOpensTheStoreAndStaysUntilLater()
    {
        using var game = GameDriver.AtHome();
        game.Root.Node.GetInChildren<PopupVersion>()!.OnOpen();
        // Clicking later only works if the popup is still there after the store was opened.
        game.Click("update").Click("later");

        Assert.Equal(["store"], game.Services.Opened);
        Assert.True(game.CanClick("home/play"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(32, 0)]
    [InlineData(33, 1)]
    public void EachStartReplacesTheRemindersAndOnlyANewPhoneIsAskedForPermission(int? apiLevel, int requests)
    {
        using var game = new GameDriver { Services = { ApiLevel = apiLevel } }.WaitForHome();
        // Two days pass between the starts, so reminders kept from the first would fire at the
        // wrong distance from today and lengthen the list below.
        game.Today = game.Today.AddDays(2);
        game.Restart();

        Assert.Equal(
            [1, 3, 7, 15],
            game.Services.Reminders.Select(reminder => Math.Round((reminder.FireTime - game.Today).TotalDays))
        );
        // Android asks for the notification permission at run time from API level 33 on, so 32
        // must make no request, nor may a device without an API level.
        Assert.Equal(requests, game.Services.Opened.Count);
    }
}
