/*
 * Builds the page for choosing a map and match settings, and joins its widgets to the
 * CustomMapPanel that rules them. Build lays out a map grid, a preview, two steppers and two
 * buttons, then hands the panel their references. The panel's currentMapId drives the preview:
 * ChosenMap watches it and copies the picture and name across. The unlock popup is only created
 * here, and the home screen places its view on a layer above the page.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>All the maps at a glance on the left; on the right the chosen one, its two sliders and the way in.</summary>
public static class CustomMatchScreen
{
    private const float TileWidth = 196;
    private const float TileHeight = 186;
    private const float SideWidth = 500;

    public static CustomMapPanel Build()
    {
        // The grid starts empty. The panel receives it as mapHolder, and the method Tile itself as
        // contentPanel, so that it can make tiles on demand.
        var maps = Tiles(columns: 6, TileWidth, TileHeight, gap: 14).Named("maps");

        // Play and unlock each fill the box they share, so they lie on the same spot, and whoever
        // shows one must hide the other.
        var panel = Page(
                TextContent.custom_match,
                Tone.Teal,
                out var back,
                maps.At(-300, -70),
                Panel(SideWidth + 70, 806)
                    .At(630, -70)
                    .With(
                        Column(
                                10,
                                Framed(SideWidth, 256, out var preview),
                                Label(TextContent.map_01, out var name, 46, SideWidth),
                                Stepper(
                                    TextContent.players,
                                    Icons.Players,
                                    from: 2,
                                    to: 32,
                                    step: 2,
                                    start: 32,
                                    out var players
                                ),
                                Stepper(
                                    TextContent.seconds,
                                    Icons.Clock,
                                    from: 30,
                                    to: 180,
                                    step: 10,
                                    start: 90,
                                    out var seconds
                                ),
                                Box(
                                    SideWidth,
                                    146,
                                    Button(TextContent.play, Tone.Main, out var play, Icons.Play, SideWidth, 132),
                                    Button(
                                        TextContent.unlock_map,
                                        Tone.Ad,
                                        out var unlock,
                                        width: SideWidth,
                                        height: 132
                                    )
                                )
                            )
                            .At(0, 6)
                    )
            )
            .Hidden()
            .Ruled(
                new CustomMapPanel
                {
                    contentPanel = Tile,
                    mapHolder = maps.Node,
                    closeBtn = back,
                    playBtn = play,
                    unlockBtn = unlock,
                    playerControl = players,
                    timeControl = seconds,
                    customUnlockPopup = UnlockNotice(),
                }
            );
        panel.Node.Add(new ChosenMap(panel, preview, name));
        return panel;
    }

    /// <summary>
    /// The picture is inset by 5, so that the ink plate behind it shows as a frame. Its radius of
    /// 21 is the plate's 26 less those 5, which keeps the frame even round the corners.
    /// </summary>
    private static Widget Framed(float width, float height, out Image picture) =>
        Patch(Palette.Ink, width, height, 26).With(picture = Photo(null, 21, new Insets(5, 5)));

    private static CustomMapContent Tile()
    {
        // The highlight measures 226 by 220 and comes first, so it lies behind the picture and
        // shows as a rim of 15 at either side. The padlock's plate comes after the picture but is
        // translucent, so a locked map can still be made out.
        var button = Pressable(
            "map",
            TileWidth,
            TileHeight,
            Panel(TileWidth + 30, TileHeight + 34, Tone.Main, 40).At(0, -2).As(out var chosen),
            Framed(TileWidth, TileHeight, out var picture),
            Patch(Palette.Ink.WithAlpha(0.22f), TileWidth, TileHeight, 26)
                .With(Picture(Icons.Lock, 58).At(Anchor.BottomRight, -36, 38))
                .As(out var padlock),
            Medal(Tone.Plain, 58, Text("", 30, 44).As(out var number)).At(Anchor.TopLeft, 26, -26)
        );
        return button.Ruled(
            new CustomMapContent
            {
                button = button,
                avatar = picture,
                mapIdtext = number,
                selectMap = chosen.Node,
                lockMap = padlock.Node,
            }
        );
    }

    private static Widget Stepper(
        TextContent title,
        Sprite icon,
        int from,
        int to,
        int step,
        int start,
        out CustomSliderControl control
    )
    {
        // The slider counts steps, not values. For seconds, Max is (180 - 30) / 10 = 15 and Value
        // is (90 - 30) / 10 = 6. The division is whole, so the range must be a multiple of the
        // step for the upper bound to be reached.
        var slider = SliderBar(title.ToString(), SideWidth - 60, Tone.Confirm);
        (slider.Max, slider.Value) = ((to - from) / step, (start - from) / step);
        var stepper = Box(
            SideWidth,
            128,
            Label(title, 36, 330).After(icon).Aligned(Anchor.Left).Docked(Anchor.TopLeft),
            Text("", 48, 130).Aligned(Anchor.Right).Docked(Anchor.TopRight, -6, 6).As(out var value),
            slider.At(0, -26)
        );
        // The control gets the bounds in real units, since the slider knows only its step number:
        // step 6 stands for 30 + 6 * 10 = 90 seconds.
        control = stepper.Ruled(
            new CustomSliderControl
            {
                slider = slider,
                valueText = value,
                minValue = from,
                maxValue = to,
                stepSize = step,
            }
        );
        return stepper;
    }

    private static CustomUnlockPopup UnlockNotice() =>
        Popup(
                TextContent.unlocked,
                Framed(720, 405, out var picture)
                    .With(Medal(Tone.Plain, 110, Text("", 54, 80).As(out var number)).At(Anchor.TopLeft, 30, -30)),
                Button(TextContent._continue, Tone.Confirm, out var close, width: 440)
            )
            .Hidden()
            .Ruled(
                new CustomUnlockPopup
                {
                    avatar = picture,
                    mapIdText = number,
                    closeBtn = close,
                }
            );

    private sealed class ChosenMap(CustomMapPanel panel, Image preview, LanguageAssets name) : Component
    {
        /// <summary>
        /// Below any valid index, so that the first valid id counts as a change and fills in the
        /// preview.
        /// </summary>
        private int shown = -1;

        protected override void OnLateFrame()
        {
            if (shown == panel.currentMapId)
                return;
            // The id serves both as the index into customMapContents and as the distance from
            // map_01. Id 3 shows the picture of tile 3 and the text three entries after map_01, so
            // tiles and texts must keep the same order without gaps.
            shown = panel.currentMapId;
            preview.Sprite = panel.customMapContents[shown].avatar.Sprite;
            name.SetText(TextContent.map_01 + shown);
        }
    }
}
