namespace Hullabaloo.Game.Core.Pools;

/// <summary>A pooled effect that sounds when it is taken out, and goes back on a timer.</summary>
public sealed class DestroyToPool : Component
{
    public float deathtimer = 3;

    /// <summary>The pool it returns to.</summary>
    public required string tags;
    public required AudioSource audioSource;

    protected override void OnEnable()
    {
        audioSource.PlayEffect();
        After(deathtimer, () => StageManager.Instance.poolerManager.EnQueueObject(tags, Node));
    }
}
