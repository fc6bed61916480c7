/*
 * Gives a box as half extents about its middle, kept from going negative when the scale mirrors
 * the node.
 */
namespace Hullabaloo.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Convex Measure(Vector3 scale) =>
        new()
        {
            Kind = ConvexKind.Box,
            Half = Vector3.Abs(Size * scale) / 2,
            Rotation = Quaternion.Identity,
        };
}
