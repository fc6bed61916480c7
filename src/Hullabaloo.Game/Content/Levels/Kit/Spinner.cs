namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Keeps a piece of scenery turning about its own axes.</summary>
public sealed class Spinner : Component
{
    public required Vector3 DegreesASecond { get; init; }

    protected override void OnFrame() => Node.Rotate(DegreesASecond * Time.Delta);
}
