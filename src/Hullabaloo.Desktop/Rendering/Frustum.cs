using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>The part of the world that a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (var axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public bool Touches(in Bounds bounds) => Touches(bounds, sweep: default);

    /// <summary>Whether the box touches it anywhere on its way as it moves by <paramref name="sweep"/>.</summary>
    public bool Touches(in Bounds bounds, Vector3 sweep)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in planes)
        {
            var reach = Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half);
            if (reach < 0 && reach + Vector3.Dot(plane.AsVector3(), sweep) < 0)
                return false;
        }
        return true;
    }
}
