using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Physics;

/// <summary>A touch as one side feels it: the other collider, where, and the direction in which it pushes this side.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public Node Other => Collider.Node;
}
