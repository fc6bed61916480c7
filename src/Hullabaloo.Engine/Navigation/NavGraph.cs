using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Navigation;

/// <summary>
/// Where agents can walk, baked from the colliders and areas that are live when it starts. It lies in its node's space, so it
/// rides along when that node moves or turns. Agents use the scene's first graph unless they are given another.
/// </summary>
public sealed class NavGraph : Component
{
    /// <summary>Bakes only what lies under its own node: for a ship or a turning floor.</summary>
    public bool OwnNodeOnly { get; init; }

    internal NavGrid Grid { get; private set; } = new([]);
    internal PathSearch Search { get; private set; } = null!;

    public void Bake()
    {
        var scope = OwnNodeOnly ? Node : World.Current.Scenes.Root;
        var baker = new NavBaker();
        foreach (
            var proxy in World.Current.Get<PhysicsWorld>().Proxies.Where(proxy => proxy.Collider.Node.IsWithin(scope))
        )
        {
            var role = RoleOf(proxy.Collider);
            if (role == NavRole.Floor)
                baker.AddFloor(ToLocal(proxy.Volume));
            else if (role == NavRole.Obstacle)
                baker.AddObstacle(ToLocal(proxy.Volume));
        }
        foreach (var area in scope.GetAllInChildren<NavArea>().Where(area => area.IsLive))
            baker.AddArea(ToLocal(area.Volume));
        Grid = baker.Bake();
        Search = new PathSearch(Grid);
        foreach (var cut in World.Current.Get<NavWorld>().Cuts)
            cut.Apply(this);
    }

    /// <summary>Whether there is open floor at a point of the world.</summary>
    public bool IsWalkable(Vector3 point) => Grid.IsOpenAt(ToLocal(point));

    internal Vector3 ToLocal(Vector3 point) => (point - Node.Position).Turned(Quaternion.Conjugate(Node.Rotation));

    internal Vector3 ToWorld(Vector3 point) => Node.Position + point.Turned(Node.Rotation);

    internal Convex ToLocal(Convex volume) =>
        volume with
        {
            Position = ToLocal(volume.Position),
            Rotation = Quaternion.Conjugate(Node.Rotation) * volume.Rotation,
        };

    protected override void OnEnable() => World.Current.Get<NavWorld>().Graphs.Add(this);

    protected override void OnStart() => Bake();

    protected override void OnDisable() => World.Current.Get<NavWorld>().Graphs.Remove(this);

    private static NavRole RoleOf(Collider collider) =>
        collider switch
        {
            { Navigation: not NavRole.Automatic } => collider.Navigation,
            { IsTrigger: true } => NavRole.Ignored,
            { Node.Layer: Layers.Ground } => NavRole.Floor,
            { Body: null } => NavRole.Obstacle,
            _ => NavRole.Ignored,
        };
}
