/*
 * Defines the ogre as one shared puppet with a controller of three clips: idle, run and pound.
 * Parts form a tree from "Root" down to "Hand", and the clips address them by name, so moving a
 * part also carries everything below it. Part meshes use the coordinates of the whole model, with
 * the pivot given separately. It also holds Glare, the eye that the kraken's face uses as well.
 */
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Enamel;
using static Hullabaloo.Game.Content.Models.Posing;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The haunted garden's guard: a mossy ogre 2.4 m tall. It lopes while "Run" is set and pounds the ground 1.5 m ahead
/// while "Attack" is, with the event "Attack" at each blow.
/// </summary>
public static class OgreModel
{
    /// <summary>
    /// Names both the part and its track in the clips, and is the parent name of the head and arm.
    /// </summary>
    private const string Body = "Body";
    private const string Head = "Head";
    private const uint Hide = 0x8F6BE8;

    /// <summary>
    /// Legs hang from "Root" and not from the body, so the body can lean without dragging the feet
    /// along. Limbs are listed for the right side only, with names ending in R, and the clips drive
    /// them through Pair under the bare names "Arm" and "Leg". "Hand" has its pivot at the centre
    /// of the fist's larger sphere, so the two should be moved together.
    /// </summary>
    public static Puppet Puppet { get; } =
        new(
            "Ogre",
            Controller(),
            new Part("Root", null, default),
            new(
                "LegR",
                "Root",
                new(0.34f, 0.65f, 0),
                m =>
                    m.Paint(Violet)
                        .Capsule(new(0.36f, 0.2f, 0), new(0.34f, 0.6f, 0), 0.19f, 0.23f)
                        .Dome(new(0.37f, 0, 0.1f), new(0.26f, 0.24f, 0.36f))
                        .Paint(Cream)
                        .Sphere(new(0.27f, 0.06f, 0.41f), 0.07f)
                        .Sphere(new(0.45f, 0.06f, 0.41f), 0.07f)
            ),
            new(
                Body,
                "Root",
                new(0, 0.7f, 0),
                m =>
                    m.Gloss(0.1f)
                        .Paint(Hide)
                        .Ellipsoid(new(0, 1.2f, -0.05f), new(0.72f, 0.72f, 0.6f))
                        .Paint(Lilac)
                        .Ellipsoid(new(0, 1, 0.25f), new(0.45f, 0.42f, 0.35f))
                        .Paint(Green)
                        .Ellipsoid(new(0, 1.62f, -0.28f), new(0.52f, 0.32f, 0.38f))
                        .Toadstool(new(0.3f, 1.82f, -0.35f), 1)
                        .Toadstool(new(-0.25f, 1.8f, -0.45f), 0.7f)
                        .Paint(Orange, Pattern.Stripes(Color.Hex(Ink), 0.12f, Vector3.UnitX))
                        .Cone(new(0, 0.48f, -0.05f), new(0, 0.76f, -0.05f), 0.6f, 0.56f)
            ),
            new(
                Head,
                Body,
                new(0, 1.6f, 0.25f),
                m =>
                    m.Paint(Hide)
                        .Ellipsoid(new(0, 1.85f, 0.33f), new(0.44f, 0.37f, 0.38f))
                        .Paint(Lilac)
                        .Ellipsoid(new(0, 1.61f, 0.46f), new(0.43f, 0.18f, 0.34f))
                        .Paint(Ink)
                        .Ellipsoid(new(0, 1.72f, 0.56f), new(0.33f, 0.06f, 0.2f))
                        .Paint(Violet)
                        .Ellipsoid(new(0, 1.84f, 0.71f), new(0.1f, 0.07f, 0.07f))
                        .Mirrored(s =>
                            s.Glare(new(0.18f, 1.95f, 0.62f), 0.11f)
                                .Paint(Cream)
                                .Cone(new(0.25f, 1.68f, 0.7f), new(0.3f, 1.92f, 0.76f), 0.06f)
                                .Tube(
                                    t => new(0.33f + 0.28f * MathF.Sin(t * 2), 2.03f + 0.42f * t * t, 0.3f),
                                    5,
                                    0.11f,
                                    0.02f
                                )
                        )
            ),
            new(
                "ArmR",
                Body,
                new(0.68f, 1.5f, 0),
                m =>
                    m.Paint(Hide)
                        .Sphere(new(0.7f, 1.5f, 0), 0.28f)
                        .Capsule(new(0.72f, 1.45f, 0), new(0.88f, 0.7f, 0.05f), 0.19f, 0.22f)
                        .Paint(Red, Pattern.Stripes(Color.Hex(Lemon), 0.09f))
                        .Cylinder(new(0.88f, 0.62f, 0.05f), new(0.85f, 0.84f, 0.05f), 0.28f, 0.04f)
                        .Paint(Lilac)
                        .Sphere(new(0.9f, 0.42f, 0.08f), 0.32f)
                        .Sphere(new(0.72f, 0.45f, 0.3f), 0.12f)
            ),
            new("Hand", "ArmR", new(0.9f, 0.42f, 0.08f))
        );

    /// <summary>A burning eye under a frown, for the right side of a monster's face.</summary>
    internal static MeshBuilder Glare(this MeshBuilder mesh, Vector3 at, float radius) =>
        mesh.Push(at, new(0, 14, 0), radius)
            .Paint(Lemon)
            .Glow(1)
            .Sphere(default, 1, 10)
            .Glow(0)
            .BeadEye(new(-0.1f, -0.1f, 0.85f), 0.45f)
            .Paint(Ink)
            .Capsule(new(-1, 0.45f, 0.75f), new(1, 1.1f, 0.45f), 0.3f, sides: 6)
            .Pop();

    /// <summary>
    /// The sideways tilt comes from the position: x = 0.3 gives -12 degrees and x = -0.25 gives 10,
    /// so each one leans out to its own side. Both also tip 20 degrees backwards.
    /// </summary>
    private static MeshBuilder Toadstool(this MeshBuilder mesh, Vector3 at, float size) =>
        mesh.Push(at, new(-20, 0, -40 * at.X), size)
            .Paint(Cream)
            .Cylinder(default, new(0, 0.25f, 0), 0.06f)
            .Paint(Mint)
            .Glow(0.9f)
            .Ellipsoid(new(0, 0.27f, 0), new(0.2f, 0.1f, 0.2f))
            .Pop();

    /// <summary>
    /// Builds the clips first and then joins them into states, as the states are made from the
    /// finished clips.
    /// </summary>
    private static AnimatorController Controller()
    {
        // Length of one full step cycle. The clip, its waves and the offset between the limbs all
        // derive from it, so the run can be made faster or slower here alone.
        const float stride = 0.7f;
        // Shared by the lunge, the lean, the arms and the event, to keep the reported blow on the
        // frame where the fists land.
        const float blow = 0.55f;
        // The breathing period of 1.5 s goes twice into the 3 s loop. The arms swing between 0 and
        // 8 degrees outwards, so they do not press into the body.
        var idle = new AnimationClip("Idle", 3, loops: true)
            .Stretch(Body, t => 1 + 0.03f * Wave(t, 1.5f))
            .Turn(Head, t => new(0, 24 * Snap(t, 3), 0))
            .Pair("Arm", t => new(0, 0, 4 + 4 * Wave(t, 1.5f)));
        // Hopping at stride / 2 gives one hop for each foot. The offset of stride / 2 sets the two
        // sides against each other, and the opposite signs for legs and arms make an arm swing
        // against the leg on its own side. The head turns back by 12 of the body's 14 degrees,
        // which keeps the face looking almost straight ahead.
        var run = new AnimationClip("Run", stride, loops: true)
            .Move("Root", t => new(0, 0.14f * Hop(t, stride / 2), 0))
            .Turn(Body, t => new(14, 14 * Wave(t, stride), 7 * Wave(t, stride, 0.25f)))
            .Turn(Head, t => new(-12, -12 * Wave(t, stride), 0))
            .Pair("Leg", t => new(-42 * Wave(t, stride), 0, 0), stride / 2)
            .Pair("Arm", t => new(-30 + 42 * Wave(t, stride), 0, 10), stride / 2);
        // The arms go up to -165 by 0.38 s and come down to -70 at the blow, both at once because
        // Pair gets no offset here. Moving "Root" takes the whole ogre 0.42 forward for the hit
        // and back by 1.2 s, so the lunge leaves no drift from loop to loop. The squash to 0.9
        // comes at 0.6 s, just after the impact.
        var pound = new AnimationClip("Attack", 1.2f, loops: true)
            .Move("Root", (0.35f, default), (blow, new(0, 0, 0.42f)), (0.8f, new(0, 0, 0.42f)), (1.2f, default))
            .Stretch("Root", t => Smooth(t, (0, 1f), (0.38f, 1.12f), (0.6f, 0.9f), (0.9f, 1)))
            .Turn(
                Body,
                (0, default),
                (0.38f, new(-18, 0, 0)),
                (blow, new(32, 0, 0)),
                (0.8f, new(28, 0, 0)),
                (1.2f, default)
            )
            .Pair(
                "Arm",
                (0, default),
                (0.38f, new(-165, 0, -8)),
                (blow, new(-70, 0, -34)),
                (0.8f, new(-66, 0, -34)),
                (1.2f, default)
            )
            .Event(blow, "Attack");

        var controller = new AnimatorController();
        var standing = controller.Base.State(idle);
        // Kept in a variable because the attack state below needs it as the target of a direct
        // transition.
        var running = controller.Base.While("Run", run, standing);
        // Called home in the middle of an attack, it is told to run with "Attack" still set.
        controller.Base.While("Attack", pound, standing).To(running).When("Run");
        // Running and attacking both fall back to standing when their own flag is cleared.
        return controller;
    }
}
