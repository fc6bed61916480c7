/*
 * Wraps a World for the physics tests, with helpers to place things and to advance by exact
 * physics steps. It listens to the log from construction to disposal, and any message in between
 * fails the test, so a Yard has to be disposed for that check to happen.
 */
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tests.Physics;

/// <summary>A world to put floors and bodies in, run a physics step at a time.</summary>
internal sealed class Yard : IDisposable
{
    private readonly List<string> log = [];

    public Yard(long seed = 1)
    {
        World = new World(seed);
        Log.Written += Note;
    }

    public World World { get; }

    public Node Place(Vector3 position, string name = "") => World.Scenes.Root.AddChild(name, position);

    /// <summary>A box on the ground layer, by the middle of its top.</summary>
    public BoxCollider Floor(Vector3 top, float width = 60, float length = 60, float depth = 1, Vector3 euler = default)
    {
        var node = Place(top, "floor");
        (node.Layer, node.LocalEuler) = (Layers.Ground, euler);
        // The box hangs half its depth below the node, so the node marks the top and a tilt turns
        // about that point.
        return node.Add(new BoxCollider { Size = new(width, depth, length), Center = new(0, -depth / 2, 0) });
    }

    public CharacterBody Character(Vector3 feet = default) => CharacterBody.AddTo(Place(feet, "character"));

    public void Step(int steps = 1, Action? before = null)
    {
        for (; steps > 0; steps--)
        {
            before?.Invoke();
            // A tick may pass without a physics step, so ticks repeat until the count moves; the
            // action runs once per step, not per tick.
            for (long count = World.StepCount; World.StepCount == count; )
                World.Tick();
        }
    }

    public void Dispose()
    {
        // The world goes first so that messages from its disposal still count, and the handler is
        // removed before Fail throws.
        World.Dispose();
        Log.Written -= Note;
        if (log.Count > 0)
            Assert.Fail(log[0]);
    }

    private void Note(LogLevel level, string message) => log.Add(message);
}
