namespace Hullabaloo.Game.Core;

public static class OptimizeTool
{
    /// <summary>Shows or hides an object; its enabling and disabling steps run only on a real change.</summary>
    public static void SetActive(Node obj, bool isActive)
    {
        if (obj.ActiveSelf != isActive)
            obj.SetActive(isActive);
    }

    /// <summary>Every threshold of distance in the game is compared squared.</summary>
    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <inheritdoc cref="SqrDistance(Vector3, Vector3)"/>
    public static float SqrDistance(Node a, Node b) => SqrDistance(a.Position, b.Position);
}
