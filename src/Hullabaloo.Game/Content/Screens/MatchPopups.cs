/*
 * Lays out the panels that ask or tell the player something during a match, and ties each to the
 * component that runs it. The buttons come back through out variables while the layout's arguments
 * are evaluated, so the layout has to come before the Ruled call that uses them. Each public
 * method returns the component, not the widget, and MatchScreens.Build gets the widget back with
 * View(). No click is handled here.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The questions that a match can ask.</summary>
public static class MatchPopups
{
    /// <summary>
    /// The popup's frame hands out a close button of its own, so the rule receives three buttons:
    /// no, yes and close.
    /// </summary>
    public static QuitPopup Quit() =>
        Popup(
                TextContent.exit,
                out var close,
                Paragraph(TextContent.are_you_sure_you_want_to_quit),
                Row(Button(TextContent.no, Tone.Plain, out var no), Button(TextContent.yes, Tone.Danger, out var yes))
            )
            .Ruled(
                new QuitPopup
                {
                    noBtn = no,
                    yesBtn = yes,
                    canceBtn = close,
                }
            );

    /// <summary>It takes the stick's corner, and keeps nobody from playing.</summary>
    public static MoveDemoForWin KeyboardHint() =>
        Panel(900, 270, Tone.Night, 40)
            .Named("keyboard hint")
            .Docked(Anchor.BottomLeft, 28, 24)
            .With(
                Column(0, KeyCap(Key.W, 72), Row(4, KeyCap(Key.A, 72), KeyCap(Key.S, 72), KeyCap(Key.D, 72)))
                    .At(-290, 38),
                Label(TextContent.hint_run, 34, 250).At(-290, -70),
                KeyCap(Key.Space, 72).At(0, 38),
                HintLine(TextContent.hint_jump_again, 270).At(0, -70),
                Row(0, Picture(Icons.ArrowLeft, 48), Picture(Icons.Mouse, 120), Picture(Icons.ArrowRight, 48))
                    .At(290, 38),
                Label(TextContent.hint_look, 34, 260).At(290, -70),
                IconButton("close", Icons.Close, Tone.Danger, out var close, 76).At(Anchor.TopRight, -12, -8)
            )
            .Ruled(new MoveDemoForWin { closeButton = close });

    /// <summary>A hint's line, which may take two rows.</summary>
    private static Label HintLine(TextContent key, float width) => Label(key, 34, width).Sized(width, 96).Wrapping();

    /// <summary>
    /// This form of Popup hands out no close button, so skip and play again are the two answers the
    /// rule gets. The 400 wide sunburst spills 90 past each side of its 220 box, which keeps the
    /// row's height small.
    /// </summary>
    public static PlayAgainPanel ReplayOffer() =>
        Popup(
                TextContent.almost_there,
                Box(
                    220,
                    220,
                    Sunburst(400),
                    Medal(Tone.Orange, 200, Picture(Icons.Replay, 130).Having(new Fidget { spin = 60 }))
                ),
                Paragraph(TextContent.would_you_like_to_play_this_level_again),
                Row(
                    Button(TextContent.skip, Tone.Plain, out var skip, width: 300),
                    Button(TextContent.play_again, Tone.Ad, out var again, width: 480)
                )
            )
            .Ruled(new PlayAgainPanel { skipBtn = skip, playAgainBtn = again });
}
