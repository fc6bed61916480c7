using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Physics;

/// <summary>
/// An upright capsule with its origin at the feet. It has no friction, so it cannot cling, and grips the floor by rules of
/// its own instead: it rides what it stands on, and stops quickly in any step in which nobody sets its velocity.
/// </summary>
public sealed class CharacterBody : RigidBody
{
    public const float Height = 1.1f;
    public const float Radius = 0.3f;

    /// <summary>The highest kerb that is ridden over without a jump.</summary>
    public const float StepHeight = 0.25f;

    /// <summary>The least upward part of the normal of a floor: a slope of 50 degrees.</summary>
    public const float FlattestWall = 0.64f;

    private const float HeadCrown = 0.95f;
    private const float Braking = 20;
    private const float SkidBraking = 4;
    private const float SkidDrag = 1;
    private const float SkidEndSpeed = 1;

    /// <summary>Rising past a floor any faster than this is not landing on it.</summary>
    private const float FastestLanding = 2;
    private const float TakeOffSpeed = 0.5f;

    /// <summary>The feet count as flat out to this radius, which is what carries them over seams.</summary>
    private const float SoleRadius = 0.12f;
    private const float SoleDepth = 0.025f;
    private const float GlancingSpeed = 2;

    private Footing footing;
    private Vector3 carry;
    private bool isDriven,
        isLaunched;

    public CharacterBody()
    {
        FreezeRotation = true;
        CanSleep = false;
    }

    /// <summary>What it stood on in the last step, if anything.</summary>
    public Collider? Floor { get; private set; }

    public bool IsGrounded => Floor is not null;

    /// <summary>Thrown by a level force and still sliding, which setting the velocity ends.</summary>
    public bool IsSkidding { get; private set; }

    /// <summary>Relative to the floor it rides, or last jumped from: zero while standing on a moving platform.</summary>
    public override Vector3 Velocity
    {
        get => base.Velocity - carry;
        set
        {
            isLaunched |= value.Y > Velocity.Y + TakeOffSpeed;
            (isDriven, IsSkidding) = (true, false);
            base.Velocity = value + carry;
        }
    }

    /// <summary>Gives a node the body and the capsule of a character or, at another size, of a monster.</summary>
    public static CharacterBody AddTo(Node node, float height = Height, float radius = Radius)
    {
        var body = node.Add(new CharacterBody());
        node.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = height,
                Center = new Vector3(0, height / 2, 0),
            }
        );
        return body;
    }

    /// <summary>Sorts a nearby collider into floor, kerb or wall, and smooths the contact to suit.</summary>
    internal void Feel(Pair pair, ColliderProxy own, ColliderProxy other)
    {
        float side = own == pair.First ? -1 : 1;
        var normal = pair.Proximity.Normal * side;
        if (other.Character is not null && normal.Y > HeadCrown)
        {
            // Two who come back at one save point would otherwise balance, one on the other's head.
            var aside = normal.Flat().Unit() is var way && way != default ? way : Node.Right;
            pair.Proximity = pair.Proximity with { Normal = (Vector3.UnitY + aside * 0.4f).Unit() * side };
        }
        if (other.Character is not null || normal.Y < 0.02f)
            return;

        var point = own == pair.First ? pair.Proximity.Point : pair.Proximity.PointOnFirst;
        float gap = pair.Proximity.Gap;
        var top = TopNear(other, point, normal);
        float radius = own.Volume.Radius;
        var toBall = normal * (gap + radius);
        float above = Vector3.Dot(toBall, top);
        float clearance = above - radius;
        bool isWalkable = top.Y > FlattestWall;

        if (isWalkable && (toBall - top * above).Length() < SoleRadius)
        {
            var sole = point + toBall - top * radius;
            pair.Proximity = new Proximity(own == pair.First ? sole - top * clearance : sole, top * side, clearance);
            if (clearance < Pair.PartingGap && (footing.Floor is null || clearance < footing.Gap))
                footing = footing with { Floor = other, Normal = top, Gap = clearance };
        }
        else if (isWalkable && clearance > -SoleDepth)
            pair.IsWaived = Vector3.Dot(base.Velocity - other.VelocityAt(point), top) > -GlancingSpeed;
        else if (gap < Pair.PartingGap && !other.IsDynamic)
        {
            if (isWalkable && clearance > -StepHeight - SoleDepth)
                footing = footing with { Kerb = normal, KerbHeight = -clearance };
            else
                footing = footing with { Wall = normal };
        }
    }

    /// <summary>Applies what the feet found in this step, after forces and gravity and before the solver.</summary>
    internal override void Submit()
    {
        var floor = isLaunched ? null : footing.Floor;
        var floorVelocity = floor is null ? Vector3.Zero : CarryOf(floor);
        if (floor is not null && !IsGrounded && !IsLanding(base.Velocity - floorVelocity))
            floor = null;

        var velocity = base.Velocity;
        if (floor is null)
            carry.Y = 0;
        else
        {
            var own = velocity - (IsGrounded ? carry : floorVelocity);
            carry = floorVelocity;
            velocity = carry + Walk(own, floor);
        }
        base.Velocity = carry + Climb(velocity - carry);
        (Floor, footing, isDriven, isLaunched) = (floor?.Collider, default, false, false);
        base.Submit();
    }

    /// <summary>A jump has an upward part. Only a level shove throws the character into a skid.</summary>
    private protected override void OnPushed(Vector3 change)
    {
        if (change.Y > TakeOffSpeed)
            isLaunched = true;
        else if (change.LengthSquared() > SkidEndSpeed * SkidEndSpeed)
            (IsSkidding, isDriven) = (true, false);
    }

    private protected override void OnHalted() => (carry, Floor, IsSkidding) = (Vector3.Zero, null, false);

    /// <summary>The normal of the surface just inside an edge, where the contact's own normal leans.</summary>
    private static Vector3 TopNear(ColliderProxy other, Vector3 point, Vector3 normal)
    {
        if (normal.Y > 0.99999f || other.Volume.IsRound)
            return normal;
        var inside = point - normal.Flat().Unit() * 0.02f + Vector3.UnitY * 0.1f;
        bool isFound = other.Volume.Raycast(inside, -Vector3.UnitY, out float distance, out var top);
        return isFound && distance < 0.2f && top.Y > FlattestWall ? top : normal;
    }

    private bool IsLanding(Vector3 velocity) =>
        footing.Gap + Vector3.Dot(velocity, footing.Normal) * Time.Step < 0.005f
        && Vector3.Dot(velocity, footing.Normal) < FastestLanding;

    /// <summary>The velocity that ends the step over the same spot of the floor: on a turning one, the chord.</summary>
    private Vector3 CarryOf(ColliderProxy floor)
    {
        var velocity = floor.VelocityAt(Node.Position);
        if (floor.Collider.CarriesRidersItself || floor.Collider.Node == Node.Parent)
            return Vector3.UnitY * velocity.Y;
        velocity = floor.VelocityAt(Node.Position + (velocity - floor.Velocity) * (Time.Step / 2));
        return floor.IsDynamic ? velocity.Flat() : velocity;
    }

    private Vector3 Walk(Vector3 velocity, ColliderProxy floor)
    {
        var level = velocity.Flat();
        float speed = level.Length();
        IsSkidding &= speed > SkidEndSpeed;
        if (!isDriven && speed > 0)
        {
            float grip = MathF.Min(1, floor.Collider.Friction / Collider.DefaultFriction);
            float braking = IsSkidding ? SkidBraking + SkidDrag * speed : Braking;
            level *= MathF.Max(0, speed - braking * grip * Time.Step) / speed;
        }

        // Following the slope keeps the feet down over a crest and stops gravity from dragging them downhill.
        float rise = -(Vector3.Dot(level, footing.Normal) + MathF.Max(0, footing.Gap) / Time.Step) / footing.Normal.Y;
        return level with { Y = floor.IsDynamic ? MathF.Min(rise, velocity.Y) : rise };
    }

    private Vector3 Climb(Vector3 velocity)
    {
        // Run against without friction, a steep slope would be a ramp.
        if (footing.Wall != default)
        {
            var away = footing.Wall.Flat().Unit();
            velocity -= away * (isDriven ? MathF.Min(0, Vector3.Dot(velocity, away)) : 0);
        }
        float intoKerb = -Vector3.Dot(velocity.Flat(), footing.Kerb);
        if (isDriven && intoKerb > 0)
        {
            // Rounding the edge along its tangent, no faster than just clears it, leaves the solver nothing to fling.
            float tangent = intoKerb / footing.Kerb.Y;
            float clearing = MathF.Sqrt(-2 * Physics.Gravity.Y * footing.KerbHeight);
            float rise = MathF.Max(velocity.Y, MathF.Min(tangent, clearing));
            velocity = (velocity * MathF.Min(1, rise / tangent)) with { Y = rise };
        }
        return velocity;
    }

    /// <summary>What the feet found: the floor with its normal and gap, and the normals of a kerb and a steep slope.</summary>
    private readonly record struct Footing(
        ColliderProxy? Floor,
        Vector3 Normal,
        float Gap,
        Vector3 Kerb,
        float KerbHeight,
        Vector3 Wall
    );
}
