/*
 * Builds the upright capsule from sizes the base class has already scaled.
 */
namespace Hullabaloo.Engine.Physics;

public sealed class CapsuleCollider : AxialCollider
{
    private protected override Convex Upright(float radius, float height) => Convex.Capsule(radius, height);
}
