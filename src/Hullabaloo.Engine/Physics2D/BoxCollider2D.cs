/*
 * Multiplies the corners of a unit square by Size and has the polygon's hull place them: a Size of
 * (4, 2) reaches 2 and 1 from the centre.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hullabaloo.Engine.Physics2D;

public sealed class BoxCollider2D : Collider2D
{
    private static readonly Vector2[] Corners =
    [
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, 0.5f),
    ];

    public required Vector2 Size { get; init; }

    private protected override Shape Outline(Placement placement) =>
        PolygonCollider2D.Hull(Corners.Select(corner => corner * Size), placement);
}
