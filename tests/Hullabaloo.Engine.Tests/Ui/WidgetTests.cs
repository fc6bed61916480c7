/*
 * Tests the widgets through a real world: layout, pointer and key input, scrolling, text and
 * drawing. Show puts widgets on a new canvas and ticks once, so that positions are ready to read;
 * Point and Click feed the input and tick, and the buttons note their names in a shared list. The
 * screen starts at the canvas's reference size, which lets tests use pixels and canvas units
 * alike.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Ui;

namespace Hullabaloo.Engine.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    private readonly World world = new() { ScreenSize = Canvas.ReferenceSize };
    private readonly List<string> clicks = [];

    private UiSystem Ui => world.Get<UiSystem>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The slide ends with the centre 150 units in from the top right: 100 of offset plus half the
    /// size. The canvas scale follows the tighter side, so 1280 by 720 gives 150 * 2/3 = 100
    /// pixels, 1024 by 768 gives 80, and 2560 by 1080 keeps 150. Y counts upwards.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1180, 620)]
    [InlineData(1024, 768, 944, 688)]
    [InlineData(2560, 1080, 2410, 930)]
    public void AnAnchoredWidgetKeepsToItsCornerWhenTheWindowChanges(int width, int height, float x, float y)
    {
        Show(new Widget().Sized(100, 100).Docked(Anchor.TopRight, 400, -100).As(out var corner));
        corner.SlideXTo(-100, 1);
        world.Run(0.5f);
        // The window changes halfway through the slide, so a running tween has to cope with the
        // new size too.
        world.ScreenSize = new Vector2(width, height);
        world.Run(1);
        Assert.True(Vector2.Distance(new Vector2(x, y), corner.ScreenPoint) < 0.1f, $"{corner.ScreenPoint}");
    }

    [Fact]
    public void NestedLayoutsFitTheirActiveChildrenWithinOneFrame()
    {
        var row = new Stack { IsRow = true, Gap = 10 }.With(Button("a"), Button("b").Hidden(), Button("c"));
        var grid = new Grid { Columns = 2, Cell = new Vector2(50, 40) }.With(Button("d"), Button("e"), Button("f"));
        Show(
            new Stack { Padding = new Insets(5) }
                .With(row, grid)
                .As(out var column)
        );

        // The row is 100 + 10 + 100 = 210 wide, as the hidden button takes neither room nor gap.
        // The grid needs two rows of 40, so the column is 210 + 10 by 100 + 80 + 10 with its
        // padding.
        Assert.Equal(new Vector2(220, 190), column.Size);
        Assert.Equal(Middle + new Vector2(55, 40), Ui.Find("c")!.ScreenPoint);
        // The grid lies centred below the row, from -10 to -90. Its second row is centred on -70,
        // and the first of two 50-wide columns on -25.
        Assert.Equal(Middle + new Vector2(-25, -70), Ui.Find("f")!.ScreenPoint);
    }

    [Fact]
    public void AModalSwallowsClicksFromTheMomentItOpensButALiftedButtonGetsThrough()
    {
        var modal = new Widget().Stretched().Blocking().Hidden();
        Show(Button("open").As(out var open), Button("lifted").At(300, 0).As(out var lifted), modal);
        open.Clicked += () => modal.Node.SetActive(true);

        // Both clicks arrive within one tick, so the modal opened by the first must already stop
        // the second.
        Click(open.ScreenPoint, times: 2);
        Click(lifted.ScreenPoint);
        Assert.Equal(["open"], clicks);
        Assert.Empty(Ui.Pressable());

        (lifted.OverrideSorting, lifted.SortingOrder) = (true, 1);
        Click(lifted.ScreenPoint);
        Assert.Equal(["open", "lifted"], clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrOnAHiddenButtonIsReleasedWithoutAClick()
    {
        Show(Button("hold").As(out var button));
        var releases = 0;
        button.Released += () => releases++;

        // The first press ends off the button; the second is broken by hiding the button, so
        // letting go over it once it is shown again must not count as a click.
        Point(PointerPhase.Down, Middle);
        Point(PointerPhase.Up, Vector2.Zero);
        Point(PointerPhase.Down, Middle);
        button.Node.SetActive(false);
        world.Tick();
        button.Node.SetActive(true);
        Point(PointerPhase.Up, Middle);

        Assert.Equal((2, 0), (releases, clicks.Count));
    }

    [Fact]
    public void OneThumbSteersWhileAnotherPressesAButton()
    {
        var knob = new Widget();
        var ring = new Widget().Sized(200, 200).With(knob);
        var stick = new Joystick { Ring = ring, Knob = knob }
            .Sized(600, 600)
            .Docked(Anchor.BottomLeft)
            .With(ring);
        Show(stick, Button("jump"));

        // The direction is measured from where the finger went down, which is why a move straight
        // up gives exactly UnitY. Moving 800 pixels leaves the 600-unit stick, yet the finger
        // still steers and the length is capped at 1. The second id presses the button without
        // disturbing it.
        Point(PointerPhase.Down, new Vector2(100, 100), id: 0);
        Point(PointerPhase.Move, new Vector2(100, 900), id: 0);
        Point(PointerPhase.Down, Middle, id: 1);
        Point(PointerPhase.Up, Middle, id: 1);
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Assert.Equal(["jump"], clicks);

        Point(PointerPhase.Up, new Vector2(100, 900), id: 0);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItComesToRestWithinItsEnds()
    {
        var list = new Stack().With(Enumerable.Range(0, 10).Select(row => Button($"{row}")));
        Show(new ScrollView(list).Sized(100, 300).As(out var scroll));
        // Ten buttons of 100 in a view of 300 leave 700 to scroll, and the last one cannot be
        // reached at first.
        Assert.Null(Ui.Reach(Ui.Find("9")!));

        Point(PointerPhase.Down, Middle);
        Point(PointerPhase.Move, Middle + new Vector2(0, 140));
        Point(PointerPhase.Up, Middle + new Vector2(0, 140));
        world.Run(3);
        // The drag covers only 140 of the 700, so the list has to glide on after the release and
        // stop at 1, its far end.
        Assert.Equal((1f, 0), (scroll.Position, clicks.Count));

        Click(Ui.Reach(Ui.Find("9")!)!.Value);
        Assert.Equal(["9"], clicks);

        world.Input.Scroll(20);
        world.Run(3);
        Assert.Equal(0, scroll.Position);
    }

    [Fact]
    public void ATextFieldEditsWholeLettersAndHasTheKeysUntilItIsHidden()
    {
        var label = new Label().Stretched();
        Show(
            new TextField { Label = label, MaxLength = 5 }
                .Sized(400, 80)
                .With(label)
                .As(out var field)
        );
        Click(Middle);
        world.Input.Type("a\tb😀cde");
        foreach (var key in new[] { Key.Space, Key.Left, Key.Backspace })
        {
            world.Input.Press(key);
            world.Tick();
        }
        // The tab is dropped and the emoji takes two of the five characters, leaving a, b, emoji,
        // c. Left puts the caret before c, and Backspace removes the emoji whole rather than half
        // of it.
        Assert.Equal("abc", field.Text);
        Assert.False(Controls.IsHeld(Key.Space));

        field.Node.SetActive(false);
        // The key was never released, so it reads as held as soon as the hidden field gives up the
        // keyboard.
        Assert.True(Controls.IsHeld(Key.Space));
    }

    [Theory]
    [InlineData("Möchtest du diese Runde wirklich noch einmal spielen?", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("คุณต้องการเล่นรอบนี้อีกครั้งหรือไม่", false)]
    [InlineData("Игрок 日本語 Player", false)]
    public void TextShrinksIntoItsBoxAndNoneOfItIsCutOff(string text, bool wraps)
    {
        var box = new Vector2(300, 120);
        var sprite = new TextSprite(new TextLook(text, Font.System.Outlined, 80, box, Color.White, Wraps: wraps));
        Assert.True(sprite.TextSize.X <= box.X && sprite.TextSize.Y <= box.Y + 0.01f, $"{sprite.TextSize}");
        // Text breaks only at spaces, and only when wrapping is on; a single long word has to
        // shrink onto one line.
        Assert.Equal(wraps && text.Contains(' '), sprite.LineCount > 1);

        using var pixels = sprite.Rasterize((int)sprite.Size.X * 2, (int)sprite.Size.Y * 2);
        var inked = pixels.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index).ToList();
        Assert.NotEmpty(inked);
        // Ink in the outermost columns or rows would mean that a letter or its outline was cut, so
        // a border of one pixel must stay clear.
        Assert.All(inked, at => Assert.InRange(at % pixels.Width, 1, pixels.Width - 2));
        Assert.All(inked, at => Assert.InRange(at / pixels.Width, 1, pixels.Height - 2));
    }

    [Fact]
    public void NothingIsDrawnBehindAnOpaqueBackdropAndSteadyFramesAllocateNothing()
    {
        var backdrop = new Image { Sprite = Image.Solid, IsOpaque = true }.Stretched();
        Show(new Image { Sprite = Image.Solid }.Sized(9, 9), backdrop, new Label { Text = "12:34" }.Sized(200, 50));
        var list = new DrawList();
        Ui.Draw(list);
        // The small image is listed first and so lies behind the backdrop; only backdrop and label
        // are drawn. At half opacity nothing is hidden any more, and three quads are drawn.
        Assert.Equal((true, 2), (list.HidesScene, list.Quads.Count));

        backdrop.Opacity = 0.5f;
        Ui.Draw(list);
        Assert.Equal((false, 3), (list.HidesScene, list.Quads.Count));

        // The earlier draws have already let the list grow to its size, so this measures a steady
        // frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Tick();
        Ui.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button Button(string name) =>
        new Button(name).Sized(100, 100).Set(button => button.Clicked += () => clicks.Add(name));

    private void Show(params Widget[] widgets)
    {
        world.Scenes.Root.Adopt(new Canvas().With(widgets).Node);
        world.Tick();
    }

    private void Point(PointerPhase phase, Vector2 pixel, int id = PointerEvent.Mouse)
    {
        world.Input.Point(phase, pixel, id);
        world.Tick();
    }

    /// <summary>
    /// Sends the presses and releases before a single tick, unlike Point, which ticks after each
    /// event.
    /// </summary>
    private void Click(Vector2 pixel, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            world.Input.Point(PointerPhase.Down, pixel);
            world.Input.Point(PointerPhase.Up, pixel);
        }
        world.Tick();
    }
}
