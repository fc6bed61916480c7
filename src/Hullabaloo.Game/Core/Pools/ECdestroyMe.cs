namespace Hullabaloo.Game.Core.Pools;

/// <summary>An effect that sounds when it is shown, and hides itself on a timer.</summary>
public sealed class ECdestroyMe : Component
{
    public float deathtimer = 10;
    public required AudioSource audioSource;

    protected override void OnEnable()
    {
        audioSource.PlayEffect();
        After(deathtimer, () => OptimizeTool.SetActive(Node, false));
    }
}
