/*
 * Shows one map's picture and number, and each frame compares its screen point with the view given
 * to OnInit to grow or shrink.
 */
namespace Hullabaloo.Game.Match;

/// <summary>A tile of the roulette, which swells while it is in the window.</summary>
public sealed class MapContent : Component
{
    private const float SwollenScale = 1.2f;
    private const float ScaleStep = 0.1f;

    public required Image avatar;
    public required Label idMapText;
    public required Widget uiElement;
    public int mapId;
    public Widget? viewInternal;

    public void OnInit(int id, Sprite? sprite, Widget view)
    {
        (mapId, viewInternal) = (id, view);
        avatar.Sprite = sprite ?? avatar.Sprite;
        idMapText.Text = $"{id + 1:00}";
    }

    protected override void OnFrame()
    {
        // Without a view the tile counts as outside. The step is per frame, so growing from 1 to
        // 1.2 takes two frames.
        var step = viewInternal?.Contains(uiElement.ScreenPoint) == true ? ScaleStep : -ScaleStep;
        var scale = Math.Clamp(Node.LocalScale.X + step, 1, SwollenScale);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
