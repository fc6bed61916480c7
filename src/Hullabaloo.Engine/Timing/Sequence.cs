using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Timing;

/// <summary>Steps with waits between them, running on behalf of a component.</summary>
public sealed class Sequence
{
    private const double RoundingSlack = 1e-5;

    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private Wait wait;
    private double due;
    private int pausedInFrame;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.Generation;
        ended = !owner.Node.IsActive;
    }

    public bool IsRunning => !ended && generation == owner.Generation;

    public void Stop() => ended = true;

    internal static IEnumerable<Wait> Later(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>Goes on to the next wait if the present one is over at this moment of the frame.</summary>
    internal void Poll(WaitKind moment, bool first = false)
    {
        try
        {
            if (!IsRunning || !(first || IsDue(moment)))
                return;
            ended |= !steps.MoveNext();
            wait = steps.Current;
            due = Time.Now + wait.Duration - RoundingSlack;
            pausedInFrame = Time.FrameCount;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }
    }

    private bool IsDue(WaitKind moment) =>
        wait.Kind is WaitKind.Step or WaitKind.EndOfFrame
            ? wait.Kind == moment
            : moment == WaitKind.Seconds
                && Time.FrameCount > pausedInFrame
                && (wait.Condition?.Invoke() ?? Time.Now >= due);
}
