namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Travels on for ever.</summary>
public sealed class MoveForward : Component
{
    /// <summary>The step of each frame, along its own axes.</summary>
    public required Vector3 movePos;

    protected override void OnFrame() => Node.Position += movePos.Turned(Node.Rotation);
}
