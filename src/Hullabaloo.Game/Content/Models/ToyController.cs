using Hullabaloo.Engine.Animation;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The toy's states. Bools: Walk, Grounded, Grab, Fall (on a slide), Lose, Down (knocked over without a ragdoll).
/// Triggers: Jump, DoubleJump, Hit, Shoot, Mine, GetUp. Layer 2, of no weight at first, holds the launcher.
/// </summary>
public static class ToyController
{
    public static AnimatorController Shared { get; } = Build();

    /// <summary>The toy with a pose, or the losing clip, in place of its idle.</summary>
    public static AnimatorController Showing(AnimationClip clip) => Shared.WithClip(ToyClips.IdleName, clip);

    private static AnimatorController Build()
    {
        var controller = new AnimatorController();
        AddMovement(controller.Base);

        var carry = controller.AddLayer();
        carry.While("Grab", ToyClips.Carry, carry.State("Free"));
        controller.AddLayer(weight: 0).State(ToyClips.Aim);

        // An action has a layer to itself, so that nothing can cut it short before its event, which the rules wait for.
        foreach (
            var (trigger, clip) in new[] { ("Shoot", ToyClips.Shoot), ("Mine", ToyClips.Mine), ("Hit", ToyClips.Kick) }
        )
        {
            var action = controller.AddLayer();
            action.OneShot(trigger, clip, action.State("Ready"));
        }

        var key = controller.AddLayer();
        key.While("Walk", ToyClips.KeyWhirring, key.State(ToyClips.KeyTicking));
        return controller;
    }

    private static void AddMovement(AnimatorLayer layer)
    {
        var idle = layer.State("Idle", ToyClips.Idle);
        var air = layer.State(ToyClips.Air);
        var land = layer.State(ToyClips.Land);
        var down = layer.State(ToyClips.Down);
        var slide = layer.State(ToyClips.Slide);

        layer.FromAny(down, 0.05f).When("Down");
        layer.FromAny(slide).When("Fall").When("Down", false);
        var jump = layer.OneShot("Jump", ToyClips.Jump, air);
        layer.OneShot("DoubleJump", ToyClips.Flip, air);
        var getUp = layer.OneShot("GetUp", ToyClips.GetUp, idle);
        layer.While("Lose", ToyClips.Lose, idle);
        var run = layer.While("Walk", ToyClips.Run, idle);

        idle.To(air, 0.25f).When("Grounded", false);
        run.To(air, 0.25f).When("Grounded", false);
        jump.To(land, 0.05f).When("Grounded").After(0.7f);
        air.To(land, 0.05f).When("Grounded").After(0.3f);
        air.To(run).When("Grounded").When("Walk");
        air.To(idle).When("Grounded");
        land.To(run).When("Walk").After(0.3f);
        land.To(idle).AtEnd();
        slide.To(idle).When("Fall", false);
        down.To(getUp, 0.2f).When("Down", false);
        getUp.To(run).When("Walk").After(0.45f);
    }
}
