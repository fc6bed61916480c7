using Hullabaloo.Engine.Timing;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hullabaloo.Engine.Physics;

/// <summary>A collider as the physics world holds it: its volume, its bounds in the tree, and how it moves.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    /// <summary>A node that moves farther in one step has been put somewhere else, and shoves nothing on the way.</summary>
    private const float TeleportDistance = 1.5f;

    public Convex Volume;

    private Convex shape;
    private Vector3 scale;
    private Pose node,
        target;
    private Vector3 frameShift,
        frameTurn,
        velocity,
        spin;
    private bool hasNodeMoved,
        hasEverMoved;
    private SolverBody? mover;

    public Collider Collider => collider;
    public PhysicsWorld? Physics { get; private set; }
    public int Id { get; private set; }

    /// <summary>Changes whenever the collider is switched off.</summary>
    public int Life { get; private set; }

    /// <summary>Listed among those that look for neighbours in the next step.</summary>
    public bool IsStirred { get; set; }

    public bool IsDynamic => collider.Body is { IsSimulated: true };
    public bool CanMove => hasEverMoved || collider.Body is not null;
    public CharacterBody? Character => IsDynamic ? collider.Body as CharacterBody : null;
    public Vector3 Velocity => VelocityAt(Volume.Position);

    public JBoundingBox WorldBoundingBox { get; private set; }
    public int NodePtr { get; set; } = -1;
    public int SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => Velocity;

    public void Enter(PhysicsWorld physics, int id)
    {
        (Physics, Id) = (physics, Id == 0 ? id : Id);
        collider.Node.Moved += OnNodeMoved;
        Reshape();
    }

    public void Leave(Solver solver)
    {
        collider.Node.Moved -= OnNodeMoved;
        if (mover is not null)
            solver.Remove(mover);
        (Physics, mover) = (null, null);
        Life++;
    }

    /// <summary>Takes the collider's size and place afresh, at rest.</summary>
    public void Reshape()
    {
        scale = default;
        Jump(ReadNode());
        frameShift = frameTurn = default;
        Bound(0);
    }

    /// <summary>Notes how far the last frame moved the node.</summary>
    public void BeginFrame()
    {
        frameShift = frameTurn = default;
        if (!hasNodeMoved || IsDynamic)
            return;
        var before = node;
        (frameShift, frameTurn) = before.Towards(ReadNode());
        if (frameShift.Length() > TeleportDistance)
            frameShift = frameTurn = default;
    }

    /// <summary>
    /// Sets the velocity that takes the volume to its node. A step spans one frame or two, so what moves by the frame is
    /// followed to where it will be when the step ends, this many frames on; it would lurch otherwise.
    /// </summary>
    public void BeginStep(float framesAhead)
    {
        if (hasNodeMoved)
        {
            ReadNode();
            frameShift = frameTurn = default;
        }
        target = node.After(frameShift * framesAhead, frameTurn * framesAhead);
        var (shift, turn) = new Pose(Volume.Position, Volume.Rotation).Towards(target);
        (velocity, spin) = (shift / Time.Step, turn / Time.Step);
        if (IsDynamic || shift.Length() > TeleportDistance)
            Jump(node);
        hasEverMoved |= shift != default || turn != default;
        if (mover is not null)
            PoseMover();
        Bound(Time.Step);
    }

    /// <summary>Catches up with the step, and tells whether there is more movement to come.</summary>
    public bool EndStep()
    {
        bool isMoving = IsDynamic
            ? collider.Body!.IsAwake
            : velocity != default || spin != default || frameShift != default;
        if (IsDynamic && hasNodeMoved)
            target = ReadNode();
        (Volume.Position, Volume.Rotation) = target;
        Bound(0);
        return isMoving || hasNodeMoved;
    }

    public Vector3 VelocityAt(Vector3 point) =>
        IsDynamic ? collider.Body!.VelocityAt(point) : velocity + Vector3.Cross(spin, point - Volume.Position);

    public bool Answers(int mask, bool triggers) =>
        Layers.Includes(mask, collider.Node.Layer) && (triggers || !collider.IsTrigger) && !collider.IsLimb;

    /// <summary>What stands for the collider in the solver. Scenery that has never moved needs no body of its own.</summary>
    public SolverBody SolverBody(Solver solver)
    {
        if (IsDynamic)
            return collider.Body!.SolverBody;
        if (mover is null && hasEverMoved)
        {
            mover = solver.CreateRigidBody();
            mover.MotionType = MotionType.Kinematic;
            mover.Damping = (0, 0);
            PoseMover();
        }
        return mover ?? solver.NullBody;
    }

    private void OnNodeMoved()
    {
        hasNodeMoved = true;
        Physics?.Stir(this);
    }

    private Pose ReadNode()
    {
        hasNodeMoved = false;
        var owner = collider.Node;
        if (owner.Scale != scale || scale == default)
        {
            scale = owner.Scale;
            shape = collider.Measure(scale);
            Volume = shape with { Position = Volume.Position, Rotation = Volume.Rotation };
        }
        var rotation = owner.Rotation;
        return node = new Pose(
            owner.ToWorld(collider.Center) + shape.Position.Turned(rotation),
            rotation * shape.Rotation
        );
    }

    private void Jump(Pose pose)
    {
        (Volume.Position, Volume.Rotation) = target = pose;
        velocity = spin = default;
        mover?.ClearContactCache();
    }

    private void PoseMover()
    {
        (mover!.Data.Position, mover.Data.Orientation) = (Volume.Position, Volume.Rotation);
        (mover.Velocity, mover.AngularVelocity) = (velocity, spin);
    }

    private void Bound(float seconds)
    {
        var turning = IsDynamic ? collider.Body!.AngularVelocity : spin;
        var extents = Volume.Extents(Volume.Rotation) + new Vector3(turning.Length() * seconds * Volume.Half.Length());
        var (here, there) = (Volume.Position, Volume.Position + Velocity * seconds);
        WorldBoundingBox = new JBoundingBox(Vector3.Min(here, there) - extents, Vector3.Max(here, there) + extents);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        /// <summary>The shift, and the turn as an axis as long as its angle.</summary>
        public (Vector3 Shift, Vector3 Turn) Towards(Pose other)
        {
            if (Rotation == other.Rotation)
                return (other.Position - Position, default);
            var turn = other.Rotation * Quaternion.Conjugate(Rotation);
            var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
            return (other.Position - Position, axis.Unit() * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)));
        }

        public Pose After(Vector3 shift, Vector3 turn) =>
            new(
                Position + shift,
                turn == default ? Rotation : Quaternion.CreateFromAxisAngle(turn.Unit(), turn.Length()) * Rotation
            );
    }
}
