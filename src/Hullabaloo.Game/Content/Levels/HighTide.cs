/*
 * Builds the crater map: a hexagonal field of columns to stand on, a plane of lava just below
 * their tops, and the scenery around them. Build creates the towers first, links each to its
 * neighbours, then makes the lava plane and hands both to the round's MapManager_18. Tower ties
 * together the look, the colliders and the sunk state of a single column, so that its tint follows
 * isSunk during play.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_18, in a crater: basalt columns rise one by one, and the lava rises after them. Keep climbing.</summary>
public static class HighTide
{
    /// <summary>
    /// Centre to corner. The tiling, the colliders and the neighbour search share this value, while
    /// the mesh is drawn 0.05 narrower, so that a thin seam shows between columns that touch.
    /// </summary>
    private const float ColumnRadius = 1.9f;
    /// <summary>
    /// Height of the lava's surface at the start. The plane's node lies Cap lower, at -0.34,
    /// because the lava is laid Cap above it.
    /// </summary>
    private const float FirstLavaLevel = -0.22f;
    private const float Cap = 0.12f;

    private static readonly Color Basalt = Color.Hex(0x5B4C94);

    public static void Build(Level level)
    {
        Mesh[] looks = [Column(Color.Hex(0x8E86D8)), Column(Color.Hex(0x7FA0E0)), Column(Color.Hex(0xA98AD6))];
        M18_Tower[] towers =
        [
            .. Tiling
                .Hexagons(ColumnRadius, radius: 6.3f * ColumnRadius)
                .Select((center, i) => Tower(level.Root, center, looks[i % looks.Length])),
        ];
        // Centres of touching hexagons lie 1.732 * 1.9, about 3.3, apart and the next nearest 3 *
        // 1.9 = 5.7, so the limit of 3.8 picks just the direct neighbours: six inside the field,
        // fewer at its rim. This needs the finished array, and columns still level with each
        // other, since a difference in height would add to the distance.
        foreach (var tower in towers)
            tower.towerAroundList =
            [
                .. towers.Where(other =>
                    other != tower
                    && Vector3.Distance(other.Node.LocalPosition, tower.Node.LocalPosition) < 2 * ColumnRadius
                ),
            ];

        var plane = level.FallPlane(FirstLavaLevel - Cap);
        Liquids.Lava(plane, Cap);
        plane.Trigger(Tags.Sunk, new(0, Cap - 5, 0), new(40, 5, 40));
        level.Round.Node.Add(new MapManager_18 { towerList = towers, plane = plane });

        // No graph could keep up with the columns: the bots go by sight.
        level.NavigateOn(null);
        level.SpawnInRing(default, 2, 7.5f);

        // At a run their leaps would carry them over the next column, and off the rim.
        level.BotSpeed(2.15f, 2.65f);
        BuildCrater(level.Root);
        level.FlyOver(
            new(new(-10, 7, -15), new(1, 1, 4)),
            new(new(12, 3, -11), new(0, 1, 3)),
            new(new(5, 9, -12), default)
        );
    }

    // Only the cap belongs to the tower's own node, so that the tower is sunk when the lava reaches its top.
    private static M18_Tower Tower(Node root, Vector3 center, Mesh look)
    {
        var outline = Outline.Polygon(6, ColumnRadius);
        var column = root.Floor("column", center);
        column.Tag = Tags.M18_Tower;
        var skin = column.Show(look);
        column.Add(Solids.Prism(outline, Cap));
        // The shaft starts where the cap ends, at -0.12, and reaches down to -4.12. As a child it
        // moves with the column.
        column.Floor("shaft", new(0, -Cap, 0)).Add(Solids.Prism(outline, 4));
        var tower = column.Add(new M18_Tower { centerPos = column });
        // Two watches with opposite conditions, so that the tint also returns to white if the
        // tower stops being sunk.
        column.Add(new Watch(() => tower.isSunk, () => skin.Tint = Hazards.Hot.Lighter(0.2f)));
        column.Add(new Watch(() => !tower.isSunk, () => skin.Tint = Color.White));
        return tower;
    }

    /// <summary>
    /// The tops of the three slabs lie at -0.01, 0 and 0.01, each narrower than the last, so no two
    /// faces share a plane and the basalt stays visible as a rim.
    /// </summary>
    private static Mesh Column(Color top) =>
        new MeshBuilder()
            .Glow(0.15f)
            .Paint(Basalt, Pattern.Stripes(Basalt.Lighter(0.15f), 0.3f, Vector3.UnitY))
            .Slab(Outline.Polygon(6, ColumnRadius - 0.05f), 4, 0.08f, new(0, -0.01f, 0))
            .Paint(top)
            .Slab(Outline.Polygon(6, ColumnRadius - 0.25f), 0.05f, 0)
            .Paint(top.Lighter(0.15f))
            .Slab(Outline.Polygon(6, ColumnRadius / 2), 0.05f, 0, new(0, 0.01f, 0))
            .Build();

    private static void BuildCrater(Node root)
    {
        var air = root.Add(Skies.Sunset());
        (air.Zenith, air.Horizon, air.CloudColor) = (Color.Hex(0x43205E), Color.Hex(0xF2705A), Color.Hex(0x6B3A6E));
        root.Surround([Cliff(1), Cliff(2), Cliff(3)], 22, new(0, -1, 0), new(36, 36), new(8, 0), scale: 1.3f);
        root.Surround(
            [Crystals(Mint), Crystals(Azure), Rock(2, Basalt)],
            14,
            new(0, -0.4f, 0),
            new(23, 23),
            new(6, 0),
            scale: 2.2f
        );
        // The seven streams end at heights 21, 17 and 13 in turn, and the further down one ends,
        // the further out it goes, to follow the widening slope.
        var volcano = new MeshBuilder()
            .Paint(Basalt, Pattern.Gores(Basalt.Darker(0.15f), 7))
            .Lathe([new(36, 0), new(20, 12), new(9, 28), new(7, 27)], sides: 14)
            .Glow(1)
            .Paint(Tangerine)
            .Dome(new(0, 27, 0), new(8.6f, 2.6f, 8.6f))
            .Around(
                7,
                (cone, i) => cone.Capsule(new(0, 27.5f, 8.4f), new(0, 21 - i % 3 * 4, 13 + i % 3 * 2.8f), 1.5f, 1)
            )
            .Place(Cloud(1, Basalt.Lighter(0.3f)), new(2, 36, 0), scale: 2.6f);
        root.Place(volcano.Build(), new(14, -1, 84), castsShadow: false);
        root.AddChild("embers", Vector3.UnitY * 4)
            .Add(Effects.Drift(Lemon, new(20, 5, 20), fallSpeed: -1.1f, count: 110));
    }

    private static Mesh Cliff(int seed)
    {
        var dice = new RandomStream(seed);
        var mesh = new MeshBuilder();
        // Each slab is 10 deep with its top between 2.5 and 9, so even the tallest reaches down to
        // -1 and none seems to float.
        foreach (var center in Tiling.Hexagons(1.6f, radius: 5))
            mesh.Gradient(Cherry, Basalt, 0, 3)
                .Slab(Outline.Polygon(6, 1.55f), 10, 0.15f, center with { Y = dice.Range(2.5f, 9) });
        return mesh.Build();
    }
}
