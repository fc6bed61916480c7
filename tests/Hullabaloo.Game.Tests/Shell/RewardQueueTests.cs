/*
 * Checks that each reward passed to the popup is granted exactly once, even when claims overlap or
 * home ends halfway. Rewards queue behind the one on show, and claimed coins fly to the header for
 * a while before they are saved, so a reward can be in flight, on show or waiting. The tests bring
 * about these states with short waits and then read the save.
 */
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Shell;

public sealed class RewardQueueTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own game with empty
    /// balances.
    /// </summary>
    private readonly GameDriver game = GameDriver.AtHome(save => (save.resource.money, save.resource.gem) = (0, 0));

    private static PurchasedPopup Popup => StageUIManager.Instance.purchasedPopup;

    public void Dispose()
    {
        // The game is closed before the errors are read, so that faults during shutdown fail the
        // test too.
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ARewardShownOverAnotherWaitsItsTurnAndEachIsPaidOnce()
    {
        Show(Prizes.Coins(100));
        Show(Prizes.Coins(40));
        Assert.Equal("100", Popup.rewardText.Text);

        game.Click("reward/claim");
        // The first reward is already claimed, so this call must neither pay again nor claim the
        // one that follows.
        Popup.OnClaim(true);
        game.Wait(1.1f);
        // After 1.1 seconds the second reward is on show, but the first coins have not yet reached
        // the save.
        Assert.Equal((0, "40"), (game.Saved.resource.money, Popup.rewardText.Text));

        // Claimed while the first coins are still on their way.
        Popup.OnClaim(true);
        game.Wait(3);
        // The second reward was claimed with true, which doubles it: 100 + 2 * 40 = 180.
        Assert.Equal(180, game.Saved.resource.money);
        Assert.Equal("180", StageUIManager.Instance.moneyInfo.ticketValue.Text);
        Assert.False(StageUIManager.Instance.getCoinFx.Node.IsActive);
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("close")]
    [InlineData("reload")]
    public void WhatIsInFlightOnShowOrQueuedIsGrantedOnceWhenHomeEnds(string how)
    {
        Show(Prizes.Coins(100));
        Show(Prizes.Gems(5));
        Show(Prizes.Pack(PoolItemType.Pet));
        Show(
            new PoolItem
            {
                rewardCategory = PoolItemType.SkinRareExact,
                chance = 0,
                rewardAmount = 5,
            }
        );
        // Now the coins are in flight, the gems are on show, and the pack and the skin are still
        // queued.
        game.Click("reward/claim").Wait(1.1f);

        // Home ends in three ways: its scene is loaded again, the whole game reloads, or the game
        // is closed and started anew.
        if (how == "leave")
            game.World.Scenes.Load(SceenName.STAGE);
        else if (how == "reload")
            game.Root.OnReload();
        else
            game.Restart();
        game.WaitForHome().Wait(3);

        var saved = game.Saved;
        // Exact amounts catch both faults at once: a lost reward would show less and one granted
        // twice would show more.
        Assert.Equal((100, 5, 0), (saved.resource.money, saved.resource.gem, saved.unpackData.numberOfPet));
        // The one pack has left the count, since home has brought it on to be opened.
        Assert.True(game.CanClick("pack/open"));
        Assert.Equal(PackType.PetPack, StageUIManager.Instance.packPanel.currentRarity);
        Assert.True(game.Root.databaseHolder.IsUnlockSkin(RarityType.Rare, 0));
    }

    private static void Show(PoolItem item) => Popup.AddQueue(item, true, TextContent.reward, Location.Shop);
}
