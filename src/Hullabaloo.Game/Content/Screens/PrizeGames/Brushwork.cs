using Hullabaloo.Game.Content.Screens.Kit;
using SkiaSharp;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The sign painter's strokes and patterns. Pictures are painted about their middle, with y downwards.</summary>
public static class Brushwork
{
    public const float Line = Plates.Outline;

    /// <summary>How far a pattern spreads from the middle: over the whole of any cabinet.</summary>
    private const int Spread = 620;

    public static Sprite Painting(float width, float height, Action<SKCanvas> paint) =>
        Sprite.Painted(
            width,
            height,
            canvas =>
            {
                canvas.Translate(width / 2, height / 2);
                paint(canvas);
            }
        );

    /// <summary>A picture at its own size.</summary>
    public static Image Shown(Sprite sprite) => new() { Sprite = sprite, Size = sprite.Size };

    /// <summary>The point that far from the middle, anticlockwise from straight up, with y upwards.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(-sin, cos) * radius;
    }

    public static SKPath Oval(float x, float y, float width, float height) =>
        Shape(
            $"M{x - width / 2} {y}a{width / 2} {height / 2} 0 0 1 {width} 0a{width / 2} {height / 2} 0 0 1 {-width} 0Z"
        );

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, 2 * radius, 2 * radius);

    public static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        var (across, down, r) = (width - 2 * radius, height - 2 * radius, radius);
        return Shape(
            $"M{x - across / 2} {y - height / 2}h{across}a{r} {r} 0 0 1 {r} {r}v{down}a{r} {r} 0 0 1 {-r} {r}h{-across}a{r} {r} 0 0 1 {-r} {-r}v{-down}a{r} {r} 0 0 1 {r} {-r}Z"
        );
    }

    /// <summary>A slice of a disc, pointing up.</summary>
    public static SKPath Slice(float radius, float degrees)
    {
        var corner = Polar(radius, degrees / 2);
        return Shape($"M0 0L{corner.X} {-corner.Y}A{radius} {radius} 0 0 1 {-corner.X} {-corner.Y}Z");
    }

    extension(SKCanvas canvas)
    {
        public void Inked(SKPath path, Color color, float line = Line)
        {
            canvas.Fill(path, color);
            canvas.Stroke(path, Ink, line);
        }

        /// <summary>Any shape as if moulded: shaded, lit along its top, with a darker lip and an outline.</summary>
        public void Moulded(SKPath path, Tone tone, float lip = 10, Action<SKCanvas>? decorate = null)
        {
            canvas.Within(
                path,
                () =>
                {
                    canvas.Fill(path, tone.Lip);
                    canvas.Translate(0, -lip);
                    canvas.ClipPath(path, antialias: true);
                    canvas.Translate(0, lip);
                    canvas.Box(path.TightBounds, 0, tone.Light, tone.Deep);
                    canvas.Within(path, () => decorate?.Invoke(canvas));
                    canvas.Translate(0, Line);
                    canvas.Stroke(path, Shine(0.3f), Line);
                }
            );
            canvas.Stroke(path, Ink, Line);
        }

        /// <summary>Paints only inside a shape; any turn or shift made meanwhile is undone.</summary>
        public void Within(SKPath path, Action paint)
        {
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints the right half, and the same again as the left.</summary>
        public void Mirrored(Action paint)
        {
            for (var side = 0; side < 2; side++)
            {
                paint();
                canvas.Scale(-1, 1);
            }
        }

        /// <summary>Paints the same thing all the way round the middle.</summary>
        public void Around(int count, Action<int> paint)
        {
            for (var i = 0; i < count; i++)
            {
                paint(i);
                canvas.RotateDegrees(360f / count);
            }
        }

        public void Glow(float x, float y, float radius, Color color)
        {
            SKColor[] fade = [color.ToSkia(), color.WithAlpha(0).ToSkia()];
            using var shader = SKShader.CreateRadialGradient(new(x, y), radius, fade, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>A small shiny ball: a rivet, a peg or a knob.</summary>
        public void Bead(float x, float y, float radius, Tone tone)
        {
            canvas.Disc(x, y, radius + Math.Clamp(radius / 3, 3, Line), Ink);
            canvas.Disc(x, y, radius, tone.Lip);
            canvas.Disc(
                x - radius * 0.08f,
                y - radius * 0.12f,
                radius * 0.84f,
                Color.Lerp(tone.Light, tone.Deep, 0.5f)
            );
            canvas.Disc(x - radius * 0.34f, y - radius * 0.4f, radius * 0.26f, Shine(0.85f));
        }
    }

    public static void Stripes(SKCanvas canvas, Color color)
    {
        for (var x = -Spread - 15; x < Spread; x += 150)
            canvas.Fill(Shape($"M{x * 0.72f} -540h54L{x * 1.5f + 112} 540h-112Z"), color);
    }

    public static void Beams(SKCanvas canvas, Color color) =>
        canvas.Around(20, _ => canvas.Fill(Slice(2 * Spread, 9), color));

    public static void Planks(SKCanvas canvas, Color color) =>
        Repeat(310, 62, (x, y) => canvas.Stroke(Shape($"M{x} {y + 62}v-62h310m-270 24q40 -8 90 0m70 16h60"), color, 4));

    public static void Bricks(SKCanvas canvas, Color color) =>
        Repeat(104, 52, (x, y) => canvas.Box(SKRect.Create(x + 4, y + 4, 96, 44), 9, color));

    public static void Dots(SKCanvas canvas, Color color) => Repeat(88, 48, (x, y) => canvas.Disc(x, y, 15, color));

    /// <summary>Visits a grid whose every other row is shifted by half a cell.</summary>
    private static void Repeat(int width, int height, Action<float, float> paint)
    {
        for (var row = -Spread / height; row <= Spread / height; row++)
        for (var column = -Spread / width - 1; column <= Spread / width + 1; column++)
            paint((column + (row & 1) / 2f) * width, row * height);
    }
}
