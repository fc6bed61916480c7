using Hullabaloo.Engine.Scenes;
using Jitter2.Dynamics.Constraints;

namespace Hullabaloo.Engine.Physics;

/// <summary>The body that stands in for a bone while its ragdoll is limp.</summary>
internal sealed class LimbBody
{
    private const float Floppiness = 1.5f;
    private const float Friction = 0;
    private const float Bounciness = 0.35f;

    public LimbBody(Limb limb, Node holder)
    {
        Limb = limb;
        var node = holder.AddChild(limb.Bone.Name);
        Body = node.Add(
            new RigidBody
            {
                Mass = limb.Mass,
                AngularDrag = Floppiness,
                CanSleep = false,
            }
        );
        var shape = node.AddChild("shape", (limb.From + limb.To) / 2);
        shape.LocalRotation = Angles.Look(limb.To - limb.From);
        shape.Add(
            new CapsuleCollider
            {
                IsLimb = true,
                Axis = ColliderAxis.Z,
                Radius = limb.Radius,
                Height = Vector3.Distance(limb.From, limb.To) + 2 * limb.Radius,
                Friction = Friction,
                Bounciness = Bounciness,
            }
        );
    }

    public Limb Limb { get; }
    public RigidBody Body { get; }
    public Node Node => Body.Node;

    public void MoveToBone() => (Node.Position, Node.Rotation) = (Limb.Bone.Position, Limb.Bone.Rotation);

    /// <summary>Joints the limb to the one it hangs from. The present pose is the middle of its limits.</summary>
    public void HangFrom(LimbBody parent)
    {
        Body.TakePoseFromNode();
        parent.Body.TakePoseFromNode();
        var (upper, lower) = (parent.Body.SolverBody, Body.SolverBody);
        var length = Limb.To.Turned(Node.Rotation).Unit();
        upper.World.CreateConstraint<BallSocket>(upper, lower).Initialize(Node.Position);
        upper
            .World.CreateConstraint<ConeLimit>(upper, lower)
            .Initialize(length, AngularLimit.FromDegree(0, Limb.Swing));
        upper
            .World.CreateConstraint<TwistAngle>(upper, lower)
            .Initialize(length, length, AngularLimit.FromDegree(-Limb.Twist, Limb.Twist));
    }
}
