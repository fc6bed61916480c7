namespace Hullabaloo.Engine.Timing;

internal enum WaitKind
{
    Seconds,
    Until,
    Step,
    EndOfFrame,
}

/// <summary>What a sequence yields to pause. Waits for time or a condition last at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => Seconds(0);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait Step => new(WaitKind.Step);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Until another sequence has ended.</summary>
    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
