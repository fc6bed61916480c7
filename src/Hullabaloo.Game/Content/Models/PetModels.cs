using static Hullabaloo.Engine.Animation.Curve;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The pets, each about half a metre long. They answer to the bools "Run" and "Rest" and the trigger "Jump", whose
/// clip calls "OnGround" as it lands.
/// </summary>
public static partial class PetModels
{
    private const string Body = "Body";
    private const string Head = "Head";
    private const string Tail = "Tail";
    private const float IdleSeconds = 2.4f;

    /// <summary>In the order of their ids.</summary>
    public static Puppet[] All { get; } =
    [Puppy(), Duckling(), Jelly(), Crab(), Snail(), Whale(), Saucer(), Dragonling()];

    /// <summary>Breathes, looks about and wags; a pet adds its own fidgets.</summary>
    private static AnimationClip Idle() =>
        new AnimationClip("Idle", IdleSeconds, loops: true)
            .Stretch(Body, t => 1 + 0.03f * Wave(t, 1.2f))
            .Turn(Head, t => new(0, 14 * Wave(t, IdleSeconds), 9 * Wave(t, IdleSeconds, 0.2f)))
            .Turn(Tail, t => new(0, 22 * Wave(t, 0.4f), 0));

    private static AnimationClip Gait(float seconds) => new("Run", seconds, loops: true);

    /// <summary>Sinks down and dozes.</summary>
    private static AnimationClip Nap(float drop) =>
        new AnimationClip("Rest", 3, loops: true)
            .Move(Body, _ => new(0, -drop, 0))
            .Stretch(Body, t => 0.9f + 0.04f * Wave(t, 3))
            .Turn(Head, t => new(20 + 4 * Wave(t, 3), 0, 12));

    private static Puppet Pet(
        string name,
        AnimationClip idle,
        AnimationClip gait,
        AnimationClip nap,
        params Part[] parts
    )
    {
        const float airTime = 0.6f;
        var leap = new AnimationClip("Jump", airTime + 0.15f)
            .Stretch(
                Body,
                t => Smooth(t, (0, 0.7f), (0.12f, 1.3f), (0.4f, 1), (airTime, 1.1f), (0.67f, 0.75f), (0.75f, 1))
            )
            .Turn(
                Body,
                t =>
                    new(
                        Smooth(t, (0, 0f), (0.12f, -25), (0.5f, 20), (0.65f, 0)),
                        Smooth(t, (0.05f, 0f), (0.55f, 360)),
                        0
                    )
            )
            .Event(airTime, "OnGround");

        var controller = new AnimatorController();
        var standing = controller.Base.State(idle);
        var resting = controller.Base.While("Rest", nap, standing);
        controller.Base.While("Run", gait, standing).To(resting, 0.3f).When("Rest");
        controller.Base.OneShot("Jump", leap, standing);
        return new Puppet(name, controller, parts);
    }
}
