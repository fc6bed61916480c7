/*
 * Builds the popups for a lost connection, a new version, messages, missing ads and rating. Build
 * puts the first four on one canvas and hangs it under the root node, while Rating stands apart
 * and goes straight to its caller. Each builder catches its buttons through out variables and
 * passes them to the component that answers them.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The prompts about the world outside the game: its store and the network.</summary>
public static class ServiceScreens
{
    private const float StarSize = 140;

    /// <summary>The prompts that the root object carries through every scene, for whoever wants to open them.</summary>
    public static (InternetCheck Offline, CoopMessPopup Message) Build(Node root)
    {
        var offline = Offline();
        var message = Message();
        // All four prompts go onto the canvas, but only two are returned to the caller. Offline
        // comes last, so it lies over the others.
        var prompts = new Canvas("prompts", Depth.Prompts).With(
            Update().View(),
            message.View(),
            NoAds().View(),
            offline.View()
        );
        root.Adopt(prompts.Node);
        return (offline, message);
    }

    public static RatePanel Rating()
    {
        // Scores start at 1, so the star at index i carries the score i + 1. The array is filled
        // once and serves both the row and the component, so both hold the same stars.
        StartBtn[] stars = [.. Enumerable.Range(1, RatePanel.FullMarks).Select(Star)];
        var panel = Popup(
                TextContent.rate_us,
                out var close,
                Emblem(Icons.Trophy, Tone.Pink),
                Paragraph(TextContent.love_using_this_give_us_5_stars, 540),
                Well(820, 190).With(Row(12, stars.Select(star => star.View())))
            )
            .Ruled(new RatePanel { startBtns = stars });
        close.Clicked += panel.OnClose;
        return panel;
    }

    private static StartBtn Star(int score)
    {
        // The dim socket stays in place while the filled star over it starts hidden; the component
        // gets only the filled node to switch.
        var socket = Picture(Icons.Star, StarSize).Tinted(Color.Hex(0x000000, 0.2f));
        var filled = Picture(Icons.Star, StarSize).Hidden();
        var button = Pressable($"star {score}", StarSize, StarSize, socket, filled);
        return button.Ruled(
            new StartBtn
            {
                Score = score,
                btn = button,
                start = filled.Node,
            }
        );
    }

    /// <summary>
    /// This popup has no close button, so its one control is the way to the network settings.
    /// </summary>
    private static InternetCheck Offline() =>
        Popup(
                TextContent.no_connection,
                Emblem(Icons.Wifi, Tone.Night).With(Picture(Icons.Warning, 96).At(84, -62)),
                Paragraph(TextContent.restarts_when_online),
                Button(TextContent.network_settings, Tone.Main, out var settings, Icons.Gear, 620)
            )
            .Ruled(new InternetCheck { checkButton = settings });

    private static PopupVersion Update() =>
        Popup(
                TextContent.new_version,
                Emblem(Icons.Gift, Tone.Teal),
                Paragraph(TextContent.a_new_version_is_ready, 540),
                Row(
                    Button(TextContent.later, Tone.Plain, out var later, width: 320),
                    Button(TextContent.update, Tone.Main, out var update, width: 420)
                )
            )
            .Ruled(new PopupVersion { updateBtn = update, remainLate = later });

    private static CoopMessPopup Message()
    {
        var popup = Popup(
            TextContent.notice,
            out var close,
            Emblem(Icons.Info, Tone.Orange),
            Paragraph(TextContent.notice).As(out var text)
        );
        // Closing works on the popup's node and needs nothing from CoopMessPopup, which only gets
        // the paragraph whose text it can replace.
        close.Clicked += popup.Node.CloseWithClick;
        return popup.Ruled(new CoopMessPopup { mess = text });
    }

    private static CoopPopupAds NoAds() =>
        Popup(
                TextContent.notice,
                Emblem(Icons.Ad, Tone.Ad),
                Paragraph(TextContent.ads_not_available, 520),
                Button(TextContent.ok, Tone.Confirm, out var ok)
            )
            .Ruled(new CoopPopupAds { okBtn = ok });
}
