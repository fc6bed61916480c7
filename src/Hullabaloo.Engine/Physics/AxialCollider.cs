/*
 * Measures a shape upright along Y, then turns it onto the chosen axis, so that a subclass builds
 * only the upright volume. A setting changed while in a physics world has the proxy measured
 * again.
 */
namespace Hullabaloo.Engine.Physics;

/// <summary>
/// The order matters, as the values index the components of the scale.
/// </summary>
public enum ColliderAxis
{
    X,
    Y,
    Z,
}

/// <summary>A collider that is round about one of its node's axes.</summary>
public abstract class AxialCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip along <see cref="Axis"/>.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    public ColliderAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = ColliderAxis.Y;

    internal sealed override Convex Measure(Vector3 scale)
    {
        int axis = (int)Axis;
        scale = Vector3.Abs(scale);
        // The other two axes: for Y (1) they are Z (2) and X (0). The larger scale wins, to keep
        // the section round.
        float across = MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return Upright(Radius * across, Height * scale[axis]) with
        {
            Rotation = Axis switch
            {
                ColliderAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
                ColliderAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
                _ => Quaternion.Identity,
            },
        };
    }

    private protected abstract Convex Upright(float radius, float height);
}
