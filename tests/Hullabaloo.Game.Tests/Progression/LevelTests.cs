/*
 * Checks the level track, the rank announcement and the first-time hints by playing the real home
 * screen. A test seeds a save through GameDriver.AtHome, or starts as a new player, clicks widgets
 * by name or screen point, and compares the open panels with the saved state. Restart brings the
 * game up again from the save, which shows whether a claim or a hint was remembered. Home looks
 * the instance up at each use, so the same expression works before and after a restart.
 */
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Shots;

namespace Hullabaloo.Game.Tests.Progression;

public sealed class LevelTests
{
    private static StageUIManager Home => StageUIManager.Instance;

    /// <summary>
    /// A level is passed only when the experience exceeds its figure: 25 of 25 is still level 0,
    /// while 26 is level 1 and shows the next figure, 70. The last case runs past the end of the
    /// track, where the level stays at 29. The saved rank is 9 in all of them, so the level can
    /// come only from the experience.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 / 25 EXP")]
    [InlineData(25, 0, "25 / 25 EXP")]
    [InlineData(26, 1, "26 / 70 EXP")]
    [InlineData(99_999, 29, "99999 / 8845 EXP")]
    public void TheTrackOpensOnTheLevelReachedWithTwoRewardsForEach(int exp, int level, string expText)
    {
        using var game = GameDriver.AtHome(save =>
            (save.levelRewardData.exp, save.levelRewardData.currentRank) = (exp, 9)
        );
        game.Click("rank");

        // Level 0 already counts, hence the added one: two rewards at level 0, sixty at level 29.
        Assert.Equal((2 * (level + 1), expText), (Home.levelPanel.countNumberOfReward, Home.levelPanel.expText.Text));
        Assert.True(game.CanClick($"first row/cell {level}"));
    }

    [Fact]
    public void ARewardCanBeClaimedOnceAndOnlyWhenItsLevelIsReached()
    {
        using var game = GameDriver.AtHome(save => save.resource.money = 0);
        game.Click("level").Click("first row/cell 1");
        // Cell 1 belongs to a level not yet reached, so pressing it must open no popup.
        Assert.False(Home.purchasedPopup.isOpen);

        // The last click presses the claimed cell again, and the next line repeats that after a
        // restart, when only the save can tell that it was claimed.
        game.Click("first row/cell 0").Click("reward/claim").Click("first row/cell 0");
        game.Restart().Click("level").Click("first row/cell 0");
        // One payment of 100 shows that neither repeat paid, and one of the two rewards of level 0
        // is left.
        Assert.Equal(
            (false, 100, 1),
            (Home.purchasedPopup.isOpen, game.Saved.resource.money, Home.levelPanel.countNumberOfReward)
        );
    }

    [Fact]
    public void ANewRankIsAnnouncedOnceHoldsForASecondAndLeadsToTheTrack()
    {
        using var game = GameDriver.AtHome(save => save.levelRewardData.exp = 1200);
        Assert.Same(LevelTable.RankIcons[2], Home.rankUpPanel.rankIcon.Sprite);
        // While the announcement holds, no widget may accept a press, not even its own button.
        Assert.Empty(game.Ui.Pressable());

        game.Click("rank up/continue").Wait(1.1f);
        Assert.True(Home.levelPanel.Node.IsActive);

        // The restart reads the save again, so a rank not recorded as announced would bring the
        // panel back here.
        game.Click("settings").Click("confirm").Restart();
        Assert.False(Home.rankUpPanel.Node.IsActive);
    }

    [Fact]
    public void ANewPlayerCanOnlyPressPlayAndIsGuidedJustOnce()
    {
        using var game = new GameDriver().WaitForHome();
        // A press in the middle of the screen must not dismiss the guide or free any other button.
        game.Click(new Vector2(640, 360));
        Assert.Equal("play", Assert.Single(game.Ui.Pressable()).Widget.Node.Name);

        game.Click("play").Restart();
        Assert.Equal((3, false), (game.State.tutorial.stepPlay, Home.stageTutorial.Node.IsActive));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheHandTapsPlayWithoutHidingItsLabel(int width, int height)
    {
        using var game = new GameDriver().WaitForHome();
        game.World.ScreenSize = new Vector2(width, height);
        var (play, hand) = (game.Ui.Find("play")!, Home.stageTutorial.handTutorial);
        var text = play.Node.GetInChildren<Label>()!;
        // The label is measured once, after the screen size is set, because only the hand is
        // expected to move.
        var label = text.TextRect.Bounds(text.ToScreen);
        var glove = hand.pointHand.GetInChildren<Image>()!;
        // Two seconds of frames are checked one by one, since a single picture could miss the
        // moment when the hand comes closest.
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            game.World.Tick();
            // The glove is drawn in a square; what it covers lies within the circle inside that square.
            var side = Vector2.TransformNormal(Vector2.UnitX * glove.Rect.Size.X, glove.ToScreen).Length();
            // Clamping the glove's centre to the label's box gives the nearest point of the label,
            // so the gap is 0 when the centre lies inside. A glove 80 px wide needs a gap of more
            // than 40.
            var gap = Vector2.Distance(glove.ScreenPoint, Vector2.Clamp(glove.ScreenPoint, label.Min, label.Max));
            Assert.True(gap > side / 2, $"At frame {frame} the glove comes within {gap} px of the label.");
            Assert.True(OnScreen(play).Contains(hand.aim.Get<Widget>()!.ScreenPoint));
        }

        static Rect OnScreen(Widget widget) => widget.Rect.Bounds(widget.ToScreen);
    }

    [Fact]
    public void EmptyingTheRewardQueueHintsAtLevelsThenAtQuestsThenAtNothing()
    {
        using var game = GameDriver.AtHome(save =>
        {
            ProgressViews.MidWeek(save);
            // Both hints are marked as not yet shown, so the two can come up in turn.
            save.tutorial.isHasShowLevel = save.tutorial.isHasShowQuest = false;
        });
        // Each pass empties the queue once; null stands for the third pass, when both hints are
        // used up.
        foreach (var hinted in new[] { "rank", "quest", null })
        {
            Home.purchasedPopup.AddQueue(Prizes.Coins(1), true, TextContent.reward, Location.Minigame);
            game.Click("reward/claim").Wait(0.1f);
            var isHinting = Home.stageTutorial.Node.IsActive;
            Assert.Equal(hinted, isHinting ? Assert.Single(game.Ui.Pressable()).Widget.Node.Name : null);
            // The hint has to be gone before the next pass queues its reward, or it would be
            // mistaken for a new one.
            game.Click(new Vector2(640, 360)).Wait(2);
            Assert.False(Home.stageTutorial.Node.IsActive);
        }
    }
}
