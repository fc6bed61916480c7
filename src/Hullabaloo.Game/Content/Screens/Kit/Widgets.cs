namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>
/// The words that screens are written in, meant for <c>using static</c>. Each makes a detached widget; chain
/// <see cref="WidgetBuilding"/> calls to place it. Sizes are canvas units.
/// </summary>
public static partial class Widgets
{
    private const float LineShare = 1.25f;

    /// <summary>An unseen box, to group or to leave room.</summary>
    public static Widget Box(float width, float height, params IEnumerable<Widget> children) =>
        new Widget().Sized(width, height).With(children);

    /// <summary>An unseen box as large as its parent.</summary>
    public static Widget Layer(string name, params IEnumerable<Widget> children) =>
        new Widget(name).Stretched().With(children);

    public static Stack Row(params IEnumerable<Widget> items) => Row(28, items);

    public static Stack Row(float gap, params IEnumerable<Widget> items) =>
        new Stack { IsRow = true, Gap = gap }.With(items);

    public static Stack Column(params IEnumerable<Widget> items) => Column(28, items);

    public static Stack Column(float gap, params IEnumerable<Widget> items) => new Stack { Gap = gap }.With(items);

    public static Grid Tiles(int columns, float cellWidth, float cellHeight, float gap = 16) =>
        new()
        {
            Columns = columns,
            Cell = new Vector2(cellWidth, cellHeight),
            Gap = gap,
        };

    /// <summary>A number or a name: white, outlined, and the same in every language.</summary>
    public static Label Text(string text, float size, float width = 400) =>
        new Label
        {
            Text = text,
            Font = Palette.Lettering,
            FontSize = size,
        }.Sized(width, size * LineShare);

    /// <summary>A translated line: white, outlined, in capitals.</summary>
    public static Label Label(TextContent key, float size = 48, float width = 600) => Label(key, out _, size, width);

    /// <summary>A translated line whose text a rule sets.</summary>
    public static Label Label(TextContent key, out LanguageAssets text, float size = 48, float width = 600) =>
        Text("", size, width).Named(NameOf(key)).Having(text = new LanguageAssets { textContent = key });

    /// <summary>A translated sentence on cream: dark, wrapped, as it is written.</summary>
    public static Label Paragraph(TextContent key, float width = 720, float height = 140) =>
        Paragraph(key, out _, width, height);

    public static Label Paragraph(TextContent key, out LanguageAssets text, float width = 720, float height = 140)
    {
        var label = Label(key, out text, 52).Sized(width, height).Colored(Palette.Prose).Wrapping();
        (text.type, text.fontstyle) = (FontType.Regular, FontStyle.Normal);
        return label;
    }

    public static Label Colored(this Label label, Color color) => label.Set(it => it.Color = color);

    public static Label Aligned(this Label label, Vector2 anchor) => label.Set(it => it.Alignment = anchor);

    public static Label Wrapping(this Label label) => label.Set(it => it.Wraps = true);

    /// <summary>Sets an icon before the text, as the coin before a price.</summary>
    public static Label After(this Label label, Sprite? icon) => label.Set(it => it.Icon = icon);

    /// <summary>An icon or portrait, whole, in a square.</summary>
    public static Image Picture(Sprite? sprite, float size) =>
        new Image { Sprite = sprite, Fit = ImageFit.Contain }.Sized(size, size);

    /// <summary>A picture cut to fill its parent, with round corners.</summary>
    public static Image Photo(Sprite? sprite, float radius, Insets margin = default) =>
        new Image
        {
            Sprite = sprite,
            Fit = ImageFit.Cover,
            CornerRadius = radius,
        }.Stretched(margin);

    public static Image Tinted(this Image image, Color color) => image.Set(it => it.Tint = color);

    /// <summary>Springs up each time it is shown.</summary>
    public static T Popping<T>(this T widget, float delay = 0)
        where T : Widget => widget.Having(new Entrance { pops = true, delay = delay });

    /// <summary>Puts a rule on the widget's node, and returns the rule.</summary>
    public static T Ruled<T>(this Widget widget, T rule)
        where T : Component => widget.Node.Add(rule);

    /// <summary>The widget that a rule was put on, to go into a tree.</summary>
    public static Widget View(this Component rule) => rule.Node.Get<Widget>()!;

    /// <summary>The name by which tests and tools find what shows a text: "play again" for play_again.</summary>
    public static string NameOf(TextContent key) => key.ToString().Replace('_', ' ').Trim();
}
