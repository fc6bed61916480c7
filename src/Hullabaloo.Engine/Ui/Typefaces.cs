/*
 * Picks a typeface for one character at a time, reading the font folder once, on first use, and
 * remembering each fallback it had to search for.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Hullabaloo.Engine.Ui;

/// <summary>Finds a typeface that can draw a character: the one asked for, another of ours, or the system's.</summary>
internal static class Typefaces
{
    private static readonly Lazy<SortedDictionary<string, SKFont>> shipped = new(LoadShipped);
    /// <summary>
    /// Keyed by code point alone, so a character missing from two families gets the same substitute
    /// in both.
    /// </summary>
    private static readonly ConcurrentDictionary<int, SKTypeface> fallbacks = [];

    public static SKTypeface For(Font font, int codePoint) =>
        shipped.Value.TryGetValue(font.Family, out var own) && own.ContainsGlyph(codePoint)
            ? own.Typeface
            : fallbacks.GetOrAdd(codePoint, FindFallback);

    /// <summary>
    /// The dictionary's sorted keys settle which shipped font wins when several have the glyph.
    /// </summary>
    private static SKTypeface FindFallback(int codePoint) =>
        shipped.Value.Values.FirstOrDefault(font => font.ContainsGlyph(codePoint))?.Typeface
        ?? SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, codePoint)
        ?? SKTypeface.Default;

    private static SortedDictionary<string, SKFont> LoadShipped()
    {
        var fonts = new SortedDictionary<string, SKFont>();
        var folder = Path.Combine(AppContext.BaseDirectory, "Fonts");
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf") : [])
        {
            // The bare file name is the key that a font's Family must match; a file that yields no
            // typeface is skipped.
            if (SKTypeface.FromFile(file) is { } typeface)
                fonts[Path.GetFileNameWithoutExtension(file)] = new SKFont(typeface);
        }
        return fonts;
    }
}
