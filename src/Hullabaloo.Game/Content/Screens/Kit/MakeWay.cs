namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>Fades widgets out for as long as a panel needs their room.</summary>
public sealed class MakeWay : Component
{
    private const float FadeSeconds = 0.15f;

    public required Widget[] widgets;
    public required Func<bool> isNeeded;

    protected override void OnAnimate()
    {
        var step = (isNeeded() ? -1 : 1) * Time.Delta / FadeSeconds;
        foreach (var widget in widgets)
            widget.Opacity = Math.Clamp(widget.Opacity + step, 0, 1);
    }
}
