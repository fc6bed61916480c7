/*
 * Models and animates the whale, the saucer and the dragonling. Each method hands Pet an idle, a
 * run and a rest clip and a list of parts; Pet adds the jump and the state machine, and the
 * initializer of All calls each method once. Clips reach parts by joint name, so a renamed part
 * needs its tracks renamed too: Pair("Fin") goes with the part "FinR". A part gives its name,
 * parent, pivot and mesh, and the mesh points are in the pet's own coordinates, not offsets from
 * the pivot. Whatever moves in a looping clip has to end where it began.
 */
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Models;

// The pets that keep off the ground, except to sleep.
public static partial class PetModels
{
    /// <summary>
    /// Adds a rise and fall of 0.035 to a fresh Idle clip, so a pet can chain its own tracks
    /// without touching another's. The bob takes IdleSeconds, the length of the clip, so the loop
    /// closes without a jump; periods that callers add should divide 2.4 too, as 1.2, 0.6 and 0.4
    /// do. Nap has no bob, and its drop has to use up the height at which the pet is modelled: the
    /// whale's belly is at 0.28 - 0.145 = 0.135, so a drop of 0.14 lays it on the ground, before
    /// Stretch is counted.
    /// </summary>
    private static AnimationClip Hovering() => Idle().Move(Body, t => new(0, 0.035f * Wave(t, IdleSeconds), 0));

    /// <summary>It swims through the air.</summary>
    private static Puppet Whale() =>
        Pet(
            "Whale",
            Hovering()
                .Turn(Tail, t => new(14 * Wave(t, 1.2f), 0, 0))
                .Pair("Fin", t => new(0, 0, 16 * Wave(t, 1.2f)))
                .Stretch(Head, t => 1 + 0.2f * Wave(t, 0.6f)),
            Gait(0.8f)
                .Move(Body, t => new(0, 0.05f + 0.09f * Wave(t, 0.8f), 0))
                .Turn(Body, t => new(-16 * Wave(t, 0.8f, -0.25f), 0, 0))
                .Turn(Tail, t => new(30 * Wave(t, 0.4f), 0, 0))
                .Pair("Fin", t => new(0, 25, 25 * Wave(t, 0.4f))),
            Nap(0.14f).Stretch(Head, t => 0.8f + 0.2f * Wave(t, 3)),
            new(
                Body,
                null,
                new(0, 0.28f, 0),
                m =>
                    m.Gloss(0.8f)
                        .Gradient(Snow, Blue, 0.19f, 0.25f)
                        .Ellipsoid(new(0, 0.28f, 0.03f), new(0.16f, 0.145f, 0.19f))
                        .Mirrored(s =>
                            s.BeadEye(new(0.09f, 0.3f, 0.178f), 0.028f, 38)
                                .Paint(Rose)
                                .Ellipsoid(new(0.125f, 0.26f, 0.135f), new(0.016f, 0.016f, 0.026f))
                        )
                        .Paint(Ink)
                        .Tube(t => new(0.08f * t - 0.04f, 0.27f - 0.018f * MathF.Sin(t * MathF.PI), 0.214f), 4, 0.007f)
            ),
            new(
                Head,
                Body,
                new(0, 0.42f, 0.04f),
                m =>
                    m.Paint(Ice)
                        .Glow(0.5f)
                        .Push(new Vector3(0, 0.41f, 0.04f))
                        .Around(
                            4,
                            (jet, _) =>
                                jet.Tube(t => new(0, 0.13f * MathF.Sin(t * 2.2f), 0.08f * t * t), 3, 0.01f, 0.024f)
                        )
                        .Pop()
            ),
            new(
                "FinR",
                Body,
                new(0.14f, 0.23f, 0.03f),
                m => m.Paint(Navy).Ellipsoid(new(0.19f, 0.21f, 0.02f), new(0.07f, 0.018f, 0.045f))
            ),
            new(
                Tail,
                Body,
                new(0, 0.28f, -0.1f),
                m =>
                    m.Paint(Blue)
                        .Tube([new(0, 0.28f, -0.08f), new(0, 0.3f, -0.21f), new(0, 0.38f, -0.28f)], 0.095f, 0.025f)
                        .Paint(Navy)
                        .Mirrored(s => s.Ellipsoid(new(0.055f, 0.4f, -0.3f), new(0.07f, 0.025f, 0.045f)))
            )
        );

    /// <summary>
    /// The rim is a part of its own, pivoted on the vertical axis, so it spins while the dome, the
    /// violet ring and the glowing cone stay facing ahead. Its speeds are tied to the clip lengths:
    /// 150 degrees a second for 2.4 seconds is one full turn, and 720 for 1 second is two, so
    /// neither loop jumps. Change a length and the speed must change with it. The lamps alternate
    /// by i % 2, which needs an even number of them to keep two of a colour from meeting. There is
    /// no Tail part, though Idle turns one, so the code counts on such a track being harmless.
    /// </summary>
    private static Puppet Saucer() =>
        Pet(
            "Saucer",
            Hovering().Turn("Rim", t => new(0, 150 * t, 0)),
            Gait(1)
                .Turn(Body, t => new(20, 0, 14 * Wave(t, 1)))
                .Move(Body, t => new(-0.09f * Wave(t, 1, 0.2f), 0.08f, 0))
                .Turn("Rim", t => new(0, 720 * t, 0)),
            Nap(0.15f),
            new(
                Body,
                null,
                new(0, 0.25f, 0),
                m =>
                    m.Paint(Violet)
                        .Torus(new(0, 0.3f, 0), 0.095f, 0.022f)
                        .Paint(Sky)
                        .Glow(1)
                        .Cone(new(0, 0.2f, 0), new(0, 0.1f, 0), 0.06f)
            ),
            new(
                "Rim",
                Body,
                new(0, 0.25f, 0),
                m =>
                    m.Paint(Steel)
                        .Gloss(1)
                        .Lathe([
                            new(0, 0.18f),
                            new(0.1f, 0.19f),
                            new(0.22f, 0.24f),
                            new(0.2f, 0.265f),
                            new(0.09f, 0.3f),
                        ])
                        .Glow(1)
                        .Around(
                            6,
                            (lamp, i) => lamp.Paint(i % 2 == 0 ? Pink : Lemon).Sphere(new(0, 0.27f, 0.175f), 0.026f)
                        )
            ),
            new(
                Head,
                Body,
                new(0, 0.3f, 0),
                m =>
                    m.Paint(Lime)
                        .Ellipsoid(new(0, 0.385f, 0), new(0.11f, 0.095f, 0.095f))
                        .Mirrored(s =>
                            s.Tube([new(0.04f, 0.46f, 0), new(0.08f, 0.53f, 0)], 0.008f)
                                .Sphere(new(0.08f, 0.54f, 0), 0.02f)
                        )
                        .Paint(Snow)
                        .Ellipsoid(new(0, 0.4f, 0.07f), new(0.055f, 0.055f, 0.035f))
                        .BeadEye(new(0, 0.4f, 0.098f), 0.03f)
            )
        );

    /// <summary>
    /// Running pitches the body 38 degrees forward, and as the head hangs on the body it is turned
    /// back by 32, which leaves it 6 degrees from level; change the two together. The wings beat
    /// every 0.25 seconds, twice in the 0.5 second stride, in time with the body's bob. The wing
    /// outline is shifted to (0.05, 0.27, -0.075), almost exactly the part's pivot, so its (0, 0)
    /// corner is the shoulder and the wing hinges there. The feet reach down to 0.12 - 0.04 = 0.08,
    /// which is why a Nap of 0.1 is enough to set it down.
    /// </summary>
    private static Puppet Dragonling() =>
        Pet(
            "Dragonling",
            Hovering().Pair("Wing", t => new(0, 0, 30 * Wave(t, 0.4f))),
            Gait(0.5f)
                .Turn(Body, _ => new(38, 0, 0))
                .Turn(Head, _ => new(-32, 0, 0))
                .Move(Body, t => new(0, 0.08f + 0.04f * Wave(t, 0.25f, 0.3f), 0))
                .Pair("Wing", t => new(0, 35 * Wave(t, 0.25f), 30 * Wave(t, 0.25f)))
                .Turn(Tail, t => new(0, 25 * Wave(t, 0.5f), 0)),
            Nap(0.1f).Pair("Wing", _ => new(0, 40, -40)),
            new(
                Body,
                null,
                new(0, 0.22f, 0),
                m =>
                    m.Paint(Violet)
                        .Ellipsoid(new(0, 0.22f, 0), new(0.095f, 0.11f, 0.09f))
                        .Mirrored(s =>
                            s.Ellipsoid(new(0.06f, 0.12f, 0.05f), new(0.032f, 0.04f, 0.04f))
                                .Sphere(new(0.07f, 0.25f, 0.075f), 0.026f)
                        )
                        .Paint(Lemon)
                        .Ellipsoid(new(0, 0.21f, 0.04f), new(0.065f, 0.08f, 0.06f))
            ),
            new(
                Head,
                Body,
                new(0, 0.31f, 0),
                m =>
                    m.Paint(Violet)
                        .Ellipsoid(new(0, 0.4f, 0.02f), new(0.125f, 0.105f, 0.11f))
                        .Paint(Lilac)
                        .Ellipsoid(new(0, 0.365f, 0.115f), new(0.068f, 0.042f, 0.055f))
                        .Mirrored(s =>
                            s.Paint(Snow)
                                .Sphere(new(0.055f, 0.425f, 0.09f), 0.038f)
                                .BeadEye(new(0.058f, 0.425f, 0.117f), 0.026f, 15)
                                .Paint(Cream)
                                .Cone(new(0.06f, 0.47f, 0), new(0.1f, 0.58f, -0.04f), 0.028f)
                        )
            ),
            new(
                "WingR",
                Body,
                new(0.05f, 0.27f, -0.07f),
                m =>
                    m.Paint(Pink)
                        .Extrude(
                            [
                                new(0, 0),
                                new(0.11f, 0.15f),
                                new(0.25f, 0.08f),
                                new(0.18f, 0.04f),
                                new(0.18f, -0.04f),
                                new(0.11f, -0.02f),
                                new(0.07f, -0.07f),
                            ],
                            0.014f,
                            0,
                            new(0.05f, 0.27f, -0.075f)
                        )
            ),
            new(
                Tail,
                Body,
                new(0, 0.16f, -0.06f),
                m =>
                    m.Paint(Violet)
                        .Tube([new(0, 0.16f, -0.05f), new(0, 0.12f, -0.16f), new(0, 0.16f, -0.25f)], 0.045f, 0.014f)
                        .Paint(Orange)
                        .Glow(1)
                        .Cone(new(0, 0.15f, -0.24f), new(0, 0.26f, -0.3f), 0.036f)
            )
        );
}
