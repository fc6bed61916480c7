using SkiaSharp;
using Svg.Skia;

namespace Hullabaloo.Engine.Graphics;

/// <summary>
/// A picture that never changes. It is a recipe, not pixels: nothing is parsed, decoded or painted until somebody
/// draws it, so a headless run pays nothing, and it is painted afresh for each size, so it stays sharp.
/// </summary>
public abstract class Sprite
{
    private bool isPhoto;

    /// <summary>The size in its own units, which gives its proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The margins that keep their size when the picture is stretched (nine-slice).</summary>
    public Insets Border { get; private init; }

    /// <summary>How many pixels per unit are worth painting: a photograph gains nothing beyond its own.</summary>
    public virtual float MaxDensity => float.PositiveInfinity;

    /// <summary>Slow to paint, but safe to paint on any thread, beside others of its kind.</summary>
    public virtual bool PaintsApart => isPhoto;

    /// <summary>A picture drawn by code, from (0, 0) at the top left to the given size.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> paint, Insets border = default) =>
        new PaintedSprite(new Vector2(width, height), paint) { Border = border };

    public static Sprite FromSvg(Func<string> read) => new SvgSprite(read);

    /// <summary>A PNG, JPEG or WebP picture.</summary>
    public static Sprite FromEncoded(Func<byte[]> read) => new EncodedSprite(read) { isPhoto = true };

    /// <summary>The middle of the picture, in proportion, filling a box with round corners.</summary>
    public Sprite Cropped(Vector2 box, float radius)
    {
        var size = Size * MathF.Max(box.X / Size.X, box.Y / Size.Y);
        var corner = (box - size) / 2;
        return new PaintedSprite(box, PaintMiddle) { isPhoto = isPhoto };

        void PaintMiddle(SKCanvas canvas)
        {
            using var shape = new SKRoundRect(SKRect.Create(box.X, box.Y), radius);
            canvas.ClipRoundRect(shape, antialias: radius > 0);
            Draw(canvas, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        }
    }

    /// <summary>Draws the picture into a box of another picture.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        Paint(canvas);
        canvas.Restore();
    }

    /// <summary>The picture as premultiplied RGBA bytes, top row first.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, SKRect.Create(width, height));
        return bitmap;
    }

    protected abstract void Paint(SKCanvas canvas);

    private sealed class PaintedSprite(Vector2 size, Action<SKCanvas> paint) : Sprite
    {
        public override Vector2 Size => size;

        protected override void Paint(SKCanvas canvas) => paint(canvas);
    }

    private sealed class SvgSprite(Func<string> read) : Sprite
    {
        private readonly Lazy<SKSvg> svg = new(() => SKSvg.CreateFromSvg(read()));

        public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

        private SKPicture Picture => svg.Value.Picture ?? throw new InvalidDataException("The SVG holds no picture.");

        protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(Picture);
    }

    private sealed class EncodedSprite(Func<byte[]> read) : Sprite
    {
        private readonly Lazy<byte[]> bytes = new(read);
        private Vector2? size;

        public override Vector2 Size => size ??= Measure();

        public override float MaxDensity => 1;

        protected override void Paint(SKCanvas canvas)
        {
            using var bitmap = SKBitmap.Decode(bytes.Value);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        private Vector2 Measure()
        {
            var bounds = SKBitmap.DecodeBounds(bytes.Value);
            return new Vector2(bounds.Width, bounds.Height);
        }
    }
}
