/*
 * Builds the screen that runs map cards past a frame in the middle, and hands the moving strip to
 * a SellectMap. The strip starts with face-down blanks hanging off both ends and no maps;
 * SellectMap gets Tile as the way to make those. A tile carries two components: MapContent for its
 * picture and number, and MapCaption, which names it from the map's id. Frame, strip and arrows
 * are stacked in that order, so cards pass over the frame and under the arrows.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The maps as postcards on a belt, running past a golden frame.</summary>
public static class RouletteScreen
{
    private const float TileWidth = 480;
    private const float TileHeight = 380;
    private const float Gap = 110;
    /// <summary>
    /// From one tile's left edge to the next, 590. The window over the frame is just as wide, so it
    /// spans one step of the belt.
    /// </summary>
    private const float Pitch = TileWidth + Gap;

    public static SellectMap Build()
    {
        // Pivoted at its left end, the strip grows to the right as tiles join it, and the first
        // stays put. The two offsets below cancel but for -240, half a tile, which centres that
        // first tile. The blanks hang a gap of 110 outside either end.
        var strip = Row(Gap, Blanks(Anchor.Left), Blanks(Anchor.Right)).Pivoted(Anchor.Left);
        // With its origin here, the strip at rest has its first tile in the frame.
        var track = Box(0, 0, strip.At(SellectMap.ListOrigin, 0)).At(-SellectMap.ListOrigin - TileWidth / 2, 0);
        return Layer(
                "roulette",
                Backdrop(Tone.Ad),
                Box(
                        0,
                        0,
                        Patch(Palette.Ink.WithAlpha(0.45f), 0, 0, 0).Across(560),
                        Rail().Across(26, y: 280),
                        Rail().Across(26, y: -280),
                        Frame(),
                        track,
                        Box(Pitch, TileHeight).As(out var window),
                        Pointer(Icons.ArrowDown).At(0, 290),
                        Pointer(Icons.ArrowUp).At(0, -296)
                    )
                    .Across(0, y: -40),
                Ribbon(TextContent.finding_map, Tone.Main, 1000, 170).At(0, 410),
                RoundCaption.Build(56).At(0, -465)
            )
            .Hidden()
            .Ruled(
                new SellectMap
                {
                    list = strip,
                    viewInternal = window,
                    mapContent = Tile,
                }
            );
    }

    private static MapContent Tile()
    {
        var card = Panel(TileWidth, TileHeight, radius: 40)
            .With(
                Patch(Palette.Ink, 0, 0, 26).Stretched(new Insets(18, 18, 18, 100)),
                Photo(null, 21, new Insets(23, 23, 23, 105)).As(out var picture),
                Label(TextContent.map_01, out var name, 42, TileWidth - 50).At(Anchor.Bottom, 0, 62),
                Medal(Tone.Plain, 96, Text("", 46, 70).As(out var number)).At(Anchor.TopLeft, 22, -22)
            );
        var tile = card.Ruled(
            new MapContent
            {
                avatar = picture,
                idMapText = number,
                uiElement = card,
            }
        );
        // Comes after the MapContent is made, since the caption reads its id from it.
        card.Ruled(new MapCaption { tile = tile, name = name });
        return tile;
    }

    /// <summary>Cards face down beyond an end of the strip, so that the belt never looks empty.</summary>
    private static Widget Blanks(Vector2 end) =>
        Row(Gap, Enumerable.Range(0, 3).Select(_ => Panel(TileWidth, TileHeight, Tone.Night, 40).With(Text("?", 220))))
            .Pivoted(Vector2.One - end)
            .At(end, end == Anchor.Left ? -Gap : Gap)
            .Floating();

    private static Image Rail() =>
        Patch(Palette.Ink, 0, 0, 0).With(Patch(Palette.Gold, 0, 0, 0).Stretched(new Insets(0, Plates.Outline)));

    /// <summary>
    /// Sized for a tile enlarged by 1.2 with 28 of frame left on every side: 480 * 1.2 + 56 = 632
    /// by 380 * 1.2 + 56 = 512.
    /// </summary>
    private static Widget Frame() =>
        Box(0, 0, Sunburst(1100), Panel(TileWidth * 1.2f + 56, TileHeight * 1.2f + 56, Tone.Main, 68));

    private static Widget Pointer(Sprite arrow) =>
        Medal(Tone.Danger, 110, Picture(arrow, 66)).Having(new Fidget { pulse = 0.06f, period = 0.6f });

    private sealed class MapCaption : Component
    {
        public required MapContent tile;
        public required LanguageAssets name;

        /// <summary>
        /// Relies on the map names following one another in TextContent from map_01 on, so an id of
        /// 3 takes the entry three later. It reads the id once, at creation, so the id must be set
        /// by then.
        /// </summary>
        protected override void OnCreate() => name.SetText(TextContent.map_01 + tile.mapId);
    }
}
