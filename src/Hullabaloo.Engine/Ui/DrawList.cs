using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Ui;

/// <summary>A corner of a quad: a pixel of the window and a share of the picture, both from the lower left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>A piece of a sprite, which should be painted <paramref name="Pixels"/> large.</summary>
public readonly record struct Quad(
    Sprite Sprite,
    Vector2 Pixels,
    Color Tint,
    Rect Clip,
    Corner A,
    Corner B,
    Corner C,
    Corner D
);

/// <summary>The widgets of one frame as plain quads, which is all that a painter needs to know.</summary>
public sealed class DrawList
{
    /// <summary>A widget that is enlarged more than this, as a bounce never does, is painted finer.</summary>
    private const float TolerableZoom = 1.15f;

    private const float MaxDetail = 2;

    private Matrix3x2 toScreen;
    private float opacity;
    private Rect clip;
    private bool isUnscaled;
    private float density;

    public List<Quad> Quads { get; } = [];

    /// <summary>The widgets leave nothing of the 3D scene to be seen, so it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Draws a sprite into a box of the widget, or only the part of it within these shares of the box.</summary>
    public void Picture(Sprite sprite, Rect box, Color tint, Rect part)
    {
        if (!Frame(box, out var frame))
            return;
        if (sprite.Border == default)
        {
            Piece(sprite, Round(box.Size * density), tint, frame, Rect.Unit, Rect.Unit, part);
            return;
        }

        var border = sprite.Border;
        var pixels = Round(sprite.Size * density);
        var low = Round(new Vector2(border.Left, border.Bottom) * density);
        var high = Round(new Vector2(border.Right, border.Top) * density);
        var span = Vector2.Max(Round(box.Size * density), low + high);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / span, Vector2.One - high / span, Vector2.One];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            Piece(sprite, pixels, tint, frame, Cell(cuts, x, y), Cell(uvs, x, y), part);
    }

    /// <summary>Draws a slice of a sprite, anticlockwise from twelve o'clock.</summary>
    public void Pie(Sprite sprite, Rect box, Color tint, float turns)
    {
        const float eighth = 1 / 8f;
        if (!Frame(box, out var frame))
            return;
        var middle = At(Anchor.Center);
        for (var from = 0f; from < turns; from += eighth)
        {
            var to = At(Rim(MathF.Min(from + eighth, turns)));
            Quads.Add(new Quad(sprite, Round(box.Size * density), Faded(tint), clip, middle, At(Rim(from)), to, to));
        }

        Corner At(Vector2 uv) => new(Vector2.Transform(uv, frame), uv);

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(-sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    /// <summary>Drops all that lies behind an opaque box, if that fills the window.</summary>
    public void Cover(Rect box)
    {
        var gap = World.Current.ScreenSize - box.Bounds(toScreen).Intersect(clip).Size;
        if (opacity < 1 || toScreen.M12 != 0 || gap.X > 1 || gap.Y > 1)
            return;
        Quads.Clear();
        HidesScene = true;
    }

    internal void Clear()
    {
        Quads.Clear();
        HidesScene = false;
    }

    internal bool Begin(Widget widget, float widgetOpacity, Rect widgetClip)
    {
        (toScreen, opacity, clip) = (widget.ToScreen, widgetOpacity, widgetClip);
        var scale = Canvas.Scale;
        var zoom = new Vector2(toScreen.M11, toScreen.M12).Length() / scale;
        isUnscaled = MathF.Abs(toScreen.M11 - scale) + MathF.Abs(toScreen.M22 - scale) < 1e-4f;
        density = zoom <= TolerableZoom ? scale : scale * MathF.Min(MathF.Ceiling(zoom * 2) / 2, MaxDetail);
        return opacity > 0 && zoom > 0;
    }

    private static Vector2 Round(Vector2 value) => Vector2.Round(value);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    private Color Faded(Color tint) => tint.WithAlpha(tint.A * opacity);

    /// <summary>From shares of the box to the window; on whole pixels where that keeps the picture sharp.</summary>
    private bool Frame(Rect box, out Matrix3x2 frame)
    {
        frame = Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min) * toScreen;
        if (isUnscaled)
        {
            var size = Round(box.Size * density);
            frame = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(Round(frame.Translation));
        }
        return !box.IsEmpty && !Rect.Unit.Bounds(frame).Intersect(clip).IsEmpty;
    }

    private void Piece(Sprite sprite, Vector2 pixels, Color tint, Matrix3x2 frame, Rect cell, Rect uv, Rect part)
    {
        var kept = cell.Intersect(part);
        if (kept.IsEmpty)
            return;
        Quads.Add(
            new Quad(
                sprite,
                pixels,
                Faded(tint),
                clip,
                At(Anchor.BottomLeft),
                At(Anchor.BottomRight),
                At(Anchor.TopRight),
                At(Anchor.TopLeft)
            )
        );

        Corner At(Vector2 corner)
        {
            var point = kept.At(corner);
            return new Corner(Vector2.Transform(point, frame), uv.At((point - cell.Min) / cell.Size));
        }
    }
}
