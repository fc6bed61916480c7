/*
 * Assembles the five prize-game cabinets into one hidden layer and puts a MinigameManager in
 * charge of it. The games and the balloons go in a group parked below the window, while the
 * grounds stay outside that group and so do not move with it.
 */
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The fairground that covers the home screen while a prize game is played.</summary>
public static class PrizeGameScreen
{
    /// <summary>Out of sight below even the tallest window.</summary>
    private const float ParkedY = -1500;

    public static MinigameManager Build()
    {
        var hub = new MinigameManager
        {
            wheelController = WheelCabinet.Build(),
            hitRewardControler = KnifeCabinet.Build(),
            slotMachineControler = SlotCabinet.Build(),
            clawMachineControler = ClawCabinet.Build(),
            dropGameControler = CoinDropCabinet.Build(),
            group = Box(0, 0).At(0, ParkedY),
        };
        var balloons = Shown(FairArt.Balloons).Pivoted(Anchor.Bottom).Having(new Fidget { rock = 2.5f, period = 4 });
        hub.group.With(balloons.At(800, -430), Shown(FairArt.BalloonWeight).At(800, -462));
        // Games must be read after the initializer above has filled in the five controllers, since
        // their views are what the group takes in.
        hub.group.With(hub.Games.Select(game => game.View()));
        var grounds = Photo(FairArt.Grounds, 0).Blocking().Set(it => it.IsOpaque = true);
        return Layer("prize games", grounds, hub.group).Over(Depth.PrizeGames).Hidden().Ruled(hub);
    }
}
