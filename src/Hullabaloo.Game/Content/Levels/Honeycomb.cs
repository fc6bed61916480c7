/*
 * Builds the beehive map: three identical floors of hexagonal cells stacked over a honey pool,
 * inside a ring of giant wall cells. Build computes the cell centres once, and both LayFloor and
 * the choice of starting places use that list, so players start exactly on cells of the top floor.
 * Each cell carries its own collider and a HexagonController that holds its plain and its lit
 * look. BuildHive and BuildWall add the surroundings, sized from HiveRadius and HoneyLevel.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_09, in a beehive: three floors of cells that give way underfoot, over a pool of honey.</summary>
public static class Honeycomb
{
    private const float CellRadius = 0.82f;
    private const float Thickness = 0.36f;
    private const float FloorRadius = 15.4f;
    private const float Storey = 7;
    /// <summary>
    /// The lowest of the three floors is at -14, so the honey lies 4 below it, at -18. The 2 stands
    /// for the number of floors less one: a fourth colour in Floors would lay a floor at -21, under
    /// the honey, unless this changes too.
    /// </summary>
    private const float HoneyLevel = -2 * Storey - 4;
    private const float HiveRadius = 27;

    private static readonly Color Wax = Color.Hex(0xFFC43A);
    private static readonly Color Amber = Color.Hex(0xE8861C);
    /// <summary>
    /// From the top floor down. The index sets the height: 0, -7 and -14.
    /// </summary>
    private static readonly Color[] Floors = [Color.Hex(0x9F86FF), Color.Hex(0x3FD2C0), Color.Hex(0xFF7FAE)];

    public static void Build(Level level)
    {
        var cells = Tiling.Hexagons(CellRadius, FloorRadius).ToList();
        foreach (var (storey, color) in Floors.Index())
            LayFloor(level.Root, cells, y: -storey * Storey, color);

        // Everybody starts alone on a cell, with fresh ones all round.
        const float goldenAngle = 137.508f;
        // A sunflower spiral: the golden angle keeps successive places from lining up, and the
        // square root spreads them evenly over the area. Adding 4 keeps the middle free, so the
        // first place is 2.05 * 2 = 4.1 from the centre and the sixth 2.05 * 3 = 6.15. The radius
        // must stay within FloorRadius, or several places would snap to the same cells at the rim.
        var places = Enumerable
            .Range(0, PvpManager.FullRoster)
            .Select(i => Ring(180 + i * goldenAngle, 2.05f * MathF.Sqrt(i + 4)));
        // Spiral points seldom hit a cell's centre, so each is moved to the nearest one. Players
        // face 50 degrees off the direction to the middle.
        level.SpawnAt(
            places.Select(place => cells.MinBy(cell => Vector3.DistanceSquared(cell, place))),
            place => Angles.YawOf(-place) + 50
        );

        // At a run they would use the comb up in a quarter of a minute.
        level.BotSpeed(1.25f, 1.9f);
        // Lies 0.6 under the honey's surface, so that a player dips into it before reaching the
        // plane.
        level.FallPlane(HoneyLevel - 0.6f);
        BuildHive(level.Root);
        level.FlyOver(
            new(new(14, 5, -19), new(0, -4, 0)),
            new(new(-6, -2.5f, -23), new(0, -10, 0)),
            new(new(-15, 7, -13), new(0, -1, 0))
        );
    }

    private static void LayFloor(Node root, List<Vector3> cells, float y, Color color)
    {
        var outline = Outline.Polygon(6, CellRadius);
        // Both meshes are built once for the floor and shared by its cells; what differs from cell
        // to cell is the tint on the shown node. The lit mesh is white, so its colour comes from
        // its tint alone.
        var plain = Cell(color, glow: 0.12f);
        var lit = Cell(Color.White, glow: 0.8f);
        foreach (var center in cells)
        {
            var cell = root.Floor("cell", center with { Y = y });
            cell.Tag = Tags.Ground;
            // The collider has the full radius, so neighbours meet without a gap, although the
            // mesh stops 0.02 short of it.
            cell.Add(Solids.Prism(outline, Thickness));

            // Rings of slightly different shades, as in a real comb, help to judge distances.
            var hexagon = cell.AddChild("plain").Show(plain, castsShadow: false);
            // The distance from the middle is cut into bands 2.9 wide, and odd bands are 7%
            // darker: a cell at 2 falls in band 0 and stays as it is, one at 4 in band 1 and is
            // darkened, one at 6 in band 2 and stays again.
            hexagon.Tint = Color.White.Darker((int)(center.Length() / 2.9f) % 2 * 0.07f);
            var pressed = cell.AddChild("lit", new(0, -0.03f, 0)).Hidden().Show(lit, castsShadow: false);
            pressed.Tint = color.Lighter(0.72f);
            cell.Add(new HexagonController { hexagon = hexagon.Node, higObject = pressed.Node });
        }
    }

    /// <summary>
    /// The lathe's outline runs from the middle of the underside out, up the wall and in over a
    /// bevel, which leaves the top open. The disc closes it, so its radius must match the last
    /// point of the outline.
    /// </summary>
    private static Mesh Cell(Color color, float glow) =>
        new MeshBuilder()
            .Gloss(0.45f)
            .Glow(glow)
            .Paint(color.Darker(0.2f))
            .Lathe(
                [
                    new(0, -Thickness),
                    new(CellRadius - 0.02f, -Thickness),
                    new(CellRadius - 0.02f, -0.07f),
                    new(CellRadius - 0.12f, 0),
                ],
                sides: 6
            )
            .Paint(color)
            .Disc(default, CellRadius - 0.12f, sides: 6)
            .Build();

    private static void BuildHive(Node root)
    {
        var air = root.Add(Skies.Day());
        (air.Horizon, air.GroundLight) = (Color.Hex(0xD9F0FF), Color.Hex(0xD8A070));
        Liquids.Honey(root, HoneyLevel);
        BuildWall(root);

        var bee = Bee();
        // The spinner turns the orbit node, which swings the bee round the hive at 18, 20 or 22
        // from the middle: outside the floors at 15.4 and inside the wall at 27. The negative turn
        // takes a bee at +X towards +Z, the way its head points.
        for (var i = 0; i < 9; i++)
        {
            var orbit = root.AddChild("orbit", new(0, 4 - i * 1.9f, 0));
            orbit.LocalRotation = Angles.Euler(3, 97 * i, 0);
            orbit.Add(new Spinner { DegreesASecond = new(0, -9 - i % 3 * 3, 0) });
            orbit.AddChild("bee", new(18 + i % 3 * 2, 0, 0)).Show(bee, castsShadow: false);
        }
        // Eleven steps of 32.7 degrees come to 359.7, a full ring. The flowers stand at least 9
        // behind the wall.
        for (var i = 0; i < 11; i++)
            root.Place(
                Daisy(Party[i % Party.Length].Lighter(0.35f)),
                Ring(i * 32.7f + 10, HiveRadius + 9 + i % 3 * 5, 8 + i % 4 * 2.5f),
                i * 32.7f + 10,
                scale: 1.5f,
                castsShadow: false
            );
        root.AddChild("pollen", new(0, -5, 0)).Add(Effects.Drift(Cream, new(18, 10, 18), fallSpeed: -0.3f, count: 70));
    }

    // A ring of great cells, some capped and some brimming, with a ragged top and honey running down it.
    private static void BuildWall(Node root)
    {
        const int columns = 36;
        // A hexagon is 1.732 times its size in width, so this makes 36 of them fill the
        // circumference: 169.6 / 36 / 1.732 is about 2.72.
        const float size = HiveRadius * MathF.Tau / columns / 1.732f;
        // The fixed seed gives the same wall each time. Kinds, row counts and drips draw from this
        // one stream, so an extra draw changes what follows it.
        var dice = new RandomStream(9);
        Mesh[] kinds =
        [
            WallCell(size, Amber.Darker(0.35f), 0),
            WallCell(size, Tangerine, 0.45f),
            WallCell(size, Wax.Lighter(0.3f), 0.1f),
        ];
        var drip = new MeshBuilder(0.6f)
            .Gloss(1)
            .Glow(0.3f)
            .Paint(Amber)
            .Capsule(default, new(0, -4, 0), 0.25f, 0.6f)
            .Build();
        // The number of rows is drawn once for each column, as its inner loop starts, which makes
        // the top ragged.
        for (var column = 0; column < columns; column++)
        for (int row = 0, rows = dice.Range(6, 8); row < rows; row++)
        {
            // Odd rows are shifted by half a column, 5 of its 10 degrees, and rows rise by 1.5
            // times the size, so that the hexagons interlock.
            var yaw = (column + row % 2 * 0.5f) * 360 / columns;
            var place = Ring(yaw, HiveRadius, HoneyLevel + row * 1.5f * size);
            root.Place(dice.Pick(kinds), place, yaw, castsShadow: false);
            if (dice.Value < 0.1f)
                root.Place(drip, place * new Vector3(0.965f, 1, 0.965f) - Vector3.UnitY * 1.6f, castsShadow: false);
        }
    }

    /// <summary>
    /// Modelled lying flat, then tipped by -90 degrees so that the opening faces -Z. The filling is
    /// a little wider than the inner end of the rim, 0.8 against 0.76, so that no gap shows round
    /// it.
    /// </summary>
    private static Mesh WallCell(float size, Color filling, float glow) =>
        new MeshBuilder()
            .Push(euler: new(-90, 0, 0))
            .Paint(Wax)
            .Glow(0.2f)
            .Lathe([new(size, -1), new(size, 0.7f), new(size * 0.84f, 0.9f), new(size * 0.76f, 0)], sides: 6)
            .Gloss(0.9f)
            .Glow(glow)
            .Paint(filling)
            .Slab(Outline.Polygon(6, size * 0.8f), 1, 0, new(0, 0.1f, 0))
            .Pop()
            .Build();

    private static Mesh Bee() =>
        new MeshBuilder(0.7f)
            .Sway(_ => 0.5f)
            .Gloss(0.5f)
            .Paint(Lemon, Pattern.Stripes(Navy, 0.36f, Vector3.UnitZ))
            .Ellipsoid(default, new(0.75f, 0.72f, 1.05f))
            .Paint(Navy)
            .Cone(new(0, 0, -0.95f), new(0, 0, -1.45f), 0.16f)
            .Paint(Lemon)
            .Sphere(new(0, 0.12f, 1.05f), 0.58f)
            .Mirrored(side =>
                side.Paint(Navy)
                    .Sphere(new(0.3f, 0.25f, 1.48f), 0.12f)
                    .Capsule(new(0.15f, 0.6f, 1.1f), new(0.32f, 1.05f, 1.3f), 0.03f, 0.08f)
                    .Paint(Color.Hex(0xE6F6FF))
                    .Push(new(0.55f, 0.95f, 0.05f), new(0, 0, 48))
                    .Ellipsoid(default, new(0.7f, 0.06f, 0.42f))
                    .Pop()
            )
            .Build();

    // A giant flower that peers in over the wall; its origin is its face.
    private static Mesh Daisy(Color petals) =>
        new MeshBuilder(0.55f)
            .Paint(Leaf)
            .Tube(t => new(0, -20 * t, 0.6f + 2 * float.SinPi(t / 2)), 5, 0.35f)
            .Push(euler: new(-105, 0, 0))
            .Glow(0.45f)
            .Paint(petals)
            .Around(9, (flower, _) => flower.Ellipsoid(new(0, 0, 2.2f), new(0.72f, 0.2f, 1.4f)))
            .Paint(Tangerine, Pattern.Dots(Lemon, 0.5f))
            .Ellipsoid(default, new(1.25f, 0.55f, 1.25f))
            .Pop()
            .Build();
}
