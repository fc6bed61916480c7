using Hullabaloo.Engine.Scenes;
using Solver = Jitter2.World;

namespace Hullabaloo.Engine.Physics;

/// <summary>The colliders that are near each other, and the news of their touches.</summary>
internal sealed class PairTable(Solver solver)
{
    private readonly Dictionary<long, Pair> byKey = [];
    private readonly List<Pair> open = [],
        closed = [],
        changed = [];
    private readonly Stack<Pair> spare = [];
    private int step;

    /// <summary>The pairs measured in this step.</summary>
    public List<Pair> Fresh { get; } = [];

    public void BeginStep()
    {
        step++;
        Fresh.Clear();
        CloseWhere(static (pair, _) => !pair.IsCurrent);
    }

    public void Meet(ColliderProxy first, ColliderProxy second)
    {
        if (first.Id > second.Id)
            (first, second) = (second, first);
        if (!byKey.TryGetValue(Pair.KeyOf(first, second), out var pair))
        {
            pair = spare.TryPop(out var used) ? used : new Pair();
            pair.Open(first, second);
            byKey.Add(Pair.KeyOf(first, second), pair);
            open.Add(pair);
        }
        else if (pair.Seen == step)
            return;
        pair.Seen = step;
        pair.Measure();
        Fresh.Add(pair);
        if (pair.IsTouching() != pair.IsReported)
            changed.Add(pair);
    }

    /// <summary>A pair of which neither side stirred was not looked for, and stays as it is.</summary>
    public void CloseUnseen() =>
        CloseWhere(static (pair, step) => pair.Seen != step && (pair.First.IsStirred || pair.Second.IsStirred));

    /// <summary>Tells the ends, then the beginnings. What an earlier listener has switched off begins nothing.</summary>
    public void Report()
    {
        foreach (var pair in closed)
            if (pair.IsReported)
                Tell(pair);
        for (int i = changed.Count - 1; i >= 0; i--)
        {
            if (!changed[i].IsReported)
                continue;
            Tell(changed[i]);
            changed.RemoveAt(i);
        }
        foreach (var pair in changed)
            if (pair.IsCurrent)
                Tell(pair);
        changed.Clear();
        foreach (var pair in closed)
        {
            pair.Forget();
            spare.Push(pair);
        }
        closed.Clear();
    }

    private static void Tell(Pair pair)
    {
        pair.IsReported = !pair.IsReported;
        var (first, second) = (pair.First.Collider, pair.Second.Collider);
        if (first.IsLimb || second.IsLimb)
            return;
        var (point, normal, _) = pair.Proximity;
        Tell(pair, first, new Contact(second, point, -normal));
        Tell(pair, second, new Contact(first, point, normal));
    }

    private static void Tell(Pair pair, Collider own, Contact contact)
    {
        own.Node.Tell((pair, contact), Deliver);
        if (!own.IsTrigger && own.Body is { } body && body.Node != own.Node)
            body.Node.Tell((pair, contact), Deliver);
    }

    private static void Deliver(Component listener, (Pair, Contact) news)
    {
        var (pair, contact) = news;
        if (pair is { IsTrigger: true, IsReported: true })
            listener.OnTriggerEnter(contact.Collider);
        else if (pair.IsTrigger)
            listener.OnTriggerExit(contact.Collider);
        else if (pair.IsReported)
            listener.OnContact(contact);
        else
            listener.OnContactEnd(contact);
    }

    private void CloseWhere(Func<Pair, int, bool> isOver)
    {
        int kept = 0;
        for (int i = 0; i < open.Count; i++)
        {
            var pair = open[i];
            if (!isOver(pair, step))
            {
                open[kept++] = pair;
                continue;
            }
            pair.Release(solver);
            byKey.Remove(Pair.KeyOf(pair.First, pair.Second));
            closed.Add(pair);
            if (pair is { IsReported: true, IsTrigger: false })
            {
                pair.First.Collider.Body?.Wake();
                pair.Second.Collider.Body?.Wake();
            }
        }
        open.RemoveRange(kept, open.Count - kept);
    }
}
