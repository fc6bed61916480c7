/*
 * Builds the slot machine's cabinet and wires it to its GameController. Build makes three reels,
 * each a clipped window over a strip that is handed to a Column, and lays the glass and the line's
 * trigger over them. The controller gets the reels, the pull button, the lever and Cell, which
 * makes one prize picture with its collider per call. The lever's swing hangs on the controller's
 * change of stage, so it moves when play begins, whichever control started it.
 */
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Minigames.SlotMachine;
using SkiaSharp;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The slot machine: three reels under a sunburst dome, with a lever at its side.</summary>
public static class SlotCabinet
{
    private const float ReelsY = -72;
    /// <summary>
    /// Distance between reel centres; with reels 232 wide it leaves 18 between neighbours. The
    /// housing, the glass, the reels and the line's trigger are all laid out from it, so they stay
    /// in step.
    /// </summary>
    private const float ReelPitch = 250;
    private const float ReelWidth = 232,
        ReelHeight = 440;

    /// <summary>With these, the strip's strides bring any cell to rest exactly on the line.</summary>
    private const float CellHeight = 180,
        FirstCellDepth = 40;

    private const float IconSize = 148;

    private static readonly CabinetStyle Style = new()
    {
        Title = TextContent.lucky_slots,
        Hint = TextContent.hint_slots,
        Body = Tone.Ad,
        Trim = Tone.Main,
        Inside = Tone.Pink,
        Roof =
            "M-565 -346Q-580 -440 -490 -446Q-480 -516 -380 -506Q0 -562 380 -506Q480 -516 490 -446Q580 -440 565 -346Z",
        Pattern = Beams,
        PatternColor = Tone.Pink.Light,
    };

    private static readonly Sprite Housing = Painting(
        820,
        520,
        canvas =>
        {
            canvas.Moulded(Rounded(0, 4, 796, 500, 44), Tone.Main);
            // Runs three times, for centres at -250, 0 and 250, the same places that Reel gives
            // its windows.
            for (var x = -ReelPitch; x <= ReelPitch; x += ReelPitch)
                canvas.Box(SKRect.Create(x - ReelWidth / 2, -ReelHeight / 2, ReelWidth, ReelHeight), 6, Color.White);
        }
    );

    /// <summary>The shade that rounds the reels, and the frame of the line that counts.</summary>
    private static readonly Sprite Glass = Painting(
        850,
        520,
        canvas =>
        {
            var (shade, clear) = (Tone.Night.Lip.WithAlpha(0.8f), Tone.Night.Lip.WithAlpha(0));
            for (var x = -ReelPitch; x <= ReelPitch; x += ReelPitch)
            {
                var (left, right) = (x - ReelWidth / 2, x + ReelWidth / 2);
                // The shades run from the reel's ends, 220 from the middle, in to 70, leaving a
                // band of 140 clear.
                canvas.Box(new SKRect(left, -ReelHeight / 2, right, -70), 0, shade, clear);
                canvas.Box(new SKRect(left, 70, right, ReelHeight / 2), 0, clear, shade);
                canvas.Stroke(Rounded(x, 0, ReelWidth, ReelHeight, 8), Ink, 8);
            }
            // The wider ink stroke goes first, so 4 of it show on either side of the red one laid
            // along the same path.
            canvas.Stroke(Rounded(0, 0, 764, CellHeight + 4, 24), Ink, 16);
            canvas.Stroke(Rounded(0, 0, 764, CellHeight + 4, 24), Tone.Danger.Deep, 8);
            canvas.Mirrored(() => canvas.Moulded(Shape($"M350 0L412 -40V40Z"), Tone.Danger, 6));
        }
    );

    private static readonly Sprite Rod = Painting(
        40,
        280,
        canvas => canvas.Moulded(Rounded(0, 0, 24, 272, 10), CabinetStyle.Steel, 0)
    );
    private static readonly Sprite Knob = Painting(110, 110, canvas => canvas.Bead(0, 0, 46, Tone.Danger));
    private static readonly Sprite Hinge = Painting(
        120,
        150,
        canvas => canvas.Moulded(Shape($"M-56 -68H10q42 0 42 42V26q0 42 -42 42H-56Z"), Tone.Main)
    );

    /// <summary>
    /// One full sine wave fits the 1.2 seconds, so the loop joins without a jump; the turn reaches
    /// 7 degrees either way.
    /// </summary>
    private static readonly AnimatorController Wiggle = AnimatorController.Playing(
        new AnimationClip("Wiggle", 1.2f, loops: true).Turn(
            AnimationClip.Self,
            time => Vector3.UnitZ * (7 * MathF.Sin(time / 1.2f * MathF.Tau))
        )
    );

    public static GameController Build()
    {
        var table = PrizeGameTables.SlotMachine;
        Column[] reels = [Reel(0, table), Reel(1, table), Reel(2, table)];
        // A low trigger across all three reels, 750 by 40, level with the middle of the window
        // where a cell comes to rest.
        var line = Box(0, 0)
            .Tagged(Tags.MaskIcon)
            .Having(new BoxCollider2D { Size = new Vector2(3 * ReelPitch, 40), IsTrigger = true });
        line.Having(new Chime { sound = line.Speaker(Sfx.Tick, 0.45f) });
        // Later children are drawn over earlier ones, so the glass must follow the reels to shade
        // them.
        var window = Box(0, 0, [Shown(Housing), .. reels.Select(reel => reel.View()), Shown(Glass), line]);
        var cabinet = Cabinet.Build(
            Style,
            Sfx.Crack,
            [Row(10, table.Select(PayLine)).At(0, 252), window.At(0, ReelsY)],
            Cabinet.Grille(-1),
            Cabinet.PlayButton(TextContent.pull, out var pull),
            Cabinet.Grille(1),
            Lever(out var handle, out var swing).At(588, 400)
        );
        var game = new GameController
        {
            SlotTypes = table,
            rows = reels,
            pullButton = pull,
            pullHandle = handle,
            rewardObject = Cell,
        };
        // Two yoyo passes of 0.3 seconds take the lever down and back up. Other stages leave it
        // alone.
        game.StageChanged += () =>
        {
            if (game.Stage == PrizeGameStage.Playing)
                Tween.Value(handle.Node, 0, 1, 0.3f, swing).Eased(Ease.InOutSine).Loop(2, LoopType.Yoyo);
        };
        return cabinet.LeavingRoomToGrow().Ruled(game);
    }

    private static Widget PayLine(PoolItem prize) =>
        Panel(260, 132, Tone.Night, 28)
            .With(
                Row(2, Enumerable.Range(0, 3).Select(_ => Picture(prize.icon, 60))).At(0, 28),
                Text($"= {prize.rewardAmount}", 40, 220).Colored(Gold).At(0, -22)
            );

    /// <summary>
    /// Builds one reel, whose index from 0 to 2 sets its place and shifts its spare pictures along
    /// the table. A spare at place n lies at -40 - 180n on the strip, and Column gets the same two
    /// numbers so that its cells fit in with the spares.
    /// </summary>
    private static Column Reel(int index, PoolItem[] table)
    {
        // Spare pictures at both ends keep the window full, and the machine from opening on what looks like a win.
        int[] spares = [-2, -1, GameController.FillerCells + table.Length];
        // The strip starts 180 down inside a box raised by 40, so the spare at place -1 opens on
        // the line: 140 - 180 + 40 = 0. There the three reels show the table's last, first and
        // second pictures.
        var strip = Box(0, 0, spares.Select(Spare)).At(0, -CellHeight);
        var reel = Box(ReelWidth, ReelHeight, Box(0, 0, strip).At(0, FirstCellDepth)).At((index - 1) * ReelPitch, 0);
        reel.ClipsChildren = true;
        return reel.Ruled(
            new Column
            {
                columnRect = strip,
                stopSound = reel.Speaker(Sfx.Thunk),
                nextCellY = -FirstCellDepth,
                cellHeight = CellHeight,
            }
        );

        // Adding the table's length keeps the index from going negative at places -1 and -2, which
        // holds for a table of two prizes or more.
        Widget Spare(int place) =>
            Picture(table[(index + place + table.Length) % table.Length].icon, IconSize)
                .At(0, -FirstCellDepth - place * CellHeight);
    }

    /// <summary>
    /// Makes a new cell at each call, for the controller to use in its reels. The picture sits in a
    /// rocker of its own, so the wiggle turns it without turning the cell's collider; the animator
    /// starts disabled, so a new cell is still.
    /// </summary>
    private static Node Cell()
    {
        var cell = Box(0, 0, Box(0, 0, Picture(null, IconSize).As(out var icon)).As(out var rocker));
        return cell.Having(new BoxCollider2D { Size = new Vector2(40) })
            .Having(new RewardSlot { icon = icon, rectTransform = cell })
            .Having(new SlotIcon { animator = rocker.Node.Add(new Animator { Controller = Wiggle, Enabled = false }) })
            .Node;
    }

    /// <param name="swing">Shows the lever pulled towards the player, from 0 for up to 1 for down.</param>
    private static Widget Lever(out Button handle, out Action<float> swing)
    {
        var (rod, knob) = (Shown(Rod).Pivoted(Anchor.Bottom), Shown(Knob));
        // The -140 inside cancels the 140 outside, which sets the rod's foot at the hinge while
        // the area that takes presses reaches from 60 below it to 340 above.
        handle = Pressable("lever", 130, 400, Box(0, 0, rod, knob).At(0, -140)).At(8, 140);
        handle.ClicksOnPress = true;
        swing = pulled =>
        {
            // Pulled fully, the rod shrinks to 0.12 of its 280, so the knob drops from 280 to 33.6
            // and grows to 1.14 times its size, as if nearing the player.
            var reach = float.Lerp(1, 0.12f, pulled);
            rod.Node.LocalScale = new Vector3(1, reach, 1);
            knob.At(0, Rod.Size.Y * reach).Scaled(1 + pulled * 0.14f);
        };
        // Sets the knob on top of the rod before the first pull; without this it would open down
        // at the rod's foot.
        swing(0);
        return Box(0, 0, handle, Shown(Hinge).At(0, -40));
    }
}
