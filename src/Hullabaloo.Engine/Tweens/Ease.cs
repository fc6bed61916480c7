namespace Hullabaloo.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
    OutElastic,

    /// <summary>A single flash that starts slowly.</summary>
    InFlash,

    /// <summary>A single flash that ends slowly.</summary>
    OutFlash,
}

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1. Every ease starts at 0 and ends at 1.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad or Ease.InFlash => t * t,
            Ease.OutQuad or Ease.OutFlash => t * (2 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.InBounce => 1 - Bounce(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
            _ => t,
        };

    // A fall and three ever smaller hops, each a parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return height + (x - peak) * (x - peak);
    }
}
