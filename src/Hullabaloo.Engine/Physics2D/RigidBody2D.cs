using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using nkast.Aether.Physics2D.Dynamics;

namespace Hullabaloo.Engine.Physics2D;

/// <summary>
/// Moves its node within a <see cref="Space2D"/>, with the colliders at and under it. Moving the node puts it there.
/// It is not swept, so it must not travel further than its own width in a step.
/// </summary>
public sealed class RigidBody2D : Component
{
    private const float AngularDrag = 0.3f;

    private Space2D? space;
    private Placement placement;
    private Vector2 impulse;

    /// <summary>Moved by its node alone.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>Metres a second.</summary>
    public Vector2 Velocity { get; set; }

    internal Body Solid { get; } =
        new()
        {
            BodyType = BodyType.Dynamic,
            IgnoreGravity = true,
            IgnoreCCD = true,
            SleepingAllowed = false,
            AngularDamping = AngularDrag,
        };

    internal bool IsSimulated => space is not null && !IsKinematic;

    /// <summary>In kilogram metres a second.</summary>
    public void AddImpulse(Vector2 amount) => impulse += amount;

    internal void BeginStep()
    {
        Solid.Enabled = !IsKinematic;
        var now = Placement.Of(Node, space!.Node);
        if (now != placement)
            Solid.SetTransform(now.InMetres, now.Angle);
        var gravity = Physics.Physics.Gravity.AsVector2() * GravityScale * Time.Step;
        Velocity = IsKinematic ? default : Velocity + impulse / Mass + gravity;
        (placement, impulse) = (now, default);
        Solid.LinearVelocity = new(Velocity.X, Velocity.Y);
    }

    internal void EndStep()
    {
        if (IsKinematic)
            return;
        Velocity = new Vector2(Solid.LinearVelocity.X, Solid.LinearVelocity.Y);
        var parent = Placement.Of(Node.Parent!, space!.Node);
        var position = parent.ToLocal(new Vector2(Solid.Position.X, Solid.Position.Y) * Space2D.UnitsPerMetre);
        if (!float.IsFinite(position.LengthSquared()))
            return;
        Node.LocalPosition = new Vector3(position, 0);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Solid.Rotation - parent.Angle);
        placement = Placement.Of(Node, space.Node);
    }

    /// <summary>Keeps the spread of mass that the shapes give, at the body's own total.</summary>
    internal void Weigh()
    {
        float area = Solid.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        foreach (var fixture in Solid.FixtureList)
            fixture.Shape.Density = Mass / area;
        Solid.ResetMassData();
    }

    protected override void OnCreate() => Node.TeleportDistance = Collider2D.TeleportDistance * Space2D.UnitsPerMetre;

    protected override void OnEnable()
    {
        space = Space2D.Around(Node);
        space.Solver.Add(Solid);
        space.Bodies.Add(this);
        placement = default;
    }

    protected override void OnDisable()
    {
        // The solver cannot take a shape off a body that has already left it.
        space?.Colliders.FindAll(collider => collider.Body == this).ForEach(collider => collider.Unfit());
        space?.Solver.Remove(Solid);
        space?.Bodies.Remove(this);
        (space, Velocity) = (null, default);
    }
}
