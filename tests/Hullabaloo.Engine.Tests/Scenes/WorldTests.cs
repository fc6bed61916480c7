/*
 * Drives a World by hand and checks the order of component callbacks, scene switches, input seen
 * by frames and steps, drawn motion and reparenting. The tests put nodes under the scene root,
 * tick or run the world, then compare what was recorded. Probe writes its callbacks into the list
 * it is given, while Doing hands frame and step callbacks on to delegates. xUnit makes a new
 * instance for each test, so the call list starts empty.
 */
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Tests.Scenes;

public sealed class WorldTests
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Create is held back for the hidden node until it is first shown; hiding and showing it again
    /// repeats enable but not create. SetActive runs these callbacks at once, and as no tick
    /// follows, the expected text has no start for c.
    /// </summary>
    [Fact]
    public void AllAreCreatedBeforeAnyIsEnabledAndAHiddenOneWaitsUntilItIsShown()
    {
        using var world = new World();
        Node hidden = null!;
        world.Scenes.Register(
            0,
            "scene",
            root =>
            {
                root.AddChild("a").Add(new Probe(calls));
                root.AddChild("b").Add(new Probe(calls));
                (hidden = root.AddChild("c").Hidden()).Add(new Probe(calls));
            }
        );
        world.Scenes.Load(0);
        world.Tick();
        world.Tick();
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);

        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, c create, c enable, c disable, c enable",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void AHeldBackSceneLeavesTheOldOneRunningAndThenTakesAllButThePersistentAway()
    {
        using var world = new World();
        var (old, kept) = (world.Scenes.Root.AddChild("old"), world.Scenes.Root.AddChild("kept"));
        kept.KeepAcrossScenes();
        world.Scenes.Register(1, "next", root => root.AddChild("new"));
        var load = world.Scenes.LoadAsync(1);
        // While held back, a full second only brings the load to Built and the old node stays
        // active. Once allowed, a single tick makes the switch.
        load.AllowActivation = false;
        world.Run(1);
        Assert.Equal((SceneLoad.Built, true), (load.Progress, old.IsActive));

        load.AllowActivation = true;
        world.Tick();
        Assert.Equal((1, true, true), (world.Scenes.ActiveIndex, old.IsDestroyed, kept.IsActive));
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        using var world = new World();
        world.Scenes.Root.Add(new Doing { EachFrame = () => throw new InvalidOperationException("broken") });
        world.Scenes.Root.Add(new Doing { EachFrame = () => calls.Add("next") });
        // The event is static, so the handler has to come off again; otherwise later log lines
        // would still land in this list.
        Log.Written += Note;
        world.Tick();
        Log.Written -= Note;

        Assert.Collection(calls, error => Assert.Contains("broken", error), call => Assert.Equal("next", call));

        void Note(LogLevel level, string message) => calls.Add(message);
    }

    [Fact]
    public void EveryPressIsSeenByExactlyOneFrameAndOneStep()
    {
        using var world = new World();
        var (frames, steps) = (0, 0);
        world.Scenes.Root.Add(
            new Doing
            {
                EachFrame = () => frames += Controls.WentDown(Key.Space) ? 1 : 0,
                EachStep = () => steps += Controls.WentDown(Key.Space) ? 1 : 0,
            }
        );
        world.Tick();

        // Seven frames apart, the presses fall on every phase of five steps in six frames.
        for (var frame = 0; frame < 84; frame++)
        {
            // The key is up again before the tick, so a press must outlive its release to be seen.
            // Presses at frames 0, 7, up to 77 make 12.
            if (frame % 7 == 0)
                world.Input.Press(Key.Space);
            world.Input.Release(Key.Space);
            world.Tick();
        }
        Assert.Equal((12, 12), (frames, steps));
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnMovingEvenlyInFrames()
    {
        using var world = new World();
        var mover = world.Scenes.Root.AddChild("mover");
        var rider = mover.AddChild("rider", Vector3.UnitY);
        mover.Add(new Doing { EachStep = () => mover.Position += Vector3.UnitZ * 6 * Time.Step });
        world.Run(0.2f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = rider.DrawPosition.Z;
            world.Tick();
            // Five steps in six frames give 0.6 per six frames: 0.12 a step, but 0.1 a frame. An
            // unsmoothed position would advance by 0.12 or by nothing.
            Assert.Equal(0.1f, rider.DrawPosition.Z - before, 0.001f);
        }
    }

    [Fact]
    public void AReparentedNodeStaysWhereItWas()
    {
        using var world = new World();
        var table = world.Scenes.Root.AddChild("table", new(3, 1, 0));
        (table.LocalEuler, table.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        var cup = world.Scenes.Root.AddChild("cup", new(5, 1, 0));
        // The cup is 2 along X from the table. Undoing the quarter turn makes that 2 along Z, and
        // dividing by the table's scale of 2 gives UnitZ.
        cup.SetParent(table);

        Assert.True(Vector3.Distance(Vector3.UnitZ, cup.LocalPosition) < 1e-5f, $"{cup.LocalPosition}");
        Assert.True(Vector3.Distance(Vector3.UnitZ, cup.Forward) < 1e-5f);
        Assert.Equal(Vector3.One, cup.Scale);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Node.Name} create");

        protected override void OnEnable() => calls.Add($"{Node.Name} enable");

        protected override void OnStart() => calls.Add($"{Node.Name} start");

        protected override void OnDisable() => calls.Add($"{Node.Name} disable");
    }
}

/// <summary>
/// Lets a test supply its work as delegates; one left null does nothing.
/// </summary>
internal sealed class Doing : Component
{
    public Action? EachFrame { get; init; }
    public Action? EachStep { get; init; }

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnStep() => EachStep?.Invoke();
}
