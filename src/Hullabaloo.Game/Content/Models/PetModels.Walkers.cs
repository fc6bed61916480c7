/*
 * Models and animates the puppy, duckling, jelly, crab and snail, which stand at height 0. Each of
 * their methods passes Pet three clips and the parts that those clips move by name, while Axle and
 * CrabLeg supply geometry that is repeated within one pet. A part that is moved with Pair is
 * listed once, with an R after its name, and a part moved with Turn has the plain name: the puppy
 * has "FrontR" where the duckling has "Front". Lists put a parent ahead of the parts that hang on
 * it. Run clips differ in length, so the periods inside each are chosen to fit it.
 */
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Enamel;
using static Hullabaloo.Game.Content.Models.Posing;

namespace Hullabaloo.Game.Content.Models;

// The pets that go on the ground.
public static partial class PetModels
{
    /// <summary>
    /// One stride lasts 0.36 seconds: the body hops once, the front and back legs swing in opposite
    /// directions, and the tail wags twice at 0.18. The ears swing around 35 degrees by 30, so they
    /// stay lifted between 5 and 65. At rest the front legs turn by -80 and the back ones by 80,
    /// which lays them out ahead and behind; without that they would go through the floor as the
    /// body sinks. The drop of 0.07 matches the shirt's underside, 0.17 - 0.101 = 0.069. The
    /// shirt's radius is 0.006 more than the body's, so the coat does not show through it.
    /// </summary>
    private static Puppet Puppy() =>
        Pet(
            "Puppy",
            Idle().Pair("Ear", t => new(0, 0, 6 * Wave(t, 0.6f))),
            Gait(0.36f)
                .Move(Body, t => new(0, 0.06f * Hop(t, 0.36f), 0))
                .Turn(Body, t => new(-12 * Wave(t, 0.36f), 0, 0))
                .Pair("Front", t => new(-55 * Wave(t, 0.36f, 0.1f), 0, 0), 0.03f)
                .Pair("Back", t => new(55 * Wave(t, 0.36f, 0.1f), 0, 0), 0.03f)
                .Pair("Ear", t => new(25, 0, 35 + 30 * Wave(t, 0.36f, 0.5f)))
                .Turn(Tail, t => new(0, 0, 30 * Wave(t, 0.18f))),
            Nap(0.07f).Pair("Front", _ => new(-80, 0, 0)).Pair("Back", _ => new(80, 0, 0)),
            new(
                Body,
                null,
                default,
                m =>
                    m.Paint(Tan)
                        .Capsule(new(0, 0.17f, -0.13f), new(0, 0.17f, 0.07f), 0.095f)
                        .Paint(Teal, Pattern.Stripes(Color.Hex(Snow), 0.03f, Vector3.UnitZ))
                        .Cylinder(new(0, 0.17f, -0.09f), new(0, 0.17f, 0.08f), 0.101f)
            ),
            new(
                Head,
                Body,
                new(0, 0.24f, 0.1f),
                m =>
                    m.Paint(Tan)
                        .Ellipsoid(new(0, 0.33f, 0.14f), new(0.135f, 0.12f, 0.12f))
                        .Paint(Cream)
                        .Ellipsoid(new(0, 0.29f, 0.24f), new(0.065f, 0.048f, 0.06f))
                        .Paint(Ink)
                        .Sphere(new(0, 0.31f, 0.295f), 0.022f)
                        .Paint(Pink)
                        .Ellipsoid(new(0, 0.245f, 0.26f), new(0.022f, 0.03f, 0.012f))
                        .Mirrored(s => s.BeadEye(new(0.06f, 0.355f, 0.237f), 0.028f, 25))
            ),
            new(
                "EarR",
                Head,
                new(0.11f, 0.41f, 0.13f),
                m => m.Paint(Bark).Ellipsoid(new(0.145f, 0.32f, 0.13f), new(0.028f, 0.1f, 0.058f))
            ),
            new(
                "FrontR",
                Body,
                new(0.06f, 0.13f, 0.07f),
                m => m.Paint(Cream).Capsule(new(0.06f, 0.035f, 0.08f), new(0.06f, 0.12f, 0.07f), 0.036f)
            ),
            new(
                "BackR",
                Body,
                new(0.06f, 0.13f, -0.14f),
                m => m.Paint(Cream).Capsule(new(0.06f, 0.035f, -0.14f), new(0.06f, 0.12f, -0.14f), 0.036f)
            ),
            new(
                Tail,
                Body,
                new(0, 0.2f, -0.2f),
                m =>
                    m.Paint(Bark)
                        .Tube([new(0, 0.2f, -0.2f), new(0, 0.26f, -0.27f), new(0, 0.35f, -0.28f)], 0.026f, 0.014f)
            )
        );

    /// <summary>A pull-along toy that rattles on its wheels.</summary>
    private static Puppet Duckling() =>
        Pet(
            "Duckling",
            Idle(),
            Gait(0.5f)
                .Turn(Body, t => new(-7, 0, 7 * Wave(t, 0.5f)))
                .Move(Body, t => new(0, 0.012f + 0.012f * Hop(t, 0.125f), 0))
                .Move(Head, t => new(0, 0, 0.03f * Wave(t, 0.25f)))
                .Turn("Front", t => new(720 * t, 0, 0))
                .Turn("Back", t => new(720 * t, 0, 0))
                .Pair("Wing", t => new(0, 0, 45 + 35 * Wave(t, 0.125f))),
            Nap(0),
            new(
                Body,
                null,
                default,
                m =>
                    m.Paint(Sky)
                        .Box(new(0, 0.07f, 0), new(0.2f, 0.04f, 0.32f), 0.015f)
                        .Paint(Lemon)
                        .Ellipsoid(new(0, 0.19f, -0.01f), new(0.13f, 0.11f, 0.16f))
                        .Cone(new(0, 0.2f, -0.1f), new(0, 0.31f, -0.22f), 0.07f)
            ),
            new(
                Head,
                Body,
                new(0, 0.27f, 0.06f),
                m =>
                    m.Paint(Lemon)
                        .Sphere(new(0, 0.37f, 0.07f), 0.115f)
                        .Rosette(new(0, 0.47f, 0.07f), 2, 0.07f, 30)
                        .Paint(Orange)
                        .Ellipsoid(new(0, 0.345f, 0.185f), new(0.06f, 0.024f, 0.055f))
                        .Mirrored(s => s.BeadEye(new(0.055f, 0.395f, 0.16f), 0.025f, 30))
            ),
            new(
                "WingR",
                Body,
                new(0.11f, 0.25f, 0),
                m => m.Paint(Gold).Ellipsoid(new(0.13f, 0.195f, -0.02f), new(0.025f, 0.06f, 0.09f))
            ),
            Axle("Front", 0.1f),
            Axle("Back", -0.1f)
        );

    /// <summary>
    /// Makes both wheels of one axle as a single part, so one Turn on the joint rolls the pair. The
    /// pivot lies on the line through both hubs; move it off that line and the wheels would swing
    /// around it instead of spinning in place. The height of the hub equals the radius, 0.055, so
    /// the wheels just touch the ground, and the two must change together. The white bar across
    /// each hub is what makes the spin visible, since a plain cylinder looks the same at any angle.
    /// The duckling turns it 720 * 0.5 = 360 degrees a stride, so the loop closes.
    /// </summary>
    private static Part Axle(string joint, float ahead) =>
        new(
            joint,
            Body,
            new(0, 0.055f, ahead),
            m =>
                m.Mirrored(s =>
                    s.Paint(Red)
                        .Cylinder(new(0.1f, 0.055f, ahead), new(0.135f, 0.055f, ahead), 0.055f)
                        .Paint(Snow)
                        .Box(new(0.135f, 0.055f, ahead), new(0.012f, 0.07f, 0.022f), 0)
                )
        );

    /// <summary>
    /// The hop is timed by hand within a 0.5 second clip. Until 0.12 the body stays on the ground
    /// while Stretch squashes it to 0.6 at 0.07; then the hop runs for 0.38 and lands just as the
    /// clip ends, as 0.12 + 0.38 = 0.5. The first and last stretch keys are both 0.85 so that the
    /// loop has no jolt. The topping is the Head part, and its own hop is shifted by 0.2, so it
    /// trails the body. The body's pivot is at the origin, so squashing keeps the base on the
    /// floor, and Nap needs no drop.
    /// </summary>
    private static Puppet Jelly() =>
        Pet(
            "Jelly",
            Idle().Stretch(Body, t => 1 + 0.07f * Wave(t, 0.6f)).Turn(Body, t => new(0, 0, 4 * Wave(t, 0.8f))),
            Gait(0.5f)
                .Move(Body, t => new(0, t > 0.12f ? 0.2f * Hop(t - 0.12f, 0.38f) : 0, 0))
                .Stretch(Body, t => Smooth(t, (0, 0.85f), (0.07f, 0.6f), (0.2f, 1.3f), (0.38f, 1.05f), (0.5f, 0.85f)))
                .Move(Head, t => new(0, 0.07f * Hop(t - 0.2f, 0.5f), 0)),
            Nap(0).Stretch(Body, t => 0.6f + 0.04f * Wave(t, 3)),
            new(
                Body,
                null,
                default,
                m =>
                    m.Gloss(1)
                        .Glow(0.35f)
                        .Gradient(Green, Lime, 0, 0.25f)
                        .Lathe([new(0.17f, 0), new(0.18f, 0.08f), new(0.15f, 0.22f), new(0.1f, 0.29f), new(0, 0.31f)])
                        .Around(8, (lobe, _) => lobe.Sphere(new(0, 0.045f, 0.15f), 0.062f))
                        .Mirrored(s => s.BeadEye(new(0.065f, 0.185f, 0.14f), 0.034f, 22))
                        .Paint(Wine)
                        .Ellipsoid(new(0, 0.135f, 0.162f), new(0.026f, 0.02f, 0.014f))
            ),
            new(
                Head,
                Body,
                new(0, 0.3f, 0),
                m =>
                    m.Paint(Snow)
                        .Lathe([new(0.09f, 0.285f), new(0.085f, 0.325f), new(0.04f, 0.36f), new(0, 0.37f)])
                        .Paint(Red)
                        .Gloss(1)
                        .Sphere(new(0, 0.39f, 0), 0.045f)
                        .Paint(Pine)
                        .Tube([new(0, 0.42f, 0), new(0.03f, 0.49f, 0)], 0.007f)
            )
        );

    /// <summary>It runs sideways.</summary>
    private static Puppet Crab() =>
        Pet(
            "Crab",
            Idle().Pair("Claw", t => new(0, 0, 14 * Snap(t, 1.2f)), 0.6f),
            Gait(0.4f)
                .Turn(Body, t => new(0, 80, 6 * Wave(t, 0.2f)))
                .Pair("Legs", t => new(0, 16 * Wave(t, 0.2f), 16 * Wave(t, 0.2f, 0.25f)), 0.1f)
                .Pair("Claw", t => new(0, 0, 14 + 18 * Wave(t, 0.4f)), 0.2f),
            Nap(0.05f).Pair("Legs", _ => new(0, 0, 28)).Pair("Claw", _ => new(55, -25, 0)),
            new(
                Body,
                null,
                default,
                m =>
                    m.Gradient(Peach, Red, 0.06f, 0.14f)
                        .Ellipsoid(new(0, 0.14f, 0), new(0.17f, 0.095f, 0.13f))
                        .Paint(Ink)
                        .Tube(t => new(0.08f * t - 0.04f, 0.155f - 0.018f * MathF.Sin(t * MathF.PI), 0.128f), 4, 0.007f)
                        .Paint(Lemon)
                        .At(new(0, 0.225f, -0.04f), new(-105, 0, 0), s => s.Star(default, 0.06f))
            ),
            new(
                Head,
                Body,
                new(0, 0.2f, 0.06f),
                m =>
                    m.Mirrored(s =>
                        s.Paint(Red)
                            .Tube([new(0.05f, 0.2f, 0.06f), new(0.06f, 0.29f, 0.07f)], 0.016f)
                            .Paint(Snow)
                            .Sphere(new(0.06f, 0.31f, 0.07f), 0.048f)
                            .BeadEye(new(0.057f, 0.31f, 0.108f), 0.028f)
                    )
            ),
            new(
                "ClawR",
                Body,
                new(0.14f, 0.15f, 0.05f),
                m =>
                    m.Paint(Red)
                        .Tube([new(0.14f, 0.15f, 0.05f), new(0.22f, 0.2f, 0.08f)], 0.02f)
                        .Sphere(new(0.235f, 0.24f, 0.09f), 0.06f)
                        .Cone(new(0.26f, 0.26f, 0.09f), new(0.255f, 0.38f, 0.1f), 0.038f)
                        .Cone(new(0.205f, 0.26f, 0.09f), new(0.195f, 0.35f, 0.1f), 0.028f)
            ),
            new(
                "LegsR",
                Body,
                new(0.12f, 0.11f, 0),
                m => m.Paint(Orange).CrabLeg(0.05f).CrabLeg(-0.01f).CrabLeg(-0.07f)
            )
        );

    /// <summary>
    /// Adds one leg in the current paint and returns the builder, so that legs can be chained. The
    /// factors 1.4 and 1.7 fan the legs out: with 0.05 ahead, the knee is at 0.07 and the foot at
    /// 0.085. The foot's centre is at 0.01 and the tube narrows to a radius of 0.01, so it just
    /// meets the ground. The three legs of a side share one part and swing together from the hip at
    /// (0.12, 0.11). When the crab rests its body drops 0.05, which would bury the feet, so its Nap
    /// clip also rolls the legs up by 28 degrees.
    /// </summary>
    private static MeshBuilder CrabLeg(this MeshBuilder mesh, float ahead) =>
        mesh.Tube(
            [new(0.12f, 0.11f, ahead), new(0.21f, 0.1f, ahead * 1.4f), new(0.24f, 0.01f, ahead * 1.7f)],
            0.02f,
            0.01f
        );

    /// <summary>
    /// The shell rolls as the body stretches and shortens. It turns at 800 degrees a second, which
    /// over 0.45 seconds is exactly 360, so a new stride length needs a new speed. Its ellipsoid is
    /// round when seen from the side and centred on the pivot, so its outline holds still and the
    /// cream spiral shows the turning. The spiral winds outwards through 14 radians, a little over
    /// two turns, while x falls from 0.085 to 0.035 to follow the curve of the shell: at the end,
    /// 0.135 out, the surface is at about 0.037.
    /// </summary>
    private static Puppet Snail() =>
        Pet(
            "Snail",
            Idle(),
            Gait(0.45f)
                .Scale(Body, t => new(1, 1 - 0.1f * Wave(t, 0.45f), 1.1f + 0.25f * Wave(t, 0.45f)))
                .Turn("Shell", t => new(800 * t, 0, 0))
                .Turn(Head, t => new(12 * Wave(t, 0.45f, 0.15f), 0, 0)),
            Nap(0).Scale(Head, _ => new(0.6f)).Move(Head, _ => new(0, 0, -0.06f)),
            new(
                Body,
                null,
                default,
                m =>
                    m.Paint(Mint)
                        .Tube([new(0, 0.055f, 0.13f), new(0, 0.05f, -0.08f), new(0, 0.025f, -0.26f)], 0.07f, 0.022f)
            ),
            new(
                Head,
                Body,
                new(0, 0.06f, 0.13f),
                m =>
                    m.Paint(Mint)
                        .Capsule(new(0, 0.07f, 0.13f), new(0, 0.22f, 0.16f), 0.065f, 0.088f)
                        .Mirrored(s =>
                            s.BeadEye(new(0.042f, 0.235f, 0.228f), 0.025f, 28)
                                .Tube([new(0.03f, 0.29f, 0.16f), new(0.06f, 0.38f, 0.17f)], 0.009f)
                                .Paint(Pink)
                                .Sphere(new(0.06f, 0.39f, 0.17f), 0.022f)
                        )
                        .Paint(Wine)
                        .Sphere(new(0, 0.195f, 0.238f), 0.013f)
            ),
            new(
                "Shell",
                Body,
                new(0, 0.22f, -0.06f),
                m =>
                    m.Gloss(1)
                        .Paint(Pink)
                        .Ellipsoid(new(0, 0.22f, -0.06f), new(0.085f, 0.15f, 0.15f))
                        .Paint(Cream)
                        .Mirrored(s =>
                            s.Tube(
                                t =>
                                    new(
                                        0.085f - 0.05f * t * t,
                                        0.22f + 0.135f * t * MathF.Sin(t * 14),
                                        -0.06f + 0.135f * t * MathF.Cos(t * 14)
                                    ),
                                30,
                                0.016f
                            )
                        )
            )
        );
}
