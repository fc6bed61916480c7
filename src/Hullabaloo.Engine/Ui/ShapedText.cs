using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Hullabaloo.Engine.Ui;

/// <summary>One line of text turned into outlines, at a font size of 1, with its baseline's start at the origin.</summary>
public sealed class ShapedText
{
    /// <summary>The height of a capital letter: text is centred on this, not on its tails and accents.</summary>
    public const float CapHeight = 0.7f;

    private const float ShapingSize = 128;

    /// <summary>How much of an outline's thickness is added between letters, so that they do not run together.</summary>
    private const float OutlineTracking = 0.3f;

    private static readonly Dictionary<SKTypeface, SKShaper> shapers = [];

    public ShapedText(string text, Font font)
    {
        using var builder = new SKPathBuilder();
        foreach (var (run, typeface) in Runs(text, font))
            Width += Append(builder, run, typeface, Width, font.Outline * OutlineTracking);
        Path = builder.Detach();
    }

    public SKPath Path { get; }

    public float Width { get; }

    private static float Append(SKPathBuilder builder, string run, SKTypeface typeface, float x, float tracking)
    {
        using var font = new SKFont(typeface, ShapingSize) { Hinting = SKFontHinting.None };
        var shaped = Shape(run, font);
        var spread = 0f;
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            // A cluster is a letter with its marks, which must stay over it.
            if (i > 0 && shaped.Clusters[i] != shaped.Clusters[i - 1])
                spread += tracking;
            using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph is null)
                continue;
            const float scale = 1 / ShapingSize;
            var at = shaped.Points[i];
            builder.AddPath(
                glyph,
                SKMatrix.CreateScaleTranslation(scale, scale, x + spread + at.X * scale, at.Y * scale)
            );
        }
        return shaped.Width / ShapingSize + spread;
    }

    private static SKShaper.Result Shape(string run, SKFont font)
    {
        lock (shapers)
        {
            if (!shapers.TryGetValue(font.Typeface, out var shaper))
                shapers[font.Typeface] = shaper = new SKShaper(font.Typeface);
            return shaper.Shape(run, font);
        }
    }

    /// <summary>Splits the text wherever the typeface changes. Marks and spaces stay with the letter before them.</summary>
    private static IEnumerable<(string Run, SKTypeface Typeface)> Runs(string text, Font font)
    {
        var run = new StringBuilder();
        SKTypeface? current = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var follows = rune.Value == ' ' || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
            var typeface = follows && current is not null ? current : Typefaces.For(font, rune.Value);
            if (current is not null && typeface != current)
            {
                yield return (run.ToString(), current);
                run.Clear();
            }
            current = typeface;
            run.Append(rune.ToString());
        }
        if (current is not null)
            yield return (run.ToString(), current);
    }
}
