/*
 * Builds a deck of separate rafts over a sea, with scenery round it. Build makes two meshes, has
 * Moor set up a raft on each tile and gives the resulting FlatformDestruct components to the map
 * manager, which thereby holds the whole deck. A single point in the middle holds the bomb
 * template and is the round's item position. Moor ties the raft's body, its cut in the navigation
 * and its splash together; BuildCove and the mesh methods after it are for looks.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_02, in a pirates' cove: sixty rafts lashed together, and a bomb for everybody.</summary>
public static class BoomDeck
{
    /// <summary>
    /// 8 x 8 tiles less the four corners make the sixty rafts.
    /// </summary>
    private const int Rows = 8;
    private const float Pitch = 2.7f;
    /// <summary>
    /// The 0.08 taken off leaves a seam between neighbours, so that one raft can drop without
    /// rubbing on the next.
    /// </summary>
    private const float Side = Pitch - 0.08f;
    private const float SeaLevel = -0.75f;

    public static void Build(Level level)
    {
        // All rafts share these two meshes, chosen like the squares of a chessboard.
        Mesh[] looks = [Raft(Earth.Lighter(0.2f), Cherry), Raft(Wood, Mint)];
        // This query is lazy: the rafts are moored when the list below is filled. Going through it
        // a second time would moor a second set on top of the first.
        var rafts = Tiling
            .WithoutCorners(Rows, Pitch)
            .Select(tile => Moor(level.Root, tile.Center, looks[tile.IsDark ? 1 : 0]));
        level.Round.Node.Add(new MapManager_2 { flatformList = [.. rafts] });

        var armoury = level.Point(default);
        armoury.Add(new TemplateHolder { template = Ammunition.Bomb });
        level.Round.itemPosList = [armoury];

        level.SpawnInRing(default, 3, 8.5f);
        // Slower and wider bots than elsewhere: the crowd that closes round one player comes later and thinner, so a
        // bomb there throws fewer into the sea at once, and fewer are left jammed behind each other round a hole.
        level.BotSpeed(2.2f, 2.7f, radius: 0.45f);
        // At -1.85, so a player sinks well under the surface before crossing it.
        level.FallPlane(SeaLevel - 1.1f);
        BuildCove(level.Root);
        level.FlyOver(
            new(new(-13, 8, -17), new(1, 0, 3)),
            new(new(12, 5, -14), new(-3, 0, 3)),
            new(new(6, 9, -12), default)
        );
    }

    private static FlatformDestruct Moor(Node root, Vector3 center, Mesh look)
    {
        var raft = root.Floor("raft", center);
        raft.Tag = Tags.Ground;
        raft.Show(look);
        raft.Add(
            new BoxCollider
            {
                Size = new(Side, 0.6f, Side),
                Center = new(0, -0.3f, 0),
                Navigation = NavRole.Floor,
            }
        );
        // Kinematic, the raft hangs still and mass and drag have no effect; they count once it is
        // let go.
        var body = raft.Add(
            new RigidBody
            {
                IsKinematic = true,
                FreezeRotation = true,
                Mass = 40,
                Drag = 2,
            }
        );
        // The cut is a whole Pitch wide rather than Side, so it takes in the seam round the raft
        // as well.
        var wreck = raft.Add(new FlatformDestruct { flatform = body, namvCut = root.Cut(center, Pitch) });
        // The splash belongs to the root, not the raft, so it stays at the waterline while the
        // raft sinks away.
        var splash = root.AddEffect(Effects.Splash(), center with { Y = SeaLevel });
        splash.Node.LocalScale = new Vector3(2);
        // Plays when the raft has sunk to -0.375, halfway to the sea.
        raft.Add(new Watch(() => raft.Position.Y < SeaLevel / 2, splash.Play));
        return wreck;
    }

    private static Mesh Raft(Color planks, Color barrels)
    {
        const int count = 5;
        var mesh = new MeshBuilder(0.5f);
        // Each plank has 2.62 / 5 = 0.524 of room and fills all but 0.03 of it. Odd planks are
        // lighter and 0.06 shorter, which makes the edge ragged.
        for (var i = 0; i < count; i++)
            mesh.Paint(planks.Lighter(i % 2 * 0.12f))
                .Box(
                    new((i - 2) * Side / count, -0.11f, 0),
                    new(Side / count - 0.03f, 0.22f, Side - i % 2 * 0.06f),
                    0.04f
                );
        // The barrels reach down to -0.6 - 0.38 = -0.98, so on a raft at rest they dip 0.23 into
        // the sea at -0.75.
        foreach (var z in new[] { -0.85f, 0.85f })
            mesh.Paint(planks.Darker(0.3f))
                .Box(new(0, -0.1f, z), new(Side + 0.02f, 0.23f, 0.08f), 0)
                .Paint(barrels, Pattern.Stripes(Cream, 0.5f, Vector3.UnitX))
                .Cylinder(new(-1.2f, -0.6f, z), new(1.2f, -0.6f, z), 0.38f);
        return mesh.Build();
    }

    private static void BuildCove(Node root)
    {
        root.Add(Skies.Day());
        Liquids.Sea(root, SeaLevel, Color.Hex(0x12B8CC));
        root.Place(Galleon(Cherry), new(-9, SeaLevel, 25), yaw: 75);
        root.Place(Galleon(Navy), new(26, SeaLevel, 4), yaw: 165);
        root.Place(Galleon(Grape), new(-27, SeaLevel, -12), yaw: 20, scale: 0.8f);
        root.Place(SkullRock(), new(16, SeaLevel, 36), yaw: 24, castsShadow: false);
        root.Surround([Cay(0), Cay(1)], 12, new(0, SeaLevel, 0), new(48, 52), new(16, 0), scale: 1.5f);
        root.Surround(Clouds(), 12, new(0, 26, 0), new(90, 90), new(20, 8), scale: 2.2f);
    }

    /// <summary>
    /// The seed turns the palms and picks the rock, so seeds 0 and 1 give two islands that do not
    /// look alike.
    /// </summary>
    private static Mesh Cay(int seed) =>
        new MeshBuilder(0.5f)
            .Paint(Color.Hex(0xFFE3A0))
            .Dome(default, new(7, 1.3f, 6))
            .Place(Palm(), new(0, 1, 0), seed * 120, 1.3f)
            .Place(Palm(Grass), new(-2, 1, 1), 150 + seed * 70)
            .Place(Rock(seed), new(3, 0.7f, -1), scale: 1.4f)
            .Build();

    private static Mesh SkullRock() =>
        new MeshBuilder(0.8f)
            .Paint(Stone)
            .Dome(default, new(13, 4, 9))
            .Paint(Cream)
            .Ellipsoid(new(0, 10, 0), new(6.5f, 6, 5.5f))
            .Box(new(0, 4.4f, -1.6f), new(7, 4, 6), 0.9f)
            .Paint(Navy)
            .Cone(new(0, 6.4f, -4.6f), new(0, 8.4f, -5), 0.9f)
            .Mirrored(side =>
                side.Ellipsoid(new(2.5f, 10, -4.3f), new(1.7f, 2, 1.2f)).Box(new(1, 4, -4.6f), new(0.25f, 2, 0.2f), 0)
            )
            .Paint(Cherry, Pattern.Dots(Cream, 2))
            .Dome(new(0, 12.2f, 0), new(6.3f, 4.3f, 5.5f))
            .Build();

    private static Mesh Galleon(Color color)
    {
        var ship = new MeshBuilder(0.7f)
            .Paint(Wood, Pattern.Stripes(Wood.Darker(0.15f), 0.5f, Vector3.UnitY))
            .Slab(
                Outline.Rounded([new(-3, -8), new(-3, 4), new(0, 10), new(3, 4), new(3, -8)], 1.5f),
                3.5f,
                0.4f,
                new(0, 3, 0)
            )
            .Paint(color)
            .Box(new(0, 4, -5.6f), new(6.2f, 2.4f, 5), 0.3f)
            .Paint(Wood)
            .Cone(new(0, 2.8f, 8), new(0, 5, 13), 0.3f, 0.1f);
        // One cylinder, 7.2 long, runs right through the hull, 6 wide, and so shows as a port on
        // both sides; Z is -2, 0 and 2.
        for (var z = -2; z <= 3; z += 2)
            ship.Paint(Navy).Cylinder(new(-3.6f, 1.8f, z), new(3.6f, 1.8f, z), 0.4f, 0.08f);
        // Push moves and turns the mast by 50 degrees, and Pop undoes it before the next, or the
        // turns would add up.
        foreach (var (z, height) in new[] { (-2f, 14f), (4f, 11f) })
            ship.Push(new(0, 0, z), new(0, 50, 0)).Place(Mast(color, height), default).Pop();
        return ship.Build();
    }
}
