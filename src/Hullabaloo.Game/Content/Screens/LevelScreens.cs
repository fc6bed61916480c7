/*
 * Builds the hidden widget trees of the level track and the rank announcement, and fills in the
 * components that run them. Parts are caught with As or out while a tree is assembled, so they
 * exist by the time Ruled puts the component on the root's node and returns it. Track lays out the
 * bar, its stops and two empty rows, and gives LevelPanel the Cell method to make the rewards
 * with.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The level track, and the announcement of a new rank.</summary>
public static class LevelScreens
{
    private const float CellWidth = 220;
    private const float CellHeight = 250;
    /// <summary>
    /// Shared by the cell's background sprites and its covers, so that their corners coincide.
    /// </summary>
    private const float CellRadius = 36;
    /// <summary>
    /// From one level's cell to the next. The rows take Pitch - CellWidth, 40, as their gap, and
    /// the bar is Pitch long per level, which keeps stops and cells in step.
    /// </summary>
    private const float Pitch = 260;
    /// <summary>
    /// The rows sit this far above and below the middle. Half a cell more reaches 321, within the
    /// 350 that half the content's height allows.
    /// </summary>
    private const float RowY = 196;

    public static LevelPanel Track()
    {
        // Read once, so StageManager and its level table must be ready before this call. The count
        // fixes the stops, the bar's length and its Max.
        var count = StageManager.Instance.databaseHolder.levelRewardInfo.levelInfo.Length;
        // The array matters: stops is used twice, for the bar's children and for the panel, and a
        // lazy sequence would build a different set each time.
        var stops = Enumerable.Range(0, count).Select(level => Stop(level, count)).ToArray();
        var bar = Gauge("track", count * Pitch, 40, Tone.Main, isLong: true).With(stops.Select(stop => stop.View()));
        // Matches the division in Stop: with 10 levels, a value of 3 is 0.3 of the bar, where the
        // stop of level index 2 stands.
        bar.Max = count;
        // The bar starts at 30 - 130 = -100, so the first stop, one Pitch along, is at 160. The
        // first cell runs from 50 to 270, and its middle is 160 too. Change these offsets
        // together.
        var content = Box(
            count * Pitch + 60,
            700,
            bar.Docked(Anchor.Left, 30 - Pitch / 2),
            Row(Pitch - CellWidth).Named("first row").Docked(Anchor.Left, 50, RowY).As(out var first),
            Row(Pitch - CellWidth).Named("second row").Docked(Anchor.Left, 50, -RowY).As(out var second)
        );
        var scroll = new ScrollView(content, isHorizontal: true);
        // The 700 given to Across equals the content's height. slotReward takes Cell itself, not
        // its result, so no cell is built here.
        return Page(
                TextContent.level_rewards,
                Tone.Plain,
                out var back,
                Patch(Palette.Ink.WithAlpha(0.4f), 0, 0, 0).Across(700, y: -165).With(scroll.Stretched()),
                Panel(900, 160, Tone.Night)
                    .At(40, 285)
                    .With(
                        Picture(null, 210).At(Anchor.Left, 20, 8).As(out var rank),
                        Label(TextContent.level_number, out var level, 54, 700)
                            .Aligned(Anchor.Left)
                            .Docked(Anchor.Left, 142, 36),
                        Gauge("experience", 720, 52, Tone.Confirm)
                            .Docked(Anchor.Left, 140, -20)
                            .As(out var experience)
                            .With(Text("", 32, 600).As(out var points))
                    )
            )
            .Ruled(
                new LevelPanel
                {
                    slotReward = Cell,
                    parentBasic = first.Node,
                    parentPremium = second.Node,
                    scrollRect = scroll,
                    slider = bar,
                    closeBtn = back,
                    sliderRewardNodes = stops,
                    rankAvatar = rank,
                    levelText = level,
                    levelSlider = experience,
                    expText = points,
                }
            );
    }

    /// <summary>
    /// The button comes last and is stretched over the whole modal, so a press anywhere reaches it.
    /// It is a bare Button, without the feel that Pressable adds.
    /// </summary>
    public static RankUpPanel RankUp() =>
        Modal(
                "rank up",
                Photo(Plates.Wallpaper(Tone.Ad), 0).As(out var paper).Set(photo => photo.IsOpaque = true),
                Sunburst(1500, Palette.Cream).At(0, -20),
                Picture(null, 560).At(0, -20).As(out var icon).Having(new Fidget { rock = 3, period = 2.4f }),
                Ribbon(TextContent.rank_up, Tone.Main, 1000, 200).At(0, 380).Popping(delay: 0.2f),
                Label(TextContent.tap_to_continue, 56, 1000).At(0, -430).Popping(delay: 1),
                new Button("continue").Stretched().As(out var close)
            )
            .Ruled(
                new RankUpPanel
                {
                    rankIcon = icon,
                    fillBg = paper,
                    closeBtn = close,
                }
            );

    /// <summary>
    /// The box has no size, so both medals centre on its anchor point. Adding 1f puts the last stop
    /// at the bar's very end and avoids integer division: of 4 levels, the first is at 0.25.
    /// </summary>
    private static SliderRewardNode Stop(int level, int count) =>
        Box(
                0,
                0,
                Medal(Tone.Night, 100).As(out var off),
                Medal(Tone.Main, 108).Hidden().As(out var on),
                Text("", 48, 76).At(0, 8).As(out var number)
            )
            .At(new Vector2((level + 1f) / count, 0.5f))
            .Ruled(
                new SliderRewardNode
                {
                    offNode = off.Node,
                    onNode = on.Node,
                    number = number,
                }
            );

    /// <summary>
    /// Each call makes a new cell. The lock, tick and claim slab all begin visible, and
    /// LevelRewardItem gets their nodes to switch.
    /// </summary>
    private static LevelRewardItem Cell()
    {
        var button = Pressable(
            "cell",
            CellWidth,
            CellHeight,
            Panel(CellWidth, CellHeight).As(out var plate),
            Picture(null, 136).At(0, 42).As(out var icon),
            Text("", 50, 180).At(0, -52).As(out var amount),
            Cover(0.3f, Picture(Icons.Lock, 72).At(Anchor.TopRight, -16, -14)).As(out var locked),
            Cover(0.6f, Picture(Icons.Tick, 120)).As(out var claimed),
            Slab(Tone.Confirm, 180, 64, Label(TextContent.claim, 30, 150))
                .At(Anchor.Bottom, 0, 12)
                .Having(new Fidget { pulse = 0.05f, period = 0.8f })
                .As(out var ready)
        );
        // These panels are made only for their sprites, which depend on tone and radius, so a size
        // of zero does no harm. The lip scales with the radius: 14 * 36 / 48 = 10.5, rounded to
        // the even 10.
        return button.Ruled(
            new LevelRewardItem
            {
                bg = plate,
                bgSprites = [Panel(0, 0, Tone.Cream, CellRadius).Sprite!, Panel(0, 0, Tone.Main, CellRadius).Sprite!],
                iconReward = icon,
                textReward = amount,
                disable = locked.Node,
                claim = claimed.Node,
                ready = ready.Node,
                buttonClaim = button,
            }
        );
    }

    /// <summary>
    /// The size comes from stretching, less Plates.Shadow on one side, so the shade stays off the
    /// plate's shadow.
    /// </summary>
    private static Image Cover(float shade, Widget mark) =>
        Patch(Tone.Night.Lip.WithAlpha(shade), 0, 0, CellRadius)
            .Stretched(new Insets(0, 0, 0, Plates.Shadow))
            .With(mark);
}
