using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
