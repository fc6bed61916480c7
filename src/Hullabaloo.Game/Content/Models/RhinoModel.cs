/*
 * Defines the rhino as a Puppet: parts shaped in model space, plus an animator controller built
 * from clips made in code. The Puppet property is created once, calling Controller for the clips
 * and states and Leg for the right legs, which the Puppet constructor mirrors into left ones.
 * Clips reach joints by name, so a renamed joint must be renamed in Controller too. Game code
 * steers the result only through the "Run", "TurnRight", "Attack" and "AttackType" parameters.
 */
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Enamel;
using static Hullabaloo.Game.Content.Models.Posing;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The circus ring's charging monster: a rhino 1.5 m wide, 1.8 m tall and 2.9 m long. It stamps round while "TurnRight"
/// is set and gallops while "Run" is; the trigger "Attack" tosses, rears or whirls by "AttackType" 0 to 2. Its clips
/// call "EventFootStep" and "EventAttack".
/// </summary>
public static class RhinoModel
{
    private const string Body = "Body";
    private const string Head = "Head";
    private const string FootStep = "EventFootStep";
    private const uint Hide = 0x7F9CE0;

    /// <summary>
    /// Body must stay ahead of the parts that name it as parent, because Skeleton.Build hangs each
    /// joint on a node it has already made.
    /// </summary>
    public static Puppet Puppet { get; } =
        new(
            "Rhino",
            Controller(),
            new Part(
                Body,
                null,
                new(0, 0.8f, -0.6f),
                m =>
                    m.Paint(Hide)
                        .Capsule(new(0, 1, -0.55f), new(0, 1.03f, 0.1f), 0.62f, 0.68f)
                        .Paint(Red, Pattern.Stripes(Color.Hex(Cream), 0.14f, Vector3.UnitZ))
                        .Cone(new(0, 1.03f, -0.62f), new(0, 1.06f, 0.08f), 0.64f, 0.7f)
                        .Paint(Gold)
                        .Mirrored(s =>
                            s.At(new(0.68f, 1.05f, -0.27f), new(0, 90, 0), badge => badge.Star(default, 0.26f))
                        )
                        .Paint(Hide)
                        .Tube([new(0, 1.2f, -1.1f), new(0, 1.25f, -1.3f), new(0, 1, -1.38f)], 0.05f)
                        .Paint(Navy)
                        .Sphere(new(0, 0.95f, -1.38f), 0.1f)
            ),
            new(
                "Key",
                Body,
                new(0, 1.7f, -0.27f),
                m =>
                    m.Paint(Gold)
                        .Gloss(1)
                        .Cylinder(new(0, 1.65f, -0.27f), new(0, 2.05f, -0.27f), 0.06f)
                        .Mirrored(s =>
                            s.At(new(0.2f, 2.08f, -0.27f), new(90, 0, 0), loop => loop.Torus(default, 0.15f, 0.055f))
                        )
            ),
            new(
                Head,
                Body,
                new(0, 1.05f, 0.55f),
                m =>
                    m.Paint(Gold)
                        .At(new(0, 1.05f, 0.56f), new(90, 0, 0), ruff => ruff.Torus(default, 0.5f, 0.09f))
                        .Paint(Hide)
                        .Sphere(new(0, 1.08f, 0.85f), 0.5f)
                        .Paint(Steel)
                        .Ellipsoid(new(0, 0.85f, 1.22f), new(0.4f, 0.31f, 0.38f))
                        .Paint(Red, Pattern.Stripes(Color.Hex(Lemon), 0.1f, Vector3.UnitY))
                        .Tube(t => new(0, 1 + 0.72f * t, 1.38f + 0.2f * MathF.Sin(t * 2.4f)), 5, 0.18f, 0.02f)
                        .Mirrored(s =>
                            s.Glare(new(0.27f, 1.26f, 1.18f), 0.12f)
                                .Paint(Ink)
                                .Sphere(new(0.17f, 0.86f, 1.54f), 0.05f)
                                .Paint(Hide)
                                .Ellipsoid(new(0.36f, 1.58f, 0.72f), new(0.11f, 0.2f, 0.07f))
                                .Paint(Rose)
                                .Ellipsoid(new(0.36f, 1.59f, 0.76f), new(0.06f, 0.13f, 0.04f))
                        )
            ),
            Leg("FrontR", 0.2f),
            Leg("BackR", -0.68f)
        );

    /// <summary>
    /// The joint name must end in R: that makes Puppet add the L twin which Pair turns in the
    /// clips. The joint lies at the top of the leg, 0.7 up, so a turn swings the whole leg from
    /// there, and the hoof reaches down to 0.
    /// </summary>
    private static Part Leg(string joint, float ahead) =>
        new(
            joint,
            Body,
            new(0.4f, 0.7f, ahead),
            m =>
                m.Paint(Hide)
                    .Capsule(new(0.42f, 0.25f, ahead), new(0.4f, 0.7f, ahead), 0.2f, 0.25f)
                    .Paint(Navy)
                    .Cone(new(0.42f, 0, ahead), new(0.42f, 0.2f, ahead), 0.26f, 0.22f, 0.03f)
        );

    private static AnimatorController Controller()
    {
        // The slow hop is an envelope over the quick wave: the right front leg paws the ground and
        // is still at both ends of the 1.6 s loop, so no jump shows.
        var idle = new AnimationClip("Idle", 1.6f, loops: true)
            .Turn(Head, t => new(8 + 4 * Wave(t, 0.8f), 0, 0))
            .Turn("FrontR", t => new(28 * Wave(t, 0.4f) * Hop(t, 1.6f), 0, 0));
        // The delay of 0.45 is half the period, which sets left against right. With front and back
        // given opposite signs, diagonal legs swing together. The footsteps are also 0.45 apart,
        // close to the ends of the swing.
        var turn = new AnimationClip("Turn", 0.9f, loops: true)
            .Turn(Body, t => new(0, 0, 3 * Wave(t, 0.9f)))
            .Turn(Head, t => new(0, 10 * Wave(t, 0.9f), 0))
            .Pair("Front", t => new(-20 * Wave(t, 0.9f), 0, 0), 0.45f)
            .Pair("Back", t => new(20 * Wave(t, 0.9f), 0, 0), 0.45f)
            .Event(0.22f, FootStep)
            .Event(0.67f, FootStep);
        // The short delay of 0.03 keeps each pair almost together, while front and back swing
        // against each other. The one footstep per loop comes just after the low point of the hop
        // at 0.
        var gallop = new AnimationClip("Run", 0.3f, loops: true)
            .Move(Body, t => new(0, 0.18f * Hop(t, 0.3f), 0))
            .Turn(Body, t => new(-7 * Wave(t, 0.3f), 0, 0))
            .Turn(Head, _ => new(28, 0, 0))
            .Pair("Front", t => new(-55 * Wave(t, 0.3f, 0.1f), 0, 0), 0.03f)
            .Pair("Back", t => new(55 * Wave(t, 0.3f, 0.1f), 0, 0), 0.03f)
            .Event(0.02f, FootStep);
        // The position in this array is the "AttackType" that plays the clip, so reordering
        // changes which attack the game gets. In "Rear" the hind legs turn 46 degrees against the
        // body's -46, since they hang from it and would otherwise leave the ground with it.
        AnimationClip[] attacks =
        [
            new AnimationClip("Toss", 0.8f)
                .Turn(Head, (0, new(32, 0, 0)), (0.22f, new(-48, 0, 14)), (0.8f, default))
                .Turn(Body, (0, default), (0.25f, new(-14, 0, 0)), (0.7f, default)),
            new AnimationClip("Rear", 0.9f)
                .Turn(Body, (0, default), (0.35f, new(-46, 0, 0)), (0.58f, new(4, 0, 0)), (0.8f, default))
                .Pair("Back", (0, default), (0.35f, new(46, 0, 0)), (0.58f, default))
                .Pair("Front", t => new(-50 * Hop(t, 0.3f) * Hop(t, 0.9f), 0, 0), 0.05f)
                .Event(0.56f, FootStep),
            new AnimationClip("Whirl", 0.8f)
                .Turn(Body, t => new(0, Smooth(t, (0, 0f), (0.75f, 360)), 0))
                .Move(Body, t => new Vector3(0, 0.4f, 0.5f) * Hop(t, 0.8f)),
        ];

        var controller = new AnimatorController();
        var standing = controller.Base.State(idle);
        var running = controller.Base.While("Run", gallop, standing);
        // Leads from turning directly to running, without a stop in the standing state.
        controller.Base.While("TurnRight", turn, standing).To(running).When("Run");
        foreach (var (type, clip) in attacks.Index())
        {
            // Each attack strikes 0.25 s in, whatever its length, so a new clip has to reach its
            // blow by then.
            var attack = controller.Base.State(clip.Event(0.25f, "EventAttack"));
            // Needs both the trigger and a matching number; an "AttackType" outside 0 to 2 starts
            // no attack.
            controller.Base.FromAny(attack, 0.05f).OnTrigger("Attack").When("AttackType", type);
            attack.To(standing).AtEnd();
        }
        // The key has a layer to itself, and no clip of the base layer turns it, so it winds on
        // through every state. 180 degrees a second for 2 s is one full turn, which hides the seam
        // of the loop.
        controller.AddLayer().State(new AnimationClip("Key", 2, loops: true).Turn("Key", t => new(0, 180 * t, 0)));
        return controller;
    }
}
