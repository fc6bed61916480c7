/*
 * A window size read from text such as 800x600, with both sides held to the range from Smallest to
 * Largest inclusive: 320x100 is refused, because 100 clamps to 180.
 */
namespace Hullabaloo.Desktop.Hosting;

/// <summary>In pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    /// <summary>
    /// GameWindow also sets this as the window's minimum size.
    /// </summary>
    public static readonly WindowSize Smallest = new(320, 180);
    public static readonly WindowSize Largest = new(7680, 4320);

    /// <exception cref="FormatException">With one line that tells the user what is wrong.</exception>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && width == Math.Clamp(width, Smallest.Width, Largest.Width)
        && height == Math.Clamp(height, Smallest.Height, Largest.Height)
            ? new(width, height)
            : throw new FormatException($"'{text}' is not a size from {Smallest} to {Largest}");

    /// <summary>
    /// Replaces the record's default format, so Parse's message reads "from 320x180 to 7680x4320".
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}
