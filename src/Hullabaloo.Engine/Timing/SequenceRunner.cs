using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Timing;

/// <summary>Resumes sequences and awaited steps, in the order they began.</summary>
internal sealed class SequenceRunner
{
    private readonly List<Sequence> running = [];
    private readonly Queue<(int Frame, Node Owner, Action Resume)> awaiting = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequence.Poll(default, first: true);
        if (sequence.IsRunning)
            running.Add(sequence);
        return sequence;
    }

    public void ResumeNextFrame(Node owner, Action resume) => awaiting.Enqueue((Time.FrameCount, owner, resume));

    public void RunStep() => Poll(WaitKind.Step);

    public void RunFrame()
    {
        while (awaiting.TryPeek(out var next) && next.Frame < Time.FrameCount)
        {
            awaiting.Dequeue();
            if (!next.Owner.IsDestroyed)
                next.Resume();
        }
        Poll(WaitKind.Seconds);
    }

    public void RunEndOfFrame()
    {
        Poll(WaitKind.EndOfFrame);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void Poll(WaitKind moment)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Poll(moment);
    }
}
