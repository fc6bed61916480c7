/*
 * Checks how packs are paid for, opened and stored, mostly by clicking through the home screen
 * with a prepared save. Purchases pass through the shop and its popups, waiting packs are shown by
 * packPanel, and prizes end up in the save. Tests read State or Saved for balances and
 * collections, and the Home managers for what is on screen. Some steps call a manager directly, as
 * with OnClaim and Unpack.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Customization;

public sealed class PackTests
{
    /// <summary>
    /// Evaluated on each use, so code that runs after Restart or Enter does not hold on to a
    /// manager fetched earlier.
    /// </summary>
    private static StageUIManager Home => StageUIManager.Instance;

    [Fact]
    public void EarnedCoinsBuyAPackWhoseSkinIsWornAfterARestartInAMatchAndOnThePodium()
    {
        // A common pack costs 1000, so 950 coins cannot buy it until the match reward is claimed.
        // The balance of 0 asserted later therefore also fixes that reward at 50.
        using var game = GameDriver.AtHome(save => save.resource.money = 950).Enter(MapID.MAP_01);
        game.WaitForStart().Click("skip", patience: 130).WaitForResult().Click("result/claim").WaitForHome().Restart();
        game.Click("shop").Click("common pack/buy").Click("reward/claim").Click("pack/open").Click("pack/open");
        game.Click("new item/equip now", patience: 15).Wait(1);
        var prize = Home.newSkinManager.baseInfo;
        var costume = Wardrobe.ByRarity[(int)prize.rarityType][prize.id];

        game.Restart();
        Assert.Equal((0, 2), (game.State.resource.money, game.State.skin.cacheUnlockedList.Count));
        // Without this check a prize equal to the starter costume would let the later texture
        // comparisons pass even if nothing had been equipped.
        Assert.NotSame(Wardrobe.Starter, costume);
        var body = game.Enter(MapID.MAP_01, players: 2).Human.skinnedMeshRenderer;
        Assert.Same(costume, body.Material.Texture);
        game.EndRound(qualified: true).WaitUntil(() => game.Round.eliminatedManager.cameraPos.IsActive).Wait(1);
        Assert.Same(
            costume,
            game.Human.Node.GetAllInChildren<SkinnedMeshRenderer>().First(skin => skin.IsLive).Material.Texture
        );
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The rows sit on both sides of the limits. 999 coins leave 1 missing from 1000 and 2000 leave
    /// 1000 missing from 3000, and both are offered; 1999 leave 1001 missing and get no offer. With
    /// gems, 47 of 50 offers 3, while 46 would need 4 and offers nothing, however many coins there
    /// are.
    /// </summary>
    [Theory]
    [InlineData("common pack", 999, 0, "1")]
    [InlineData("rare pack", 2000, 0, "1000")]
    [InlineData("rare pack", 1999, 99, null)]
    [InlineData("legendary pack", 0, 47, "3")]
    [InlineData("legendary pack", 9999, 46, null)]
    public void FallingShortTakesNothingAndOffersOnlyASmallShortfall(string pack, int coins, int gems, string? offer)
    {
        using var game = GameDriver.AtHome(save => (save.resource.money, save.resource.gem) = (coins, gems));
        game.Click("shop").Click($"{pack}/info").Click("drop rates/buy").Wait(0.5f);
        Assert.Equal(offer, Home.suggestPopup.Node.IsActive ? Home.suggestPopup.numberOfReward.Text : null);
        Assert.Equal(
            (coins, gems, false),
            (game.State.resource.money, game.State.resource.gem, Home.purchasedPopup.isOpen)
        );
    }

    /// <summary>
    /// Read together, the rows imply a start of 200 coins and 5 gems. The ad for the common pack
    /// adds the missing 800 to reach 1000 without spending it, the coin pack adds 250 coins and the
    /// gem pack adds 2 gems.
    /// </summary>
    [Theory]
    [InlineData("common pack/buy", 1000, 5)]
    [InlineData("shop page/coins/buy", 450, 5)]
    [InlineData("shop page/gems/buy", 200, 7)]
    public void AnAdPaysAShortfallOrAFreePackOnlyWhenItIsWatched(string button, int coins, int gems)
    {
        using var game = GameDriver.AtHome();
        var isShortfall = button.StartsWith("common");
        game.Click("shop").Click(isShortfall ? button : "tabs/coins").Wait(1);
        // The check at the top of the second pass is what proves that a closed ad paid nothing. In
        // the shortfall case the offer is opened once before the loop, so it must also survive the
        // closed ad to be clicked again.
        foreach (var ending in new[] { AdEnding.IsClosed, AdEnding.Pays })
        {
            Assert.False(Home.purchasedPopup.isOpen);
            game.Ads.Ending = ending;
            game.Click(isShortfall ? "almost there/claim" : button).Wait(1);
        }
        Home.purchasedPopup.OnClaim(false);
        game.Wait(4);
        Assert.Equal((coins, gems), (game.Saved.resource.money, game.Saved.resource.gem));
    }

    [Fact]
    public void WaitingPacksOpenInTurnHoweverOftenTheNextIsAskedFor()
    {
        using var game = GameDriver.AtHome(save =>
            (save.unpackData.numberOfCommon, save.unpackData.numberOfPet) = (2, 1)
        );
        List<PackType> opened = [];
        for (var pack = 0; pack < 3; pack++)
        {
            game.Click("pack/open");
            opened.Add(Home.packPanel.currentRarity);
            // The condition has a side effect: it calls Unpack on each poll, so further requests
            // keep arriving while a pack is still opening. A request that skipped or repeated a
            // pack would upset the recorded order or the final counts.
            game.WaitUntil(() =>
            {
                Home.packPanel.Unpack();
                return game.CanClick("new item/close");
            });
            game.Click("new item/close");
        }
        Assert.Equal([PackType.CommonPack, PackType.CommonPack, PackType.PetPack], opened);
        // Two common packs add two skins to the one a new save already holds, and the pet pack
        // adds the only pet.
        Assert.Equal((3, 1), (game.Saved.skin.cacheUnlockedList.Count, game.Saved.pet.UnlockedList.Count));
        game.Click("home/play");
    }

    [Fact]
    public void APackIsKeptForLaterWhenAMatchStartsBeforeItComesOn()
    {
        using var game = GameDriver.AtHome(save => save.resource.money = 1000);
        game.Click("shop")
            .Click("common pack/buy")
            .Click("reward/claim")
            .Click("shop page/back")
            .Click("home/play")
            .Wait(3);
        Assert.Equal(1, game.Saved.unpackData.numberOfCommon);
        game.Restart().Click("pack/open");
    }

    [Fact]
    public void TheRollsMatchTheOddsShown()
    {
        // For odds of 50%, the standard deviation of a share over 4000 rolls is about 0.8
        // percentage points, so the 1.6 allowed below is roughly two of them. Fewer rolls would
        // need a wider tolerance.
        const int rolls = 4000;
        using var game = GameDriver.AtHome();
        var (wheel, shop) = (Home.unlockSkinManager, Home.shopManager);
        foreach (
            var pack in new[]
            {
                shop.commonPack,
                shop.rarePack,
                shop.legendaryPack,
                shop.petPack,
                shop.animationPack,
                shop.emotesPack,
            }
        )
        {
            // Must run before the comparison, which reads this pack's rows from the shared
            // rateInfoPopup.
            pack.ShowInfo();
            var prizes = Enumerable
                .Range(0, rolls)
                .CountBy(_ =>
                {
                    // Only piece 0 is counted, so the wheel is filled again for every sample.
                    wheel.Active(pack.packType);
                    return wheel.pieceSkinContents[0].baseInfo!.poolItemType;
                })
                .ToDictionary();
            // A row that is not set is expected at 0%, and a type that never came up also counts
            // as 0 through GetValueOrDefault, so both cases go through the same comparison.
            Assert.All(
                shop.rateInfoPopup.Items,
                row =>
                    Assert.Equal(
                        row.isSetted ? float.Parse(row.rateText.Text.TrimEnd('%')) : 0,
                        100f * prizes.GetValueOrDefault(row.poolItemType) / rolls,
                        1.6f
                    )
            );
        }
    }

    [Theory]
    [InlineData(PackType.PetPack, 1000, 0)]
    [InlineData(PackType.EmotionPack, 0, 1)]
    public void AFullCollectionIsConsoled(PackType pack, int coins, int gems)
    {
        // Both balances start at zero so the saved totals equal the consolation itself. Pets 0 to
        // 7 and emotes 0 to 11 are owned, which leaves neither pack anything new to give.
        using var game = GameDriver.AtHome(save =>
        {
            (save.resource.money, save.resource.gem) = (0, 0);
            (save.pet.UnlockedList, save.emote.UnlockedList) = (
                [.. Enumerable.Range(0, 8)],
                [.. Enumerable.Range(0, 12)]
            );
        });
        game.Root.databaseHolder.AddPack(pack, 1);
        Home.packPanel.Unpack();
        game.Click("pack/open").WaitUntil(() => Home.purchasedPopup.isOpen);
        Assert.True(Home.purchasedPopup.poolItem!.isAllowDouble);
        Home.purchasedPopup.OnClaim(false);
        game.Wait(4);
        Assert.Equal((coins, gems), (game.Saved.resource.money, game.Saved.resource.gem));
    }

    [Fact]
    public void TheShopsTabsWorkAfterItWasClosedInMidScroll()
    {
        using var game = GameDriver.AtHome();
        game.Click("shop").Click("tabs/coins").Click("shop page/back").Click("shop").Click("tabs/gems").Wait(1);
        Assert.True(game.CanClick("shop page/gems/buy"));
    }
}
