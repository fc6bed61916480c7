using SkiaSharp;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>
/// Where things lie on a costume's picture: the head above, the body below, and between them a clear strip for the
/// parts that bring their own colours. The face is a third of the way round the head but gets half the width.
/// </summary>
internal static class CostumeLayout
{
    public static readonly Vector2 Size = new(512, 512);

    private const float FaceDegrees = 60;
    private const float BodyUnits = 128;

    /// <summary>Paint runs this far past an area's edge, so that its neighbour does not bleed in at a distance.</summary>
    private const float Margin = 8;

    private static readonly SKRect Head = new(0, Margin, Size.X, 352);
    private static readonly SKRect Body = new(0, 376, Size.X, Size.Y - Margin);

    public static Vector2 Blank => new(0.5f, (Head.Bottom + Body.Top) / 2 / Size.Y);

    /// <param name="share">How far round from the back, and how far down.</param>
    public static Vector2 OnHead(Vector2 share) => Place(Head, share with { X = Across(share.X * 360 - 180) });

    /// <inheritdoc cref="OnHead"/>
    public static Vector2 OnBody(Vector2 share) => Place(Body, share);

    public static void PaintHead(SKCanvas canvas, Action paint)
    {
        foreach (var (from, to) in new[] { (-180, -FaceDegrees), (-FaceDegrees, FaceDegrees), (FaceDegrees, 180) })
        {
            var area = new SKRect(Across(from) * Size.X, Head.Top, Across(to) * Size.X, Head.Bottom);
            Project(canvas, new SKRect(from, -90, to, 90), area, paint);
        }
    }

    public static void PaintBody(SKCanvas canvas, Action paint) =>
        Project(canvas, new SKRect(-180, 0, 180, BodyUnits), Body, paint);

    private static float Across(float degrees) =>
        Engine.Animation.Curve.Linear(degrees, (-180, 0), (-FaceDegrees, 0.25f), (FaceDegrees, 0.75f), (180, 1));

    private static Vector2 Place(SKRect area, Vector2 share) =>
        new(share.X, (area.Top + share.Y * area.Height) / Size.Y);

    private static void Project(SKCanvas canvas, SKRect units, SKRect area, Action paint)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(area, 0, Margin));
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / units.Width, area.Height / units.Height);
        canvas.Translate(-units.Left, -units.Top);
        paint();
        canvas.Restore();
    }
}
