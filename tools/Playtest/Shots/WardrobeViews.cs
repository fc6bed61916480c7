/*
 * Describes the views that need a stocked wardrobe or a purchase, for Views.All to take in. Most
 * entries start from the save that Collector fills, then use Wardrobe, LastSkins or BuyPack for
 * the shared clicks and add their own last steps. The helpers return the driver so that an entry
 * can go on chaining.
 */
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Shots;

/// <summary>The wardrobe, the shop and the opening of a pack.</summary>
internal static class WardrobeViews
{
    /// <summary>
    /// "shortfall" goes without Collector, and so tries to buy with the balance of an unedited
    /// save.
    /// </summary>
    public static readonly View[] All =
    [
        new("skins", game => Wardrobe(game).Click("SkinRare 1").Wait(1), Collector),
        new("skins-locked", game => LastSkins(game).Click("SkinLegend 6").Wait(1), Collector),
        new("pets", game => Wardrobe(game).Click("tabs/pets").Wait(1).Click("Pet 0").Wait(1), Collector),
        new("emotes", game => Wardrobe(game).Click("tabs/emotes").Wait(1).Click("Emotion 3").Wait(1), Collector),
        new("poses", game => Wardrobe(game).Click("tabs/animations").Wait(1).Click("Pose 1").Wait(1.2f), Collector),
        new("pack-offer", game => LastSkins(game).Click("SkinLegend 6").Wait(1).Click("unlock").Wait(1), Collector),
        new("shop", game => game.Click("shop").Wait(1), Collector),
        new("shop-free", game => game.Click("shop").Click("tabs/coins").Wait(1), Collector),
        new("odds", game => game.Click("shop").Click("rare pack/info").Wait(1), Collector),
        new("shortfall", game => game.Click("shop").Click("common pack/buy").Wait(1)),
        new("pack", game => BuyPack(game).Wait(2), Collector),
        new("pack-torn", game => BuyPack(game).Wait(2).Click("pack/open").Wait(0.58f), Collector),
        new("pack-wheel", game => BuyPack(game).Click("pack/open").Wait(10), Collector),
        new("new-item", game => BuyPack(game).Click("pack/open").Wait(12), Collector),
        new("pet-in-play", game => game.Enter(MapID.MAP_01).WaitForStart().Click("emote").Wait(1), Collector),
    ];

    private static GameDriver Wardrobe(GameDriver game) => game.Click("left panel/skins").Wait(1);

    private static GameDriver LastSkins(GameDriver game)
    {
        Wardrobe(game);
        // Scrolls directly instead of by clicks, to bring "SkinLegend 6" within reach. The page
        // has to be open first, and the short wait afterwards lets the game run before the caller
        // clicks.
        StageUIManager.Instance.skinShopController.Node.GetInChildren<ScrollView>()!.Position = 1;
        return game.Wait(0.1f);
    }

    /// <summary>
    /// Stops with the pack claimed but unopened, so that callers choose when to open it.
    /// "pack-wheel" and "new-item" both open it at once and differ only in waiting 10 or 12
    /// seconds.
    /// </summary>
    private static GameDriver BuyPack(GameDriver game) =>
        game.Click("shop").Click("rare pack/buy").Wait(1).Click("reward/claim").Wait(1.1f);

    private static void Collector(DataBase save)
    {
        // UnionWith adds to what the save already holds instead of replacing it. The pet selected
        // below, 5, is one of those unlocked here.
        save.skin.cacheUnlockedList.UnionWith(["Common-5", "Common-17", "Rare-1", "Rare-9", "Legendary-1"]);
        save.pet.UnlockedList.UnionWith([0, 5]);
        save.emote.UnlockedList.UnionWith([1, 3]);
        (save.pet.petSellectedId, save.resource.money, save.resource.gem) = (5, 4200, 36);
    }
}
