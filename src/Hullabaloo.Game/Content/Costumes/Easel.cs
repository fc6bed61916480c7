/*
 * Wraps a canvas in chainable calls that paint at once, so the order of calls is the order of
 * layers. Shapes end in Draw, which makes a paint for each one, and changes of frame end in
 * Within, which saves and restores the canvas round a callback. Callbacks receive this same easel,
 * so nested frames and the opacity set by Faint add up. CostumeLayout sets the units beforehand:
 * degrees across, and heights that differ between head and body.
 */
using SkiaSharp;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Paints on a surface that wraps round at x = ±180. Colours are 0xRRGGBB, and paths are in SVG's notation.</summary>
internal sealed class Easel(SKCanvas canvas)
{
    /// <summary>
    /// Wide enough that a band still covers -180 to 180 when Back shifts it: moved by 180, it runs
    /// from -220 to 580. The clip trims the rest.
    /// </summary>
    private const float Beyond = 400;
    /// <summary>
    /// Read by Draw for each shape, and changed only while Faint runs its callback.
    /// </summary>
    private float opacity = 1;

    public Easel Wash(uint colour) => Band(colour, -Beyond, Beyond);

    /// <summary>All the way round, between two heights.</summary>
    public Easel Band(uint colour, float top, float bottom = Beyond) =>
        Draw(colour, paint => canvas.DrawRect(new SKRect(-Beyond, top, Beyond, bottom), paint));

    /// <summary>Covers everything with colours that blend from one height to another.</summary>
    public Easel Blend(float top, float bottom, params uint[] colours) =>
        Draw(
            0,
            paint =>
            {
                // Clamp extends the end colours: Blend(10, 80, Snow, Ice) is plain Snow above 10
                // and plain Ice below 80.
                using var shader = SKShader.CreateLinearGradient(
                    new(0, top),
                    new(0, bottom),
                    [.. colours.Select(Opaque)],
                    SKShaderTileMode.Clamp
                );
                // The shader replaces the paint's colour, which is why 0 is passed above, but the
                // paint's alpha still applies, so Faint works here too.
                paint.Shader = shader;
                // Fills the whole clip, hiding what was painted before, so a Blend belongs at the
                // start of a design.
                canvas.DrawPaint(paint);
            }
        );

    /// <summary>
    /// Width and height are half sizes, measured from the middle: 9 by 12.5 paints an oval 18 wide
    /// and 25 high.
    /// </summary>
    public Easel Oval(uint colour, float x, float y, float width, float height) =>
        Draw(colour, paint => canvas.DrawOval(x, y, width, height, paint));

    public Easel Dot(uint colour, float x, float y, float radius) => Oval(colour, x, y, radius, radius);

    /// <summary>Like an oval, it is given by its middle and its half sizes.</summary>
    public Easel Box(uint colour, float x, float y, float width, float height, float corner = 3) =>
        Draw(
            colour,
            paint => canvas.DrawRoundRect(x - width, y - height, 2 * width, 2 * height, corner, corner, paint)
        );

    public Easel Fill(uint colour, string path) => Trace(colour, path, SKPaintStyle.Fill, 0);

    /// <summary>
    /// The stroke lies half on each side of the path and its round caps add half a width at the
    /// ends: width 3 from -8 to 8 covers -9.5 to 9.5.
    /// </summary>
    public Easel Line(uint colour, float width, string path) => Trace(colour, path, SKPaintStyle.Stroke, width);

    /// <summary>
    /// The tip lies 9 units out and the stroke of 2 adds 1 more, so dividing by 10 makes size the
    /// reach from middle to tip. The stroke also rounds the points.
    /// </summary>
    public Easel Star(uint colour, float x, float y, float size) =>
        At(
            x,
            y,
            size / 10,
            star =>
                star.Trace(
                    colour,
                    "M0-9 2.6-3.4 8.6-2.8 4.2 1.5 5.4 7.4 0 4.5-5.4 7.4-4.2 1.5-8.6-2.8-2.6-3.4Z",
                    SKPaintStyle.StrokeAndFill,
                    2
                )
        );

    public Easel Sparkle(uint colour, float x, float y, float size) =>
        At(x, y, size / 10, spark => spark.Fill(colour, "M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10"));

    public Easel Heart(uint colour, float x, float y, float size) =>
        At(x, y, size / 10, heart => heart.Fill(colour, "M0 9C-18-3-6-14 0-5C6-14 18-3 0 9"));

    /// <summary>Paints with the origin moved, and perhaps enlarged and turned.</summary>
    public Easel At(float x, float y, float scale, Action<Easel> paint, float degrees = 0) =>
        Within(
            SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)),
            paint
        );

    /// <summary>Paints as given and mirrored.</summary>
    public Easel Both(Action<Easel> paint) => At(0, 0, 1, paint).Within(SKMatrix.CreateScale(-1, 1), paint);

    /// <summary>Paints with x = 0 in the middle of the back.</summary>
    public Easel Back(Action<Easel> paint) => At(-180, 0, 1, paint).At(180, 0, 1, paint);

    /// <summary>Repeats evenly all the way round, beginning in front.</summary>
    public Easel Around(int count, Action<Easel> paint)
    {
        // Goes one copy beyond each side so that a motif lying across the seam is painted at both
        // edges: a count of 10 gives -216 to 216 in steps of 36.
        for (var i = -count / 2 - 1; i <= count / 2 + 1; i++)
            At(360f * i / count, 0, 1, paint);
        return this;
    }

    /// <summary>Repeats downwards.</summary>
    public Easel Rows(int count, float spacing, Action<Easel> paint)
    {
        for (var i = 0; i < count; i++)
            At(0, i * spacing, 1, paint);
        return this;
    }

    /// <summary>Strews a motif loosely but evenly between two heights, turned at random, in each colour by turns.</summary>
    public Easel Strew(float spacing, float top, float bottom, Action<Easel, uint> motif, params uint[] colours)
    {
        // Seeding from the spacing repeats the same scatter at each painting. The order of the
        // random draws below is part of the pattern.
        var random = new RandomStream((long)spacing);
        // Rounds down to whole columns so that the pattern closes round the back: a spacing of 42
        // gives 8 columns, 45 degrees apart.
        var (columns, count) = ((int)(360 / spacing), 0);
        for (var row = 0; top + row * spacing * 0.8f <= bottom; row++)
        for (var column = 0; column < columns; column++)
        {
            // Odd rows shift by half a column, like bricks, before the random nudge.
            var place =
                new Vector2(360f * (column + row % 2 / 2f) / columns, top + row * spacing * 0.8f)
                + random.InsideUnitCircle() * spacing / 4;
            // Adding the row staggers the colours. With 8 columns and 2 colours, each row would
            // otherwise begin with the same one.
            var (colour, turn) = (colours[(count++ + row) % colours.Length], random.Range(0f, 360));
            At(place.X, place.Y, 1, easel => motif(easel, colour), turn);
            // Places run from about 0 to 360, so this copy fills the negative half. It keeps the
            // same turn so that a motif cut by the seam matches up.
            At(place.X - 360, place.Y, 1, easel => motif(easel, colour), turn);
        }
        return this;
    }

    public Easel Faint(float share, Action<Easel> paint)
    {
        // Nested shares multiply. Each shape is faded by itself, so overlapping shapes show
        // through one another.
        opacity *= share;
        paint(this);
        opacity /= share;
        return this;
    }

    private static SKColor Opaque(uint colour) => new(0xFF000000 | colour);

    /// <summary>
    /// The frame applies on top of the current one, and Restore undoes it before the next call in
    /// the chain.
    /// </summary>
    private Easel Within(SKMatrix frame, Action<Easel> paint)
    {
        canvas.Save();
        canvas.Concat(frame);
        paint(this);
        canvas.Restore();
        return this;
    }

    private Easel Trace(uint colour, string path, SKPaintStyle style, float width) =>
        Draw(
            colour,
            paint =>
            {
                // The parser returns null for text it cannot read, which becomes an exception
                // naming the path.
                using var figure =
                    SKPath.ParseSvgPathData(path) ?? throw new FormatException($"'{path}' is not a path.");
                (paint.Style, paint.StrokeWidth) = (style, width);
                (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
                canvas.DrawPath(figure, paint);
            }
        );

    private Easel Draw(uint colour, Action<SKPaint> draw)
    {
        // The cast drops the fraction: a share of 0.45 gives 114.75 and so an alpha of 114.
        using var paint = new SKPaint { IsAntialias = true, Color = Opaque(colour).WithAlpha((byte)(255 * opacity)) };
        draw(paint);
        return this;
    }
}
