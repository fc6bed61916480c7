/*
 * Checks daily and weekly quests: when they reset, how claims pay, and when a match adds progress.
 * The tests start from the save that ProgressViews.MidWeek prepares, change the clock or single
 * fields, and then read both the saved quest data and the texts on the home screen. Some claims
 * are repeated by calling OnClaim directly, which goes past the button that a player would have to
 * press.
 */
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Shots;

namespace Hullabaloo.Game.Tests.Progression;

public sealed class QuestTests
{
    private static StageUIManager Home => StageUIManager.Instance;

    // The week began two days before the first day.
    [Theory]
    [InlineData(11.5, false, 1180, "5 DAY", "0H 30M ")]
    [InlineData(12, true, 1180, "4 DAY", "0H 0M ")]
    [InlineData(5 * 24, true, 1180, "0 DAY", "12H 0M ")]
    [InlineData(6 * 24, true, 0, "7 DAY", "12H 0M ")]
    [InlineData(-4 * 24, true, 1180, "9 DAY", "12H 0M ")]
    public void ComingHomeResetsWhatIsDue(double hoursLater, bool isNewDay, int stars, string weekLeft, string dayLeft)
    {
        using var game = GameDriver.AtHome(ProgressViews.MidWeek);
        // The first day starts at noon, so 11.5 hours later half an hour is left and 12 hours
        // later the next day begins. Five days on, the week is seven days old and still keeps its
        // stars; six days on, it starts over. A clock set back four days draws new daily quests
        // too, but leaves the week alone, with 5 + 4 = 9 days to go.
        game.Today = game.Today.AddHours(hoursLater);
        var saved = game.Restart().Saved.quest;

        var quests = saved.dailyQDatabase.dailyQuestItems;
        // On the same day at least one quest must still have progress, so this also fails if the
        // quests are reset too early.
        Assert.Equal(isNewDay, quests.All(quest => quest.currentPoint == 0));
        Assert.Equal(5, quests.DistinctBy(quest => quest.idQuest).Count());
        // The completed mark of the weekly item has to go together with the stars, or a new week
        // would begin with it done.
        Assert.Equal(
            (stars, stars > 0),
            (saved.weeklyQuestData.currentStar, saved.weeklyQuestData.weeklyQuestItems[0].isCompleted)
        );
        Assert.Equal(
            (weekLeft, dayLeft),
            (Home.questManager.weeklyQuest.timeToReset.Text, Home.questManager.dailyQuest.timeToReset.Text)
        );
    }

    [Fact]
    public void ASavedQuestThatIsNotInTheTableDrawsTheDayAgain()
    {
        using var game = GameDriver.AtHome(save =>
        {
            ProgressViews.MidWeek(save);
            // No quest in the table has the id 999, so this saved entry cannot be shown.
            save.quest.dailyQDatabase.dailyQuestItems[2].idQuest = 999;
        });

        Assert.Equal(5, Home.questManager.dailyQuestLines.Count);
        // The unknown quest must be replaced in the save as well, not just left out of the list.
        Assert.DoesNotContain(game.Saved.quest.dailyQDatabase.dailyQuestItems, quest => quest.idQuest == 999);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ClaimingAQuestPaysItsStarsOnceAndOpensTheSlotTheyReach()
    {
        using var game = GameDriver.AtHome(save =>
        {
            ProgressViews.MidWeek(save);
            // This leaves 1410 stars, so that a single claim worth 90 lands exactly on the 1500
            // that slot 2 needs.
            save.quest.weeklyQuestData.currentStar = 1500 - 90;
        });
        game.Click("quest").Wait(1);
        Assert.Equal(
            (2, false, false),
            (Home.questButton.warningCount, game.CanClick("slot 0/claim"), game.CanClick("slot 2/claim"))
        );

        game.Click("quests/claim");
        // This claim skips the button and must add nothing: the total below stays at 1500.
        Home.questManager.dailyQuestLines[^1].OnClaim();
        game.Wait(1.5f);
        Assert.Equal((1500, 1), (game.Saved.quest.weeklyQuestData.currentStar, Home.questButton.warningCount));
        Assert.Equal("1,500", Home.questManager.weeklyQuest.text_currentStar.Text);

        var gems = game.State.resource.gem;
        game.Click("slot 2/claim");
        // A second claim of the same slot, again past its button; the gems may rise by 15 only
        // once.
        Home.questManager.weeklyQuest.weeklyQuestSlots[2].OnClaim();
        game.Click("reward/claim").Restart().Click("quest").Wait(1);
        Assert.Equal((gems + 15, false), (game.State.resource.gem, game.CanClick("slot 2/claim")));
        // The claimed quest is no longer listed after the restart, which leaves four of the five.
        Assert.Equal(4, Home.questManager.dailyQuestLines.Count);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void AMatchReachesTheUnclaimedQuestsAtItsEndUnlessItIsQuit(bool quits, int points)
    {
        using var game = GameDriver.OnMap(
            MapID.MAP_01,
            players: 2,
            edit: save =>
            {
                ProgressViews.MidWeek(save);
                // Of the two quests that count matches, this one is already claimed and must stay
                // at 2 whatever happens.
                save.quest.dailyQDatabase.dailyQuestItems[2].isCompleted = true;
            }
        );
        if (quits)
            game.WaitForStart().Click("quit").Click("yes").WaitForHome();
        else
            game.EndRound(qualified: false).Click("skip").WaitForResult();

        var rounds = game.Saved.quest.dailyQDatabase.dailyQuestItems.Where(quest =>
            quest.questType == QuestID.PlayMatch
        );
        // Both quests stand at 2 beforehand. A finished match, even a lost one, lifts the open
        // quest to 3, and quitting lifts neither.
        Assert.Equal([points, 2], rounds.Select(quest => quest.currentPoint));
        // Progress gathered in the round must not linger after either way out, where a later match
        // could add it.
        Assert.Empty(game.Root.databaseHolder.questInfoManager.questCaches);
        Assert.Empty(game.Errors);
    }
}
