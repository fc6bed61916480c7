/*
 * Builds a convex solver shape from points. Hull scales, turns and moves each point by the
 * placement before converting it to metres, and BoxCollider2D uses it for its corners too.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Hullabaloo.Engine.Physics2D;

/// <summary>The convex hull of three to eight points.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    internal static Shape Hull(IEnumerable<Vector2> points, Placement placement) =>
        new PolygonShape(new Vertices(points.Select(point => Placement.ToMetres(placement.Place(point)))), density: 1);

    private protected override Shape Outline(Placement placement) => Hull(Points, placement);
}
