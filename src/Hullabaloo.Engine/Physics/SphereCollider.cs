/*
 * Measures a ball that stays round under uneven scale, by the largest absolute axis: radius 0.5 at
 * scale (1, -3, 2) gives 1.5.
 */
namespace Hullabaloo.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex Measure(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return Convex.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
