namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A cloud that drifts across the sky and back.</summary>
public sealed class MoveClound : Component
{
    protected override void OnStart() => Node.MoveLocalXTo(-83, 300).Loop(type: LoopType.Yoyo);
}
