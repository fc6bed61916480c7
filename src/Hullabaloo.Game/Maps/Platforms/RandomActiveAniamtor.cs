namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Switches an animator on after up to four seconds, so that props that share a clip are out of step.</summary>
public sealed class RandomActiveAniamtor : Component
{
    public required Animator animator;
    public float ramdomTime;

    public IEnumerable<Wait> OnActive()
    {
        yield return Wait.Seconds(ramdomTime = Rng.Range(0, 5));
        animator.Enabled = true;
    }

    protected override void OnCreate() => Run(OnActive());
}
