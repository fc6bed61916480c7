using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Physics;

/// <summary>One body of a <see cref="Ragdoll"/>: a capsule between two points of its bone's space, jointed at the bone's origin.</summary>
public sealed record Limb(Node Bone, Vector3 From, Vector3 To, float Radius)
{
    public float Mass { get; init; } = 1;

    /// <summary>Degrees by which the limb may point away from its rest, and turn about its length.</summary>
    public float Swing { get; init; }
    public float Twist { get; init; }
}
