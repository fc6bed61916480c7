namespace Hullabaloo.Game.Shell;

/// <summary>For a developer's screenshot camera: puts it at the world's origin, a hair's breadth along its gaze.</summary>
public sealed class SceenShot : Component
{
    private const float Speed = 2;

    protected override void OnCreate() => Node.Position = Node.Forward * Time.Delta * Speed;
}
