using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Hullabaloo.Engine.Physics2D;

/// <summary>
/// A solid or a trigger in a <see cref="Space2D"/>, scaled with its node. It is part of the nearest dynamic body at or above
/// that node; without one it follows the node at the matching velocity.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>A node that moves more metres than this in one step has been put somewhere else.</summary>
    internal const float TeleportDistance = 1.5f;

    /// <summary>Scaled down any further, a shape is too small for the solver, and is left out.</summary>
    private const float SmallestScale = 0.05f;

    private Space2D? space;
    private Body? mover,
        carrier;
    private Fixture? fixture;
    private Placement placement;
    private bool hasMoved;

    /// <summary>A trigger blocks nothing. It reports colliders, other triggers included, when either side has a body or has moved.</summary>
    public bool IsTrigger { get; init; }

    public Vector2 Offset { get; init; }
    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }
    public RigidBody2D? Body { get; private set; }

    private bool CanMove => hasMoved || Body is not null;

    internal void BeginStep()
    {
        Body ??= Node.GetInParent<RigidBody2D>();
        var now = Placement.Of(Node, space!.Node);
        var wanted = Body is { IsSimulated: true } ? Body.Solid : mover!;
        if (wanted != carrier || now.Scale != placement.Scale)
            Refit(wanted, now);
        else if (carrier == mover)
            Follow(now);
        placement = now;
    }

    internal bool Triggers(Collider2D other)
    {
        bool mayMeet = (CanMove || other.CanMove) && (Body is null || Body != other.Body);
        if (!mayMeet || fixture is null || other.fixture is null)
            return false;
        var (here, there) = (carrier!.GetTransform(), other.carrier!.GetTransform());

        // The exact test allocates, so it is kept for shapes that are close.
        fixture.Shape.ComputeAABB(out var box, ref here, 0);
        other.fixture.Shape.ComputeAABB(out var otherBox, ref there, 0);
        return AABB.TestOverlap(ref box, ref otherBox)
            && Collision.TestOverlap(fixture.Shape, 0, other.fixture.Shape, 0, ref here, ref there);
    }

    protected override void OnEnable()
    {
        space = Space2D.Around(Node);
        space.Colliders.Add(this);
        mover = space.Solver.CreateBody(bodyType: BodyType.Kinematic);
    }

    protected override void OnDisable()
    {
        Unfit();
        space?.Colliders.Remove(this);
        space?.Solver.Remove(mover);
    }

    /// <summary>The shape in metres, where the placement puts it on its body.</summary>
    private protected abstract Shape Outline(Placement placement);

    private void Follow(Placement now)
    {
        hasMoved |= now != placement;
        var shift = now.InMetres - mover!.Position;
        float turn = MathF.IEEERemainder(now.Angle - mover.Rotation, MathF.Tau);
        if (shift.Length() > TeleportDistance)
        {
            mover.SetTransform(now.InMetres, now.Angle);
            (shift, turn) = (default, 0);
        }
        (mover.LinearVelocity, mover.AngularVelocity) = (shift / Time.Step, turn / Time.Step);
    }

    private void Refit(Body wanted, Placement now)
    {
        Unfit();
        carrier = wanted;
        mover!.SetTransform(now.InMetres, now.Angle);
        mover.ResetDynamics();
        if (MathF.Min(MathF.Abs(now.Scale.X), MathF.Abs(now.Scale.Y)) < SmallestScale)
            return;

        var frame = (carrier == mover ? now : Placement.Of(Body!.Node, space!.Node)) with { Scale = Vector2.One };
        fixture = carrier.CreateFixture(
            Outline(new Placement(frame.ToLocal(now.Place(Offset)), now.Angle - frame.Angle, now.Scale))
        );
        (fixture.IsSensor, fixture.Friction, fixture.Restitution) = (IsTrigger, Friction, Bounciness);
        if (carrier != mover)
            Body!.Weigh();
    }

    internal void Unfit()
    {
        if (fixture is not null)
            carrier!.Remove(fixture);
        (fixture, carrier) = (null, null);
    }
}
