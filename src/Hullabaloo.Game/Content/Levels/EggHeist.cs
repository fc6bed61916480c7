/*
 * Builds a farmyard egg contest: a walled yard with eggs heaped in the middle and a nest towards
 * each end. Build lays ground and fence from one outline, lets End make each side's scenery and
 * its HoldEggManager, then hands those managers and the eggs to a Map_20_Manager on the round's
 * node. The nests array keeps the order of the sides, so one team id picks the matching entry from
 * both, which is how Compass gets the human's nest and colour. The nests must therefore exist
 * before the manager and the compass are set up.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_20, a scramble for eggs in a farmyard, and then for those in the other side's nest.</summary>
public static class EggHeist
{
    /// <summary>Odd, so that eggs alone cannot tie.</summary>
    private const int EggCount = 21;
    /// <summary>
    /// The disc, the woven rim, the flags beside it and the trigger are all sized from this, so
    /// they change together.
    /// </summary>
    private const float NestRadius = 3.6f;
    /// <summary>
    /// Measured along z in a side's own frame. The nest reaches out to 12.5 + 3.6 = 16.1, which
    /// stays inside the yard's half length of 19.
    /// </summary>
    private const float NestPlace = -12.5f;

    private static readonly Color Straw = Color.Hex(0xFFD668);
    private static readonly Color Yard = Color.Hex(0xD9A56C);
    private static readonly Shared<Mesh> Hen = new(BuildHen);

    /// <summary>
    /// The profile's lowest point is 0.3 below the origin, the same as the collider's radius in
    /// Egg, so the drawn shell meets the ground where the collider does.
    /// </summary>
    private static readonly Shared<Mesh> Shell = new(() =>
        new MeshBuilder(0.7f)
            .Gloss(0.7f)
            .Glow(0.15f)
            .Paint(Color.White, Pattern.Dots(Straw, 0.2f, Vector3.UnitY))
            .Lathe(
                [
                    new(0, -0.3f),
                    new(0.18f, -0.25f),
                    new(0.29f, -0.1f),
                    new(0.29f, 0.08f),
                    new(0.2f, 0.3f),
                    new(0.1f, 0.4f),
                    new(0, 0.43f),
                ],
                sides: 12
            )
            .Build()
    );

    public static void Build(Level level)
    {
        var (root, sides) = (level.Root, Side.Both());
        var yard = Outline.RoundedRectangle(22, 38, 7, steps: 3);
        root.Enclose(yard, wallHeight: 5);
        // The straw disc is raised by Markings.Lift because two surfaces in one plane would
        // flicker.
        var ground = new MeshBuilder()
            .Gloss(0)
            .Paint(Yard, Pattern.Dots(Yard.Lighter(0.12f), 1.4f))
            .Slab(yard, 0.2f, 0)
            .Paint(Straw, Pattern.Gores(Straw.Darker(0.06f), 12))
            .Disc(new(0, Markings.Lift, 0), 4.2f, 48);
        root.Place(ground.Build(), default, castsShadow: false);
        // The fence follows the edges of the outline that was given to Enclose, so a change to the
        // yard's shape moves both.
        foreach (var (from, to) in Enclosure.Edges(yard))
            root.Place(Fence(from, to, Color.White), default);

        // Spreading into an array runs End at once and just once per side. A lazy query read by
        // both the manager and the compass would build the ends twice.
        HoldEggManager[] nests = [.. sides.Select(side => End(root, side))];
        // The eggs lie in a spiral: each is turned 137.5 degrees from the last, so they don't line
        // up in rows, and the square root spaces them evenly. The radius runs from 0.72 *
        // sqrt(0.3) = 0.39 for egg 0 to 0.72 * sqrt(20.3) = 3.24 for egg 20, inside the straw disc
        // of 4.2.
        level.Round.Node.Add(
            new Map_20_Manager
            {
                holdEggManagers = nests,
                eggManagers =
                [
                    .. Enumerable
                        .Range(0, EggCount)
                        .Select(i => Egg(root, Ring(137.5f * i, 0.72f * MathF.Sqrt(i + 0.3f), 0.3f))),
                ],
            }
        );
        level.WithHuman(human =>
            Compass(human, nests[human.dataPlayer.teamId].Node, sides[human.dataPlayer.teamId].Color)
        );

        level.SpawnTeams(sides, frontRow: new(0, 0, -7));
        level.FallPlane(y: -4);
        BuildFarm(root);
        level.FlyOver(
            new(new(7, 6, -9), new(-1, 1, 8)),
            new(new(-9, 8, 2), new(0, 0, 10)),
            new(new(-6, 9, -18), new(0, 0, -3))
        );
    }

    /// <summary>
    /// Expects a place whose height is the collider's radius, 0.3, so that the egg starts at rest
    /// on the ground and neither drops nor is pushed out of it.
    /// </summary>
    private static EggManager Egg(Node root, Vector3 place)
    {
        var egg = root.AddChild("egg", place);
        egg.Tag = Tags.Egg;
        egg.Show(Shell);

        // It stands upright and hardly slides, so that a nest keeps what is laid in it.
        egg.Add(
            new RigidBody
            {
                Mass = 0.3f,
                FreezeRotation = true,
                Drag = 2.5f,
            }
        );
        egg.Add(new SphereCollider { Radius = 0.3f, Friction = 1 });
        return egg.Add(new EggManager());
    }

    /// <summary>
    /// Builds everything on one side in that side's frame, through side.At and side.Yaw, so the
    /// same numbers serve both ends. Only the returned manager, which carries the side's team,
    /// matters to the rules.
    /// </summary>
    private static HoldEggManager End(Node root, Side side)
    {
        var middle = side.At(0, 0, NestPlace);
        var twigs = new MeshBuilder(0.7f)
            .Paint(side.Color.Lighter(0.35f), Pattern.Rings(side.Color, 0.5f))
            .Disc(new(0, Markings.Lift, 0), NestRadius, 40);
        // Three strands make a plait. Each waves 8 times round the rim, since 16 half turns fit in
        // t from 0 to 1, and that whole number makes its ends meet. A phase of 0.67 half turns,
        // about 120 degrees, sets each strand a third of a wave behind the last, so they pass over
        // and under one another.
        for (var strand = 0; strand < 3; strand++)
            twigs
                .Paint(Straw.Darker(0.12f * strand))
                .Tube(
                    t =>
                        Ring(
                            360 * t,
                            NestRadius + 0.18f * float.SinPi(16 * t + strand * 0.67f),
                            0.08f + 0.09f * float.CosPi(16 * t + strand * 0.67f)
                        ),
                    64,
                    0.13f,
                    sides: 5
                );
        root.Place(twigs.Build(), middle, castsShadow: false);

        var barn = new MeshBuilder()
            .Paint(side.Color, Pattern.Stripes(side.Color.Darker(0.1f), 0.5f, Vector3.UnitX))
            .Extrude([new(-6, 0), new(-6, 5), new(-4, 8), new(0, 10), new(4, 8), new(6, 5), new(6, 0)], 9, 0.1f)
            .Paint(Color.White)
            .Extrude(Outline.Polygon(12, 1.1f), 9.3f, 0.05f, new(0, 7, 0))
            .Box(new(0, 2.3f, -4.5f), new(5.4f, 4.6f, 0.3f))
            .Mirrored(half =>
                half.Paint(side.Color.Darker(0.25f))
                    .Box(new(1.25f, 2.2f, -4.6f), new(2.1f, 4, 0.3f), 0)
                    .Paint(Color.White)
                    .Cylinder(new(0.3f, 0.3f, -4.8f), new(2.2f, 4.1f, -4.8f), 0.13f, sides: 4)
                    .Paint(Navy.Lighter(0.15f))
                    .Extrude(
                        [new(0, 10), new(0, 10.6f), new(4.4f, 8.4f), new(6.8f, 4.8f), new(6.2f, 4.6f), new(4, 8)],
                        10,
                        0.08f
                    )
            )
            .Paint(Stone.Lighter(0.4f), Pattern.Stripes(Stone, 1, Vector3.UnitY))
            .Cylinder(new(9, 0, 0), new(9, 10, 0), 2.3f)
            .Paint(side.Color)
            .Dome(new(9, 10, 0), new(2.5f, 2, 2.5f));
        // The doors are modelled on the mesh's -z face, so the extra half turn makes them look
        // into the yard. At 28 out, the barn stands wholly behind the fence.
        root.Place(barn.Build(), side.At(0, 0, -28), side.Yaw + 180, castsShadow: false);

        var bale = new MeshBuilder(0.8f)
            .Paint(Straw, Pattern.Stripes(Straw.Darker(0.15f), 0.35f, Vector3.UnitY))
            .Cylinder(default, new(0, 1.05f, 0), 0.95f, 0.2f)
            .Paint(Straw, Pattern.Rings(Straw.Darker(0.15f), 0.14f))
            .Disc(new(0, 1.06f, 0), 0.75f)
            .Build();
        foreach (var flank in Course.Sides)
        {
            // The pillar repeats the bale's own radius and height, 0.95 and 1.05, so it blocks
            // just what is seen. The hen on top is placed at that same height.
            root.Place(bale, side.At(flank * 7.2f, 0, -4.5f)).Pillar(0.95f, 1.05f);
            root.Place(Hen, side.At(flank * 7.2f, 1.05f, -4.5f), side.Yaw + 70 * flank, 0.8f);
            root.Place(Flag(side.Color), middle + side.At(flank * (NestRadius + 1), 0, -1));
            // At 13 across, this larger hen is beyond the yard's half width of 11, so it has no
            // collider.
            root.Place(Hen, side.At(flank * 13, 0, -12), side.Yaw + 90 * flank, 1.6f, castsShadow: false);
        }

        // Smaller than the nest looks, so that an egg is dropped well inside it.
        var nest = root.AddChild("nest", middle);
        // The radius is 3.6 - 1.2 = 2.4. With its centre at 2 and a height of 4, the trigger
        // starts at the ground and also takes in eggs that are carried or piled up.
        nest.Add(
            new CylinderCollider
            {
                IsTrigger = true,
                Radius = NestRadius - 1.2f,
                Height = 4,
                Center = new(0, 2, 0),
            }
        );
        return nest.Add(new HoldEggManager { idTeamHold = side.Team });
    }

    // An arrow at the human's feet, which points home while there is an egg to take there.
    private static void Compass(Player human, Node nest, Color color)
    {
        // The shape starts 0.7 away from the pivot and ends at 1.9, so the arrow circles the human
        // at a distance as its node turns, and isn't hidden under the body.
        Vector2[] outline =
        [
            new(-0.16f, 0.7f),
            new(-0.16f, 1.3f),
            new(-0.45f, 1.3f),
            new(0, 1.9f),
            new(0.45f, 1.3f),
            new(0.16f, 1.3f),
            new(0.16f, 0.7f),
        ];
        var node = human.Node.AddChild("compass", new(0, 0.3f, 0));
        node.Show(new MeshBuilder().Glow(0.7f).Paint(color).Slab(outline, 0.12f, 0.03f).Build());
        var arrow = node.Add(new ArrowEgg { targetTransform = nest });
        // Two watches with opposite conditions, because each can pass on only one of the two
        // values.
        human.Node.Add(new Watch(() => human.isGrab, () => arrow.OnChange(true)));
        human.Node.Add(new Watch(() => !human.isGrab, () => arrow.OnChange(false)));
    }

    /// <summary>
    /// Modelled facing -z with its underside at about y 0, so it can be scaled and stood on any
    /// height without sinking or floating.
    /// </summary>
    private static Mesh BuildHen() =>
        new MeshBuilder(0.6f)
            .Paint(Color.White)
            .Ellipsoid(new(0, 0.45f, 0), new(0.5f, 0.48f, 0.62f))
            .Cone(new(0, 0.55f, 0.35f), new(0, 1.1f, 0.8f), 0.3f, 0.05f)
            .Sway(point => point.Y > 0.8f ? 0.08f : 0)
            .Sphere(new(0, 1, -0.35f), 0.3f)
            .Paint(Cherry)
            .Ellipsoid(new(0, 1.32f, -0.35f), new(0.06f, 0.16f, 0.2f), sides: 6)
            .Paint(Tangerine)
            .Cone(new(0, 0.98f, -0.6f), new(0, 0.95f, -0.82f), 0.09f, sides: 6)
            .Paint(Navy)
            .Mirrored(eye => eye.Sphere(new(0.18f, 1.08f, -0.56f), 0.045f, sides: 6))
            .Build();

    private static void BuildFarm(Node root)
    {
        root.Add(Skies.Day()).FogStart = 60;
        // The grass lies 0.05 below the yard's surface, so the yard covers it without flicker.
        root.Place(
            new MeshBuilder()
                .Gloss(0)
                .Paint(Grass, Pattern.Checks(Color.Hex(0xB4E05A), 17))
                .Disc(new(0, -0.05f, 0), 400)
                .Build(),
            default,
            castsShadow: false
        );
        root.Windmill(new(-21, 0, 12), Cherry, yaw: -60, scale: 1.3f);
        root.Place(Cottage(Cream, Cherry), new(21, 0, 6), 75, 1.5f, castsShadow: false);
        root.Surround([Tree(), Tree(Grass), Tree(Tangerine), Bush()], 30, default, new(24, 42), new(16, 0), 1.7f);
        root.Surround(
            [Hill(30, 12, Leaf, Grass), Hill(26, 16, Straw.Darker(0.1f), Straw)],
            14,
            new(0, -1, 0),
            new(95, 110),
            new(25, 0),
            1
        );
    }
}
