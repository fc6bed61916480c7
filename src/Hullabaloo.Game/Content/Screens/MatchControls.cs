/*
 * Builds the touch controls of a match and gathers them into one layer, exposed as View. Property
 * initialisers make the widgets before the constructor body runs, so the constructor merely lists
 * them. Action shapes the jump, kick and second-action buttons, and SecondAction wraps it for the
 * three that start hidden. Game rules are not attached here, except for the emote's
 * ChatIconButton: MatchScreens.Build reads the properties and adds the others.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>An action's button, with the shade that wipes off it as the action cools down.</summary>
public sealed record ActionButton(Button Button, Image CoolDown);

/// <summary>The on-screen controls: the stick under the left thumb, the actions under the right, and drag to look.</summary>
public sealed class MatchControls
{
    private const float ActionSize = 164;

    private static readonly Vector2 SecondActionPlace = new(-130, 420);

    /// <summary>
    /// Painted in a 100 by 100 space and shown at 290 by BuildStick, so a stroke of 2.5 here comes
    /// out about 7 wide.
    /// </summary>
    private static readonly Sprite Ring = Sprite.Painted(100, 100, PaintRing);

    public MatchControls() =>
        View = Layer(
            "controls",
            Look,
            Stick,
            Jump.Button,
            Kick.Button,
            Shoot.Button,
            Bomb.Button,
            Mine.Button,
            Emote.chatIcon
        );

    public Widget View { get; }
    public PointerArea Look { get; } = new PointerArea("look").Stretched();
    public Joystick Stick { get; } = BuildStick();
    public ActionButton Jump { get; } = Action("jump", Icons.Jump, Tone.Plain, Key.Space, new(-160, 170), 216);
    public ActionButton Kick { get; } = Action("kick", Icons.Kick, Tone.Main, Key.E, new(-390, 144), ActionSize);

    // No map has more than one of these three, so they share a place.
    public ActionButton Shoot { get; } = SecondAction("shoot", Icons.Gun);
    public ActionButton Bomb { get; } = SecondAction("bomb", Icons.Bomb);
    public ActionButton Mine { get; } = SecondAction("mine", Icons.Pick);

    public ChatIconButton Emote { get; } = BuildEmote();

    /// <summary>
    /// Returns the component instead of the button, so the constructor reaches the widget through
    /// chatIcon.
    /// </summary>
    private static ChatIconButton BuildEmote()
    {
        const float size = 112;
        var face = Picture(Icons.Emote, size * 0.7f);
        var button = Pressable("emote", size, size, Medal(Tone.Cream, size, face)).At(Anchor.BottomRight, -580, 96);
        return button.Node.Add(new ChatIconButton { chatIcon = button, icon = face });
    }

    private static ActionButton SecondAction(string name, Sprite icon)
    {
        // All three second actions answer to F as well, and start hidden: code that knows the map
        // has to show the one it needs.
        var action = Action(name, icon, Tone.Pink, Key.F, SecondActionPlace, ActionSize);
        action.Button.Hidden();
        return action;
    }

    private static ActionButton Action(string name, Sprite icon, Tone tone, Key key, Vector2 place, float size)
    {
        // Fill is the share of the disc that is drawn. It starts at 0, which leaves the button
        // clear until the holder of CoolDown raises it.
        var shade = Picture(Plates.Disc, size).Tinted(Palette.Ink.WithAlpha(0.68f)).At(0, Plates.Shadow / 2);
        (shade.FillMode, shade.Fill) = (FillMode.Radial, 0);
        var cap = KeyCap(key, 62).At(Anchor.Bottom, 0, 4);
        // Read once, during building, so StageManager.Instance must exist before a MatchControls
        // is made.
        cap.Node.SetActive(StageManager.Instance.isPCGame);
        var button = Pressable(name, size, size, Medal(tone, size, Picture(icon, size * 0.62f)), shade, cap);
        button.ClicksOnPress = true;
        // The button's feel follows the key too. The ! relies on Pressable having put a ButtonFeel
        // on the node.
        button.Node.Get<ButtonFeel>()!.isKeyHeld = () => Controls.IsHeld(key);
        return new ActionButton(button.At(Anchor.BottomRight, place.X, place.Y), shade);
    }

    private static Joystick BuildStick()
    {
        var knob = Medal(Tone.Cream, 130);
        var ring = Picture(Ring, 290).At(Anchor.BottomLeft, 260, 240).With(knob);
        // The anchors give the stick the left 40% of its parent's width and the lower 70% of its
        // height, far more than the ring covers.
        return new Joystick("stick")
        {
            Ring = ring,
            Knob = knob,
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = new Vector2(0.4f, 0.7f),
        }.With(ring);
    }

    private static void PaintRing(SkiaSharp.SKCanvas canvas)
    {
        // Two half circles of radius 48 about (50, 50), which leave a margin of 2 for the outer
        // half of the 2.5 stroke.
        using var rim = Plates.Shape($"M50 2a48 48 0 0 0 0 96a48 48 0 0 0 0-96Z");
        using var notch = Plates.Shape($"M44 17L50 11L56 17");
        canvas.Fill(rim, Palette.Ink.WithAlpha(0.35f));
        canvas.Stroke(rim, Color.White.WithAlpha(0.8f), 2.5f);
        for (var side = 0; side < 4; side++)
        {
            // The notch is drawn at the top each time and the canvas turned under it. Four quarter
            // turns make a full one, so the canvas ends as it began.
            canvas.Stroke(notch, Color.White.WithAlpha(0.8f), 3);
            canvas.RotateDegrees(90, 50, 50);
        }
    }
}
