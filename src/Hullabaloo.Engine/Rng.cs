using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine;

/// <summary>The world's one generator, from which every rule draws: the same seed plays the same game.</summary>
public static class Rng
{
    private static RandomStream Stream => World.Current.Random;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static float Range(float min, float max) => Stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Pick(items);

    public static Vector2 InsideUnitCircle() => Stream.InsideUnitCircle();
}
