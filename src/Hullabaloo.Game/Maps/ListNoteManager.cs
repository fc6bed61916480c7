namespace Hullabaloo.Game.Maps;

/// <summary>A set of waypoints that belong together.</summary>
public sealed class ListNoteManager : Component
{
    public required Node[] noteTransform;

    public Node GetRandomNote() => Rng.Pick(noteTransform);
}
