/*
 * Defines the kraken as one shared puppet: a list of named parts with their parents, pivots and
 * meshes, and a controller that plays Smash while "Attack" is set and Slither otherwise. The clips
 * reach the parts by name, so a part and the clip that moves it must agree on the spelling. Part
 * meshes are drawn in the coordinates of the whole model, not relative to their pivots. Leg and
 * Slither both count up to the same number of legs.
 */
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Engine.Animation.Curve;
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The ship's roaming monster: a kraken 2.3 m tall that is always on the slither. While "Attack" is set it brings a
/// barrel mallet down 1.5 m ahead, with the event "Attack" at each blow.
/// </summary>
public static class KrakenModel
{
    private const string Body = "Body";
    private const string Arm = "Arm";
    /// <summary>
    /// Sets how many legs are built, how far apart they stand and how many are animated. The
    /// alternating gait in Slither needs an even number to close up round the body.
    /// </summary>
    private const int Legs = 6;
    private const uint Hide = 0xF0568C;

    /// <summary>
    /// Centre of the barrel. The handle ends here and the "Hand" part has its pivot here, so all
    /// three move together when it changes. It must stay above Puppet, whose initialiser reads it;
    /// declared below, it would still be zero at that point.
    /// </summary>
    private static readonly Vector3 Mallet = new(0.95f, 1.7f, 0.35f);

    /// <summary>
    /// The arm hangs from the body and follows its sway, while the legs have no parent and keep
    /// their footing. The arm's tube ends at t = 1 near (0.95, 1.1, 0.32), which is on the mallet's
    /// handle, since that runs from 0.95 to 1.7 in height at the same x.
    /// </summary>
    public static Puppet Puppet { get; } =
        new(
            "Kraken",
            AnimatorController.While("Attack", Smash(), Slither()),
            [
                new(
                    Body,
                    null,
                    new(0, 0.5f, 0),
                    m =>
                        m.Gloss(0.9f)
                            .Gradient(Rose, Hide, 0.4f, 1.1f)
                            .Lathe([
                                new(0, 0.3f),
                                new(0.5f, 0.38f),
                                new(0.56f, 0.7f),
                                new(0.7f, 1.05f),
                                new(0.76f, 1.4f),
                                new(0.64f, 1.76f),
                                new(0.36f, 1.99f),
                                new(0, 2.06f),
                            ])
                            .Paint(Navy, Pattern.Dots(Color.Hex(Snow), 0.26f))
                            .Dome(new(0, 1.56f, 0), new(0.76f, 0.56f, 0.76f))
                            .Paint(Navy)
                            .Torus(new(0, 1.57f, 0), 0.73f, 0.06f)
                            .Bow(Navy, new(0, 1.55f, -0.8f), 0.36f)
                            .Mirrored(s =>
                                s.Glare(new(0.28f, 1.22f, 0.6f), 0.19f)
                                    .Paint(Snow)
                                    .Cone(new(0.11f, 0.88f, 0.64f), new(0.11f, 0.72f, 0.65f), 0.055f)
                            )
                            .Paint(Ink)
                            .Ellipsoid(new(0, 0.8f, 0.53f), new(0.25f, 0.12f, 0.1f))
                ),
                .. Enumerable.Range(0, Legs).Select(Leg),
                new(
                    Arm,
                    Body,
                    new(0.5f, 0.7f, 0.3f),
                    m =>
                        m.Paint(Hide)
                            .Tube(
                                t => new(0.45f + 0.55f * MathF.Sin(t * 2), 0.65f + 0.45f * t * t, 0.32f),
                                5,
                                0.17f,
                                0.09f
                            )
                            .Paint(Cocoa)
                            .Cylinder(Mallet - new Vector3(0, 0.75f, 0), Mallet, 0.055f)
                            .Push(Mallet, new(90, 0, 0))
                            .Paint(Red, Pattern.Stripes(Color.Hex(Lemon), 0.14f, Vector3.UnitY))
                            .Lathe([
                                new(0, -0.38f),
                                new(0.23f, -0.38f),
                                new(0.3f, -0.14f),
                                new(0.3f, 0.14f),
                                new(0.23f, 0.38f),
                                new(0, 0.38f),
                            ])
                            .Pop()
                ),
                new("Hand", Arm, Mallet),
            ]
        );

    /// <summary>
    /// The name made here is the one Slither looks up, so change both together. The pivot is on the
    /// body's axis, so a turn about Y sweeps the whole leg around the body.
    /// </summary>
    private static Part Leg(int index)
    {
        // The half step gives headings of 30, 90, 150, 210, 270 and 330 degrees, so no leg points
        // straight ahead or straight back.
        var heading = new Vector3(0, 360f * (index + 0.5f) / Legs, 0);
        // The tube leaves the body at height 0.45, dips to 0.13 about halfway along, and curls its
        // tip up to about 0.5 at a distance of 1.08. Raising the lowest point would lift the legs
        // off the ground.
        return new(
            $"Leg {index}",
            null,
            new(0, 0.4f, 0),
            m =>
                m.Gloss(0.9f)
                    .At(
                        default,
                        heading,
                        leg =>
                            leg.Gradient(Rose, Hide, 0, 0.3f)
                                .Tube(
                                    t =>
                                        new(
                                            0,
                                            0.45f - 0.32f * MathF.Sin(t * 3.3f),
                                            0.25f + 0.85f * MathF.Sin(t * 1.8f)
                                        ),
                                    7,
                                    0.2f,
                                    0.05f
                                )
                    )
        );
    }

    private static AnimationClip Slither()
    {
        // The periods of 0.6 and 1.2 fit the clip's 1.2 s a whole number of times, so the loop has
        // no seam.
        var clip = new AnimationClip("Slither", 1.2f, loops: true)
            .Stretch(Body, t => 1 + 0.06f * Wave(t, 0.6f))
            .Turn(Body, t => new(5, 0, 6 * Wave(t, 1.2f)))
            .Turn(Arm, t => new(10 * Wave(t, 0.6f, 0.2f), 0, -6));
        // The shift of leg / 2f is 0, 0.5, 1 and so on, which puts neighbours half a cycle apart.
        // Whole-number division would put them all in step. The lift runs a quarter cycle off the
        // swing, so each leg traces an oval, and it stays between 0 and 0.12 above rest.
        foreach (var leg in Enumerable.Range(0, Legs))
            clip.Turn($"Leg {leg}", t => new(0, 18 * Wave(t, 0.6f, leg / 2f), 0))
                .Move($"Leg {leg}", t => new(0, 0.06f + 0.06f * Wave(t, 0.6f, leg / 2f + 0.25f), 0));
        // Turn and Move change the clip in place, so the loop above can ignore what they return.
        return clip;
    }

    private static AnimationClip Smash()
    {
        // The moment of impact, used by the body keys, the arm keys and the event, so that the
        // blow is reported just when the mallet lands.
        const float blow = 0.55f;
        // The arm draws back 35 degrees by 0.38 s, then swings 123 degrees to 88 in the 0.17 s
        // before the blow. It bounces to 76, settles at 86 and returns to rest at 1.2 s, where the
        // next loop starts.
        return new AnimationClip("Attack", 1.2f, loops: true)
            .Stretch(Body, t => Smooth(t, (0, 1f), (0.38f, 1.14f), (0.62f, 0.88f), (0.9f, 1)))
            .Turn(
                Body,
                (0, default),
                (0.38f, new(-14, 18, 0)),
                (blow, new(8, -30, 0)),
                (0.8f, new(8, -30, 0)),
                (1.2f, default)
            )
            .Turn(
                Arm,
                (0, default),
                (0.38f, new(-35, 0, 0)),
                (blow, new(88, -4, 0)),
                (0.66f, new(76, -4, 0)),
                (0.8f, new(86, -4, 0)),
                (1.2f, default)
            )
            .Event(blow, "Attack");
    }
}
