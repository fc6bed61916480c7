/*
 * Paints the sprites for buttons, panels, bars, ribbons and backgrounds with SkiaSharp. The public
 * sprite methods go through Shared, which calls their painting callback only when the key is new,
 * while Disc and Rays are made once as static properties. Sprites that stretch carry a border, so
 * that their corners keep their shape while the middle grows. Mould paints the raised body of
 * slabs, panels and ribbons and returns the face's box, on which Gloss then lays the shine where
 * it is wanted.
 */
using SkiaSharp;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;

namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>The painted shapes that screens are made of. Equal requests share one sprite, and so one texture.</summary>
public static class Plates
{
    public const float Outline = 6;

    /// <summary>How far a plate's shadow falls below it.</summary>
    public const float Shadow = 7;

    /// <summary>
    /// Keys are tuples, compared by value and led by the method's name, so that two shapes with
    /// equal arguments stay apart. No entry is removed, so each new size or tone adds a sprite for
    /// good.
    /// </summary>
    private static readonly Dictionary<object, Sprite> made = [];

    /// <summary>A glossy slab of exactly this size, as of a button.</summary>
    public static Sprite Slab(Tone tone, Vector2 size, float radius, float lip) =>
        Shared(
            (nameof(Slab), tone, size, radius, lip),
            size,
            canvas =>
            {
                var face = Mould(canvas, tone, size, radius, lip);
                Gloss(canvas, face, radius - Outline);
            }
        );

    /// <summary>A matt slab that stretches to any size, as of a panel.</summary>
    public static Sprite Panel(Tone tone, float radius, float lip)
    {
        // The lower inset also takes in lip and shadow, so that these do not stretch in height.
        // With radius 40 and lip 10 the border is 42, 46, 42 and 59, and the sprite 92 by 153, of
        // which 8 by 48 may stretch.
        var border = new Insets(radius + 2, radius + Outline, radius + 2, radius + lip + Shadow + 2);
        var size = border.Total + new Vector2(8, 48);
        return Shared((nameof(Panel), tone, radius, lip), size, c => Mould(c, tone, size, radius, lip), border);
    }

    /// <summary>A white rounded box that stretches to any size, to be tinted.</summary>
    public static Sprite Flat(float radius) =>
        Stretching((nameof(Flat), radius), radius, (canvas, box) => canvas.Box(box, radius, Color.White));

    /// <summary>A hollow that stretches to any size, shaded under its upper edge.</summary>
    public static Sprite Hollow(Color color, float radius) =>
        Stretching(
            (nameof(Hollow), color, radius),
            radius + Outline,
            (canvas, box) =>
            {
                canvas.Box(box, radius, color.Darker(0.16f));
                canvas.Box(box with { Top = Outline }, radius, color);
            }
        );

    /// <summary>The filling of a progress bar: sweet-shop stripes under a shine.</summary>
    public static Sprite Filling(Tone tone, Vector2 size) =>
        Shared(
            (nameof(Filling), tone, size),
            size,
            canvas =>
            {
                var (box, h) = (SKRect.Create(size.X, size.Y), size.Y);
                canvas.ClipRoundRect(new SKRoundRect(box, h / 2), antialias: true);
                canvas.Box(box, 0, tone.Light, tone.Deep);
                // At a height of 50, each stripe is 30 wide, leans left by 30 and follows the last
                // by 65. The loop runs h past the right end, because stripes that start out there
                // lean back into the box.
                for (var x = 0f; x < size.X + h; x += h * 1.3f)
                    canvas.Fill(Shape($"M{x} 0h{h * 0.6f}l{-h * 0.6f} {h}h{-h * 0.6f}Z"), tone.Lip.WithAlpha(0.18f));
                canvas.Box(new SKRect(h * 0.3f, h * 0.14f, size.X - h * 0.3f, h * 0.34f), h, Shine(0.5f));
            }
        );

    /// <summary>A band with two folded, swallow-tailed ends.</summary>
    public static Sprite Ribbon(Tone tone, Vector2 size) =>
        Shared(
            (nameof(Ribbon), tone, size),
            size,
            canvas =>
            {
                // A stroke spreads half its width to either side, so an edge of 6 / 2 + 1 = 4
                // keeps the outline inside the sprite.
                var (h, edge) = (size.Y, Outline / 2 + 1);
                var tail = Shape($"M{edge} {h * 0.27f}H{h}V{h - edge}H{edge}L{h * 0.24f} {h * 0.62f}Z");
                var fold = Shape($"M{h * 0.6f} {h * 0.7f}H{h}V{h - edge}Z");
                for (var side = 0; side < 2; side++)
                {
                    canvas.Fill(tail, tone.Lip.Lighter(0.08f));
                    canvas.Stroke(tail, Ink, Outline);
                    canvas.Fill(fold, Ink);
                    // Mirrors the canvas about its middle, so that the second pass paints the
                    // right end. After two passes the mirrorings cancel out, and the band below is
                    // painted the right way round.
                    canvas.Scale(-1, 1, size.X / 2, 0);
                }
                canvas.Translate(h * 0.52f, 0);
                Gloss(canvas, Mould(canvas, tone, new Vector2(size.X - h * 1.04f, h * 0.88f), 22, 8), 16);
            }
        );

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = Sprite.Painted(2, 2, canvas => canvas.Disc(1, 1, 1, Color.White));

    /// <summary>A striped band to lie right across the screen.</summary>
    public static Sprite Band(Tone tone) =>
        Shared(
            (nameof(Band), tone),
            new Vector2(1920, 250),
            canvas =>
            {
                canvas.Box(new SKRect(0, 20, 1920, 250), 0, Ink.WithAlpha(0.3f));
                // Each box from here covers the middle of the one before, and what remains are the
                // edges: ink from 0 to 8, cream to 20, ink to 26, then the coloured face to 210
                // and the same edges in reverse to 236.
                canvas.Box(new SKRect(0, 0, 1920, 236), 0, Ink);
                canvas.Box(new SKRect(0, 8, 1920, 228), 0, Cream);
                canvas.Box(new SKRect(0, 20, 1920, 216), 0, Ink);
                canvas.ClipRect(new SKRect(0, 26, 1920, 210));
                canvas.Box(new SKRect(0, 26, 1920, 210), 0, tone.Light, tone.Deep);
                for (var x = -160; x < 1920; x += 160)
                    canvas.Fill(Shape($"M{x} 26h80l70 92-70 92h-80l70-92Z"), tone.Lip.WithAlpha(0.2f));
            }
        );

    /// <summary>Sunbeams that fade outwards, white, to be tinted and turned behind a prize.</summary>
    public static Sprite Rays { get; } =
        Sprite.Painted(
            200,
            200,
            canvas =>
            {
                const int count = 14;
                canvas.Translate(100, 100);
                using var fade = Glow(100, Color.White);
                using var ray = Shape($"M0 0L-12 -100H12Z");
                for (var i = 0; i < count; i++)
                {
                    // The glow is centred on the point of turning, so each of the 14 rays fades
                    // alike.
                    canvas.DrawPath(ray, fade);
                    canvas.RotateDegrees(360f / count);
                }
                using var core = Glow(62, Color.White);
                canvas.DrawCircle(0, 0, 62, core);
            }
        );

    /// <summary>Toy-box wallpaper, lighter in the middle, for screens that fill the window.</summary>
    public static Sprite Wallpaper(Tone tone) =>
        Shared(
            (nameof(Wallpaper), tone),
            new Vector2(1920, 1080),
            canvas =>
            {
                canvas.Clear(Color.Lerp(tone.Deep, tone.Lip, 0.6f).ToSkia());
                canvas.Translate(960, 540);
                using var glow = Glow(1150, tone.Light);
                canvas.DrawPaint(glow);
                canvas.RotateDegrees(-14);
                using var star = Shape($"M0-34 10-12 33-10 16 6 21 29 0 17-21 29-16 6-33-10-10-12Z");
                // The grid reaches 1120 by 800 from the centre. Along its tilted axes a corner of
                // the picture lies about 1062 by 756 away, so the pattern still covers it.
                for (var row = -5; row <= 5; row++)
                for (var column = -7; column <= 7; column++)
                {
                    canvas.Save();
                    canvas.Translate(column * 160, row * 160);
                    if ((row + column) % 2 == 0)
                        canvas.Fill(star, Shine(0.09f));
                    else
                        canvas.Disc(0, 0, 12, Shine(0.07f));
                    canvas.Restore();
                }
            }
        );

    /// <summary>A path from SVG path data.</summary>
    public static SKPath Shape(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    /// <summary>Paints shadow, outline, lip and face, and returns the face's box.</summary>
    private static SKRect Mould(SKCanvas canvas, Tone tone, Vector2 size, float radius, float lip)
    {
        var body = SKRect.Create(size.X, size.Y - Shadow);
        var inside = SKRect.Inflate(body, -Outline, -Outline);
        // For a size of 540 by 220 and a lip of 10, the body is 213 high, which leaves 7 for the
        // shadow; inside runs from 6 to 207, and the face ends at 197, so that the lip shows below
        // it.
        var face = inside with { Bottom = inside.Bottom - lip };
        canvas.Box(SKRect.Create(0, Shadow, body.Width, body.Height), radius, Ink.WithAlpha(0.3f));
        canvas.Box(body, radius, Ink);
        canvas.Box(inside, radius - Outline, tone.Lip);
        canvas.Box(face, radius - Outline, tone.Light.Lighter(0.5f), tone.Deep);
        // Starts 4 lower than the paler box beneath, which leaves a bright line along the upper
        // edge.
        canvas.Box(face with { Top = face.Top + 4 }, radius - Outline, tone.Light, tone.Deep);
        return face;
    }

    private static void Gloss(SKCanvas canvas, SKRect face, float radius)
    {
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(face, radius), antialias: true);
        // Starts a full height above the face and ends at its middle, so that only the gently
        // curved lower part falls inside the clip.
        var sheen = new SKRect(face.Left - 30, face.Top - face.Height, face.Right + 30, face.MidY);
        using var paint = new SKPaint { IsAntialias = true, Color = Shine(0.13f).ToSkia() };
        canvas.DrawRoundRect(sheen, sheen.Width / 2, face.Height * 0.16f, paint);
        canvas.Restore();

        var corner = MathF.Min(radius, face.Height / 2);
        var thickness = Math.Clamp(face.Height * 0.06f, 4, 9);
        var reach = MathF.Max(corner - thickness * 1.7f, 4);
        var (x, y) = (face.Left + corner, face.Top + corner);
        // About an eighth of a circle round the upper left corner's centre, since 0.92 and 0.38
        // are close to the cosine and sine of 22.5 degrees.
        using var glint = Shape(
            $"M{x - reach * 0.92f} {y - reach * 0.38f}A{reach} {reach} 0 0 1 {x - reach * 0.38f} {y - reach * 0.92f}"
        );
        canvas.Stroke(glint, Shine(0.85f), thickness);
    }

    /// <summary>White at that strength, for highlights and glints.</summary>
    public static Color Shine(float strength) => Color.White.WithAlpha(strength);

    /// <summary>
    /// The gradient is centred on the origin, so the canvas must first be moved to where the glow
    /// belongs. The caller owns the paint and disposes of it.
    /// </summary>
    private static SKPaint Glow(float radius, Color color) =>
        new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                default,
                radius,
                [color.ToSkia(), color.WithAlpha(0).ToSkia()],
                SKShaderTileMode.Clamp
            ),
        };

    private static Sprite Stretching(object key, float corner, Action<SKCanvas, SKRect> paint)
    {
        // Leaves a middle of 10 to stretch: a corner of 26 gives a side of 64, less two borders of
        // 27.
        var side = 2 * corner + 12;
        return Shared(
            key,
            new Vector2(side),
            canvas => paint(canvas, SKRect.Create(side, side)),
            new Insets(corner + 1)
        );
    }

    private static Sprite Shared(object key, Vector2 size, Action<SKCanvas> paint, Insets border = default)
    {
        // On a hit, size, paint and border are ignored, so whatever changes the picture must be in
        // the key or follow from it, as Panel's size follows from radius and lip.
        if (!made.TryGetValue(key, out var sprite))
            made[key] = sprite = Sprite.Painted(size.X, size.Y, paint, border);
        return sprite;
    }
}
