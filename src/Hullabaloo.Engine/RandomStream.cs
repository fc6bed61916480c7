namespace Hullabaloo.Engine;

/// <summary>A seeded uniform generator (SplitMix64). Art makes its own, so that looks never change the game's luck.</summary>
public sealed class RandomStream(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>In [0, 1).</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>Includes <paramref name="min"/> and excludes <paramref name="max"/>; an empty range gives the lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
