/*
 * Builds a ship that tilts as one body: the deck colliders, the drawn hull and the waypoints are
 * children of one ship node, and the Swell component turns that node. The pit, the roaming
 * monster, the launchers and the sea are given the level's root instead, so they don't tilt with
 * it. LayDeck makes what can be stood on and Rig what is seen, both from the same Deck outline.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_13, in a swell: a long ship pitches ever harder, until each end in turn goes under. Run uphill.</summary>
public static class RockTheBoat
{
    private const float HalfLength = 15;
    private const float HalfBeam = 5.5f;
    private const float SeaLevel = -2.1f;

    /// <summary>
    /// Plan of the deck, where Y stands for the ship's Z. It is symmetrical about both axes, which
    /// LayDeck relies on when it mirrors the outline.
    /// </summary>
    private static readonly Vector2[] Deck =
    [
        new(-HalfBeam, -10),
        new(-HalfBeam, 10),
        new(-2, HalfLength),
        new(2, HalfLength),
        new(HalfBeam, 10),
        new(HalfBeam, -10),
        new(2, -HalfLength),
        new(-2, -HalfLength),
    ];

    public static void Build(Level level)
    {
        var ship = level.Root.AddChild("ship");
        ship.Add(new Swell());
        level.NavigateOn(ship);
        LayDeck(ship);
        Rig(ship);
        Monsters.Pit(level.Root);

        // Each end gets MovementMap_13.FirstDeck points, the +Z end first, so indexes below
        // FirstDeck are at +Z and the rest at -Z.
        Node[] waypoints = [.. Waypoints(ship, end: 1), .. Waypoints(ship, end: -1)];
        level.Round.noteListOnMap.notes = waypoints;
        // AddChild runs once here, so the six entries are one and the same node.
        level.Round.itemPosList = [.. Enumerable.Repeat(ship.AddChild("monster's return", new(0, 0, 4)), 6)];
        Monsters.Roamer(level.Root, new(0, 0, 11));
        // Even i takes the -X side and odd i the +X side; i / 2 drops the remainder, so the rows
        // lie at z = -6, 0 and 6. For i = 3 that gives x = 13, z = 0.
        for (var i = 0; i < 6; i++)
            Launcher(level.Root, new(i % 2 == 0 ? -13 : 13, SeaLevel, (i / 2 - 1) * 6));

        level.SpawnInRows(new(0, 0, -3.2f), columns: 6, spacing: 1.35f);
        // Half a unit below the surface, so a player goes under water before reaching it.
        level.FallPlane(SeaLevel - 0.5f);
        BuildSea(level.Root);
        level.FlyOver(
            new(new(15, 7, -17), new(0, 1, 1)),
            new(new(9, 4, 9), new(0, 1, 9)),
            new(new(-8, 8, -9), default)
        );
    }

    /// <summary>
    /// Rows of three, 2.4 apart: i = 4 gives x = 0 and z = 5.9 * end. The query is lazy and makes a
    /// node for each point as it is read, so read it once; a second pass would add a second set of
    /// nodes.
    /// </summary>
    private static IEnumerable<Node> Waypoints(Node ship, int end) =>
        Enumerable
            .Range(0, MovementMap_13.FirstDeck)
            .Select(i => ship.AddChild("point", new((i % 3 - 1) * 3.2f, 0, end * (3.5f + i / 3 * 2.4f))));

    // Four slabs round the open hatch.
    private static void LayDeck(Node ship)
    {
        const float hatch = Monsters.PitRadius;
        foreach (var sign in new[] { -1, 1 })
        {
            // Corners short of the hatch are pulled out to its edge, which turns the full outline
            // into one end's slab: for sign 1, a corner at -10 moves to the hatch line while one
            // at 15 stays. Sign -1 gives the mirror image, with its corners in the opposite
            // turning order.
            ship.Floor("deck")
                .Add(Solids.Prism(Deck.Select(corner => corner with { Y = sign * MathF.Max(corner.Y, hatch) }), 1.5f));
            ship.Floor("gangway")
                .Add(
                    Solids.Prism(
                        [
                            new(sign * hatch, -hatch),
                            new(sign * hatch, hatch),
                            new(sign * HalfBeam, hatch),
                            new(sign * HalfBeam, -hatch),
                        ],
                        1.5f
                    )
                );
            // The sides are walled between z = -7 and 7 and open beyond. Rig draws its fences
            // along the same lines.
            ship.Wall(new(sign * HalfBeam, 0, -7), new(sign * HalfBeam, 0, 7), height: 1.1f);
        }
    }

    /// <summary>
    /// Adds looks without colliders. The deck slab has no hole, so a dark disc and a ring laid over
    /// it show the hatch. The hull is scaled up a little and lowered by 0.04, so that it stands out
    /// past the planks but stays below their top.
    /// </summary>
    private static void Rig(Node ship)
    {
        var mesh = new MeshBuilder()
            .Paint(Cherry, Pattern.Stripes(Cream, 0.9f, Vector3.UnitY))
            .Push(default, default, new Vector3(1.06f, 1, 1.03f))
            .Slab(Deck, 9, 0.25f, new(0, -0.04f, 0))
            .Pop()
            .Paint(Earth, Pattern.Stripes(Earth.Lighter(0.16f), 0.55f, Vector3.UnitX))
            .Slab(Deck, 0.2f, 0)
            .Paint(Hazards.Hot, Pattern.Gores(Cream, 6))
            .Torus(new(0, 0.25f, 0), 1.35f, 0.3f)
            .Paint(Navy.Darker(0.5f))
            .Disc(new(0, 0.1f, 0), 1.3f)
            .Mirrored(side =>
                side.Place(Fence(new(HalfBeam, 0, -7), new(HalfBeam, 0, 7), Cream), default)
                    .Place(Flag(Lemon, 5), new(HalfBeam, 0, 7))
                    .Place(Flag(Mint, 5), new(HalfBeam, 0, -7))
                    .Place(Bunting(new(HalfBeam, 4, -7), new(HalfBeam, 4, 7), Party), default)
            );
        foreach (var yaw in new[] { 0, 180 })
            mesh.Push(euler: new(0, yaw, 0))
                .Paint(Azure.Lighter(0.2f), Pattern.Chevrons(Cream, 0.6f, 4, -Vector3.UnitZ))
                .Box(new(0, 0, 12.2f), new(4, 2 * Markings.Lift, 4.4f), 0)
                .Pop();
        mesh.Place(Mast(Azure, 11), new(0, 0, HalfLength + 0.2f));
        ship.AddChild("look").Show(mesh.Build());
    }

    // A buoy with a barrel that points over the deck.
    private static void Launcher(Node root, Vector3 position)
    {
        // Leans towards the ship's middle line. Its length is 1, from 0.6 and 0.8, so the barrel
        // is 2 long and the muzzle, worked out from the same sum, sits at its tip. X must not be
        // zero, or the lean vanishes and the length is no longer 1.
        var aim = new Vector3(-MathF.Sign(position.X) * 0.6f, 0.8f, 0);
        var look = new MeshBuilder(0.7f)
            .Gloss(0.7f)
            .Paint(Lemon, Pattern.Gores(Cherry, 4))
            .Torus(default, 1.1f, 0.5f)
            .Paint(Navy)
            .Sphere(new(0, 0.5f, 0), 0.85f)
            .Paint(Candy, Pattern.Stripes(Cream, 0.3f, aim))
            .Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 0.5f + aim * 2, 0.5f, 0.62f, 0.08f);
        var buoy = root.Place(look.Build(), position);
        var muzzle = buoy.AddChild("muzzle", Vector3.UnitY * 0.5f + aim * 2);
        muzzle.LocalRotation = Angles.Look(aim);
        buoy.Add(new RandomShoot { candyBullet = Ammunition.Bonbon, shootPoint = muzzle });
    }

    private static void BuildSea(Node root)
    {
        root.Add(Skies.Sunset());
        Liquids.Sea(root, SeaLevel, Color.Hex(0x2F7FE0));
        root.Place(Hill(10, 4, Stone), new(-24, SeaLevel, 44), castsShadow: false);
        root.Place(Lighthouse(Cherry), new(-24, SeaLevel + 3.5f, 44), scale: 1.5f, castsShadow: false);
        root.Surround([Rock(1), Rock(4), Rock(7)], 14, new(0, SeaLevel - 0.5f, 0), new(40, 56), new(20, 0), scale: 4);
        root.Surround(Clouds(Candy.Lighter(0.5f)), 14, new(0, 22, 0), new(90, 90), new(20, 8), scale: 2.4f);
    }

    /// <summary>Pitches the ship, a little harder with every wave.</summary>
    private sealed class Swell : Component
    {
        private const float Period = 13;
        private const float FirstDegrees = 4;
        /// <summary>
        /// From 4 degrees the swing takes (24 - 4) / 0.26 = 77 seconds to reach its limit.
        /// </summary>
        private const float DegreesASecond = 0.26f;
        private const float MostDegrees = 24;

        private float age;

        protected override void OnStep()
        {
            // Until the round starts age stands still and the ship lies level.
            if (!GameManager.Instance.isGameStart)
                return;
            age += Time.Step;
            // The ship turns about its middle, so an end 15 away comes down to the sea, 2.1 lower,
            // at about 8 degrees (15 * sin 8 = 2.1). The amplitude gets there after some 15
            // seconds.
            Node.LocalEuler = new Vector3(
                MathF.Min(MostDegrees, FirstDegrees + DegreesASecond * age) * Curve.Wave(age, Period),
                0,
                0
            );
        }
    }
}
