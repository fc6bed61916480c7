using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Scenes;

/// <summary>One piece of a node's behaviour. An exception in any callback is logged, and the frame goes on.</summary>
public abstract partial class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It stops the callbacks, not the sequences.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                RefreshEnabled();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Sequences started in an earlier generation are over.</summary>
    internal int Generation { get; private set; }

    /// <summary>The phase lists that hold this component, and so must not be given it again.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Runs a sequence up to its first wait. It ends for good when the node is deactivated.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => World.Current.Sequences.Start(this, steps);

    public Sequence After(float seconds, Action action) => Run(Sequence.Later(Wait.Seconds(seconds), action));

    /// <summary>Acts once a condition holds, looking once a frame.</summary>
    public Sequence When(Func<bool> condition, Action action) => Run(Sequence.Later(Wait.Until(condition), action));

    public void StopSequences() => Generation++;

    /// <summary>Await this to go on in the next frame, on the main thread; never, if the node is gone by then.</summary>
    protected NextFrame NextFrame() => new(Node);

    /// <summary>Lets asynchronous work run unawaited; its failure goes to the log.</summary>
    protected static async void Launch(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Once, the first time the node is active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes live, after every <see cref="OnCreate"/> of the same activation.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step's simulation.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after the sequences and the tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Each frame, when everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || !Node.IsActive)
            return;
        created = true;
        Guard(static component => component.OnCreate());
    }

    internal void RefreshEnabled()
    {
        var live = enabled && created && Node.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            World.Current.Phases.Add(this, started);
            Guard(static component => component.OnEnable());
        }
        else
            Guard(static component => component.OnDisable());
    }

    internal void Destroy()
    {
        if (created)
            Guard(static component => component.OnDestroy());
    }

    internal void Call(Phase phase)
    {
        switch (phase)
        {
            case Phase.Start when !started:
                started = true;
                World.Current.Phases.Add(this, started);
                OnStart();
                break;
            case Phase.Step:
                OnStep();
                break;
            case Phase.Frame:
                OnFrame();
                break;
            case Phase.Animate:
                OnAnimate();
                break;
            case Phase.LateFrame:
                OnLateFrame();
                break;
        }
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
