using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Hullabaloo.Engine.Physics2D;

/// <summary>
/// A small 2D physics world for the colliders under its node, in that node's space: the panel it is on can slide, pop in or be
/// scaled without disturbing it. Sizes are in canvas units; velocities and impulses in metres, of 100 units each.
/// </summary>
public sealed class Space2D : Component
{
    public const float UnitsPerMetre = 100;

    private readonly List<(Collider2D, Collider2D)> inside = [],
        wereInside = [];

    internal Solver Solver { get; } = new();
    internal List<Collider2D> Colliders { get; } = [];
    internal List<RigidBody2D> Bodies { get; } = [];

    internal static Space2D Around(Node node) =>
        node.GetInParent<Space2D>()
        ?? throw new InvalidOperationException($"{node.Path} lies in no {nameof(Space2D)}.");

    internal void Simulate()
    {
        foreach (var body in Bodies)
            body.BeginStep();
        foreach (var collider in Colliders)
            collider.BeginStep();
        Solver.Step(Time.Step);
        foreach (var body in Bodies)
            body.EndStep();
        FindOverlaps();
        Report(wereInside, inside, isEntry: false);
        Report(inside, wereInside, isEntry: true);
    }

    protected override void OnEnable() => World.Current.Get<Spaces>().Live.Add(this);

    protected override void OnDisable() => World.Current.Get<Spaces>().Live.Remove(this);

    private static void Report(
        List<(Collider2D, Collider2D)> pairs,
        List<(Collider2D, Collider2D)> except,
        bool isEntry
    )
    {
        foreach (var (first, second) in pairs)
        {
            if (except.Contains((first, second)) || except.Contains((second, first)))
                continue;
            Tell(first.Node, second, isEntry);
            Tell(second.Node, first, isEntry);
        }
    }

    private static void Tell(Node node, Collider2D other, bool isEntry) =>
        node.Tell(
            (other, isEntry),
            static (listener, news) =>
            {
                if (news.isEntry)
                    listener.OnTriggerEnter2D(news.other);
                else
                    listener.OnTriggerExit2D(news.other);
            }
        );

    /// <summary>A prize game has only a few triggers, so each simply tries every collider.</summary>
    private void FindOverlaps()
    {
        wereInside.Clear();
        wereInside.AddRange(inside);
        inside.Clear();
        for (int i = 0; i < Colliders.Count; i++)
        {
            if (!Colliders[i].IsTrigger)
                continue;
            for (int j = 0; j < Colliders.Count; j++)
                if ((j > i || !Colliders[j].IsTrigger) && Colliders[i].Triggers(Colliders[j]))
                    inside.Add((Colliders[i], Colliders[j]));
        }
    }

    private sealed class Spaces : WorldSystem
    {
        public List<Space2D> Live { get; } = [];

        protected internal override void Simulate()
        {
            for (int i = 0; i < Live.Count; i++)
                Live[i].Simulate();
        }
    }
}
