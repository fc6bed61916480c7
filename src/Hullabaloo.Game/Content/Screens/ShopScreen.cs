/*
 * Turns ShopTable.Products into cards on a scrolling shelf and builds the popups for drop rates,
 * pack offers and shortfalls. Odds has to run before Build, which takes its RateInfoPopup and
 * hands it to ShopManager. Build makes the cards, the shelf and the tabs, then finds certain cards
 * again by product type for the manager's fields. Pictures, prices and rates in the popups start
 * empty and go to the components as references.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Tables;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The shop: a shelf of cards that scrolls sideways over three tabs, and the popups of buying.</summary>
public static class ShopScreen
{
    private const float CardWidth = 400;
    private const float CardHeight = 690;

    /// <summary>
    /// The odds popup gets one row for each entry, in this order. The kind picks the row's tone and
    /// goes to its RewardPool; a kind left out here has no row.
    /// </summary>
    private static readonly (PoolItemType Kind, TextContent Name)[] PrizeKinds =
    [
        (PoolItemType.SkinCommon, TextContent.common),
        (PoolItemType.SkinRare, TextContent.rare),
        (PoolItemType.SkinLegend, TextContent.legendary),
        (PoolItemType.SkinSecret, TextContent.secret),
        (PoolItemType.Pet, TextContent.pets),
        (PoolItemType.Emotion, TextContent.emotes),
        (PoolItemType.Pose, TextContent.animations),
    ];

    public static ShopManager Build(RateInfoPopup odds)
    {
        // ToArray matters: a lazy query would run Card again on each pass, and the manager would
        // hold cards other than those on the shelf.
        var cards = ShopTable.Products.Select(Card).ToArray();
        var shelf = new ScrollView(
            Row(30, cards.Select(card => card.View())).Set(row => row.Padding = new Insets(60, 0)),
            isHorizontal: true
        ).Across(CardHeight + 80, y: 4);
        // Each tab carries a position from 0 to 1, rising in tab order, and ShopMenu holds the
        // shelf beside them. The positions are fixed numbers, not worked out from the cards, so
        // check them when the product list changes.
        var (packs, gems, coins) = (
            Tab(TextContent.packs, Icons.Gift, 0),
            Tab(TextContent.gems, Icons.Gem, 0.8f),
            Tab(TextContent.coins, Icons.Coin, 1)
        );
        var tabs = Row(packs.btn, gems.btn, coins.btn).Named("tabs").Docked(Anchor.Bottom, 0, 34);
        tabs.Having(
            new ShopMenu
            {
                packBtn = packs,
                gemBtn = gems,
                coinBtn = coins,
                scrollRect = shelf,
            }
        );

        return Page(TextContent.shop, Tone.Night, out var back, shelf, tabs)
            .Named("shop page")
            .Ruled(
                new ShopManager
                {
                    backButton = back,
                    rateInfoPopup = odds,
                    commonPack = Selling(ShopPackType.commonpack),
                    rarePack = Selling(ShopPackType.rarepack),
                    legendaryPack = Selling(ShopPackType.legendarypack),
                    petPack = Selling(ShopPackType.petpack),
                    animationPack = Selling(ShopPackType.animationpack),
                    emotesPack = Selling(ShopPackType.emotespack),
                    gemPack1 = Selling(ShopPackType.gempack1),
                    coinPack1 = Selling(ShopPackType.coinpack1),
                }
            );

        // Single throws if no card, or more than one, has the type, so each type asked for above
        // must be in the table exactly once. Products not asked for still get their card on the
        // shelf.
        ShopPack Selling(ShopPackType product) => cards.Single(card => card.shopPackType == product);
    }

    public static RateInfoPopup Odds()
    {
        RewardPool[] rows = [.. PrizeKinds.Select(prize => OddsRow(prize.Kind, prize.Name))];
        return Popup(
                TextContent.drop_rates,
                out var close,
                Column(14, rows.Select(row => row.View())),
                BuyButton(out var buy, out var currency, out var price)
            )
            .Ruled(
                new RateInfoPopup
                {
                    Items = rows,
                    closeButton = close,
                    buyButton = buy,
                    price = price,
                    currencyImage = currency,
                    coinSprite = Icons.Coin,
                    gemSprite = Icons.Gem,
                }
            );
    }

    public static UnlockPackPopup PackOffer()
    {
        // The popup is kept in a variable because the component needs it twice, as its host and as
        // its background.
        var popup = Popup(
            TextContent.open_pack,
            out var close,
            Box(680, 470, Sunburst(640), Picture(null, 450).As(out var pack).Having(new Fidget { rock = 3 })),
            BuyButton(out var buy, out var currency, out var price)
        );
        return popup.Ruled(
            new UnlockPackPopup
            {
                background = popup,
                iconPack = pack,
                iconCurrency = currency,
                priceText = price,
                unlockButton = buy,
                closeButton = close,
                currencySprites = [Icons.Coin, Icons.Gem],
            }
        );
    }

    public static SuggetsPopup Shortfall() =>
        Popup(
                TextContent.almost_there,
                Paragraph(TextContent.you_do_not_have_enough, height: 70),
                Well(520, 220)
                    .With(Row(12, Picture(null, 170).As(out var currency), Text("", 104, 250).As(out var amount))),
                Row(
                    Button(TextContent.no_thanks, Tone.Muted, out var skip),
                    Button(TextContent.claim, Tone.Ad, out var get)
                )
            )
            .Ruled(
                new SuggetsPopup
                {
                    resource = currency,
                    numberOfReward = amount,
                    GetButton = get,
                    SkipButton = skip,
                    coinCurrency = Icons.Coins,
                    gemCurrency = Icons.Gem,
                }
            );

    private static ShopPack Card(Product product)
    {
        // The currency ads marks a free product. It changes the tone, puts a word on the button in
        // place of the price, shrinks the picture from 370 to 250, and shows the amount in place
        // of the info badge.
        var isFree = product.Currency == CurrencyType.ads;
        var tone = isFree ? Tone.Ad : PackArt.ToneOf(product.Grants.rewardCategory);
        // The free button is renamed so that both kinds of card have a button called "buy".
        var buy = isFree
            ? Button(TextContent.free, Tone.Ad, out _, width: 320, height: 120).Named("buy")
            : Button(
                "buy",
                Tone.Confirm,
                320,
                120,
                Text($"{product.Price}", 56, 270).After(product.Currency.Choose(Icons.Coin, Icons.Gem))
            );
        // The whole middle of the card is the info button, on free cards too, though they show no
        // badge for it.
        var info = Pressable(
            "info",
            CardWidth - 48,
            410,
            Well(0, 0, tone.Light.Lighter(0.45f)).Stretched(),
            Picture(Plates.Rays, CardWidth - 48),
            Picture(product.Grants.icon, isFree ? 250 : 370).Tilted(-4),
            isFree
                ? Text($"+{product.Grants.rewardAmount}", 76, 300).At(Anchor.Bottom, 0, 54)
                : Medal(Tone.Plain, 76, Picture(Icons.Info, 44)).At(Anchor.TopRight, -36, -36)
        );
        return Panel(CardWidth, CardHeight)
            .Named(NameOf(product.Title))
            .With(
                Slab(tone, CardWidth - 40, 100, Label(product.Title, 42, CardWidth - 84)).Docked(Anchor.Top, 0, -18),
                info.At(0, 16),
                buy.Docked(Anchor.Bottom, 0, 30)
            )
            .Ruled(
                new ShopPack
                {
                    shopPackType = product.Kind,
                    currencyType = product.Currency,
                    packType = product.Pack,
                    price = product.Price,
                    itemPurchased = [product.Grants],
                    buyButton = buy,
                    infoBtn = info,
                }
            );
    }

    private static MenuShopBtn Tab(TextContent title, Sprite icon, float position)
    {
        // Two slabs of the same size lie over each other and the lit one starts hidden.
        // MenuShopBtn gets both nodes, so it can swap the looks without rebuilding the button.
        var (plain, lit) = (Look(Tone.Plain), Look(Tone.Main).Hidden());
        return new(Pressable($"{title}", 340, 112, plain, lit), plain.Node, lit.Node, position);

        Image Look(Tone tone) => Slab(tone, 340, 112, Label(title, 46, 290).After(icon));
    }

    /// <summary>
    /// Across a row of 700 the picture ends at 148, the name runs from 160 to 480 and the rate from
    /// 484 to 664. With only 4 between the two texts, widening one means narrowing the other.
    /// </summary>
    private static RewardPool OddsRow(PoolItemType kind, TextContent name) =>
        Slab(
                PackArt.ToneOf(kind),
                700,
                136,
                Picture(null, 132).Tilted(8).Docked(Anchor.Left, 16, 4).As(out var picture),
                Label(name, 50, 320).Aligned(Anchor.Left).Docked(Anchor.Left, 160),
                Text("", 64, 180).Aligned(Anchor.Right).Docked(Anchor.Right, -36).As(out var rate)
            )
            .Ruled(
                new RewardPool
                {
                    poolItemType = kind,
                    rateText = rate,
                    rewardImage = picture,
                }
            );

    /// <summary>
    /// The button is both returned, to be placed among a popup's children, and given out, to be
    /// wired to the component. From the centre of its 380 the picture spans -146 to -62 and the
    /// price -56 to 144.
    /// </summary>
    private static Button BuyButton(out Button button, out Image currency, out Label price) =>
        button = Button(
            "buy",
            Tone.Confirm,
            380,
            132,
            Picture(null, 84).At(-104, 0).As(out currency),
            Text("", 62, 200).At(44, 0).As(out price)
        );
}
