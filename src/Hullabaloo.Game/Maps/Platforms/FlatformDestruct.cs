namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A raft that a bomb can sink, with whoever stands on it.</summary>
public sealed class FlatformDestruct : Component
{
    /// <summary>Kinematic until it is broken.</summary>
    public required RigidBody flatform;

    /// <summary>Keeps the bots off the hole that it leaves.</summary>
    public required Node namvCut;
    public bool isDestroy;

    public void OnDestruct()
    {
        if (isDestroy)
            return;
        isDestroy = true;
        OptimizeTool.SetActive(namvCut, true);
        flatform.IsKinematic = false;
        After(3, SetDeactive);
    }

    public void SetDeactive() => OptimizeTool.SetActive(flatform.Node, false);
}
