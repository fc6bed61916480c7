namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Starts an animation part of the way through, so that props that share it are out of step.</summary>
public sealed class SetOffsetAnimation : Component
{
    public required Animator anim;

    /// <summary>A share of the clip.</summary>
    public required float offsetAnim;

    /// <summary>The state to play.</summary>
    public required string titleAnim;
    public float animSpeed = 1;

    protected override void OnStart()
    {
        anim.Speed = animSpeed;
        anim.Play(titleAnim, 0, offsetAnim);
    }
}
