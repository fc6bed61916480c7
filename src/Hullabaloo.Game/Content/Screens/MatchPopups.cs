using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The questions that a match can ask.</summary>
public static class MatchPopups
{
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
