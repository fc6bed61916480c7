namespace Hullabaloo.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
}

/// <summary>Something a pointer did. Positions are pixels from the lower left corner of the window.</summary>
/// <param name="Id">A touch's number from 0 up, or <see cref="Mouse"/>.</param>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    public const int Mouse = -1;
}
