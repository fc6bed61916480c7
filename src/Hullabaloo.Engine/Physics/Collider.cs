using Hullabaloo.Engine.Navigation;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Physics;

/// <summary>
/// A solid or a trigger, scaled with its node. It belongs to the nearest <see cref="RigidBody"/> at or above that node.
/// Without a dynamic one it follows the node at the matching velocity, so that it shoves and carries.
/// </summary>
public abstract class Collider : Component
{
    protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>A trigger blocks nothing. It reports colliders, other triggers included, when either side can move.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A contact takes the mean of the two sides. Under a character, less than the default is slippery.</summary>
    public float Friction { get; set; } = DefaultFriction;

    /// <summary>From 0 to 1. A contact takes the larger of the two sides; characters never bounce off scenery.</summary>
    public float Bounciness { get; set; }

    /// <summary>Set on a floor whose component moves its riders itself, so that friction does not carry them twice.</summary>
    public bool CarriesRidersItself { get; set; }

    /// <summary>Off, its contacts are reported but move nothing: for a projectile whose own rule decides the knock.</summary>
    public bool Pushes { get; set; } = true;

    /// <summary>Keeps out of the game, as a pet does: it meets the ground, walls and triggers, but no loose body or character.</summary>
    public bool IsBystander { get; set; }

    public NavRole Navigation { get; set; }

    public RigidBody? Body { get; private set; }

    internal const float DefaultFriction = 0.6f;

    internal ColliderProxy Proxy { get; }

    /// <summary>A ragdoll's limb lands on scenery, and is otherwise unseen and unheard.</summary>
    internal bool IsLimb { get; init; }

    /// <summary>The volume at this scale, placed relative to <see cref="Center"/>.</summary>
    internal abstract Convex Measure(Vector3 scale);

    internal void JoinNearestBody()
    {
        LeaveBody();
        Body = Node.GetInParent<RigidBody>();
        Body?.Attach(this);
    }

    protected override void OnEnable()
    {
        JoinNearestBody();
        World.Current.Get<PhysicsWorld>().Add(Proxy);
    }

    protected override void OnDisable()
    {
        LeaveBody();
        Proxy.Physics?.Remove(Proxy);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Proxy.Physics?.Reshape(Proxy);
    }

    private void LeaveBody() => Body?.Detach(this);
}
