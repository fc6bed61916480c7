/*
 * Measures the gap between two convex volumes, or how deep they overlap. Between tries three ways
 * in turn: from the core segment of a round volume, then the library's distance query on the
 * volumes as they are, and its penetration query when neither finds a usable gap. Both library
 * queries run with the first volume at zero, so their points are shifted back by its position.
 */
using Jitter2.Collision;

namespace Hullabaloo.Engine.Physics;

/// <summary>
/// How two volumes stand to each other: the second one's nearest point, the direction from the first to the second,
/// and the gap between them, which is negative when they overlap.
/// </summary>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Gap)
{
    private const int Bisections = 10;
    private const float SmallestCoreDistance = 1e-3f;

    public Vector3 PointOnFirst => Point - Normal * Gap;

    public static Proximity Between(in Convex first, in Convex second)
    {
        if (first.IsRound && TryFromSegment(first, second, out var found))
            return found;
        // Measured from the second volume, the result is turned round: the point on the round
        // surface becomes Point, and the normal is negated to lead from first to second again.
        if (second.IsRound && !first.IsRound && TryFromSegment(second, first, out found))
            return new Proximity(found.PointOnFirst, -found.Normal, found.Gap);
        if (TryApart(first, second, out found))
            return found;

        var offset = second.Position - first.Position;
        NarrowPhase.MprEpa(
            first,
            second,
            first.Rotation,
            second.Rotation,
            Vector3.Zero,
            offset,
            out _,
            out var point,
            out var normal,
            out float depth
        );
        // A normal shorter than about 0.7 counts as no answer; the volumes are then taken to
        // overlap by 0.001, with up as the direction.
        return normal.LengthSquared() > 0.5f
            ? new Proximity(first.Position + (Vector3)point, normal, -depth)
            : new Proximity(second.Position, Vector3.UnitY, -SmallestCoreDistance);
    }

    private static bool TryApart(in Convex first, in Convex second, out Proximity found)
    {
        var offset = second.Position - first.Position;
        bool isApart = NarrowPhase.Distance(
            first,
            second,
            first.Rotation,
            second.Rotation,
            Vector3.Zero,
            offset,
            out _,
            out var point,
            out var normal,
            out float gap
        );
        found = new Proximity(first.Position + (Vector3)point, normal, gap);
        return isApart && gap > SmallestCoreDistance;
    }

    /// <summary>Measures from a round volume's segment, which stays clear of what the volume itself sinks into.</summary>
    private static bool TryFromSegment(in Convex round, in Convex other, out Proximity found)
    {
        if (other.Kind == ConvexKind.Hull)
        {
            var segment = round with { Half = new Vector3(0, round.Half.Y - round.Radius, 0) };
            bool isApart = TryApart(segment, other, out found);
            // The core was measured without its radius: a core gap of 0.2 with a radius of 0.3
            // becomes -0.1, an overlap with a dependable normal.
            found = found with { Gap = found.Gap - round.Radius };
            return isApart;
        }

        var spine = round.Spine;
        var from = NearestOnSegment(
            other,
            other.ToLocal(round.Position - spine),
            other.ToLocal(round.Position + spine)
        );
        var to = other.Nearest(from);
        float distance = Vector3.Distance(from, to);
        float skin = other.IsRound ? other.Radius : 0;
        // At zero distance this division gives no usable direction, but the method then returns
        // false and Between discards the result.
        var normal = Vector3.Transform((to - from) / distance, other.Rotation);
        found = new Proximity(other.ToWorld(to) - normal * skin, normal, distance - round.Radius - skin);
        return distance > SmallestCoreDistance;
    }

    /// <summary>The distance to a convex volume has one minimum along a segment, so its slope tells on which side that lies.</summary>
    private static Vector3 NearestOnSegment(in Convex volume, Vector3 start, Vector3 end)
    {
        var along = end - start;
        // If the distance already grows at the start, the start is nearest. A segment of no length
        // also ends here, as the product is zero.
        if (Vector3.Dot(start - volume.Nearest(start), along) >= 0)
            return start;
        if (Vector3.Dot(end - volume.Nearest(end), along) <= 0)
            return end;
        // Ten halvings narrow the segment to 1/1024 of its length, so 2 becomes about 0.002. Only
        // the sign of the product counts, so along can keep its full length.
        for (int i = 0; i < Bisections; i++)
        {
            var middle = (start + end) / 2;
            if (Vector3.Dot(middle - volume.Nearest(middle), along) < 0)
                start = middle;
            else
                end = middle;
        }
        return end;
    }
}
