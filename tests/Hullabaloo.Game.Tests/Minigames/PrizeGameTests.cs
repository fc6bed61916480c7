/*
 * Plays the five prize cabinets of the home screen and checks that each play ends, closes the hub
 * and pays what its pictures show. The paid side comes from the purchase popup through Queued; the
 * shown side is worked out by Shown from the positions of icons, knife, coin, reels and claw. Both
 * are turned into text by Describe so that they can be compared. Other tests remove what a game
 * could hit, count how often a game is offered, and follow a win into the save. A cabinet must be
 * opened with OpenPrizeGame or offered on coming home before it is played.
 */
using Hullabaloo.Engine;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Physics2D;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Minigames;
using Hullabaloo.Game.Minigames.ClawMachine;
using Hullabaloo.Game.Minigames.SlotMachine;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Minigames;

/// <summary>Set PRIZE_SEEDS to play each game more often than the quick run does.</summary>
public sealed class PrizeGameTests(ITestOutputHelper output)
{
    /// <summary>
    /// Looked up anew on each use, because loading the home scene again replaces the StageUIManager
    /// instance.
    /// </summary>
    private static PurchasedPopup Popup => StageUIManager.Instance.purchasedPopup;

    /// <summary>
    /// The item on display comes first, then those waiting behind it. A closed popup counts as no
    /// prizes, whatever its fields still hold.
    /// </summary>
    private static PoolItem[] Queued => Popup.isOpen ? [Popup.poolItem!, .. Popup.poolItems] : [];

    [Theory]
    [InlineData("luck wheel", 60, 1, 1)]
    [InlineData("knife throw", 60, 1, 1)]
    [InlineData("lucky slots", 100, 0.22, 0.45)]
    [InlineData("claw machine", 20, 0.7, 1)]
    [InlineData("coin drop", 60, 1, 1)]
    public void PressedAtRandomEveryGameEndsAndPaysWhatItShows(string cabinet, int seeds, double least, double most)
    {
        // A number in PRIZE_SEEDS replaces the count for all the cabinets; if it is unset or not a
        // number, the count from the test data stays.
        seeds = int.TryParse(Environment.GetEnvironmentVariable("PRIZE_SEEDS"), out var asked) ? asked : seeds;
        var (paid, amount) = (0, 0);
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = GameDriver.AtHome(seed: seed).OpenPrizeGame(cabinet);
            // The hand draws from its own stream, so choosing when to press takes no numbers from
            // the game's.
            var hand = new RandomStream(-seed);
            game.Wait(hand.Range(0f, 8));
            // The claw is first moved sideways for up to 0.6 seconds, so that it comes down at
            // varying places.
            if (cabinet == "claw machine")
                Hold(game, hand.Pick(["claw machine/left", "claw machine/right"]), hand.Range(0f, 0.6f));
            game.PlayPrizeGame(cabinet);

            // Pressing on, even in the middle of the play, must change nothing.
            var button = game.Wait(hand.Range(0f, 1)).Ui.Find(GameDriver.PrizeButtons[cabinet])!;
            game.Click(button.ScreenPoint).WaitUntil(() => !game.PrizeHub.Node.IsActive, seconds: 8);

            // Contains is used, not Equal, because a knife in a seam allows two answers. A play
            // that wins nothing still has to match, with no prizes on either side.
            Assert.Contains(
                Describe(Queued.Select(prize => (prize.icon, $"{prize.rewardAmount}"))),
                Shown(game.PrizeHub, cabinet)
            );
            Assert.All(Queued, prize => Assert.Equal(Location.Minigame, prize.location));
            // Playing must use up the game that was owed.
            Assert.False(DataUser.isMinigameReady);
            Assert.Empty(game.Errors);
            (paid, amount) = (paid + Math.Sign(Queued.Length), amount + Queued.Sum(prize => prize.rewardAmount));
        }
        output.WriteLine($"{cabinet}: paid in {paid} of {seeds} plays, {amount / (float)seeds:F1} things a play");
        // The bounds apply to the share of plays that paid anything: for the slots, 22 to 45 of
        // 100. Math.Sign counts a play once however many prizes it queued.
        Assert.InRange(paid / (double)seeds, least, most);
    }

    [Theory]
    [InlineData("luck wheel", 1)]
    [InlineData("knife throw", 0)]
    [InlineData("coin drop", 1)]
    public void AGameThatMeetsNothingStillEnds(string cabinet, int prizes)
    {
        using var game = GameDriver.AtHome();
        // Without gravity the coin cannot fall, and with the colliders off nothing can be hit, so
        // the games have to end by some means other than contact.
        game.PrizeHub.dropGameControler.coinObjectPrefab.body.GravityScale = 0;
        game.OpenPrizeGame(cabinet);
        foreach (var collider in game.PrizeHub.Node.GetAllInChildren<Collider2D>())
            collider.Enabled = false;
        game.PlayPrizeGame(cabinet).WaitUntil(() => !game.PrizeHub.Node.IsActive, seconds: 12);

        Assert.Equal(prizes, Queued.Length);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ComingHomeOffersOneGameOnlyWhenOneIsOwed()
    {
        using var game = GameDriver.AtHome();
        var offered = new HashSet<string>();
        // If the five cabinets are equally likely, a given one stays away for 25 visits with a
        // chance of about 0.4 percent, 0.8 to the power of 25.
        for (var visit = 0; visit < 25; visit++)
        {
            // The flag is set again before each visit, since one offer is owed per flag.
            DataUser.isMinigameReady = true;
            ComeHome(game);
            offered.Add(Assert.Single(game.PrizeHub.Games, cabinet => cabinet.Node.IsActive).Node.Name);
        }
        Assert.Equal(GameDriver.PrizeButtons.Keys.Order(), offered.Order());

        var last = game.PrizeHub.Games.Single(cabinet => cabinet.Node.IsActive).Node.Name;
        // The cabinet from the last visit is still open and must cover the play button. Once it
        // has been played, coming home without the flag must offer nothing.
        Assert.False(game.CanClick("home/play"));
        game.PlayPrizeGame(last).WaitUntil(() => !game.PrizeHub.Node.IsActive);
        ComeHome(game);
        Assert.False(game.PrizeHub.Node.IsActive);
    }

    [Fact]
    public void TheLeverPullsTooAndAWinningLineReachesThePurse()
    {
        using var game = GameDriver.AtHome(save => save.resource.money = 0);
        // Setting the chances of entries 1 and 2 to zero steers the spin to entry 0, whose amount
        // is expected at the end. This is done before the lever is pulled.
        var table = game.PrizeHub.slotMachineControler.SlotTypes;
        (table[1].chance, table[2].chance) = (0, 0);
        game.OpenPrizeGame("lucky slots").Click("lever").Wait(5.9f);
        // Nothing may be queued 5.9 seconds after the pull; a second later the popup must be there
        // to claim.
        Assert.Empty(Queued);

        game.Wait(1).Click(Popup.claim_2.ScreenPoint).Wait(4);
        Assert.Equal(table[0].rewardAmount, game.Saved.resource.money);
    }

    private static void ComeHome(GameDriver game)
    {
        GlobalUI.Instance.loadingPanel.LoadScene(SceenName.STAGE, false);
        // The old instance is noted while the load is still under way. Waiting for home alone
        // could be satisfied by the page that is about to go.
        var leaving = StageUIManager.Instance;
        game.WaitUntil(() => StageUIManager.Instance != leaving).WaitForHome();
    }

    private static void Hold(GameDriver game, string path, float seconds)
    {
        // The point is found once and used for both press and release, and the wait comes first
        // because Reach may have no answer for a button that can't be clicked.
        var point = game.WaitUntil(() => game.CanClick(path)).Ui.Reach(game.Ui.Find(path)!)!.Value;
        game.World.Input.Point(PointerPhase.Down, point);
        game.Wait(seconds).World.Input.Point(PointerPhase.Up, point);
        // One more tick lets the release take effect before the caller's next input.
        game.World.Tick();
    }

    [Fact]
    public void TheClawGoesDownUntilItTouchesSomethingEvenTheFloorOfAnEmptyBox()
    {
        using var game = GameDriver.AtHome().OpenPrizeGame("claw machine").Wait(5);
        var cabinet = game.PrizeHub.clawMachineControler;
        foreach (var prize in cabinet.Node.GetAllInChildren<RewardObject>())
            prize.Node.Destroy();
        var claw = cabinet.Node.GetInChildren<ClawController>()!;
        // The floor is the solid box wider than it is tall whose upper edge, its centre plus half
        // its height, is lowest. Triggers and upright walls are left out.
        var floor = cabinet
            .Node.GetAllInChildren<BoxCollider2D>()
            .Where(wall => !wall.IsTrigger && wall.Size.X > wall.Size.Y)
            .Min(wall => wall.Node.LocalPosition.Y + wall.Size.Y / 2);

        var lowest = float.MaxValue;
        game.PlayPrizeGame("claw machine");
        game.WaitUntil(
            () =>
            {
                // The claw has gone back up by the time the hub closes, so its lowest point is
                // gathered inside the condition, which runs repeatedly during the wait.
                lowest = Math.Min(lowest, claw.Node.LocalPosition.Y);
                return !game.PrizeHub.Node.IsActive;
            },
            seconds: 10
        );
        var feeler = claw.Node.Get<BoxCollider2D>()!;
        // The lower edge of the claw's box is its position plus the offset less half the height.
        // Measured from the floor, 0 means it just touched and -7 is the deepest it may sink; a
        // positive value means it turned back too early.
        Assert.InRange(lowest + feeler.Offset.Y - feeler.Size.Y / 2 - floor, -7, 0);
        Assert.Empty(Queued);
    }

    /// <summary>What a player would say was won, going only by where the pictures are. A knife in a seam has two answers.</summary>
    private static IEnumerable<string> Shown(MinigameManager hub, string cabinet)
    {
        const float seamWidth = 4;
        switch (cabinet)
        {
            case "luck wheel":
                var top = hub.wheelController.pieceObjects.MaxBy(piece => piece.rewardIcon.Node.Position.Y)!;
                Assert.Equal(top.rewardAmount.Text, hub.wheelController.rewardHeader.value.Text);
                return [Describe(top)];
            case "knife throw":
                float Gap(PrizePlace piece) => Distance(piece.rewardIcon.Node, hub.hitRewardControler.knife.Node);
                var pieces = hub.hitRewardControler.pieceList;
                // A piece counts if it is less than 4 units further from the knife than the
                // nearest one: gaps of 50 and 53 give two answers, 50 and 55 give one.
                return pieces.Where(piece => Gap(piece) < pieces.Min(Gap) + seamWidth).Select(Describe);
            case "coin drop":
                var coin = hub.dropGameControler.coinObjectPrefab.Node;
                return [Describe(hub.dropGameControler.rewardSlots.Single(slot => Distance(slot.Node, coin) < 90))];
            case "lucky slots":
                var line = hub.slotMachineControler.rows.Select(OnTheLine).Distinct().ToList();
                // The pattern matches when all reels show the same sprite, leaving one distinct
                // entry. With mixed sprites it fails for each prize and the list is empty.
                var prizes = hub.slotMachineControler.SlotTypes.Where(prize => line is [var all] && prize.icon == all);
                return [Describe(prizes.Select(prize => (prize.icon, $"{prize.rewardAmount}")))];
            default:
                var claw = hub.Node.GetInChildren<ClawController>()!.Node;
                // Held prizes are those within 80 units of a point 100 below the claw. They are
                // counted by kind, so two of one kind read as one prize with the amount 2.
                var held = hub
                    .Node.GetAllInChildren<RewardObject>()
                    .Where(prize =>
                        Vector3.Distance(prize.Node.LocalPosition, claw.LocalPosition - 100 * Vector3.UnitY) < 80
                    )
                    .CountBy(prize => prize.rewardType);
                var table = hub.clawMachineControler.Rewards.Select(entry => entry.rewardItem);
                return
                [
                    Describe(
                        held.Select(kind =>
                            (table.First(item => item.rewardCategory == kind.Key).icon, $"{kind.Value}")
                        )
                    ),
                ];
        }
    }

    /// <summary>
    /// Single also checks the stop: a reel resting between two cells has none within one unit of
    /// its centre and throws.
    /// </summary>
    private static Sprite? OnTheLine(Column reel) =>
        reel.rewardSlots.Single(cell => Distance(cell.Node, reel.Node) < 1).icon.Sprite;

    private static float Distance(Node one, Node other) => Vector3.Distance(one.Position, other.Position);

    private static string Describe(PrizePlace place) => Describe([(place.rewardIcon.Sprite, place.rewardAmount.Text)]);

    /// <summary>
    /// The hash code tells one picture from another within a run, and sorting makes the order in
    /// which prizes were queued irrelevant.
    /// </summary>
    private static string Describe(IEnumerable<(Sprite? Icon, string Amount)> prizes) =>
        string.Join(", ", prizes.Select(prize => $"{prize.Amount} of #{prize.Icon!.GetHashCode()}").Order());
}
