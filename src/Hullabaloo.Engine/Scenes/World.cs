using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Tweens;

namespace Hullabaloo.Engine.Scenes;

/// <summary>
/// One run of a game: its scenes, clock, luck and input. A process has one at a time, used from one thread.
/// It knows no wall clock: whoever hosts it calls <see cref="Tick"/> for every 1/60 s that should pass.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<WorldSystem> systems = [];
    private readonly List<Node> doomed = [];
    private double owedToPhysics;

    public World(long seed = 0)
    {
        Current?.Dispose();
        Current = this;
        Random = new RandomStream(seed);
    }

    public static World Current { get; private set; } = null!;

    public SceneLoader Scenes { get; } = new();
    public InputState Input { get; } = new();

    /// <summary>The calendar, in UTC. Tests move it.</summary>
    public Func<DateTime> Calendar { get; set; } = () => DateTime.UtcNow;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Whether the window fills the screen. The host sets it as it starts, and follows it when the game changes it.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Set when the game wants to end; the host then disposes of the world.</summary>
    public bool QuitRequested { get; set; }

    public bool InStep { get; private set; }
    public long StepCount { get; private set; }

    /// <summary>How far the game time has gone from the last physics step towards the next, 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(owedToPhysics / Time.Step, 0, 1);

    internal int FrameCount { get; private set; }
    internal double Now { get; private set; }
    internal float TimeScale { get; set; } = 1;
    internal RandomStream Random { get; }
    internal PhaseLists Phases { get; } = new();
    internal SequenceRunner Sequences { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public T Get<T>()
        where T : WorldSystem, new()
    {
        foreach (var system in systems)
            if (system is T match)
                return match;
        var made = new T();
        systems.Add(made);
        return made;
    }

    /// <summary>Runs one frame.</summary>
    public void Tick()
    {
        // Awaited work must go on inline, on this thread, whatever context the host runs in.
        var hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);

        FrameCount++;
        Now += TimeScale / (double)Time.FramesPerSecond;
        Input.BeginFrame();
        Notify(static system => system.BeginFrame());
        RunDueSteps();
        Phases.Run(Phase.Start);
        Phases.Run(Phase.Frame);
        Sequences.RunFrame();
        Tweens.Advance(Time.Delta);
        Phases.Run(Phase.Animate);
        Phases.Run(Phase.LateFrame);
        Sequences.RunEndOfFrame();
        Notify(static system => system.EndFrame());
        DestroyDoomed();
        Scenes.Advance();

        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    /// <summary>Runs the frames of that much game time.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Tick();
    }

    /// <summary>Destroys the scene, then what lived across scenes.</summary>
    public void Dispose()
    {
        if (Current != this)
            return;
        Scenes.DestroyAll();
        Notify(static system => system.Shutdown());
        systems.Clear();
    }

    internal void DestroyLater(Node node) => doomed.Add(node);

    internal void Notify(Action<WorldSystem> hook)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                hook(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void RunDueSteps()
    {
        const double roundingSlack = 1e-6;
        owedToPhysics += TimeScale / (double)Time.FramesPerSecond;
        while (owedToPhysics >= Time.Step - roundingSlack)
        {
            owedToPhysics -= Time.Step;
            StepCount++;
            InStep = true;
            Input.BeginStep();
            Phases.Run(Phase.Step);
            Notify(static system => system.Simulate());
            Sequences.RunStep();
            InStep = false;
        }
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
