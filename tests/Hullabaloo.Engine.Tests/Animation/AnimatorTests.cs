/*
 * Drives an Animator by hand, in steps of a sixtieth of a second, and reads the result from the
 * positions of two nodes or from the events fired. Root holds the animator, Arm hangs from it and
 * Leg from Arm, and clips find them by name. Most clips come from Hold, which keeps one node at a
 * constant offset, so that expected poses are simple sums.
 */
using Hullabaloo.Engine.Animation;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private readonly World world = new(1);
    private readonly Node root = new("Root");
    private readonly Node arm;
    private readonly Node leg;

    public AnimatorTests()
    {
        arm = root.AddChild("Arm");
        leg = arm.AddChild("Leg");
        // A rest position other than zero shows that clips add to it: an offset of (1, 0, 0) puts
        // the arm at (1, 1, 0).
        arm.LocalPosition = Vector3.UnitY;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_bool_fades_to_its_state_and_back_to_the_rest_pose_without_a_jump()
    {
        var animator = Attach(AnimatorController.While("Reach", Hold("Reach", "Arm", 1)));
        var last = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            // On for frames 0 to 3 and 7 to 19, off otherwise, so that the first fades are
            // interrupted half-way. A step above 0.25 would be a jump.
            animator.SetBool("Reach", frame is < 4 or (> 6 and < 20));
            animator.Advance(Frame);
            Assert.InRange(arm.LocalPosition.X - last, -0.25f, 0.25f);
            last = arm.LocalPosition.X;
            if (frame == 19)
                Assert.Equal(new Vector3(1, 1, 0), arm.LocalPosition);
        }
        Assert.Equal(Vector3.UnitY, arm.LocalPosition);
    }

    /// <summary>
    /// In 1.7 s a looping clip of 0.5 s passes its start at 0, 0.5, 1 and 1.5 s, and the 0.4 mark
    /// at 0.4, 0.9 and 1.4 s. An event at the very end of a clip that does not loop still fires.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(true, 0f, 4)]
    [InlineData(true, 0.4f, 3)]
    public void An_event_fires_once_each_time_play_passes_it(bool loops, float at, int expected)
    {
        var fired = 0;
        var clip = new AnimationClip("Beat", 0.5f, loops).Event(at, "Tick");
        Play(Attach(AnimatorController.Playing(clip)).On("Tick", () => fired++), 1.7f);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_and_can_restart_it()
    {
        var fired = 0;
        var punch = Hold("Punch", "Arm", 1).Event(0.1f, "Hit");
        var animator = Attach(AnimatorController.OnTrigger("Punch", punch)).On("Hit", () => fired++);
        animator.SetTrigger("Punch");
        Play(animator, 0.5f);
        // The punch lasts 1 s, so this trigger arrives half-way through it and must start it over,
        // firing Hit a second time.
        animator.SetTrigger("Punch");
        Play(animator, 3);
        Assert.Equal((2, "Idle"), (fired, animator.CurrentState()));
    }

    [Fact]
    public void A_layer_covers_only_what_it_has_tracks_for_by_its_weight()
    {
        var controller = AnimatorController.Playing(Hold("Walk", "Arm", 2).Move("Leg", _ => Vector3.UnitZ));
        controller.AddLayer(weight: 0).State(Hold("Aim", "Arm", 4));
        var animator = Attach(controller);
        animator.SetLayerWeight(1, 0.5f);
        animator.Advance(Frame);
        // Half-way from the base layer's 2 to the upper layer's 4 is 3. Aim has no track for the
        // leg, which keeps its 1 from Walk.
        Assert.Equal((3, 1), (arm.LocalPosition.X, leg.LocalPosition.Z));
    }

    [Fact]
    public void An_override_replaces_a_clip_and_leaves_nothing_behind()
    {
        var normal = AnimatorController.Playing(Hold("Idle", "Arm", 1));
        var animator = Attach(normal.WithClip("Idle", Hold("Dance", "Leg", 5)));
        animator.Advance(Frame);
        Assert.Equal((0, 5), (arm.LocalPosition.X, leg.LocalPosition.X));
        animator.Controller = normal;
        animator.Advance(Frame);
        // The leg returns to rest although Idle has no track for it, and the arm's 1 shows that
        // WithClip left the first controller unchanged.
        Assert.Equal((1, 0), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void Play_starts_part_way_through_a_full_turn_and_steady_play_allocates_nothing()
    {
        var spin = new AnimationClip("Spin", 2, loops: true).Turn("Arm", time => new Vector3(0, 180 * time, 0));
        var animator = Attach(AnimatorController.Playing(spin.Event(1, "Half")));
        // The start is a fraction of the clip: 0.75 of 2 s is 1.5 s, or 270 degrees, which turns
        // forward from +Z to -X. Advancing by 0 applies the pose without moving on.
        animator.Play("Spin", 0, 0.75f);
        animator.Advance(0);
        Assert.InRange(Vector3.Distance(arm.Forward, -Vector3.UnitX), 0, 1e-4f);

        // A full turn first, past the event and the loop, keeps one-time allocations out of the
        // measurement.
        Play(animator, 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(animator, 4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AnimationClip Hold(string name, string target, float x) =>
        new AnimationClip(name, 1).Move(target, _ => new Vector3(x, 0, 0));

    private Animator Attach(AnimatorController controller) => root.Add(new Animator { Controller = controller });

    private static void Play(Animator animator, float seconds)
    {
        for (var frame = 0; frame < seconds / Frame; frame++)
            animator.Advance(Frame);
    }
}
