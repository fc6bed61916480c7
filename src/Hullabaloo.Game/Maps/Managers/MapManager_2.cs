namespace Hullabaloo.Game.Maps.Managers;

public sealed class MapManager_2 : Component
{
    public required FlatformDestruct[] flatformList;

    /// <summary>A raft that is still afloat, if there is any.</summary>
    public Node? GetRandomNotes()
    {
        if (Array.TrueForAll(flatformList, static raft => raft.isDestroy))
            return null;
        while (true)
            if (Rng.Pick(flatformList) is { isDestroy: false } raft)
                return raft.Node;
    }
}
