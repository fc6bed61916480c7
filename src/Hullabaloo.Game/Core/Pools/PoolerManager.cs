namespace Hullabaloo.Game.Core.Pools;

/// <summary>Hands out ready-made objects by tag. Pools never grow, and a change of scene brings everything back.</summary>
public sealed class PoolerManager : Component
{
    public const string GrenadeBullet = "GrenadeBullet";
    public const string ExplodeFx = "ExplodeFx";

    public required List<Pool> listPool;
    public Dictionary<string, Queue<Node>> poolDic = [];

    private readonly Dictionary<Node, string> handedOut = [];

    public void Inits()
    {
        poolDic = listPool.ToDictionary(
            pool => pool.tag,
            pool => new Queue<Node>(Enumerable.Range(0, pool.size).Select(_ => Node.Adopt(pool.prefab().Hidden())))
        );
    }

    /// <summary>Nothing, when all of that kind are out.</summary>
    public Node? SpawnFormPool(string tag, Vector3 position)
    {
        if (!poolDic[tag].TryDequeue(out var spawned))
        {
            Log.Info(tag + "Overload");
            return null;
        }
        handedOut[spawned] = tag;
        spawned.Position = position;
        OptimizeTool.SetActive(spawned, true);
        return spawned;
    }

    /// <summary>An object that is queued already stays where it is.</summary>
    public void EnQueueObject(string tag, Node objectToDestroy)
    {
        if (poolDic[tag].Contains(objectToDestroy))
            return;
        handedOut.Remove(objectToDestroy);
        poolDic[tag].Enqueue(objectToDestroy);
        OptimizeTool.SetActive(objectToDestroy, false);
    }

    protected override void OnEnable() => World.Current.Scenes.Leaving += RecallAll;

    protected override void OnDisable() => World.Current.Scenes.Leaving -= RecallAll;

    private void RecallAll()
    {
        foreach (var (stray, tag) in handedOut.ToArray())
            EnQueueObject(tag, stray);
    }
}

public sealed record Pool(string tag, Template prefab, int size);
