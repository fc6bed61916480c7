namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>The column of home buttons, which makes way for the wardrobe's tabs.</summary>
public sealed class LeftPanel : Component
{
    public const float ShownX = 305;
    private const float HiddenX = -440;
    private const float SlideSeconds = 0.5f;

    public required Widget rect;

    public void MoveIn() => rect.SlideXTo(ShownX, SlideSeconds);

    public void MoveOut() => rect.SlideXTo(HiddenX, SlideSeconds);
}

/// <summary>The profile bar. It is "in" when it is tucked away, and "out" when it shows.</summary>
public sealed class TopPanel : Component
{
    public const float ShownX = -543;
    private const float HiddenX = -1338;
    private const float SlideSeconds = 0.5f;

    public required Widget rect;

    public void MoveIn() => rect.SlideXTo(HiddenX, SlideSeconds);

    public void MoveOut() => rect.SlideXTo(ShownX, SlideSeconds);
}
