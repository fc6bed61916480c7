/*
 * Holds the toy's movements as clips, each created once and built from functions of time or keyed
 * poses for the bones named in ToyBones. Pair drives a right limb and its mirrored left one, and
 * Tumble turns the whole toy about its middle. In looping clips the wave periods divide the clip's
 * length, so the last pose meets the first. Kick, Shoot and Mine also raise named events, timed to
 * the pose in which the action happens. Carry, Aim and the key clips pose only a few bones and say
 * nothing about the others.
 */
using Hullabaloo.Engine.Animation;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Posing;
using static Hullabaloo.Game.Content.Models.ToyBones;

namespace Hullabaloo.Game.Content.Models;

/// <summary>How the toy moves in play. A hanging limb swings forwards by negative X, and a right arm rises by positive Z.</summary>
public static class ToyClips
{
    /// <summary>The clip that poses and the losing clip stand in for.</summary>
    public const string IdleName = "Player_IdleReMake";

    /// <summary>
    /// Seconds for a full run cycle of two steps. Run takes half of it for whatever happens once a
    /// step and for the delay of the left limbs, so the pace can be changed here alone.
    /// </summary>
    private const float Stride = 0.44f;
    private static readonly Vector3 Rest = default;

    /// <summary>
    /// Lowering the hips by 0.115 and swinging the legs about 84 degrees forwards seats the toy on
    /// the ground. The delay of 0.3 is half the limbs' period, so left and right move in turn.
    /// Scaling the cloud by 1 / 0.01 = 100 brings it from its folded size to full size; without
    /// that track RainCloud draws nothing.
    /// </summary>
    public static AnimationClip Lose { get; } =
        new AnimationClip("Lose", 2.4f, loops: true)
            .Move(Hips, _ => new(0, -0.115f, 0))
            .Pair("Leg", t => new(-84 + 7 * Wave(t, 0.6f), 20, 0), 0.3f)
            .Turn(Chest, t => new(7 + 2.5f * Wave(t, 0.3f), 0, 0))
            .Turn(Head, t => new(18, 14 * Wave(t, 2.4f), 4 * Wave(t, 2.4f)))
            .Pair("Arm", t => new(-112 + 6 * Wave(t, 0.6f), 0, -22), 0.3f)
            .Pair("Forearm", t => new(-28, 0, -14 + 12 * Wave(t, 0.6f)), 0.3f)
            .Scale(RainCloud.NodeName, _ => new(1 / RainCloud.FoldedScale))
            .Move(RainCloud.NodeName, t => new(0.04f * Wave(t, 2.4f), 0.015f * Wave(t, 1.2f), 0))
            .Stretch(Root, t => 0.97f + 0.02f * Wave(t, 0.3f));

    /// <summary>
    /// Lags grow outwards, from chest to head to hat and from arm to forearm, so that the outer
    /// parts trail behind. The head looks to one side at 2 s, to the other at 3.3 s, and is back at
    /// 0 by 4.5 s, ready for the loop.
    /// </summary>
    internal static AnimationClip Idle { get; } =
        new AnimationClip(IdleName, 6, loops: true)
            .Stretch(Root, t => 1 + 0.018f * Wave(t, 1.5f))
            .Turn(Chest, t => new(0, 4 * Wave(t, 6), 2 * Wave(t, 3)))
            .Turn(
                Head,
                t =>
                    new(
                        -3 + 2 * Wave(t, 1.5f, 0.2f),
                        Smooth(t, (1.6f, 0f), (2, 20), (2.8f, 20), (3.3f, -16), (4.1f, -16), (4.5f, 0)),
                        4 * Wave(t, 3, 0.15f)
                    )
            )
            .Turn(Hat, t => new(0, 0, 2 * Wave(t, 3, 0.3f)))
            .Pair("Arm", t => new(0, 0, -6 + 5 * Wave(t, 1.5f, 0.15f)))
            .Pair("Forearm", t => new(-16, 0, -6 + 5 * Wave(t, 1.5f, 0.3f)))
            .Turn(Tail, t => new(0, 16 * Wave(t, 1.5f), 0));

    /// <summary>
    /// Half a stride of delay sets left against right, and arm against leg: where the wave is 1,
    /// the right leg is at -12 - 58 = -70, forwards, while the right arm is at 58, backwards. Hips,
    /// chest and head turn against one another, adding up to about -11 + 22 - 9 = 2 degrees, so the
    /// face stays ahead while the trunk twists.
    /// </summary>
    internal static AnimationClip Run { get; } =
        new AnimationClip("Run", Stride, loops: true)
            .Move(Root, t => new(0, 0.065f * Hop(t, Stride / 2), 0))
            .Stretch(Root, t => 1 + 0.05f * Wave(t, Stride / 2, 0.22f))
            .Turn(Hips, t => new(9, -11 * Wave(t, Stride), 4 * Wave(t, Stride, 0.25f)))
            .Turn(Chest, t => new(3, 22 * Wave(t, Stride), 0))
            .Turn(Head, t => new(-9 + 3 * Wave(t, Stride / 2, 0.4f), -9 * Wave(t, Stride), -7 * Wave(t, Stride, 0.4f)))
            .Turn(Hat, t => new(-3 + 4 * Wave(t, Stride / 2, 0.6f), 0, 0))
            .Pair("Leg", t => new(-12 - 58 * Wave(t, Stride), 0, 3), Stride / 2)
            .Pair("Shin", t => new(30 + 34 * Wave(t, Stride, 0.68f), 0, 0), Stride / 2)
            .Pair("Arm", t => new(58 * Wave(t, Stride), 0, 12), Stride / 2)
            .Pair("Forearm", t => new(-42 + 22 * Wave(t, Stride, 0.1f), 0, -8), Stride / 2)
            .Turn(Tail, t => new(10 * Wave(t, Stride / 2, 0.5f), 26 * Wave(t, Stride, 0.2f), 0));

    /// <summary>
    /// Starts already squashed to 0.72, so the jump needs no wind-up that would delay it. The legs
    /// are keyed one by one because they take different poses, which Pair cannot give. The arms end
    /// at 66, near the 60 about which Air swings them.
    /// </summary>
    internal static AnimationClip Jump { get; } =
        new AnimationClip("Jump", 0.42f)
            .Stretch(Root, t => Smooth(t, (0, 0.72f), (0.1f, 1.22f), (0.42f, 1)))
            .Turn(Chest, (0, new(14, 0, 0)), (0.14f, new(-8, 10, 0)))
            .Turn(Head, (0, new(8, 0, 0)), (0.16f, new(-10, -8, 0)))
            .Turn(Hat, (0, Rest), (0.14f, new(-9, 0, 0)), (0.42f, new(4, 0, 0)))
            .Pair("Arm", (0, new(45, 0, 0)), (0.15f, new(-10, 0, 80)), (0.42f, new(0, 0, 66)))
            .Turn(LegL, (0, Rest), (0.22f, new(-62, 0, -4)))
            .Turn(ShinL, (0, Rest), (0.22f, new(55, 0, 0)))
            .Turn(LegR, (0, Rest), (0.18f, new(30, 0, 6)))
            .Turn(ShinR, (0, Rest), (0.26f, new(35, 0, 0)))
            .Turn(Tail, (0, Rest), (0.15f, new(-30, 0, 0)));

    /// <summary>
    /// The sine makes the turn fast at first and slow at the end: halfway through, at 0.23 s, it
    /// has already done about 255 of its 360 degrees. It must end on a whole turn to leave the toy
    /// upright. The limbs stay tucked from 0.1 s to about 0.3 s.
    /// </summary>
    internal static AnimationClip Flip { get; } =
        new AnimationClip("Flip", 0.46f)
            .Tumble(t => new(360 * MathF.Sin(t / 0.46f * MathF.PI / 2), 0, 0), _ => 0)
            .Turn(Chest, (0, Rest), (0.1f, new(24, 0, 0)), (0.3f, new(24, 0, 0)), (0.46f, Rest))
            .Pair("Leg", (0, Rest), (0.1f, new(-85, 0, 8)), (0.3f, new(-85, 0, 8)), (0.46f, new(-10, 0, 10)))
            .Pair("Shin", (0, Rest), (0.1f, new(75, 0, 0)), (0.3f, new(75, 0, 0)), (0.46f, Rest))
            .Pair(
                "Arm",
                (0, new(0, 0, 60)),
                (0.1f, new(-55, 0, -10)),
                (0.28f, new(-55, 0, -10)),
                (0.46f, new(0, 0, 65))
            );

    /// <summary>
    /// A delay of 0.2, half the loop, makes the limbs flail in turn instead of together.
    /// </summary>
    internal static AnimationClip Air { get; } =
        new AnimationClip("Air", 0.4f, loops: true)
            .Stretch(Root, _ => 1.04f)
            .Turn(Head, t => new(7, 0, 3 * Wave(t, 0.4f)))
            .Pair("Arm", t => new(20 * Wave(t, 0.4f, 0.25f), 0, 60 + 16 * Wave(t, 0.4f)), 0.2f)
            .Pair("Forearm", t => new(0, 0, 20 * Wave(t, 0.4f, 0.2f)), 0.2f)
            .Pair("Leg", t => new(-12 + 30 * Wave(t, 0.4f), 0, 10), 0.2f)
            .Pair("Shin", t => new(25 + 20 * Wave(t, 0.4f, 0.2f), 0, 0), 0.2f)
            .Turn(Tail, _ => new(25, 0, 0));

    /// <summary>
    /// Begins partly squashed, sinks to 0.72, overshoots to 1.07 and settles at 1. The arms start
    /// raised at 45, as if still in the air, and all tracks end at rest.
    /// </summary>
    internal static AnimationClip Land { get; } =
        new AnimationClip("Land", 0.28f)
            .Stretch(Root, t => Smooth(t, (0, 0.85f), (0.06f, 0.72f), (0.19f, 1.07f), (0.28f, 1)))
            .Turn(Head, (0, Rest), (0.09f, new(12, 0, 0)), (0.28f, Rest))
            .Turn(Hat, (0, Rest), (0.12f, new(8, 0, 0)), (0.28f, Rest))
            .Pair("Arm", (0, new(0, 0, 45)), (0.14f, new(0, 0, -10)), (0.28f, Rest));

    /// <summary>Riding a slide, seated, with both arms in the air.</summary>
    internal static AnimationClip Slide { get; } =
        new AnimationClip("Slide", 1, loops: true)
            .Move(Hips, _ => new(0, -0.11f, 0))
            .Turn(Hips, t => new(-20, 0, 8 * Wave(t, 1)))
            .Turn(Head, t => new(10, 0, -6 * Wave(t, 1, 0.15f)))
            .Pair("Leg", t => new(-74 + 9 * Wave(t, 0.5f), 16, 0), 0.25f)
            .Pair("Arm", t => new(0, -15, 72 + 12 * Wave(t, 0.5f)), 0.25f);

    /// <summary>Flat on its face: the key leaves no room to lie on the back.</summary>
    internal static AnimationClip Down { get; } =
        new AnimationClip("Down", 0.5f)
            .Tumble(
                t => new(Smooth(t, (0, 0f), (0.24f, 86), (0.36f, 72), (0.5f, 80)), 0, 0),
                t => Smooth(t, (0, 0f), (0.08f, 0.08f), (0.24f, -0.37f), (0.36f, -0.28f), (0.5f, -0.35f))
            )
            .Pair("Arm", (0, Rest), (0.2f, new(0, 0, 75)), (0.5f, new(0, -25, 55)))
            .Pair("Leg", (0, Rest), (0.3f, new(50, 0, 18)), (0.5f, new(8, 0, 18)));

    /// <summary>
    /// The little hop lasts from 0.08 to 0.36 s, and the squash to 0.88 at 0.38 s answers its
    /// landing. The head shakes three times, under a hop that fades the shake in and out.
    /// </summary>
    internal static AnimationClip GetUp { get; } =
        new AnimationClip("GetUp", 0.6f)
            .Move(Root, (0.08f, Rest), (0.22f, new(0, 0.14f, 0)), (0.36f, Rest))
            .Stretch(Root, t => Smooth(t, (0, 0.75f), (0.18f, 1.15f), (0.38f, 0.88f), (0.55f, 1)))
            .Turn(Chest, (0, new(35, 0, 0)), (0.22f, new(-8, 0, 0)), (0.4f, Rest))
            .Turn(Head, t => new(0, 26 * Wave(t, 0.2f) * Hop(t, 0.6f), 0))
            .Pair("Arm", (0, new(-50, 0, 0)), (0.22f, new(0, 0, 60)), (0.5f, Rest));

    /// <summary>
    /// "OnHit" falls at 0.18 s together with the peak of the kick: hips furthest forward, leg at
    /// -80 and shin swollen to 1.7. Retiming the blow means moving all these keys with the event.
    /// The hips' tilt of -24 adds to the leg, which so reaches about -104, while the left leg turns
    /// back by 42 to make up for that tilt.
    /// </summary>
    internal static AnimationClip Kick { get; } =
        new AnimationClip("Kick", 0.5f)
            .Move(
                Hips,
                (0, Rest),
                (0.1f, new(0, -0.02f, -0.05f)),
                (0.18f, new(0, 0.07f, 0.17f)),
                (0.3f, new(0, 0.05f, 0.15f)),
                (0.5f, Rest)
            )
            .Turn(
                Hips,
                (0, Rest),
                (0.1f, new(14, 24, 0)),
                (0.18f, new(-24, -20, 0)),
                (0.3f, new(-20, -18, 0)),
                (0.5f, Rest)
            )
            .Turn(Head, (0, Rest), (0.1f, new(-8, -18, 0)), (0.2f, new(16, 14, 0)), (0.5f, Rest))
            .Turn(
                LegR,
                (0, Rest),
                (0.1f, new(55, 0, 8)),
                (0.18f, new(-80, 18, 0)),
                (0.3f, new(-76, 18, 0)),
                (0.5f, Rest)
            )
            .Turn(ShinR, (0, Rest), (0.11f, new(70, 0, 0)), (0.19f, Rest))
            .Scale(ShinR, (0.1f, Vector3.One), (0.18f, new(1.7f)), (0.3f, new(1.5f)), (0.45f, Vector3.One))
            .Turn(LegL, (0, Rest), (0.1f, new(-14, 0, 0)), (0.18f, new(42, 0, 0)), (0.3f, new(38, 0, 0)), (0.5f, Rest))
            .Pair("Arm", (0, Rest), (0.1f, new(-45, 0, 0)), (0.2f, new(30, 0, 55)), (0.5f, Rest))
            .Event(0.18f, "OnHit");

    /// <summary>
    /// The arm is held at -80, almost level, from 0.1 to 0.15 s, so that the event at 0.13 s finds
    /// it steady. The recoil to -118 and the chest's jerk start only afterwards.
    /// </summary>
    internal static AnimationClip Shoot { get; } =
        new AnimationClip("Shoot", 0.5f)
            .Turn(
                ArmR,
                (0, new(-40, 0, 0)),
                (0.1f, new(-80, 0, 0)),
                (0.15f, new(-80, 0, 0)),
                (0.21f, new(-118, 0, 8)),
                (0.42f, new(-80, 0, 0))
            )
            .Turn(ForearmR, _ => Rest)
            .Turn(Chest, (0.14f, Rest), (0.21f, new(-14, 12, 0)), (0.45f, Rest))
            .Event(0.13f, "OnShootEvent");

    /// <summary>
    /// The arm is raised until 0.28 s and slammed down by 0.4 s, when the event is raised. The
    /// squash to 0.85 follows at 0.42 s, and the arm springs back a little at 0.47 s.
    /// </summary>
    internal static AnimationClip Mine { get; } =
        new AnimationClip("Mine", 0.75f)
            .Turn(
                ArmR,
                (0, Rest),
                (0.28f, new(-150, 0, 15)),
                (0.4f, new(-45, 0, -25)),
                (0.47f, new(-62, 0, -20)),
                (0.75f, Rest)
            )
            .Turn(ForearmR, (0, Rest), (0.28f, new(-25, 0, 0)), (0.4f, new(25, 0, 0)), (0.75f, Rest))
            .Turn(
                Chest,
                (0, Rest),
                (0.28f, new(-18, 28, 0)),
                (0.4f, new(26, -24, 0)),
                (0.52f, new(20, -20, 0)),
                (0.75f, Rest)
            )
            .Stretch(Root, t => Smooth(t, (0, 1f), (0.28f, 1.12f), (0.42f, 0.85f), (0.65f, 1)))
            .Event(0.4f, "EventMine");

    /// <summary>Held aloft on the left hand, where the camera behind can see it past the head.</summary>
    internal static AnimationClip Carry { get; } =
        new AnimationClip("Carry", 1)
            .Turn(ArmL, _ => new(0, 8, -62))
            .Turn(ForearmL, _ => new(0, 0, -32))
            .Scale(ArmL, _ => new(1.25f));

    /// <summary>Holds the trunk square, so that the launcher points the same way at every step.</summary>
    internal static AnimationClip Aim { get; } =
        new AnimationClip("Aim", 1)
            .Turn(Hips, _ => Rest)
            .Turn(Chest, _ => Rest)
            .Turn(ArmR, _ => new(-48, 0, 4))
            .Turn(ForearmR, _ => new(-20, 0, 0));

    /// <summary>
    /// 90 degrees a second for 4 s is one full turn, so the loop has no seam. The wave of 0.5 s
    /// makes the key hurry and linger eight times on the way, which gives the ticking.
    /// </summary>
    internal static AnimationClip KeyTicking { get; } =
        new AnimationClip("Key ticking", 4, loops: true).Turn(ToyBones.Key, t => new(0, 0, 90 * t - 6 * Wave(t, 0.5f)));

    /// <summary>
    /// 400 degrees a second for 0.9 s is again exactly 360; change speed and length together, or
    /// the key jumps at each loop.
    /// </summary>
    internal static AnimationClip KeyWhirring { get; } =
        new AnimationClip("Key whirring", 0.9f, loops: true).Turn(ToyBones.Key, t => new(0, 0, 400 * t));
}
