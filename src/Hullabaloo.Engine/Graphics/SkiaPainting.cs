/*
 * Wraps SkiaSharp drawing calls so that callers pass engine colours and never handle a paint. Each
 * method makes its paint through Brush, draws once and disposes of it, so no state carries over
 * between calls.
 */
using SkiaSharp;

namespace Hullabaloo.Engine.Graphics;

/// <summary>Shorthand for painting sprites in the engine's colours.</summary>
public static class SkiaPainting
{
    /// <summary>
    /// Clamped because engine colours may exceed 1, which bytes cannot hold.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static void Fill(this SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>With round ends and corners.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var paint = Brush(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A rounded box, which may shade to a second colour at its foot.</summary>
    public static void Box(this SKCanvas canvas, SKRect box, float radius, Color color, Color? foot = null)
    {
        // A shader replaces the paint's colour but is still multiplied by its alpha, so opaque
        // white leaves the gradient as given.
        using var paint = Brush(foot is null ? color : Color.White);
        using var shade = foot is { } end
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top),
                new SKPoint(0, box.Bottom),
                [color.ToSkia(), end.ToSkia()],
                SKShaderTileMode.Clamp
            )
            : null;
        paint.Shader = shade;
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Smooths edges. The caller owns the paint and must dispose of it.
    /// </summary>
    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };
}
