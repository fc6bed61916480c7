using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hullabaloo.Engine.Physics;

internal enum ConvexKind
{
    Box,

    /// <summary>A segment along Y with a radius: a capsule, or a sphere when the segment has no length.</summary>
    Round,
    Cylinder,
    Hull,
}

/// <summary>A convex volume of world size, and where it stands.</summary>
internal struct Convex : ISupportMappable
{
    public ConvexKind Kind;

    /// <summary>Half the size of the bounds along the volume's own axes.</summary>
    public Vector3 Half;
    public Vector3[]? Corners;
    public Vector3 Position;
    public Quaternion Rotation;

    public readonly bool IsRound => Kind == ConvexKind.Round;
    public readonly float Radius => Half.X;
    public readonly float Thinnest => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    /// <summary>From the centre of a round volume to the upper end of its segment.</summary>
    public readonly Vector3 Spine => Vector3.Transform(new Vector3(0, Half.Y - Radius, 0), Rotation);

    public static Convex Capsule(float radius, float height, Vector3 position = default) =>
        new()
        {
            Kind = ConvexKind.Round,
            Half = new Vector3(radius, MathF.Max(radius, height / 2), radius),
            Position = position,
            Rotation = Quaternion.Identity,
        };

    public static Convex Sphere(float radius, Vector3 position = default) => Capsule(radius, 0, position);

    /// <summary>The ball at the upper (1) or lower (-1) end of a round volume.</summary>
    public readonly Convex End(int side) => Sphere(Radius, Position + Spine * side);

    /// <summary>Half the size of the bounds along the axes of a frame in which the volume has this rotation.</summary>
    public readonly Vector3 Extents(Quaternion rotation)
    {
        var y = Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation));
        return Kind switch
        {
            ConvexKind.Round => y * (Half.Y - Radius) + new Vector3(Radius),
            ConvexKind.Cylinder => y * Half.Y
                + Radius * Vector3.SquareRoot(Vector3.Max(Vector3.Zero, Vector3.One - y * y)),
            _ => y * Half.Y
                + Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * Half.X
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * Half.Z,
        };
    }

    public readonly Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public readonly Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>The nearest point of a box, a cylinder or a round volume's segment, in the volume's own frame.</summary>
    public readonly Vector3 Nearest(Vector3 point)
    {
        if (Kind == ConvexKind.Box)
            return Vector3.Clamp(point, -Half, Half);
        if (IsRound)
            return new Vector3(0, Math.Clamp(point.Y, Radius - Half.Y, Half.Y - Radius), 0);
        float across = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        float inward = across > Radius ? Radius / across : 1;
        return new Vector3(point.X * inward, Math.Clamp(point.Y, -Half.Y, Half.Y), point.Z * inward);
    }

    /// <summary>Where a ray of unit direction enters. A ray that starts inside misses.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin = ToLocal(origin);
        direction = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        bool isHit;
        if (Kind == ConvexKind.Box)
            isHit = RaycastBox(origin, direction, out distance, out normal);
        else
        {
            isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found) && distance > 0;
            normal = found;
        }
        normal = Vector3.Transform(normal, Rotation);
        return isHit;
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = Kind switch
        {
            ConvexKind.Box => Vector3.CopySign(Half, towards),
            ConvexKind.Round => Along(towards, Radius) + Vector3.UnitY * MathF.CopySign(Half.Y - Radius, towards.Y),
            ConvexKind.Cylinder => Along(towards with { Y = 0 }, Radius)
                + Vector3.UnitY * MathF.CopySign(Half.Y, towards.Y),
            _ => FarthestCorner(towards),
        };
    }

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Along(Vector3 direction, float length)
    {
        float size = direction.Length();
        return size > 0 ? direction * (length / size) : Vector3.Zero;
    }

    private readonly Vector3 FarthestCorner(Vector3 towards)
    {
        var farthest = Vector3.Zero;
        float reach = float.MinValue;
        foreach (var corner in Corners!)
        {
            float along = Vector3.Dot(corner, towards);
            if (along > reach)
                (farthest, reach) = (corner, along);
        }
        return farthest;
    }

    private readonly bool RaycastBox(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        float leave = float.MaxValue;
        (enter, normal) = (float.MinValue, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return false;
                continue;
            }
            float side = -MathF.Sign(direction[axis]);
            float near = (side * Half[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (-side * Half[axis] - origin[axis]) / direction[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, side));
        }
        return enter >= 0 && enter <= leave;
    }
}
