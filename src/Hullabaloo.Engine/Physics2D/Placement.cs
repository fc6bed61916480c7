/*
 * Flattens a chain of nested nodes into one position, angle and scale. Of climbs to the ancestor
 * and works back down, setting each node within the placement above it through Place, which
 * ToLocal undoes.
 */
using Hullabaloo.Engine.Scenes;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Hullabaloo.Engine.Physics2D;

/// <summary>Where a node lies in the plane of an ancestor, in canvas units and radians.</summary>
internal readonly record struct Placement(Vector2 Position, float Angle, Vector2 Scale)
{
    public static readonly Placement Origin = new(default, 0, Vector2.One);

    public Metres InMetres => ToMetres(Position);

    public static Metres ToMetres(Vector2 units) =>
        new(units.X / Space2D.UnitsPerMetre, units.Y / Space2D.UnitsPerMetre);

    public static Placement Of(Node node, Node ancestor)
    {
        // A node without a parent also counts as the origin, which ends the climb if the ancestor
        // is not met.
        if (node == ancestor || node.Parent is null)
            return Origin;
        var above = Of(node.Parent, ancestor);
        var right = Vector3.UnitX.Turned(node.LocalRotation);
        // Mirroring one axis above reverses the turn, so 30 degrees under a scale of (-1, 1)
        // counts as -30; mirroring both leaves it.
        float turn = MathF.Atan2(right.Y, right.X) * MathF.CopySign(1, above.Scale.X * above.Scale.Y);
        return new Placement(
            above.Place(node.LocalPosition.AsVector2()),
            above.Angle + turn,
            above.Scale * node.LocalScale.AsVector2()
        );
    }

    public Vector2 Place(Vector2 point) => Position + Vector2.Transform(point * Scale, Matrix3x2.CreateRotation(Angle));

    /// <summary>
    /// Reverses Place step by step, dividing by the scale last; a zero scale gives values that are
    /// not finite.
    /// </summary>
    public Vector2 ToLocal(Vector2 point) =>
        Vector2.Transform(point - Position, Matrix3x2.CreateRotation(-Angle)) / Scale;
}
