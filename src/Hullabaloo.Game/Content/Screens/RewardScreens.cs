/*
 * Builds the card that announces a reward and the icons that fly to the counters, two separate
 * trees with a component for each. Claim gives PurchasedPopup two sets of buttons, and Flight
 * gives GetCoinFx a pool of hidden pictures and the counters they head for. Neither method sets
 * the reward's picture; the images are built blank.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>How a reward reaches the player: its card, and the flight of coins and gems into their counters.</summary>
public static class RewardScreens
{
    private const float ButtonWidth = 520;
    private const int FlyingIcons = 14;

    /// <summary>Laid out a little small, since it springs up to more than its own size.</summary>
    public static PurchasedPopup Claim()
    {
        // One plain claim button, kept apart from the column below, in which doubling and plain
        // claiming share a parent. The popup can thus switch either set through a single node.
        var single = Button(TextContent.claim, Tone.Confirm, out _, width: ButtonWidth, height: 116);
        var choice = Column(
            12,
            DoubleButton(out var twice, ButtonWidth, 116),
            Button(TextContent.claim, Tone.Confirm, out var once, width: ButtonWidth, height: 104)
        );
        return Modal(
                "reward",
                Sunburst(1100),
                Card(
                    Ribbon(Label(TextContent.reward, out var title), Tone.Main, 580, 130),
                    Box(
                        ButtonWidth,
                        310,
                        Sunburst(480).At(0, 20),
                        Picture(null, 250).At(0, 36).As(out var icon).Having(new Fidget { rock = 4, pulse = 0.03f }),
                        Text("", 84, ButtonWidth).At(0, -118).As(out var amount)
                    ),
                    single,
                    choice
                )
            )
            .Ruled(
                new PurchasedPopup
                {
                    titleUI = title,
                    rewardIcon = icon,
                    rewardText = amount,
                    group_noads = single.Node,
                    group_ads = choice.Node,
                    claim_1 = single,
                    claim_2 = once,
                    claimX2 = twice,
                }
            );
    }

    /// <summary>
    /// Both counters must be built before this is called, since their nodes are taken here as the
    /// ends of the flight.
    /// </summary>
    public static GetCoinFx Flight(Widget coinCounter, Widget gemCounter)
    {
        // Periods run from 0.5 for the first icon to 0.5 + 13 * 0.04 = 1.02 for the last, so they
        // fall out of step as they rock.
        var icons = Enumerable
            .Range(0, FlyingIcons)
            .Select(index => Picture(null, 96).Hidden().Having(new Fidget { rock = 14, period = 0.5f + index * 0.04f }))
            .ToArray();
        return Box(0, 0, icons)
            .Named("flying reward")
            .Over(Depth.Hand)
            .Hidden()
            .Ruled(
                new GetCoinFx
                {
                    images = icons,
                    sprites = [Icons.Coin, Icons.Gem],
                    coinTransform = coinCounter.Node,
                    gemTransform = gemCounter.Node,
                }
            );
    }
}
