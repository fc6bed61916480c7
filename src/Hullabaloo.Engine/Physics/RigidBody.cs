/*
 * Keeps a node and a solver body in step. The velocities are held here: BeginStep takes over a
 * moved node and adds forces, gravity and drag, Submit hands the velocities to the solver, and
 * EndStep reads back the outcome and moves the node. They have to run in that order, with the
 * solver's own step between the last two. Changes to mass or colliders only set isMassStale, and
 * Weigh catches up when the pose is next taken from the node. In the same way isDisturbed keeps
 * the body awake until Submit clears it.
 */
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hullabaloo.Engine.Physics;

/// <summary>
/// Moves its node by physics, with the colliders at and under that node. Moving or turning the node, or a parent of it, puts
/// the body there and leaves its velocity alone. Switching it off, or making it kinematic, brings it to rest.
/// </summary>
public class RigidBody : Component
{
    private const float SleepSpeed = 0.08f;

    private readonly List<Collider> colliders = [];
    private PhysicsWorld? physics;
    private Vector3 velocity,
        angularVelocity,
        force;
    /// <summary>
    /// The centre of mass is an offset from the node in the body's own axes. The node's pose is the
    /// one last exchanged with the solver, so a difference from it means that something else moved
    /// the node.
    /// </summary>
    private Vector3 centreOfMass,
        nodePosition;
    private Quaternion nodeRotation;
    private bool isMassStale,
        isDisturbed;

    /// <summary>Moved by its node alone: it shoves and carries, and nothing moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Halt();
            // Picks the motion type from the new value, so the field has to be set before this.
            Restart();
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            isMassStale = true;
        }
    } = 1;

    /// <summary>Physics turns the body about its centre, and never moves it.</summary>
    public bool FreezePosition { get; init; }

    /// <summary>Physics never turns the body; its node can still be turned.</summary>
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            isMassStale = true;
        }
    }

    /// <summary>
    /// Setting it wakes the body, since one that sleeps skips the part of BeginStep where gravity
    /// is added.
    /// </summary>
    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            isDisturbed = true;
        }
    } = true;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    public virtual Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isDisturbed) = (value, true);
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => (angularVelocity, isDisturbed) = (value, true);
    }

    internal bool CanSleep { get; init; } = true;
    internal bool IsSimulated => physics is not null && !IsKinematic;
    internal bool IsAwake => isDisturbed || SolverBody.IsActive;

    /// <summary>The velocity in the world, with the forces that are still to act.</summary>
    internal Vector3 NextVelocity => velocity + force * (Time.Step / Mass);
    internal SolverBody SolverBody { get; private set; } = null!;

    /// <summary>Acts through the next step, and so survives a velocity that is set before then.</summary>
    public void AddForce(Vector3 newtons)
    {
        if (!IsKinematic)
            (force, isDisturbed) = (force + newtons, true);
    }

    /// <summary>
    /// Divided by the step because BeginStep multiplies by it: an impulse of 6 on a mass of 2
    /// changes the velocity by 3, whatever the step.
    /// </summary>
    public void AddImpulse(Vector3 impulse) => AddForce(impulse / Time.Step);

    /// <summary>
    /// The solver body's position is the centre of mass, so the lever arm is measured from there
    /// and not from the node.
    /// </summary>
    internal Vector3 VelocityAt(Vector3 point) =>
        velocity + Vector3.Cross(angularVelocity, point - (Vector3)SolverBody.Position);

    internal void Wake() => isDisturbed = true;

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        isMassStale = true;
    }

    /// <summary>
    /// Removing a collider that was not attached leaves the mass as it is, and a mass already stale
    /// stays so.
    /// </summary>
    internal void Detach(Collider collider) => isMassStale |= colliders.Remove(collider);

    internal void TakePoseFromNode()
    {
        // Weighing comes first, because the position below depends on the centre of mass.
        if (isMassStale)
            Weigh();
        // A body that may not turn stays unturned in the solver whatever its node's rotation,
        // which is why EndStep then leaves that rotation alone.
        var orientation = FreezeRotation ? Quaternion.Identity : Node.Rotation;
        SolverBody.Orientation = orientation;
        SolverBody.Position = Node.Position + centreOfMass.Turned(orientation);
        (nodePosition, nodeRotation, isDisturbed) = (Node.Position, Node.Rotation, true);
    }

    internal void BeginStep()
    {
        // This comes before the sleep test, because taking the pose sets isDisturbed and so wakes
        // a sleeping body whose node was moved.
        if (isMassStale || Node.Position != nodePosition || (!FreezeRotation && Node.Rotation != nodeRotation))
            TakePoseFromNode();
        if (!IsAwake)
            return;
        if (isDisturbed || !CanSleep)
            SolverBody.SetActivationState(true);

        // OnPushed hears of the change in velocity from forces alone, before gravity and drag.
        var push = force * (Time.Step / Mass);
        if (push != default)
            OnPushed(push);
        velocity += push + (UseGravity ? Physics.Gravity * Time.Step : default);
        // The floor of zero keeps strong drag from reversing the motion: with a step of 0.02, a
        // drag of 5 keeps 0.9 of the speed, and 50 or more stops it.
        velocity *= MathF.Max(0, 1 - Drag * Time.Step);
        angularVelocity *= FreezeRotation ? 0 : MathF.Max(0, 1 - AngularDrag * Time.Step);
        force = default;
        foreach (var collider in colliders)
            physics!.Stir(collider.Proxy);
    }

    internal virtual void Submit()
    {
        if (IsAwake)
            (SolverBody.Data.Velocity, SolverBody.Data.AngularVelocity) = (velocity, angularVelocity);
        // Cleared only now, since IsAwake relies on it for a body that the solver still holds
        // asleep.
        isDisturbed = false;
    }

    internal void EndStep()
    {
        // A body that the solver has put to sleep loses its remaining velocity, and its node stays
        // where it is.
        ref var data = ref SolverBody.Data;
        (velocity, angularVelocity) = data.IsActive ? (data.Velocity, data.AngularVelocity) : default;
        if (!data.IsActive)
            return;
        if (!FreezeRotation)
            Node.Rotation = data.Orientation;
        // Undoes the offset added in TakePoseFromNode. The pose is then read back from the node,
        // so that rounding there is not taken for a move in the next step.
        Node.Position = (Vector3)data.Position - centreOfMass.Turned(data.Orientation);
        (nodePosition, nodeRotation) = (Node.Position, Node.Rotation);
    }

    protected override void OnEnable()
    {
        physics = World.Current.Get<PhysicsWorld>();
        // Only the first enabling creates the solver body; later ones reuse it, as OnDisable
        // merely makes it static.
        if (SolverBody is null)
        {
            SolverBody = physics.Solver.CreateRigidBody();
            // BeginStep applies gravity and drag itself, so the solver's own are switched off, or
            // they would act twice.
            SolverBody.AffectedByGravity = false;
            SolverBody.Damping = (0, 0);
            SolverBody.DeactivationThreshold = (SleepSpeed, SleepSpeed);
            // Colliders that went live before this body existed choose again, as it may now be
            // their nearest.
            foreach (var collider in Node.GetAllInChildren<Collider>())
                if (collider.IsLive)
                    collider.JoinNearestBody();
        }
        physics.Add(this);
        Restart();
    }

    protected override void OnDisable()
    {
        Halt();
        SolverBody.MotionType = MotionType.Static;
        physics!.Remove(this);
        physics = null;
    }

    /// <summary>
    /// A body that was never enabled has no solver body to remove.
    /// </summary>
    protected override void OnDestroy() => SolverBody?.World.Remove(SolverBody);

    private protected virtual void OnPushed(Vector3 change) { }

    private protected virtual void OnHalted() { }

    private void Halt()
    {
        velocity = angularVelocity = force = default;
        OnHalted();
    }

    private void Restart()
    {
        // Nothing is lost by leaving while disabled, since OnEnable calls this again.
        if (physics is null)
            return;
        SolverBody.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        isMassStale = isDisturbed = true;
        foreach (var collider in colliders)
            physics.Stir(collider.Proxy);
    }

    /// <summary>Spreads the mass over the solid colliders, each taken for its bounding box or, if it is one, for a ball.</summary>
    private void Weigh()
    {
        var toLocal = Quaternion.Conjugate(Node.Rotation);
        Vector3 sum = default,
            squares = default;
        float total = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            var volume = collider.Measure(collider.Node.Scale);
            var turn = toLocal * collider.Node.Rotation;
            var centre =
                (collider.Node.ToWorld(collider.Center) - Node.Position).Turned(toLocal) + volume.Position.Turned(turn);
            var half = volume.Extents(turn * volume.Rotation);
            // An eighth of the bounding box's volume; the missing factor cancels out when the sums
            // are divided by the total.
            float weight = half.X * half.Y * half.Z;
            total += weight;
            sum += centre * weight;
            // Mean square distance from the node along each axis: the centre's own, plus a third
            // of the squared half extent for a box or a fifth for a ball.
            squares += (centre * centre + half * half / (volume.IsRound ? 5 : 3)) * weight;
        }

        centreOfMass = total > 0 ? sum / total : default;
        // Taking off the squared centre moves the spread from the node to the centre of mass. A
        // lone box with half extents of 1 and a mass of 3 has a spread of 1 and an inertia of 2 on
        // each axis. Without solid colliders the spread is the mass itself.
        var spread = Mass * (total > 0 ? squares / total - centreOfMass * centreOfMass : Vector3.One);
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        SolverBody.SetMassInertia(inertia, Mass);
        SolverBody.AllowedMotion = (FreezePosition ? 0 : MotionAxes.Linear) | (FreezeRotation ? 0 : MotionAxes.Angular);
        isMassStale = false;
    }
}
