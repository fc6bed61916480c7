using System.Runtime.InteropServices;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Physics;

/// <summary>
/// Questions about the current world's colliders, as the last physics step left them. Triggers are passed over unless asked
/// for, and a ray misses a collider that it starts inside. A span that is returned holds until the next call of its kind.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static PhysicsWorld Current => World.Current.Get<PhysicsWorld>();

    public static void IgnoreLayers(int first, int second) => Current.IgnoreLayers(first, second);

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, int mask = Layers.All) =>
        Raycast(origin, direction, out _, distance, mask);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RaycastHit hit,
        int mask = Layers.All,
        bool triggers = false
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float distance,
        int mask = Layers.All,
        bool triggers = false
    )
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;
        direction = Vector3.Normalize(direction);
        foreach (var proxy in Current.Along(origin, origin + direction * distance, 0))
        {
            if (
                !proxy.Answers(mask, triggers)
                || !proxy.Volume.Raycast(origin, direction, out float reach, out var normal)
                || reach > distance
            )
                continue;
            distance = reach;
            hit = new RaycastHit(proxy.Collider, origin + direction * reach, normal, reach);
        }
        return hit.Collider is not null;
    }

    public static ReadOnlySpan<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        int mask = Layers.All,
        bool triggers = false
    )
    {
        var found = Current.Overlaps;
        found.Clear();
        foreach (var proxy in Current.Along(center, center, radius))
            if (
                proxy.Answers(mask, triggers)
                && Proximity.Between(Convex.Sphere(radius, center), proxy.Volume).Gap <= 0
            )
                found.Add(proxy.Collider);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>All that a moving sphere touches, nearest first. What it overlaps at the start is at distance 0.</summary>
    public static ReadOnlySpan<RaycastHit> SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        int mask = Layers.All,
        bool triggers = false
    )
    {
        var found = Current.Hits;
        found.Clear();
        direction = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);
        foreach (var proxy in Current.Along(origin, origin + direction * distance, radius))
            if (
                proxy.Answers(mask, triggers)
                && Sweep(Convex.Sphere(radius, origin), direction, distance, proxy) is { } hit
            )
                found.Add(hit);
        var hits = CollectionsMarshal.AsSpan(found);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Advances the sphere to the plane that separates the two, again and again, which can never overshoot.</summary>
    private static RaycastHit? Sweep(Convex sphere, Vector3 direction, float distance, ColliderProxy target)
    {
        const float Touch = 1e-3f;
        for (float travelled = 0; travelled <= distance; )
        {
            var (point, normal, gap) = Proximity.Between(sphere, target.Volume);
            if (gap <= Touch)
                return new RaycastHit(target.Collider, point, -normal, travelled);
            float closing = Vector3.Dot(direction, normal);
            if (!(closing > 0))
                break;
            travelled += gap / closing;
            sphere.Position += direction * (gap / closing);
        }
        return null;
    }
}
