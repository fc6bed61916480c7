/*
 * Builds the card of results and gives its parts to a GameCompletePanel. The card waits beyond the
 * right of a hidden frame, holding the track of rounds, two rewards and the buttons. The amounts
 * are left empty and reach the panel as labels to fill.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The card that slides in beside the podium with the rounds played and what they pay.</summary>
public static class ResultScreen
{
    private const float Width = 580;
    /// <summary>
    /// Lies 480 past the right edge of the 1920 frame, so the card starts out of view.
    /// </summary>
    private const float OffScreenX = 2400;

    public static GameCompletePanel Build()
    {
        // The same medals appear on the track and in roundTicks, so they are held in an array. The
        // values given to Popping grow by 0.1, as 0.45, 0.55, 0.65, to set the rounds apart.
        var ticks = Enumerable
            .Range(0, PvpManager.RoundCount)
            .Select(round => Medal(Tone.Night, 92, Picture(Icons.Tick, 62)).Popping(0.45f + round * 0.1f))
            .ToArray();
        // Home and next fill the last row together, 133 + 16 + 431 = 580, and finish fills it
        // alone, so showing all three at once would overrun the width.
        var card = Card(
            Ribbon(TextContent.mission_complete, Tone.Plain, 630),
            Track(ticks),
            Column(
                8,
                Paragraph(TextContent.your_rewards, Width, 56),
                Row(20, Prize(Icons.Coins, out var coins), Prize(Icons.Exp, out var exp))
            ),
            Column(
                14,
                DoubleButton(out var twice, Width, 128),
                Row(
                    16,
                    IconButton("home", Icons.Home, Tone.Plain, out var home, 133),
                    Button(TextContent._continue, Tone.Main, out var next, width: Width - 149, height: 140),
                    Button(TextContent.claim, Tone.Main, out var finish, Icons.Home, Width, 140)
                )
            )
        );
        // The card's place is measured from the left of a frame that keeps to the right edge of any window.
        return Box(1920, 0, card.At(Anchor.Left, OffScreenX, -20))
            .Named("result")
            .Docked(Anchor.Right)
            .Hidden()
            .Ruled(
                new GameCompletePanel
                {
                    roundTicks = [.. ticks.Select(tick => tick.Node)],
                    coinUI = coins,
                    expUI = exp,
                    claimx2 = twice,
                    nextStageBtn = next,
                    playAgainBtn = finish,
                    homeBtn = home,
                    panelRect = card,
                }
            );
    }

    /// <summary>The rounds as stops on a road that ends at the crown.</summary>
    private static Widget Track(Image[] ticks) =>
        Box(Width, 104, Patch(Tone.Cream.Lip, Width - 100, 16, 8), Row(26, ticks.Select(Stop)));

    /// <summary>
    /// The tick goes in last and so covers the number, or the crown that the final round has
    /// instead. Rounds count from 0 and are printed from 1.
    /// </summary>
    private static Widget Stop(Image tick, int round) =>
        Patch(Tone.Cream.Lip, 92, 92, 45)
            .With(round == PvpManager.RoundCount - 1 ? Picture(Icons.Crown, 64) : Text($"{round + 1}", 48, 60), tick);

    /// <summary>
    /// The label is both placed in the well and handed out, so the caller can pass it on without
    /// searching for it.
    /// </summary>
    private static Image Prize(Sprite icon, out Label amount) =>
        Well(280, 220).With(Picture(icon, 130).At(0, 30), amount = Text("", 60, 240).At(0, -66));
}
