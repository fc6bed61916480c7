namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>Brings a widget in each time it is shown.</summary>
public sealed class Entrance : Component
{
    private const float FadeSeconds = 0.18f;
    private const float PopSeconds = 0.35f;

    /// <summary>Not quite nothing, so that it takes presses from its first moment.</summary>
    private const float FirstOpacity = 0.01f;

    /// <summary>Springs up from nothing, where otherwise it fades in.</summary>
    public bool pops;

    public float delay;

    protected override void OnEnable()
    {
        Node.KillTweens();
        if (pops)
            Node.PopIn(PopSeconds).Delayed(delay);
        else
            Node.Get<Widget>()?.Set(widget => widget.Opacity = FirstOpacity).FadeTo(1, FadeSeconds).Delayed(delay);
    }
}
