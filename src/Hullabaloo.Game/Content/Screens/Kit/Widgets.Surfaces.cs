namespace Hullabaloo.Game.Content.Screens.Kit;

// Surfaces, and the small displays that stand on them.
public static partial class Widgets
{
    private const float PanelRadius = 48;
    private const float PanelLip = 14;

    /// <summary>A glossy slab, with its contents centred on its face.</summary>
    public static Image Slab(Tone tone, float width, float height, params IEnumerable<Widget> face) =>
        Slab(tone, new Vector2(width, height), MathF.Min(MathF.Min(width, height) * 0.29f, 44), face);

    /// <summary>A round slab.</summary>
    public static Image Medal(Tone tone, float size, params IEnumerable<Widget> face) =>
        Slab(tone, new Vector2(size, size + Plates.Shadow), size / 2, face);

    /// <summary>A matt plate, cream unless told otherwise. It may be resized or stretched.</summary>
    public static Image Panel(float width, float height, Tone? tone = null, float radius = PanelRadius) =>
        new Image
        {
            Sprite = Plates.Panel(tone ?? Tone.Cream, radius, MathF.Round(PanelLip * radius / PanelRadius)),
        }.Sized(width, height);

    /// <summary>A hollow in a panel, for a list or a prize to lie in.</summary>
    public static Image Well(float width, float height, Color? color = null) =>
        new Image { Sprite = Plates.Hollow(color ?? Palette.Sand, 26) }.Sized(width, height);

    /// <summary>A flat rounded box.</summary>
    public static Image Patch(Color color, float width, float height, float radius) =>
        new Image { Sprite = Plates.Flat(radius), Tint = color }.Sized(width, height);

    /// <summary>Dark glass with round ends, on which white text reads over any scene.</summary>
    public static Image Pill(float width, float height) =>
        Patch(Palette.Ink.WithAlpha(0.72f), width, height, height / 2 - 1);

    public static Image Ribbon(TextContent key, Tone tone, float width = 720, float height = 140) =>
        Ribbon(Label(key), tone, width, height);

    public static Image Ribbon(Label title, Tone tone, float width = 720, float height = 140)
    {
        title.FontSize = height * 0.46f;
        return new Image { Sprite = Plates.Ribbon(tone, new Vector2(width, height)) }
            .Sized(width, height)
            .With(title.Sized(width - height * 1.45f, height * 0.6f).At(0, height * 0.11f));
    }

    /// <summary>An amount of something: its icon, overlapping a plate with the number.</summary>
    public static Widget Counter(Sprite icon, out Label value, float width = 270) =>
        Box(
            width,
            92,
            Panel(width - 40, 84, Tone.Night, 30).Docked(Anchor.Right, 0, -4),
            Picture(icon, 92).Docked(Anchor.Left),
            value = Text("0", 46, width - 120).Docked(Anchor.Right, -24, 2)
        );

    public static Image ProgressBar(out Image fill, float width, float height = 48, Tone? tone = null)
    {
        var inside = new Vector2(width, height) - new Vector2(2 * Plates.Outline);
        fill = new Image
        {
            Sprite = Plates.Filling(tone ?? Tone.Confirm, inside),
            Size = inside,
            Fill = 0,
        };
        return Patch(Palette.Ink, width, height, height / 2)
            .With(Patch(Tone.Night.Deep, inside.X, inside.Y, inside.Y / 2), fill);
    }

    /// <summary>A progress bar that is set by value.</summary>
    /// <param name="isLong">Fills it with a plain colour: stripes several screens long would not fit a texture.</param>
    public static Slider Gauge(string name, float width, float height, Tone tone, bool isLong = false)
    {
        var track = ProgressBar(out var fill, width, height, tone);
        if (isLong)
            (fill.Sprite, fill.Tint) = (Plates.Flat(fill.Size.Y / 2), tone.Light);
        return new Slider(name) { Bar = fill, BlocksPointer = false }
            .Sized(width, height)
            .With(track);
    }

    /// <summary>A key of the keyboard.</summary>
    public static Image KeyCap(Key key, float height = 64)
    {
        var width = key == Key.Space ? height * 2.3f : height - 4;
        var legend =
            key == Key.Space
                ? Paragraph(TextContent.space_bar, width - 32, height * 0.6f)
                : Text($"{key}", height / 2, width);
        legend.Font = legend.Font with { Outline = 0 };
        return Slab(Tone.Cream, width, height, legend.Colored(Palette.Ink));
    }

    /// <summary>A red dot with a count, for the corner of a button with something waiting behind it.</summary>
    public static Image Badge(out Label count) =>
        Medal(Tone.Danger, 62, count = Text("!", 34, 44))
            .At(Anchor.TopRight, -12, -12)
            .Having(new Fidget { pulse = 0.07f, period = 0.9f });

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        Picture(Plates.Rays, size).Tinted(color ?? Palette.Gold).Floating().Having(new Fidget { spin = 14 });

    private static Image Slab(Tone tone, Vector2 size, float radius, IEnumerable<Widget> face)
    {
        var lip = MathF.Round(Math.Clamp(size.Y * 0.09f, 5, 14));
        var top = new Widget().Stretched(new Insets(0, 0, 0, lip + Plates.Shadow)).With(face);
        return new Image { Sprite = Plates.Slab(tone, size, radius, lip), Size = size }.With(top);
    }
}
