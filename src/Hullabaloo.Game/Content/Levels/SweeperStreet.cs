/*
 * Lays out a race course from start pad to finish, sets obstacles on it and dresses it with a town
 * and a sky. Build keeps the order: a Course puts each new piece after the last, and the Section
 * it returns supplies the local coordinates that Sweepers, Gloves and BuildTown use to stand
 * things on or beside it. Scenery therefore comes after the sections it is tied to, and BuildSky
 * after the finish, when the course's cursor holds the full length. Rooftops lays sections of its
 * own, so it must be called at its place in the sequence.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_01, a race through a toy town in the clouds: sweepers, gloves, rooftops, pushers and cannons.</summary>
public static class SweeperStreet
{
    /// <summary>
    /// The fall plane in Build is at -7, 8 higher than this, so a falling runner meets it before
    /// the clouds.
    /// </summary>
    private const float CloudLevel = -15;

    private static readonly Color Sky = Color.Hex(0x62C6FF);
    private static readonly Color Lilac = Color.Hex(0xB59CFF);
    private static readonly Color Peach = Color.Hex(0xFFC27A);
    /// <summary>
    /// BuildTown makes one house per entry and reads the Party colour at the same index without
    /// wrapping, so Party needs at least as many entries as this.
    /// </summary>
    private static readonly Color[] Walls =
    [
        Cream,
        Candy.Lighter(0.35f),
        Lemon.Lighter(0.4f),
        Mint.Lighter(0.45f),
        Azure.Lighter(0.5f),
    ];

    public static void Build(Level level)
    {
        var course = new Course(level, new CoursePalette(Floor: Sky, Edge: Color.White, Accent: Candy));
        var start = course.StartPad(width: 16, floor: Lilac);

        var street = course.Deck(length: 30, width: 16).Rails();
        // Each pair is an offset from the centre line and a distance along the deck. With a reach
        // of 3.3, the hubs at -4 and 4 cover 0.7 to 7.3 on their own side, which leaves a way 1.4
        // wide down the middle; the hub at 0 blocks that way halfway along.
        Sweepers(street, (-4, 7), (4, 7), (0, 15.5f), (-4, 24), (4, 24));
        course.Deck(length: 7, endWidth: 8).Rails();
        course.SavePoint(length: 5);

        var lane = course.Deck(length: 22, floor: Peach);
        Gloves(lane, count: 7);
        course.SavePoint(length: 5);

        course.Deck(length: 4, floor: Mint, endWidth: 12);
        Rooftops(course, count: 2);
        course.Gap(2);
        course.Deck(length: 4, width: 13, floor: Mint, endWidth: 19).Rails();
        course.SavePoint(length: 4);

        var square = course.Deck(length: 16, floor: Lilac).Rails();
        level.Root.PusherWall(square.At(0, 5), spacing: 3.05f, PusherTower);
        // Adding 3 to the index starts this row on another Party colour than the row before it.
        level.Root.PusherWall(square.At(0, 13), spacing: 3.05f, i => PusherTower(i + 3));
        course.Deck(length: 4, floor: Lilac, endWidth: 13).Rails();

        var ramp = course.Ramp(length: 24, rise: 2.4f).Rails();
        foreach (var (x, along) in new[] { (-3.4f, 12f), (3.4f, 12), (0, 16), (-1.8f, 22.5f), (1.8f, 22.5f) })
            level.Root.CandyCannon(ramp.At(x, along));
        var finish = course.Finish();

        level.BotSpeed(1.9f, 3.8f, typical: 2.3f);
        level.FallPlane(y: -7);
        BuildTown(level.Root, start, street, square, finish);
        // The cursor is read only once the finish is down; any earlier and the sky would be
        // centred on a shorter course.
        BuildSky(level.Root, length: course.Cursor.Z);
        level.FlyOver(
            new(finish.At(13, -34) + Vector3.UnitY * 9, finish.At(-2, 0)),
            new(square.At(9, -22) + Vector3.UnitY * 12, square.At(0, 8)),
            new(street.At(-7, 12) + Vector3.UnitY * 12, lane.At(0, 0))
        );
    }

    private static void Sweepers(Section street, params (float X, float Along)[] hubs)
    {
        const float reach = 3.3f;
        var ring = Markings.DangerRing(reach + 0.15f, Sky.Darker(0.16f));
        foreach (var (i, (x, along)) in hubs.Index())
        {
            street.Root.Place(ring, street.At(x, along), castsShadow: false);
            // Steps of 50 degrees (0, 50, 100, 150, 200) keep the arms from starting in line. Only
            // a hub on the centre line passes the warns test, here the third.
            street.Root.Sweeper(street.At(x, along), reach, yaw: 50 * i, warns: x == 0);
        }
    }

    // Jacks-in-the-box hang off alternate sides, and there is no rail to catch whoever they hit.
    private static void Gloves(Section lane, int count)
    {
        // Centred on the deck's surface, the box shows just Markings.Lift above it. Its long side
        // runs along Z, so it lies across the lane only once turned by the yaw below.
        var stripe = new MeshBuilder()
            .Paint(Peach.Darker(0.12f), Pattern.Chevrons(Cream, 0.35f, 1.3f))
            .Box(default, new(1.3f, 2 * Markings.Lift, lane.Width - 0.9f), 0)
            .Build();
        for (var i = 0; i < count; i++)
        {
            // The spare 0.6 before the first glove and after the last gives equal ends: with 7 on
            // a lane of 22, the first is at 1.83, the last at 20.17 and the spacing is 3.06.
            var (side, along) = (i % 2 == 0 ? -1 : 1, (i + 0.6f) * lane.Length / (count + 0.2f));
            var yaw = -90 * side;
            lane.Root.Place(
                ToyBlock(Party[(i + 2) % Party.Length]),
                lane.Edge(side, along, 2.5f) - Vector3.UnitY * 0.5f,
                yaw,
                scale: 2.3f
            );
            lane.Root.Place(
                Cloud(i),
                lane.Edge(side, along, 2.8f) - Vector3.UnitY * 1.5f,
                90,
                scale: 0.6f,
                castsShadow: false
            );
            lane.Root.Place(stripe, lane.At(0, along), yaw, castsShadow: false);
            lane.Root.Puncher(lane.Edge(side, along, 0.85f), yaw, reach: lane.Width - 1.2f);
        }
    }

    // Flat roofs, whose houses stand in the clouds far below.
    private static void Rooftops(Course course, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The gap comes before each roof, so the caller has to add the one after the last.
            course.Gap(2);
            var roof = course.Deck(length: 7, width: 13, floor: i % 2 == 0 ? Lemon : Candy.Lighter(0.2f));
            // The walls run from 1 below the roof down to -15, which is CloudLevel for a roof at
            // height 0. They are narrower than the deck, so the roof overhangs them. Walls[i + 1]
            // limits count to 4.
            var house = new MeshBuilder()
                .Paint(Walls[i + 1])
                .Box(new(0, -8, 0), new(11.6f, 14, 6.2f), 0.2f)
                .Paint(Azure);
            // Five columns by three rows: window 7 is column 0, row 1, at x 0 and y -5.5. Each box
            // is 6.35 deep in a house 6.2 deep, so one box shows on both the front and the back.
            for (var window = 0; window < 15; window++)
                house.Box(new((window % 5 - 2) * 2.1f, -2.9f - window / 5 * 2.6f, 0), new(1.1f, 1.5f, 6.35f), 0);
            roof.Root.Place(house.Build(), roof.At(0, roof.Length / 2), castsShadow: false);
        }
    }

    private static Mesh PusherTower(int i) =>
        new MeshBuilder(0.8f)
            .Paint(Cream)
            .Cylinder(default, new(0, 1.55f, 0), 0.92f, 0.08f)
            .Gloss(0.6f)
            .Paint(Party[i % Party.Length], Pattern.Gores(Party[i % Party.Length].Lighter(0.3f), 4))
            .Cone(new(0, 1.5f, 0), new(0, 2.2f, 0), 1.08f, 0.06f, 0.06f)
            .Paint(Lemon)
            .Sphere(new(0, 2.25f, 0), 0.16f)
            .Build();

    private static void BuildTown(Node root, Section start, Section street, Section square, Section finish)
    {
        // Even entries become town houses, whose last argument goes 2, 3, 2 for i = 0, 2, 4; odd
        // ones become cottages.
        Mesh[] houses =
        [
            .. Walls.Select(
                (wall, i) => i % 2 == 0 ? TownHouse(wall, Party[i], 2 + i / 2 % 2) : Cottage(wall, Party[i])
            ),
        ];
        var (plot, tree, blossom, lamp) = (Island(4.6f), Tree(), Tree(Candy), LampPost());
        foreach (var side in Course.Sides)
        {
            // The row starts 7 before the street and ends at 34, past its 30. Since side + 1 is 0
            // or 2, the index stays positive and facing plots get different houses.
            for (var i = 0; i < 6; i++)
                Plot(street.Edge(side, i * 8.2f - 7, 4.8f), houses[(i + side + 1) % houses.Length], side, i);
            for (var i = 0; i < 2; i++)
                Plot(square.Edge(side, i * 9 + 2, 5), i == 0 ? Tower(Cream, Grape, 5) : houses[side + 1], side, i);
            for (var along = 0f; along <= street.Length; along += 10)
                root.Place(lamp, street.Edge(side, along, -0.22f));
            root.Place(Balloons(Cherry, Lemon, Mint), start.Edge(side, 11.5f, -0.2f));
            root.Place(Island(7), finish.Edge(side, 3, 6) - Vector3.UnitY * 0.2f, castsShadow: false);
            root.Place(
                CrowdStand(9, side < 0 ? Azure : Cherry, side + 1),
                finish.Edge(side, 3, 4.5f),
                90 * side,
                castsShadow: false
            );
        }
        // Hung at the same distances as the lamps, leaving out the one at 0. Both ends are already
        // full positions, so the mesh itself is placed at the origin.
        for (var along = 10f; along <= street.Length; along += 10)
            root.Place(
                Bunting(
                    street.Edge(-1, along, 2.6f) + Vector3.UnitY * 6.2f,
                    street.Edge(1, along, 2.6f) + Vector3.UnitY * 6.2f,
                    Party
                ),
                default
            );

        var keep = finish.At(0, 26);
        root.Place(Island(15), keep - Vector3.UnitY * 0.3f, castsShadow: false);
        // The outer towers stand nearer the finish, by half their distance from the middle: 4.5
        // for those at 9, none for the tallest.
        foreach (var (x, height) in new[] { (-9, 5), (-4.5f, 8), (0, 12), (4.5f, 8), (9, 5) })
            root.Place(
                Tower(Cream, x == 0 ? Cherry : Azure, height),
                keep + new Vector3(x, -0.3f, -MathF.Abs(x) / 2),
                scale: 1.15f,
                castsShadow: false
            );
        root.Place(Rainbow(34), keep + new Vector3(0, -6, 22), castsShadow: false);

        void Plot(Vector3 ground, Mesh house, int side, int i)
        {
            // Neighbouring plots sink by 0.25 and 0.55 in turn, so their tops are not level with
            // each other. The house and tree follow, as they are placed from the lowered point.
            ground.Y -= 0.25f + i % 2 * 0.3f;
            root.Place(plot, ground, 70 * i, castsShadow: false);
            root.Place(house, ground + new Vector3(side * 0.4f, 0, 0), 90 * side);
            root.Place(i % 3 == 0 ? blossom : tree, ground + new Vector3(-side * 1.9f, 0, 3.3f), scale: 0.7f);
        }
    }

    private static void BuildSky(Node root, float length)
    {
        var middle = new Vector3(0, 0, length / 2);
        root.Add(Skies.Day()).FogStart = 70;
        Liquids.Clouds(root, CloudLevel, Color.Hex(0xD4E6FF));
        root.Surround(Clouds(), 34, middle with { Y = CloudLevel + 2 }, new(22, 100), new(40, 2), 2.2f);
        root.Surround(
            [Hamlet(0), Hamlet(1), Hamlet(2), Hamlet(3)],
            12,
            middle with
            {
                Y = -2,
            },
            new(36, 110),
            new(24, 6),
            1.2f
        );
        // This spot and the balloons' are plain coordinates, not taken from a section, so they
        // stay put when the course changes length.
        root.Place(Island(8), new(-24, -3, 66), castsShadow: false);
        root.Windmill(new(-24, -3, 66), Cherry, yaw: -40);
        // Party[i * 2] reads entries 0, 2 and 4 without wrapping, so a longer list needs a longer
        // Party.
        foreach (var (i, place) in new Vector3[] { new(20, 5, 60), new(-22, 10, 104), new(30, 14, 140) }.Index())
            root.Place(HotAirBalloon(Party[i * 2]), place, castsShadow: false);
        for (var i = 0; i < 6; i++)
        {
            // Three columns and two heights, 30 further on each time: i = 4 gives x 37, y 22, z
            // 160. Each cloud gets a node of its own to carry its MoveClound.
            var cloud = root.AddChild("cloud", new(20 + 17 * (i % 3), 22 + 4 * (i % 2), 30 * i + 40));
            cloud.LocalScale = new Vector3(1.8f);
            cloud.Show(Cloud(i), castsShadow: false);
            cloud.Add(new MoveClound());
        }
    }
}
