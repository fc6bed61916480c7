/*
 * Builds a round garden with a well in its middle, a gated pen for the monster and a cage for five
 * small critters. Build lays the ground and the pit, then the pen, whose gates it needs for the
 * round's list of positions, then the critters and the scenery. The monster, the gates and the
 * cage are driven by components that are added and wired here. Pen, PenRadius and GardenRadius are
 * shared by looks, colliders and triggers, so changing one moves them together.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_07, in a haunted garden: an ogre is let out of its pen, and drops whoever it catches down the well.</summary>
public static class MonsterPen
{
    private const float GardenRadius = 12;
    private const float PenRadius = 2.2f;
    private const float GateHeight = 2.2f;
    /// <summary>
    /// Used both for the critters at large and for the hidden ones in the cage, so that there is a
    /// place for each.
    /// </summary>
    private const int Critters = 5;

    private static readonly Vector3 Pen = new(0, 0, 5.6f);
    private static readonly Color Lawn = Color.Hex(0x4FB88E);
    private static readonly Color Hedge = Color.Hex(0x2C8C7A);
    private static readonly Color Ghostly = Color.Hex(0xA6FF6B);

    public static void Build(Level level)
    {
        var root = level.Root;
        LayLawn(root);
        var gates = BuildPen(root);
        // Not run yet: the points are made when the list below spreads this query. Going through
        // it a second time would make 14 more. The radii of 10 and 8.6 fall just either side of
        // the stone path.
        var walks = Enumerable.Range(0, 14).Select(i => level.Point(Ring(i * 360f / 14, i % 2 == 0 ? 10 : 8.6f)));
        // The order matters to whoever reads the list by index: 0 and 1 are the centre, 2 is the
        // pen, 3 to 7 are the gates and 8 to 21 the walk. The gates go in as the nodes themselves,
        // so moving such an entry moves the gate.
        level.Round.itemPosList = [level.Point(default), level.Point(default), level.Point(Pen), .. gates, .. walks];
        LetCrittersLoose(root, cage: new(-7.2f, 0, 1));

        level.SpawnInRows(new(0, 0, -4), columns: 8, spacing: 1.4f);
        level.FallPlane(-3.5f);
        PlantGarden(root);
        level.FlyOver(
            new(new(8, 6.5f, -12), new(-1, 1, 4)),
            new(new(-5, 3, 0), Pen + Vector3.UnitY),
            new(new(-8, 9, -12), default)
        );
    }

    /// <summary>
    /// A hull has to be convex, which a floor with a hole is not, so the ring is cut into 12
    /// sectors of 30 degrees. They reach a metre past GardenRadius because their outer edges are
    /// straight: between corners at 13 an edge comes in to about 12.56, still beyond the wall at
    /// 12.
    /// </summary>
    private static void LayLawn(Node root)
    {
        const int sectors = 12;
        for (var i = 0; i < sectors; i++)
            root.Floor("lawn")
                .Add(
                    Solids.Prism(Outline.Sector(Monsters.PitRadius, GardenRadius + 1, i * 30, i * 30 + 30, steps: 1), 1)
                );
        // The unseen wall that keeps characters off the hedge.
        foreach (var (from, to) in Enclosure.Edges(Outline.Polygon(24, GardenRadius)))
            root.Wall(from, to, height: 5);
        Monsters.Pit(root);

        // Looks alone: the colliders are made above. The path is raised by Markings.Lift so that
        // it does not flicker against the lawn beneath it, and the well's rim goes up to 0.8 and
        // down inside to -4.
        var mesh = new MeshBuilder()
            .Paint(Hedge.Darker(0.25f))
            .Lathe([new(140, 0), new(GardenRadius, 0)], sides: 48)
            .Paint(Lawn, Pattern.Checks(Lawn.Lighter(0.1f), 2))
            .Lathe([new(GardenRadius, 0), new(Monsters.PitRadius, 0)], sides: 48)
            .Paint(Stone, Pattern.Gores(Stone.Darker(0.12f), 22))
            .Lathe([new(9.9f, Markings.Lift), new(8.7f, Markings.Lift)], sides: 44)
            .Paint(Stone, Pattern.Gores(Grape.Lighter(0.3f), 6))
            .Lathe([new(1.6f, 0), new(1.6f, 0.7f), new(1.5f, 0.8f), new(1.2f, 0.8f), new(1.15f, -4)], sides: 24)
            .Glow(1)
            .Paint(Ghostly)
            .Disc(new(0, 0.05f, 0), 1.2f);
        root.Place(mesh.Build(), default);
        // The fall speed is negative, so the wisps rise out of the well.
        root.AddChild("wisps", Vector3.UnitY * 1.5f)
            .Add(Effects.Drift(Ghostly, new(0.8f, 1.5f, 0.8f), fallSpeed: -0.9f, count: 24));
    }

    // A gate's node is the middle of its top edge, which ends up level with the lawn.
    private static Node[] BuildPen(Node root)
    {
        var sides = Enclosure.Edges(Outline.Polygon(5, PenRadius)).ToArray();
        // The pen is a regular pentagon, so the first side's length serves for all five.
        var width = Vector3.Distance(sides[0].From, sides[0].To);
        var bars = new MeshBuilder(0.5f)
            .Gloss(0.7f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.3f))
            .Box(new(0, -0.14f, 0), new(0.2f, 0.32f, width))
            .Paint(Navy);
        // Five bars at -2 to 2 fifths of the width, leaving half a gap at either end so that
        // neighbouring gates match up.
        for (var i = -2; i <= 2; i++)
            bars.Cylinder(new(0, -GateHeight, i * width / 5), new(0, -0.2f, i * width / 5), 0.06f);
        // Built once and shown by all five gates.
        var look = bars.Build();
        Node[] gates = [.. sides.Select(Gate)];

        root.Place(Markings.DangerRing(PenRadius + 0.5f, Grape), Pen, castsShadow: false);
        var latch = root.AddChild("pen", Pen);
        // Reaches 0.6 beyond the pen's corners, so it can be touched from outside while the gates
        // are shut.
        latch.Add(new SphereCollider { IsTrigger = true, Radius = PenRadius + 0.6f });
        // The guard is added beside the latch, under the root, and not as its child, so it is free
        // of the latch's node.
        var pen = latch.Add(new ActiveMonster { monsterController = Monsters.Guard(latch.Parent!, Pen, speed: 4.4f) });
        latch.Add(new Watch(() => pen.isActived, latch.Sound(Sfx.Warning, range: 60).PlayEffect));
        return gates;

        Node Gate((Vector3 From, Vector3 To) side)
        {
            // With the gates shut, the node is at GateHeight and the bars hang from it down to the
            // lawn.
            var gate = root.AddChild("gate", Pen + (side.From + side.To) / 2 + Vector3.UnitY * GateHeight);
            gate.LocalRotation = Angles.Look(side.To - side.From);
            gate.Show(look);
            // The top of the collider is 0.05 below the node, so a gate that has sunk level with
            // the lawn leaves no edge to trip on.
            gate.Add(
                new BoxCollider
                {
                    Size = new(0.2f, GateHeight, width),
                    Center = new(0, -GateHeight / 2 - 0.05f, 0),
                    Navigation = NavRole.Ignored,
                }
            );
            return gate;
        }
    }

    private static void LetCrittersLoose(Node root, Vector3 cage)
    {
        // All the critters share this parent, which the cage is given below to find them by.
        var brood = root.AddChild("critters");
        brood.Add(new EnemyManager());
        for (var i = 0; i < Critters; i++)
        {
            // The five start at -80, -40, 0, 40 and 80 degrees, just outside the path.
            var critter = brood.AddChild("critter", Ring(-80 + i * 40, 10.6f));
            critter.Tag = Tags.Enemy;
            CharacterBody.AddTo(critter, height: 0.5f, radius: 0.2f);
            // The model and the agent are made while the initializer runs, so both exist before
            // this component joins the node.
            critter.Add(
                new EnemyAnphabet
                {
                    animator = CritterModel.Build(critter),
                    ai = critter.Add(new NavAgent { MaxSpeed = 3 }),
                }
            );
        }

        var look = new MeshBuilder(0.6f)
            .Gloss(0.9f)
            .Paint(Lemon)
            .Cylinder(default, new(0, 0.2f, 0), 0.9f, 0.06f)
            .Around(12, (bars, _) => bars.Cylinder(new(0, 0, 0.8f), new(0, 1.3f, 0.8f), 0.03f))
            .Paint(Lemon, Pattern.Gores(Tangerine, 6))
            .Dome(new(0, 1.3f, 0), new(0.9f, 0.6f, 0.9f))
            .Place(CritterModel.Mesh, new(0, 1.85f, 0), yaw: 150);
        // The pillar's height of 1.9 is that of the dome's top: 1.3 for the bars and 0.6 for the
        // roof.
        var node = root.Place(look.Build(), cage).Pillar(0.9f, 1.9f);
        Node[] perches =
        [
            .. Enumerable
                .Range(0, Critters)
                .Select(i => node.AddChild("caged", Ring(i * 72, 0.45f, 0.2f)).Hidden().Show(CritterModel.Mesh).Node),
        ];
        // The perches stay hidden until they are shown, 72 degrees apart on the cage's floor.
        node.Add(new CageEnemy { enemeyList = perches, parentEnmey = brood });
    }

    private static void PlantGarden(Node root)
    {
        var air = root.Add(Skies.Night());
        // Changes just this map's sky, as Night makes a new one at each call.
        air.SunColor = air.SunColor.Lighter(0.45f);
        var (bush, pumpkin, lamp) = (Bush(Hedge), Pumpkin(), LampPost(Navy, Ghostly));
        // Each mesh is built once and placed many times; turning each bush by 71 degrees more than
        // the last hides the repetition.
        for (var i = 0; i < 44; i++)
            root.Place(bush, Ring(i * 360f / 44, GardenRadius + 0.8f), i * 71, castsShadow: false);
        // Seven pumpkins and seven lamps take turns, at the same angles as the walk's points.
        for (var i = 0; i < 14; i++)
            root.Place(
                i % 2 == 0 ? pumpkin : lamp,
                Ring(i * 360f / 14, GardenRadius + 2.4f),
                i * 360f / 14,
                1.3f,
                castsShadow: false
            );
        root.Surround(
            [Tree(Grape), Pine(Hedge), Mushroom(Candy), Tree(Navy.Lighter(0.3f))],
            30,
            default,
            new(19, 19),
            new(6, 0),
            scale: 1.6f
        );
        root.Surround(
            [Hill(16, 12, Navy.Lighter(0.15f)), Hill(12, 15, Hedge.Darker(0.2f))],
            14,
            default,
            new(58, 58),
            new(10, 0)
        );
        root.Place(TownHouse(Grape, Navy), new(0, 0, 32), scale: 2.2f, castsShadow: false);
        foreach (var x in new[] { -8, 8 })
            root.Place(Tower(Stone, Navy, height: 8), new(x, 0, 32), scale: 1.6f, castsShadow: false);
        // The moon, which glows by itself and so does not depend on the scene's light.
        root.Place(
            new MeshBuilder().Glow(1).Paint(Cream).Sphere(default, 6).Build(),
            new(-30, 27, 70),
            castsShadow: false
        );
        root.AddChild("fireflies", Vector3.UnitY * 2)
            .Add(Effects.Drift(Lemon, new(15, 2, 15), fallSpeed: -0.15f, count: 60));
    }

    /// <summary>
    /// Seven lobes round a middle make the gourd. The face is cut on the -Z side, and one eye at x
    /// 0.36 is mirrored to make the pair.
    /// </summary>
    private static Mesh Pumpkin() =>
        new MeshBuilder(0.5f)
            .Glow(0.35f)
            .Paint(Tangerine)
            .Around(7, (gourd, _) => gourd.Ellipsoid(new(0, 1, 0.45f), new(0.6f, 0.95f, 0.7f)))
            .Paint(Leaf)
            .Cone(new(0, 1.7f, 0), new(0.1f, 2.4f, 0), 0.18f, 0.1f)
            .Glow(1)
            .Paint(Lemon)
            .Mirrored(face => face.Extrude(Outline.Polygon(3, 0.26f), 0.3f, 0, new(0.36f, 1.3f, -0.98f)))
            .Extrude(Outline.RoundedRectangle(0.9f, 0.2f, 0.09f), 0.3f, 0, new(0, 0.8f, -1))
            .Build();
}
