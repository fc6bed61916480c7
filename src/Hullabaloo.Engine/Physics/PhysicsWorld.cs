using System.Diagnostics;
using System.Runtime.InteropServices;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Hullabaloo.Engine.Physics;

/// <summary>
/// A world's 3D physics. The library lends its tree, its geometry tests and its solver; which colliders meet, and how, is
/// decided here, so that triggers, moving scenery and characters' feet all take one road. Only what stirs costs anything.
/// A run repeats exactly on one machine, and no more is promised.
/// </summary>
public sealed class PhysicsWorld : WorldSystem
{
    /// <summary>Covers what steering and the solver may still add to a body's speed after its neighbours were listed.</summary>
    private const float NeighbourMargin = 0.1f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<ColliderProxy> stirred = [];
    private readonly int[] ignoredLayers = new int[Layers.Count];
    private ProxyList found = new([]);
    private Tables? tables;
    private int lastId;

    /// <summary>All the time spent so far inside the physics library's step.</summary>
    public TimeSpan LibraryTime { get; private set; }

    internal Jitter2.World Solver => Live.Solver;
    internal List<Collider> Overlaps { get; } = [];
    internal List<RaycastHit> Hits { get; } = [];

    /// <summary>Every live collider, oldest first.</summary>
    internal IEnumerable<ColliderProxy> Proxies =>
        tables is null ? [] : tables.Tree.Proxies.Cast<ColliderProxy>().OrderBy(proxy => proxy.Id);

    private Tables Live => tables ??= new Tables();

    /// <summary>Colliders on these two layers neither meet nor trigger each other.</summary>
    public void IgnoreLayers(int first, int second)
    {
        ignoredLayers[first] |= 1 << second;
        ignoredLayers[second] |= 1 << first;
    }

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body) => bodies.Remove(body);

    internal void Add(ColliderProxy proxy)
    {
        proxy.Enter(this, ++lastId);
        Live.Tree.AddProxy(proxy, active: false);
        Stir(proxy);
    }

    internal void Remove(ColliderProxy proxy)
    {
        Live.Tree.RemoveProxy(proxy);
        proxy.Leave(Live.Solver);
    }

    internal void Reshape(ColliderProxy proxy)
    {
        proxy.Reshape();
        Refit(proxy);
        Stir(proxy);
    }

    internal void Stir(ColliderProxy proxy)
    {
        if (!proxy.IsStirred)
            stirred.Add(proxy);
        proxy.IsStirred = true;
    }

    /// <summary>The colliders whose bounds come within a margin of the box round two points, until the next such call.</summary>
    internal ReadOnlySpan<ColliderProxy> Along(Vector3 from, Vector3 to, float margin)
    {
        found.Items.Clear();
        if (tables is null)
            return [];
        var reach = new Vector3(margin);
        tables.Tree.Query(ref found, new JBoundingBox(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach));
        return CollectionsMarshal.AsSpan(found.Items);
    }

    protected internal override void BeginFrame()
    {
        // What the last queries found is read by then, and would otherwise keep a scene that has gone.
        found.Items.Clear();
        Overlaps.Clear();
        Hits.Clear();
        foreach (var proxy in stirred)
            if (proxy.Physics is not null)
                proxy.BeginFrame();
    }

    protected internal override void Simulate()
    {
        if (tables is not { Pairs: var pairs })
            return;
        pairs.BeginStep();
        foreach (var body in bodies)
            if (body.IsSimulated)
                body.BeginStep();
        FindPairs(pairs);
        Solve(pairs, tables.Solver);
        foreach (var body in bodies)
            if (body.IsSimulated)
                body.EndStep();
        SettleColliders();
        pairs.Report();
    }

    /// <summary>A scene that has gone and left nothing behind takes the tables with it, sized as they were to it.</summary>
    protected internal override void SceneChanged()
    {
        if (tables is not { IsEmpty: true })
            return;
        tables.Solver.Dispose();
        tables = null;
        stirred.Clear();
    }

    protected internal override void Shutdown() => tables?.Solver.Dispose();

    private static bool LimbLandsOn(ColliderProxy other) =>
        !other.IsDynamic && !other.Collider.IsTrigger && other.Collider.Body is not CharacterBody;

    private static bool IsInPlay(ColliderProxy proxy) =>
        proxy.IsDynamic || proxy.Collider is { Body: CharacterBody } or { Pushes: false };

    private bool MayMeet(ColliderProxy first, ColliderProxy second)
    {
        var (a, b) = (first.Collider, second.Collider);
        if (
            a == b
            || (a.Body == b.Body && a.Body is not null)
            || Layers.Includes(ignoredLayers[a.Node.Layer], b.Node.Layer)
        )
            return false;
        if ((a.IsBystander && IsInPlay(second)) || (b.IsBystander && IsInPlay(first)))
            return false;
        if (a.IsLimb || b.IsLimb)
            return LimbLandsOn(a.IsLimb ? second : first);
        return a.IsTrigger || b.IsTrigger ? first.CanMove || second.CanMove : first.IsDynamic || second.IsDynamic;
    }

    private void FindPairs(PairTable pairs)
    {
        float frame = Time.Scale / Time.FramesPerSecond;
        float framesAhead = Math.Clamp(1 - World.Current.StepFraction * Time.Step / frame, 0, 1);
        foreach (var proxy in stirred)
        {
            if (proxy.Physics is null)
                continue;
            proxy.BeginStep(framesAhead);
            Refit(proxy);
        }
        foreach (var proxy in stirred)
        {
            if (proxy.Physics is null)
                continue;
            foreach (var other in Along(proxy.WorldBoundingBox.Min, proxy.WorldBoundingBox.Max, NeighbourMargin))
                if (MayMeet(proxy, other))
                    pairs.Meet(proxy, other);
        }
        pairs.CloseUnseen();
    }

    private void Solve(PairTable pairs, Jitter2.World solver)
    {
        foreach (var pair in pairs.Fresh)
        {
            if (!pair.IsSolid)
                continue;
            pair.First.Character?.Feel(pair, pair.First, pair.Second);
            pair.Second.Character?.Feel(pair, pair.Second, pair.First);
        }
        foreach (var body in bodies)
            if (body.IsSimulated)
                body.Submit();
        foreach (var pair in pairs.Fresh)
            if (pair.IsSolid)
                pair.Constrain(solver, Time.Step);

        long start = Stopwatch.GetTimestamp();
        solver.Step(Time.Step, multiThread: false);
        LibraryTime += Stopwatch.GetElapsedTime(start);
    }

    private void SettleColliders()
    {
        int kept = 0;
        for (int i = 0; i < stirred.Count; i++)
        {
            var proxy = stirred[i];
            proxy.IsStirred = proxy.Physics is not null && proxy.EndStep();
            if (proxy.Physics is not null)
                Refit(proxy);
            if (proxy.IsStirred)
                stirred[kept++] = proxy;
        }
        stirred.RemoveRange(kept, stirred.Count - kept);
    }

    /// <summary>The tree holds roomier bounds than it was given, and need only hear of a collider that has left them.</summary>
    private void Refit(ColliderProxy proxy)
    {
        if (!Live.Tree.Nodes[proxy.NodePtr].ExpandedBox.Contains(proxy.WorldBoundingBox))
            Live.Tree.Update(proxy);
    }

    /// <summary>The library's tree and solver, and the pairs: they grow with the busiest scene and never shrink.</summary>
    private sealed class Tables
    {
        private readonly int bodiesWhenEmpty;

        public Tables()
        {
            Pairs = new PairTable(Solver);
            bodiesWhenEmpty = Solver.RigidBodies.Count;
        }

        public DynamicTree Tree { get; } = new(static (_, _) => false) { EnableAutomaticOptimization = false };
        public Jitter2.World Solver { get; } = new();
        public PairTable Pairs { get; }

        /// <summary>Bodies that are switched off stay in the solver, and may come back.</summary>
        public bool IsEmpty => Tree.Proxies.Count == 0 && Solver.RigidBodies.Count == bodiesWhenEmpty;
    }

    private readonly record struct ProxyList(List<ColliderProxy> Items) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => Items.Add((ColliderProxy)item);
    }
}
