namespace Hullabaloo.Engine.Physics;

/// <summary>The layers that mean something to the engine, and masks of layers for casts.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>What characters stand on and agents plan across.</summary>
    public const int Ground = 8;

    public const int GroundMask = 1 << Ground;
    public const int All = ~0;

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
