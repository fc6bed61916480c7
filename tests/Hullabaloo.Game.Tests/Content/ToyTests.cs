/*
 * Checks the toy figure's animation events and poses, and how long a costume's meshes live. The
 * constructor builds one toy in a fresh world for each test; a test sets triggers on its animator
 * and ticks the world until the events have come. The costume test needs no world and works with
 * the garbage collector instead.
 */
using System.Runtime.CompilerServices;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Content.Models;

namespace Hullabaloo.Game.Tests.Content;

public sealed class ToyTests : IDisposable
{
    private readonly World world = new(1);
    private readonly ToyRig toy;

    public ToyTests() => toy = ToyModel.Build(world.Scenes.Root);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Hit", "OnHit")]
    [InlineData("Shoot", "OnShootEvent")]
    [InlineData("Mine", "EventMine")]
    public void An_action_reaches_its_event_whatever_else_the_toy_is_told(string trigger, string eventName)
    {
        var fired = 0;
        toy.Animator.On(eventName, () => fired++).SetTrigger(trigger);
        // Its own trigger is left out, since a second one could rightly fire the event again. The
        // others come one frame apart, while the action is still under way.
        foreach (var other in new[] { "Jump", "Hit", "Shoot", "Mine", "DoubleJump", "Down" }.Except([trigger]))
        {
            world.Tick();
            toy.Animator.SetTrigger(other);
        }
        Play(60);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void The_kick_lands_half_a_metre_ahead()
    {
        var foot = Vector3.Zero;
        // The foot is read at the moment of the event, not after the swing.
        toy.Animator.On("OnHit", () => foot = toy.Foot.Position).SetTrigger("Hit");
        Play(30);
        Assert.InRange(Vector3.Distance(foot, new(0, 0.5f, 0.5f)), 0, 0.15f);
    }

    [Fact]
    public void The_launcher_points_ahead_and_up_all_through_a_run()
    {
        toy.Animator.SetLayerWeight(2, 1);
        toy.Animator.SetBool("Walk", true);
        for (var frame = 0; frame < 40; frame++)
        {
            world.Tick();
            // The direction is 35 degrees up: sine 0.574, cosine 0.819. It is checked in every
            // frame, so that the run's swing cannot show through even briefly.
            Assert.InRange(Vector3.Distance(toy.Launcher.Right, new(0, 0.574f, 0.819f)), 0, 0.01f);
        }
    }

    [Fact]
    public void A_costume_keeps_its_shapes_while_worn_and_lets_them_go_after()
    {
        var costume = new Costume("plain", 0xFFE0C0A0, 0xFF4060C0);
        var (shapes, fine) = Wear(costume);
        Collect();
        // The fine mesh is still held here, so what must have gone is the set of levels around it;
        // asking again then builds a new mesh.
        Assert.False(shapes.TryGetTarget(out _));
        Assert.NotSame(fine, costume.Meshes.At(0));
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the levels stays behind in the caller's
    /// frame, which would keep them from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<MeshLevels>, Mesh) Wear(Costume costume)
    {
        var worn = costume.Meshes;
        var fine = worn.At(0);
        Collect();
        Assert.Same(fine, costume.Meshes.At(0));
        return (new(worn), fine);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            world.Tick();
    }
}
