using Hullabaloo.Engine.Graphics;
using SkiaSharp;

namespace Hullabaloo.Engine.Ui;

/// <summary>All that decides what a text looks like.</summary>
/// <param name="Box">The text shrinks until it fits this.</param>
/// <param name="Align">0 sets the lines flush left, 1 flush right.</param>
/// <param name="Icon">Stands before the first word.</param>
public readonly record struct TextLook(
    string Text,
    Font Font,
    float FontSize,
    Vector2 Box,
    Color Color,
    float Align = 0.5f,
    bool Wraps = false,
    Sprite? Icon = null
);

/// <summary>A text, broken into lines and shrunk to fit, as a picture with a margin for accents and the outline.</summary>
public sealed class TextSprite : Sprite
{
    // All in shares of the font size.
    private const float LineHeight = 1.16f;
    private const float SpaceWidth = 0.3f;
    private const float IconSize = 1.2f;
    private const float IconGap = 0.16f;
    private const float Drop = 0.06f;
    private static readonly Vector2 Margin = new(0.2f, 0.4f);
    private static readonly Color Ink = Color.Hex(0x1E1846);

    private const float ShrinkStep = 0.96f;

    private readonly TextLook look;
    private readonly List<ShapedText> lines;
    private readonly float width;

    public TextSprite(TextLook look)
    {
        this.look = look;
        FontSize = look.FontSize;
        lines = [.. Break().Select(line => new ShapedText(line, look.Font))];
        width = lines.Select((_, index) => WidthOf(index)).Max();
        var fit = look.Box / new Vector2(width + 2 * look.Font.Outline, lines.Count * LineHeight);
        FontSize = MathF.Min(FontSize, MathF.Min(fit.X, fit.Y));
    }

    /// <summary>The size that the text was shrunk to.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The lines alone, without the margin.</summary>
    public Vector2 TextSize => new Vector2(width, lines.Count * LineHeight) * FontSize;

    public override Vector2 Size => TextSize + 2 * Margin * FontSize;

    /// <summary>
    /// Its letters are shaped when it is made, so painting only fills paths: a crowd's name tags are painted side by
    /// side. An icon is another sprite, which may not be safe to paint so.
    /// </summary>
    public override bool PaintsApart => look.Icon is null;

    private float Indent => look.Icon is null ? 0 : IconSize + IconGap;

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Scale(FontSize);
        for (var i = 0; i < lines.Count; i++)
        {
            canvas.Save();
            canvas.Translate(Margin.X + (width - WidthOf(i)) * look.Align, Margin.Y + (i + 0.5f) * LineHeight);
            if (i == 0 && look.Icon is { } icon)
            {
                icon.Draw(canvas, SKRect.Create(0, -IconSize / 2, IconSize, IconSize));
                canvas.Translate(Indent, 0);
            }
            canvas.Translate(0, ShapedText.CapHeight / 2);
            PaintLine(canvas, lines[i].Path);
            canvas.Restore();
        }
    }

    private void PaintLine(SKCanvas canvas, SKPath letters)
    {
        if (look.Font.Outline > 0)
        {
            canvas.Translate(0, Drop / 2);
            canvas.Stroke(letters, Ink, 2 * look.Font.Outline);
            canvas.Translate(0, -Drop);
            canvas.Stroke(letters, Ink, 2 * look.Font.Outline);
        }
        canvas.Fill(letters, look.Color);
    }

    private float WidthOf(int line) => lines[line].Width + (line == 0 ? Indent : 0);

    /// <summary>Breaks at spaces, lowering the font size until the lines are few enough for the box.</summary>
    private List<string> Break()
    {
        var paragraphs = look.Text.Split('\n');
        if (!look.Wraps)
            return [.. paragraphs];

        var widths = look.Text.Split(' ', '\n').Distinct().ToDictionary(word => word, Measure);
        for (; ; FontSize *= ShrinkStep)
        {
            var broken = paragraphs.SelectMany(text => Wrap(text, widths, look.Box.X / FontSize - Indent)).ToList();
            if (broken.Count == paragraphs.Length || broken.Count * LineHeight * FontSize <= look.Box.Y)
                return broken;
        }

        float Measure(string word) => new ShapedText(word, look.Font).Width;
    }

    private static IEnumerable<string> Wrap(string paragraph, Dictionary<string, float> widths, float room)
    {
        var (line, used) = ("", 0f);
        foreach (var word in paragraph.Split(' '))
        {
            // French sets a space before its question mark, which must not begin a line.
            if (line.Length > 0 && used + widths[word] > room && word.Any(char.IsLetterOrDigit))
            {
                yield return line;
                (line, used) = ("", 0);
            }
            line = line.Length == 0 ? word : $"{line} {word}";
            used += widths[word] + SpaceWidth;
        }
        yield return line;
    }
}
