using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Physics;

public enum RagdollMode
{
    /// <summary>Driven by animation.</summary>
    Disabled,

    /// <summary>Limp, and driven by physics.</summary>
    Active,
}

/// <summary>
/// Jointed bodies that take over the skeleton of the character on this node, and hand it back gradually. The character's own
/// body still decides where it goes: the limbs tumble over its origin, land on scenery, and are felt by nothing.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float BlendBackSeconds = 0.25f;

    /// <summary>The knock sweeps the toy off its feet: metres a second upwards, and radians a second over, round and at the joints.</summary>
    private const float Hop = 2.7f,
        Tumble = 4,
        Twirl = 3,
        Flail = 16;

    /// <summary>The trunk is kept between these heights above the character's origin.</summary>
    private const float Lowest = 0.05f,
        Highest = 0.9f;

    /// <summary>The share of the trunk's distance from its place that is made up in one step.</summary>
    private const float Tether = 0.3f;
    private const float TeleportDistance = 1.5f;

    private RigidBody owner = null!;
    private Node? holder;
    private LimbBody[] bodies = [];
    private Joint[] joints = [];
    private float weight;
    private bool isFresh;

    /// <summary>The trunk first, and every other limb after the one it hangs from. The bones must be at rest when it is created.</summary>
    public required IReadOnlyList<Limb> Limbs { get; init; }

    public RagdollMode Mode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value == RagdollMode.Active && IsLive)
                GoLimp();
            else
                holder?.SetActive(false);
        }
    }

    private Node Root => Limbs[0].Bone;
    private bool IsLimp => holder is { IsActive: true };

    protected override void OnCreate()
    {
        owner = Node.Get<RigidBody>() ?? throw new InvalidOperationException($"{Node.Path} has no body to stay with.");
        var bones = Node.Tree().Where(bone => bone != Node && Limbs.Any(limb => limb.Bone.IsWithin(bone)));
        joints = [.. bones.Select(bone => new Joint(bone))];
    }

    protected override void OnStep()
    {
        if (!IsLimp)
            return;
        if (isFresh)
            Throw();
        StayWithOwner();
    }

    /// <summary>Leaves the animator a clean skeleton, since it writes only the bones that its clips move.</summary>
    protected override void OnFrame()
    {
        if (weight == 0)
            return;
        Rest();
        if (!IsLimp)
            weight = MathF.Max(0, weight - Time.Delta / BlendBackSeconds);
    }

    protected override void OnLateFrame()
    {
        if (IsLimp)
            PoseFromBodies();
        else if (weight > 0)
            foreach (var joint in joints)
                joint.BlendTowardsFallen(weight * weight * (3 - 2 * weight));
    }

    protected override void OnDisable()
    {
        Mode = RagdollMode.Disabled;
        Rest();
        weight = 0;
    }

    protected override void OnDestroy() => holder?.Destroy();

    private void Rest()
    {
        foreach (var joint in joints)
            joint.Rest();
    }

    private void GoLimp()
    {
        if (holder is null)
            Build();
        foreach (var body in bodies)
            body.MoveToBone();
        holder!.SetActive(true);
        (weight, isFresh) = (1, true);
    }

    /// <summary>Waits for the first fall, which most characters in most rounds never have.</summary>
    private void Build()
    {
        foreach (var joint in joints)
            joint.NoteFallen();
        Rest();
        holder = World.Current.Scenes.Root.AddChild($"{Node.Name} ragdoll");
        bodies = [.. Limbs.Select(limb => new LimbBody(limb, holder))];
        foreach (var body in bodies)
            body.MoveToBone();
        foreach (var body in bodies.Skip(1))
            body.HangFrom(bodies.Last(other => other != body && body.Limb.Bone.IsWithin(other.Limb.Bone)));
        holder.SetActive(false);
        foreach (var joint in joints)
            joint.BlendTowardsFallen(1);
    }

    private void Throw()
    {
        isFresh = false;
        var away = owner.NextVelocity.Flat().Unit();
        var spin =
            Vector3.Cross(Vector3.UnitY, away == default ? -Node.Forward : away) * Tumble
            + Vector3.UnitY * Rng.Range(-Twirl, Twirl);
        var middle = bodies[0].Node.ToWorld(Limbs[0].To);
        foreach (var body in bodies)
        {
            var centre = body.Node.ToWorld((body.Limb.From + body.Limb.To) / 2);
            var outward = Vector3.Cross(centre - body.Node.Position, Vector3.UnitY).Unit();
            body.Body.Velocity = owner.NextVelocity + Vector3.UnitY * Hop + Vector3.Cross(spin, centre - middle);
            body.Body.AngularVelocity = spin + outward * (body == bodies[0] ? 0 : Flail * Rng.Range(0.5f, 1f));
        }
    }

    /// <summary>Moves all the limbs alike, which the joints do not notice.</summary>
    private void StayWithOwner()
    {
        var offset = bodies[0].Node.Position - Node.Position;
        var error = offset with { Y = offset.Y - Math.Clamp(offset.Y, Lowest, Highest) };
        if (error.Length() > TeleportDistance)
        {
            foreach (var body in bodies)
                (body.Node.Position, body.Body.Velocity) = (body.Node.Position - error, owner.NextVelocity);
            return;
        }

        var (momentum, mass) = (Vector3.Zero, 0f);
        foreach (var body in bodies)
            (momentum, mass) = (momentum + body.Body.Velocity * body.Limb.Mass, mass + body.Limb.Mass);
        var change = owner.NextVelocity - error * (Tether / Time.Step) - momentum / mass;
        if (change.Y * error.Y >= 0)
            change.Y = 0;
        foreach (var body in bodies)
            body.Body.Velocity += change;
    }

    /// <summary>Reads the limbs and the character as they are drawn, between two steps.</summary>
    private void PoseFromBodies()
    {
        Rest();
        float height = MathF.Min(Highest, bodies[0].Node.DrawPosition.Y - Node.DrawPosition.Y);
        Root.Position = Root.Position with { Y = Node.Position.Y + height };
        foreach (var body in bodies)
            body.Limb.Bone.Rotation = Quaternion.CreateFromRotationMatrix(body.Node.DrawMatrix);
        foreach (var joint in joints)
            joint.NoteFallen();
    }

    /// <summary>A bone that is a limb or bears one, with its pose at rest and as it last lay.</summary>
    private sealed class Joint(Node bone)
    {
        readonly (Vector3, Quaternion, Vector3) rest = (bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
        (Vector3 Position, Quaternion Rotation, Vector3 Scale) fallen;

        public void Rest() => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = rest;

        public void NoteFallen() => fallen = (bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

        public void BlendTowardsFallen(float weight)
        {
            bone.LocalPosition = Vector3.Lerp(bone.LocalPosition, fallen.Position, weight);
            bone.LocalRotation = Quaternion.Slerp(bone.LocalRotation, fallen.Rotation, weight);
            bone.LocalScale = Vector3.Lerp(bone.LocalScale, fallen.Scale, weight);
        }
    }
}
