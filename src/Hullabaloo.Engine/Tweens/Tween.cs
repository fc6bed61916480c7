using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tweens;

public enum LoopType
{
    Restart,

    /// <summary>Every second pass plays backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A value changing over time. It belongs to a node, goes on while that is hidden and dies with it. It reads its
/// starting value when its delay is over. Two tweens of one value both run, and the later one shows.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private const double RoundingSlack = 1e-5;

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int passes = 1;
    private float delay;
    private double elapsed;
    private float shown = float.NaN;

    /// <param name="begin">Reads the starting state, and returns what shows a progress from 0 to 1.</param>
    public Tween(Node owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, Seconds, this.begin) = (owner, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }
    internal bool IsShake { get; init; }
    private float Seconds { get; }
    private float Span => delay + Seconds;

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, to, seconds, set);

    public static Tween Value(Node owner, Func<float> from, float to, float seconds, Action<float> set) =>
        new(
            owner,
            seconds,
            () =>
            {
                var start = from();
                return t => set(start * (1 - t) + to * t);
            }
        );

    public static Tween Value(Node owner, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(
            owner,
            seconds,
            () =>
            {
                var start = from();
                return t => set(start * (1 - t) + to * t);
            }
        );

    /// <summary>A link of a <see cref="Chain"/> in which nothing changes.</summary>
    public static Tween Pause(Node owner, float seconds) => new(owner, seconds, static () => static _ => { });

    /// <summary>Plays tweens one after another, each with its delay and ease, as one tween that can loop.</summary>
    public static Tween Chain(params Tween[] links)
    {
        var total = links.Sum(link => link.Span);
        foreach (var link in links)
            link.Kill();
        return new Tween(links[0].Owner, total, () => Seek).Eased(Ease.Linear);

        void Seek(float progress)
        {
            var time = progress * total;
            var start = total;
            for (var i = links.Length - 1; i >= 0; i--)
            {
                start -= links[i].Span;
                if (time < start + links[i].delay && links[i].apply is not null)
                    links[i].ShowIfNew(0);
            }
            start = 0;
            foreach (var link in links)
            {
                if (time >= start + link.delay)
                    link.ShowIfNew(progress >= 1 ? 1 : link.ease.At((time - start - link.delay) / link.Seconds));
                start += link.Span;
            }
        }
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Loop(int count = Forever, LoopType type = LoopType.Restart)
    {
        (passes, loopType) = (count, type);
        return this;
    }

    /// <summary>What to do when the last pass has ended; not done for a killed tween.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end of a tween that has one.</summary>
    public void Complete()
    {
        if (!IsRunning || passes == Forever)
            return;
        IsRunning = false;
        ShowPass(passes - 1, 1);
        completed?.Invoke();
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        var time = elapsed - delay;
        if (time < 0)
            return;
        if (passes != Forever && time >= (double)Seconds * passes - RoundingSlack)
            Complete();
        else
            ShowPass((int)(time / Seconds), (float)(time % Seconds / Seconds));
    }

    private void ShowPass(int pass, float t) =>
        Show(
            loopType switch
            {
                LoopType.Yoyo when pass % 2 == 1 => ease.At(1 - t),
                LoopType.Incremental => pass + ease.At(t),
                _ => ease.At(t),
            }
        );

    private void ShowIfNew(float progress)
    {
        if (progress != shown)
            Show(progress);
    }

    private void Show(float progress)
    {
        shown = progress;
        (apply ??= begin())(progress);
    }
}
