namespace Hullabaloo.Game.Maps.Hazards;

/// <summary>A wall of six pushers, of which one strikes every three seconds while the round runs.</summary>
public sealed class PushBackPlatformer : Component
{
    public required Animator[] animators;

    public IEnumerable<Wait> OnActive()
    {
        yield return GameManager.RoundStart;
        while (GameManager.Instance.isGameStart)
        {
            yield return Wait.Seconds(3);
            Rng.Pick(animators).SetTrigger("Active");
        }
    }

    protected override void OnStart() => Run(OnActive());
}
