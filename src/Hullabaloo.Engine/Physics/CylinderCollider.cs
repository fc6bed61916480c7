namespace Hullabaloo.Engine.Physics;

public sealed class CylinderCollider : AxialCollider
{
    private protected override Convex Upright(float radius, float height) =>
        new() { Kind = ConvexKind.Cylinder, Half = new Vector3(radius, height / 2, radius) };
}
