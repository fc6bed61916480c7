namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A floor that sinks and surfaces in a rhythm of its own. Its heights are fixed: scale its parent to suit.</summary>
public sealed class MoveUpDown : Component
{
    public const float Top = 27.3f;
    public const float Bottom = -20;

    private const float SafeHeight = 27;

    /// <summary>Keeps the bots off while it is down.</summary>
    public required Node navCut;

    public void Active() =>
        Tween
            .Chain(
                Node.MoveLocalYTo(Bottom, 2).Delayed(Rng.Range(2, 5)),
                Node.MoveLocalYTo(Top, 2).Delayed(Rng.Range(2, 5))
            )
            .Loop(type: LoopType.Yoyo);

    protected override void OnFrame() => OptimizeTool.SetActive(navCut, Node.LocalPosition.Y < SafeHeight);
}
