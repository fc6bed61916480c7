/*
 * Makes the eight looping dances once, when the class is first used, as clips whose curves are
 * functions of time or lists of keys. ToyController.Showing can put such a clip in place of the
 * idle. Each curve must end as it began or the loop jumps, so the periods given to Wave, Snap and
 * Hop divide the clip's length, and full spins end on a multiple of 360 degrees.
 */
using Hullabaloo.Engine.Animation;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Posing;
using static Hullabaloo.Game.Content.Models.ToyBones;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The victory dances of the catalogue.</summary>
public static class ToyPoses
{
    /// <summary>In the order of their ids, each with the moment at which it is photographed.</summary>
    public static (AnimationClip Clip, float BestMoment)[] All { get; } =
    [
        (Hello(), 0.15f),
        (Hooray(), 0.42f),
        (Disco(), 0.75f),
        (Pirouette(), 0.06f),
        (Strongman(), 0.6f),
        (Somersault(), 0.6f),
        (Hover(), 0.7f),
        (Headspin(), 0.04f),
    ];

    /// <summary>
    /// The right arm waves four times in the 1.8 seconds (0.45 each) while chest and head sway
    /// twice (0.9). The forearm's wave is offset from the arm's so that the hand trails.
    /// </summary>
    private static AnimationClip Hello() =>
        new AnimationClip("Hello", 1.8f, loops: true)
            .Stretch(Root, t => 1 + 0.03f * Wave(t, 0.45f))
            .Turn(Chest, t => new(0, 0, 10 + 3 * Wave(t, 0.9f)))
            .Turn(Head, t => new(-4, 0, 9 + 4 * Wave(t, 0.9f, 0.2f)))
            .Turn(ArmR, t => new(0, -20, 72 + 12 * Wave(t, 0.45f)))
            .Scale(ArmR, _ => new(1.25f))
            .Turn(ForearmR, t => new(0, 0, 18 + 28 * Wave(t, 0.45f, 0.12f)))
            .Turn(ForearmL, _ => new(-10, 0, 70))
            .Turn(LegR, _ => new(-14, 15, 14))
            .Turn(Tail, t => new(0, 25 * Wave(t, 0.45f), 0));

    /// <summary>
    /// The hop fills 0.16 to 0.68, hence its length of 0.52, and the guard keeps the toy grounded
    /// outside it. The squash to 0.76 comes before take-off, and the legs are widest at 0.42,
    /// midway through the hop and the moment photographed.
    /// </summary>
    private static AnimationClip Hooray() =>
        new AnimationClip("Hooray", 0.8f, loops: true)
            .Move(Root, t => new(0, t is > 0.16f and < 0.68f ? 0.3f * Hop(t - 0.16f, 0.52f) : 0, 0))
            .Stretch(
                Root,
                t => Smooth(t, (0, 0.85f), (0.1f, 0.76f), (0.24f, 1.18f), (0.44f, 1), (0.66f, 1.08f), (0.8f, 0.85f))
            )
            .Turn(Head, (0, new(8, 0, 0)), (0.4f, new(-14, 0, 0)), (0.8f, new(8, 0, 0)))
            .Pair(
                "Arm",
                (0.08f, new(15, 0, -10)),
                (0.32f, new(0, -12, 82)),
                (0.56f, new(0, -12, 78)),
                (0.8f, new(15, 0, -10))
            )
            .Pair("Leg", (0.18f, default), (0.42f, new(-12, 0, 44)), (0.68f, default));

    /// <summary>
    /// Everything follows one Snap with a period of a second, while the hips bob four times. Snap
    /// runs from -1 to 1, so 0.5 + Snap / 2 carries the arm from the low pose to the high one. The
    /// final 0.5 is half a period and sets the legs against each other.
    /// </summary>
    private static AnimationClip Disco() =>
        new AnimationClip("Disco", 1, loops: true)
            .Move(Hips, t => new(-0.04f * Snap(t, 1), 0.015f * Hop(t, 0.25f), 0))
            .Turn(Hips, t => new(0, -12 * Snap(t, 1), 12 * Snap(t, 1)))
            .Turn(Head, t => new(-10 * Snap(t, 1), 20 * Snap(t, 1), 6 * Snap(t, 1)))
            .Turn(ArmR, t => Vector3.Lerp(new(-50, 0, -60), new(0, -18, 84), 0.5f + Snap(t, 1) / 2))
            .Scale(ArmR, t => new(1.2f + 0.2f * Snap(t, 1)))
            .Turn(ArmL, _ => new(10, 0, -14))
            .Turn(ForearmL, _ => new(0, 0, 90))
            .Pair("Leg", t => new(0, 12, 14 - 6 * Snap(t, 1)), 0.5f);

    /// <summary>
    /// Two whole turns between 0.5 and 1.8 bring the toy back to face the same way. The left leg's
    /// -10 and -22 nearly cancel the hips' 10 and 24, which keeps the standing leg upright.
    /// </summary>
    private static AnimationClip Pirouette() =>
        new AnimationClip("Pirouette", 2, loops: true)
            .Turn(Root, t => new(0, Smooth(t, (0.5f, 0f), (1.8f, 720)), 0))
            .Move(Root, t => new(0, 0.05f + 0.02f * Wave(t, 1), 0))
            .Turn(Hips, _ => new(10, 0, 24))
            .Turn(Head, _ => new(-16, 0, -14))
            .Turn(LegL, _ => new(-10, 0, -22))
            .Turn(ShinL, _ => new(40, 0, 0))
            .Turn(LegR, t => new(20, 0, 66 + 6 * Wave(t, 1)))
            .Turn(ShinR, _ => new(35, 0, 0))
            .Pair("Arm", t => new(0, 0, 58 + 12 * Wave(t, 1)))
            .Pair("Forearm", t => new(0, 0, 18 * Wave(t, 1, 0.2f)));

    /// <summary>
    /// The chest turns once per loop while the arms flex twice. Forearm bend and arm size share the
    /// same Snap arguments, so the muscle swells as the elbow closes. Shins at -30 undo most of the
    /// legs' 32, leaving them nearly upright below bent knees.
    /// </summary>
    private static AnimationClip Strongman() =>
        new AnimationClip("Strongman", 2.4f, loops: true)
            .Move(Hips, _ => new(0, -0.025f, 0))
            .Turn(Chest, t => new(-8, 16 * Snap(t, 2.4f), 0))
            .Turn(Head, t => new(-4, 16 * Snap(t, 2.4f, 0.03f), 0))
            .Pair("Leg", _ => new(0, 20, 32))
            .Pair("Shin", _ => new(0, 0, -30))
            .Pair("Arm", _ => new(0, -14, 42))
            .Pair("Forearm", t => new(0, 0, 58 + 22 * Snap(t, 1.2f, 0.2f)))
            .Scale(ArmR, t => new(1.5f + 0.2f * Snap(t, 1.2f, 0.2f)))
            .Scale(ArmL, t => new(1.5f + 0.2f * Snap(t, 1.2f, 0.2f)));

    /// <summary>
    /// The sideways turn, 0.38 to 1.08, lies inside the hop, 0.35 to 1.1, so the toy leaves the
    /// floor before it rolls and is upright again before it lands. The squashes at 0.28 and 1.17
    /// are the crouch and the landing; keep them outside the hop if the times move.
    /// </summary>
    private static AnimationClip Somersault() =>
        new AnimationClip("Somersault", 1.9f, loops: true)
            .Tumble(
                t => new(0, 0, Smooth(t, (0.38f, 0f), (1.08f, 360))),
                t => t is > 0.35f and < 1.1f ? 0.42f * Hop(t - 0.35f, 0.75f) : 0
            )
            .Stretch(
                Root,
                t =>
                    Smooth(
                        t,
                        (0, 1f),
                        (0.28f, 0.72f),
                        (0.42f, 1.15f),
                        (0.6f, 1),
                        (1.08f, 1),
                        (1.17f, 0.76f),
                        (1.36f, 1.06f),
                        (1.5f, 1)
                    )
            )
            .Pair("Leg", (0.38f, default), (0.6f, new(0, 0, 42)), (0.85f, new(0, 0, 42)), (1.08f, default))
            .Pair(
                "Arm",
                (0, default),
                (0.28f, new(45, 0, -10)),
                (0.5f, new(0, 0, 60)),
                (1.15f, new(0, 0, 30)),
                (1.35f, new(0, -15, 80)),
                (1.7f, new(0, -15, 78)),
                (1.9f, default)
            );

    /// <summary>
    /// The height swings by 0.07 about 0.12, so the toy stays at least 0.05 up. The legs are folded
    /// in front and only the arms, head and root drift.
    /// </summary>
    private static AnimationClip Hover() =>
        new AnimationClip("Hover", 3, loops: true)
            .Move(Root, t => new(0, 0.12f + 0.07f * Wave(t, 3), 0))
            .Turn(Root, t => new(0, 14 * Wave(t, 3, 0.25f), 3 * Wave(t, 1.5f)))
            .Turn(Head, t => new(-6 + 3 * Wave(t, 3, 0.2f), 0, 0))
            .Pair("Leg", _ => new(-80, 48, 0))
            .Pair("Shin", _ => new(0, 0, -95))
            .Pair("Arm", t => new(-20, 0, 6 + 5 * Wave(t, 3, 0.2f)))
            .Pair("Forearm", _ => new(-20, 0, 65));

    /// <summary>
    /// 480 degrees a second for 1.5 seconds is 720, two whole turns, so a new length needs a new
    /// speed. A roll of 166 rather than 180 leaves a lean of 14 degrees. The last arguments, 0.75
    /// and 0.375, are half of their waves' periods, so left and right limbs move in opposition.
    /// </summary>
    private static AnimationClip Headspin() =>
        new AnimationClip("Headspin", 1.5f, loops: true)
            .Tumble(t => new(0, 480 * t, 166), _ => -0.05f)
            .Turn(Chest, t => new(7 * Wave(t, 0.75f), 0, -12))
            .Pair("Leg", t => new(42 * Wave(t, 1.5f, 0.8f), 0, 38), 0.75f)
            .Pair("Shin", _ => new(45, 0, 0))
            .Pair("Arm", _ => new(0, 0, 45))
            .Pair("Forearm", t => new(0, 0, 40 * Wave(t, 0.75f, 0.8f)), 0.375f);
}
