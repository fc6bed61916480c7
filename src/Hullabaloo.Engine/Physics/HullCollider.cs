namespace Hullabaloo.Engine.Physics;

/// <summary>The convex hull of a few dozen points at most: wedges, hexagons, arcs.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[]? corners;

    public required IReadOnlyList<Vector3> Points { get; init; }

    internal override Convex Measure(Vector3 scale)
    {
        corners ??= new Vector3[Points.Count];
        Vector3 middle = default,
            half = default;
        for (int i = 0; i < corners.Length; i++)
            middle += Points[i] * scale / corners.Length;
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Points[i] * scale - middle;
            half = Vector3.Max(half, Vector3.Abs(corners[i]));
        }
        return new Convex
        {
            Kind = ConvexKind.Hull,
            Half = half,
            Corners = corners,
            Position = middle,
            Rotation = Quaternion.Identity,
        };
    }
}
