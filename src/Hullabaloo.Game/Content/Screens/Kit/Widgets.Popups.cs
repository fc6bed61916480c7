namespace Hullabaloo.Game.Content.Screens.Kit;

// Whatever covers the screen. All of it begins hidden, for a rule to show, and swallows the presses behind it.
public static partial class Widgets
{
    /// <summary>So large that it still covers the window while its popup is only beginning to grow.</summary>
    private const float DimmerSize = 60_000;

    /// <summary>Darkens and blocks all that lies behind.</summary>
    public static Image Dimmer(float strength = 0.78f) =>
        new Image("dimmer") { Sprite = Image.Solid, Tint = Color.Hex(0x140C4E, strength) }
            .Sized(DimmerSize, DimmerSize)
            .Floating()
            .Blocking()
            .Having(new Entrance());

    /// <summary>Opaque wallpaper: while it shows, the scene behind it is not drawn.</summary>
    public static Image Backdrop(Tone tone) =>
        Photo(Plates.Wallpaper(tone), 0).Named("backdrop").Blocking().Set(it => it.IsOpaque = true);

    /// <summary>Anything, over a dimmed screen.</summary>
    public static Widget Modal(string name, params IEnumerable<Widget> contents) =>
        Layer(name, [Dimmer(), .. contents]).Hidden();

    /// <summary>A cream card under a ribbon, as large as the column of its contents.</summary>
    public static Stack Card(Widget ribbon, params IEnumerable<Widget> contents) =>
        Column(32, [Panel(0, 0).Stretched().Blocking(), .. contents, ribbon.At(Anchor.Top, 0, -4).Floating()])
            .Set(card => card.Padding = new Insets(64, 104, 64, 68));

    /// <summary>A card over a dimmed screen, named after its title.</summary>
    public static Widget Popup(TextContent title, params IEnumerable<Widget> contents) =>
        Modal(NameOf(title), Card(Ribbon(title, Tone.Plain, 660), contents));

    /// <summary>The same, with a close button on its corner.</summary>
    public static Widget Popup(TextContent title, out Button close, params IEnumerable<Widget> contents) =>
        Modal(NameOf(title), Card(Ribbon(title, Tone.Plain, 660), contents).Closable(out close));

    /// <summary>The shining medal that heads a card.</summary>
    public static Widget Emblem(Sprite icon, Tone tone) =>
        Box(720, 220, Sunburst(400), Medal(tone, 200, Picture(icon, 130).Having(new Fidget { rock = 5 })));

    public static T Closable<T>(this T card, out Button close)
        where T : Widget => card.With(CloseButton(out close).At(Anchor.TopRight, -18, -18).Floating());

    /// <summary>A whole screen on wallpaper, named after its title, with a way back at the top left.</summary>
    public static Widget Page(TextContent title, Tone tone, out Button back, params IEnumerable<Widget> contents) =>
        Layer(
                NameOf(title),
                [
                    Backdrop(tone),
                    .. contents,
                    BackButton(out back).Docked(Anchor.TopLeft, 36, -30),
                    Label(title, 80, 640).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 220, -34),
                ]
            )
            .Hidden();
}
