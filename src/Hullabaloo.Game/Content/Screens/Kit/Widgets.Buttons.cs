/*
 * Builds the widgets that take presses, drags or typing. Each push button ends in Pressable, which
 * puts its look in a layer and hands button and layer to ButtonFeel, while SliderBar and
 * InputField assemble their controls directly. No handler is attached here, so callers wire up the
 * button or field they get back.
 */
using Hullabaloo.Game.Content.Art;

namespace Hullabaloo.Game.Content.Screens.Kit;

// Whatever can be pressed.
public static partial class Widgets
{
    /// <summary>Makes any look a button that lifts and sinks.</summary>
    public static Button Pressable(string name, float width, float height, params IEnumerable<Widget> look)
    {
        // The look sits in a layer of its own, so ButtonFeel receives it apart from the button,
        // whose own size is set here.
        var button = new Button(name).Sized(width, height).With(Layer("body", look).As(out var body));
        return button.Having(new ButtonFeel { button = button, body = body });
    }

    /// <summary>A thick button with anything on its face.</summary>
    public static Button Button(string name, Tone tone, float width, float height, params IEnumerable<Widget> face) =>
        Pressable(name, width, height, Slab(tone, width, height, face));

    /// <summary>A thick button with a word, named after it. The tone of ads brings the play mark.</summary>
    public static Button Button(
        TextContent key,
        Tone tone,
        out Button button,
        Sprite? icon = null,
        float width = 360,
        float height = 128
    ) =>
        button = Button(
            NameOf(key),
            tone,
            width,
            height,
            Label(key, height * 0.42f, width - height * 0.45f).After(icon ?? (tone == Tone.Ad ? Icons.Ad : null))
        );

    /// <summary>Claims twice the reward, for an ad.</summary>
    public static Button DoubleButton(out Button button, float width, float height) =>
        button = Button(
            "claim double",
            Tone.Ad,
            width,
            height,
            Label(TextContent.claim, height * 0.42f, width - 190).After(Icons.Ad).At(-50, 0),
            Text("x2", height * 0.6f, 110).Colored(Palette.Gold).Docked(Anchor.Right, -34).Tilted(8)
        );

    /// <summary>
    /// Slab keeps its face clear of the lip plus Plates.Shadow, so adding the shadow here leaves a
    /// face as high as size less the lip.
    /// </summary>
    public static Button IconButton(string name, Sprite icon, Tone tone, out Button button, float size = 112) =>
        button = Button(name, tone, size, size + Plates.Shadow, Picture(icon, size * 0.6f));

    public static Button CloseButton(out Button button) =>
        IconButton("close", Icons.Close, Tone.Danger, out button, 100);

    /// <summary>
    /// Page docks this 36 from the left and its title at 220, so the width of 150 leaves 34 between
    /// them.
    /// </summary>
    public static Button BackButton(out Button button) =>
        button = Button("back", Tone.Danger, 150, 119, Picture(Icons.ArrowLeft, 72));

    /// <summary>A large picture that bursts out of its button, over a word.</summary>
    public static Button PictureButton(TextContent key, Sprite picture, Tone tone, out Button button) =>
        button = Button(
            NameOf(key),
            tone,
            210,
            176,
            Picture(picture, 132).At(0, 30).Tilted(4),
            Label(key, 36, 186).At(Anchor.Bottom, 0, 24)
        );

    /// <summary>A knob on a bar.</summary>
    public static Slider SliderBar(string name, float width, Tone tone)
    {
        // ProgressBar takes one outline off each side, so adding two here makes the fill exactly
        // as wide as the slider: for 400, the fill is 400.
        var track = ProgressBar(out var fill, width + 2 * Plates.Outline, 44, tone);
        var knob = Slab(Tone.Cream, 64, 84);
        return new Slider(name) { Bar = fill, Knob = knob }
            .Sized(width, 96)
            .With(track, knob);
    }

    /// <summary>
    /// Returns the outer plate, which is what gets placed; the control itself comes out through
    /// field.
    /// </summary>
    public static Widget InputField(string name, TextContent hint, out TextField field, float width = 720)
    {
        var label = Text("", 56).Colored(Palette.Prose).Stretched(new Insets(28, 12));
        // The with expression changes a copy, so the shared Palette.Lettering keeps its outline.
        label.Font = label.Font with { Outline = 0 };
        // The 56 is the label's inset of 28 on both sides, so hint and typed text have the same
        // width, 664 by default.
        var placeholder = Paragraph(hint, width - 56, 64).Colored(Palette.Prose.WithAlpha(0.4f));
        field = new TextField(name) { Label = label, Placeholder = placeholder };
        return Patch(Palette.Ink, width, 116, 32)
            .With(
                Well(0, 0, Color.White).Stretched(new Insets(Plates.Outline)),
                field.Stretched().With(placeholder, label)
            );
    }
}
