namespace Hullabaloo.Engine.Animation;

/// <summary>Reads a value off keys in order of time. Before the first key and after the last, it holds still.</summary>
public static class Curve
{
    /// <summary>Comes to rest on every key.</summary>
    public static float Smooth(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var (from, to, share) = Locate(time, keys);
        return float.Lerp(from, to, SmoothStep(share));
    }

    /// <inheritdoc cref="Smooth(float, ReadOnlySpan{ValueTuple{float, float}})"/>
    public static Vector3 Smooth(float time, params ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        var (from, to, share) = Locate(time, keys);
        return Vector3.Lerp(from, to, SmoothStep(share));
    }

    /// <summary>Goes from key to key at an even pace.</summary>
    public static float Linear(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var (from, to, share) = Locate(time, keys);
        return float.Lerp(from, to, share);
    }

    /// <summary>A sine wave between -1 and 1; <paramref name="lag"/> is a share of one period.</summary>
    public static float Wave(float time, float period, float lag = 0) => MathF.Sin((time / period - lag) * MathF.Tau);

    private static float SmoothStep(float share) => share * share * (3 - 2 * share);

    private static (T From, T To, float Share) Locate<T>(float time, ReadOnlySpan<(float Time, T Value)> keys)
    {
        if (time <= keys[0].Time)
            return (keys[0].Value, keys[0].Value, 0);
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return (from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return (keys[^1].Value, keys[^1].Value, 0);
    }
}
