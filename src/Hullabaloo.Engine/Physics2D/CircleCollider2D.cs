/*
 * Makes a circle that stays round under uneven scale, by the larger absolute axis: radius 10 at
 * scale (2, -3) becomes 30 units, then converted to metres.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hullabaloo.Engine.Physics2D;

public sealed class CircleCollider2D : Collider2D
{
    public required float Radius { get; init; }

    private protected override Shape Outline(Placement placement)
    {
        float scale = MathF.Max(MathF.Abs(placement.Scale.X), MathF.Abs(placement.Scale.Y));
        return new CircleShape(Radius * scale / Space2D.UnitsPerMetre, density: 1) { Position = placement.InMetres };
    }
}
