using Hullabaloo.Engine.Graphics;
using SkiaSharp;

namespace Hullabaloo.Engine.Ui;

public enum ImageFit
{
    Stretch,

    /// <summary>The whole picture, in proportion.</summary>
    Contain,

    /// <summary>The whole box, in proportion, cutting off what sticks out.</summary>
    Cover,
}

public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Anticlockwise from the top, so that it empties as a clock runs.</summary>
    Radial,
}

/// <summary>Shows a sprite, or nothing when it has none. A sprite with a border is stretched as a nine-slice.</summary>
public class Image(string name = "") : Widget(name)
{
    private (Sprite Source, Vector2 Size, Sprite Result)? cropped;

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Solid { get; } = new SolidSprite();

    public Sprite? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;
    public ImageFit Fit { get; set; }

    /// <summary>Rounds the corners of a picture that covers its box.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>A promise that nothing shows through: when it fills the window, nothing behind it is drawn.</summary>
    public bool IsOpaque { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var (sprite, box) = (Sprite, Rect);
        if (sprite is null || box.IsEmpty)
            return;
        if (IsOpaque && Fill >= 1 && Tint.A >= 1)
            list.Cover(box);

        if (Fit == ImageFit.Contain)
            box = Rect.Around(box.Center, sprite.Size * MathF.Min(Ratio(sprite, box).X, Ratio(sprite, box).Y));
        else if (Fit == ImageFit.Cover)
        {
            if (cropped?.Source != sprite || cropped.Value.Size != box.Size)
                cropped = (sprite, box.Size, sprite.Cropped(box.Size, CornerRadius));
            sprite = cropped.Value.Result;
        }

        if (FillMode == FillMode.Radial && Fill < 1)
            list.Pie(sprite, box, Tint, Fill);
        else
        {
            var reach = FillMode == FillMode.FromBottom ? new Vector2(1, Fill) : new Vector2(Fill, 1);
            list.Picture(sprite, box, Tint, new Rect(Vector2.Zero, reach));
        }
    }

    private static Vector2 Ratio(Sprite sprite, Rect box) => box.Size / sprite.Size;

    private sealed class SolidSprite : Sprite
    {
        public override Vector2 Size => Vector2.One;

        public override float MaxDensity => 1;

        protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
