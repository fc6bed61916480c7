namespace Hullabaloo.Game.Shell;

/// <summary>A bar that fills with up to five gems.</summary>
public sealed class GemProcess : Component
{
    private const float Full = 5;

    public required Image fill;

    public void UpdateGem(float value) => fill.FillTo(value / Full, seconds: 0.2f).Eased(Ease.OutFlash);
}
