/*
 * Builds a floor of 225 paintable squares with a starting strip at each of two ends, four turning
 * brushes over it and an artist's room around. Build makes both sides once and hands the same
 * array to the helpers, which lay things out for the end towards -Z and let Side.At turn them
 * round for the other. The tiles go straight to the round's manager. Sizes derive from Squares and
 * Square, so the frame, the walls and the starting rows follow when either changes.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_21, on an artist's desk: two sides paint one sheet of squares, under turning brushes.</summary>
public static class PaintParty
{
    /// <summary>
    /// Keep it odd: the tiles are counted from Squares / 2, a whole-number division, and only an
    /// odd count centres them on the origin.
    /// </summary>
    private const int Squares = 15;
    private const float Square = 1.7f;
    private const float Sheet = Squares * Square;
    private const float Margin = 2.2f;
    /// <summary>
    /// The height of the desk's surface, a metre below the paper, on which the props stand.
    /// </summary>
    private const float Desk = -1;

    public static void Build(Level level)
    {
        var (root, sides) = (level.Root, Side.Both());
        // The tiles are made while this initializer runs, so the manager has them all when it is
        // added.
        level.Round.Node.Add(new Map_21_Manager { map_21_Platforms = Tiles(root, sides) });
        Frame(root, sides);
        // Gives four brushes, at (±5.95, ±4.25). The nearest centres are 8.5 apart and each bar
        // reaches 3.3, so they cannot meet.
        foreach (var side in sides)
        foreach (var flank in Course.Sides)
            Brush(root, side.At(flank * 3.5f * Square, 0, -2.5f * Square), side.Color);

        // Off the paper: a square that is stood on during the countdown stays blank, and would hold its bot there.
        level.SpawnTeams(sides, frontRow: new(0, 0, -Sheet / 2 - 0.9f), columns: 16, spacing: 1.4f);
        level.FallPlane(y: -5);
        BuildStudio(root, sides);
        level.FlyOver(
            new(new(13, 11, -19), new(-2, 1, 5)),
            new(new(-15, 10, -6), new(2, 0, 4)),
            new(new(-5, 10, -19), new(0, 0, -2))
        );
    }

    private static Map_21_Platform[] Tiles(Node root, Side[] sides)
    {
        var paper = new MeshBuilder()
            .Gloss(0.6f)
            .Slab(Outline.RoundedRectangle(Square - 0.07f, Square - 0.07f, 0.2f, 1), 0.2f, 0)
            .Build();
        // One material for each side, in team order, shared by all the tiles: index 0 is side 0's
        // colour.
        Material[] paints = [.. sides.Select(side => new Material { Tint = side.Color })];
        return [.. Enumerable.Range(0, Squares * Squares).Select(Tile)];

        Map_21_Platform Tile(int i)
        {
            // Tiles run along X first. Tile 0 is at (-11.9, -11.9), tile 15 starts the second row,
            // and tile 112 is the middle one.
            var tile = root.Floor(
                "tile",
                new Vector3(i % Squares - Squares / 2, 0, i / Squares - Squares / 2) * Square
            );
            // As wide as the whole square, although the paper is 0.07 narrower, so the seams are
            // seen but not felt.
            tile.Add(new BoxCollider { Size = new(Square, 1, Square), Center = new(0, -0.5f, 0) });
            return tile.Add(
                new Map_21_Platform { platformMesh = tile.Show(paper, castsShadow: false), materials = paints }
            );
        }
    }

    // The sketch pad's board, with a pencil along each edge.
    private static void Frame(Node root, Side[] sides)
    {
        // The walls stand 0.35 outside the sheet's flanks, and at the ends beyond the margin too.
        const float half = Sheet / 2 + 0.35f;
        const float end = half + Margin;
        // The board's top is at -0.05, just under the tiles, so it shows in the seams without
        // covering them.
        root.Place(
            new MeshBuilder().Paint(Stone).Box(new(0, -0.55f, 0), new(2 * half + 2, 1, 2 * end + 2), 0.2f).Build(),
            default,
            castsShadow: false
        );
        // Each side lays its own strip, its back edge and one flank; the half turn of the other
        // side supplies the remaining two edges.
        foreach (var side in sides)
        {
            // The strip's top is at height 0, level with the tiles, so players walk from it onto
            // the paper without a step.
            root.Block(
                side.At(0, -0.5f, -(Sheet + Margin) / 2),
                new(Sheet, 1, Margin),
                side.Color.Lighter(0.55f),
                Pattern.Dots(side.Color, 0.7f),
                bevel: 0.03f
            );
            // A pencil lies along +Z, so a further 90 degrees lays it along the back edge,
            // starting from the corner at -X.
            root.Place(Pencil(side.Color, Sheet, 0.5f), side.At(-Sheet / 2, 0.42f, -end), side.Yaw + 90);
            root.Place(Pencil(Lemon, 2 * end - 1, 0.5f), side.At(half, 0.42f, 0.5f - end), side.Yaw);
            root.Wall(side.At(-half, 0, -end), side.At(half, 0, -end), height: 4, thickness: 0.9f);
            root.Wall(side.At(half, 0, -end), side.At(half, 0, end), height: 4, thickness: 0.9f);
        }
    }

    // It stands on the corner of four squares, and so keeps nobody from the middle of any.
    private static void Brush(Node root, Vector3 foot, Color paint)
    {
        const float reach = 3.3f;
        var sweep = root.Bar(foot, reach, yaw: Angles.YawOf(foot));
        // The sign makes brushes that face each other across the centre turn the same way, and
        // neighbours opposite ways. A foot on either axis would give 0, and a brush that stands
        // still.
        sweep.Add(new WNDRotator { rotationSpeed = new(0, MathF.Sign(foot.X * foot.Z) * 1.1f, 0) });
        // Belongs to the bar's node, so it turns along with the bar and covers its full length,
        // 3.3 to each side.
        sweep.Trigger(Tags.JumpUpPoint, default, new(2 * reach, 0.4f, 2));
        // Drawn upright, then laid along the bar by the turn of -90. The tip comes to 2.15 + 1.6 =
        // 3.75, somewhat past the bar's reach.
        var bristles = new MeshBuilder(0.7f).Mirrored(end =>
            end.Push(new(reach - 1.15f, 0, 0), new(0, 0, -90))
                .Gloss(0.9f)
                .Paint(Stone)
                .Cylinder(default, new(0, 0.45f, 0), 0.26f, 0.03f)
                .Gradient(Wood, paint, 0.5f, 0.8f)
                .Lathe([new(0.24f, 0.45f), new(0.34f, 0.8f), new(0.3f, 1.15f), new(0, 1.6f)])
                .Pop()
        );
        sweep.AddChild("bristles").Show(bristles.Build());
        // The stand is placed on the root and not on the bar, so it keeps still while the brush
        // turns.
        root.Place(
                new MeshBuilder(0.7f)
                    .Gloss(0.9f)
                    .Paint(Lemon)
                    .Lathe([
                        new(0.36f, 0),
                        new(0.36f, 0.6f),
                        new(0.2f, 0.7f),
                        new(0.18f, 1),
                        new(0.34f, 1.1f),
                        new(0.3f, 1.25f),
                        new(0, 1.25f),
                    ])
                    .Build(),
                foot
            )
            .Pillar(0.34f, 1.2f);
    }

    /// <summary>It lies along +Z, point first.</summary>
    private static Mesh Pencil(Color color, float length, float radius) =>
        new MeshBuilder()
            .Gloss(0.6f)
            .Paint(color)
            .Cylinder(new(0, 0, 2 * radius), new(0, 0, length - 4 * radius), radius, sides: 6)
            .Cone(new(0, 0, length - 1.4f * radius), new(0, 0, length), radius * 0.37f, sides: 6)
            .Paint(Earth.Lighter(0.4f))
            .Cone(new(0, 0, length - 4 * radius), new(0, 0, length - 1.4f * radius), radius, radius * 0.35f, sides: 6)
            .Paint(Stone)
            .Cylinder(new(0, 0, 1.2f * radius), new(0, 0, 2.2f * radius), radius * 1.05f, sides: 10)
            .Paint(Candy.Lighter(0.3f))
            .Cylinder(default, new(0, 0, 1.3f * radius), radius, 0.3f * radius, sides: 10)
            .Build();

    /// <summary>
    /// The band of paint has a radius of 2.55 against the pot's 2.5, and the disc lies 0.05 above
    /// the lid, so neither is lost in the surface behind it. The drips end at 4.4, 4 or 3.6, and
    /// the splash has alternating long and short points, which keeps both uneven.
    /// </summary>
    private static Mesh PaintPot(Color color) =>
        new MeshBuilder(0.8f)
            .Gloss(0.9f)
            .Paint(Stone.Lighter(0.5f))
            .Cylinder(default, new(0, 5, 0), 2.5f, 0.2f)
            .Torus(new(0, 5, 0), 2.4f, 0.22f)
            .Paint(color)
            .Cylinder(new(0, 1, 0), new(0, 3.4f, 0), 2.55f)
            .Disc(new(0, 5.05f, 0), 2.3f)
            .Around(5, (drips, i) => drips.Capsule(new(0, 5, 2.45f), new(0, 4.4f - i % 3 * 0.4f, 2.5f), 0.3f, sides: 8))
            .Slab(
                Outline.Rounded(Outline.Polar(12, i => i % 2 == 0 ? 4.8f - i % 3 * 0.6f : 3), 0.9f, 2),
                0.1f,
                0.04f,
                new(0, 0.1f, 0)
            )
            .Build();

    private static void BuildStudio(Node root, Side[] sides)
    {
        // The fog ends farther off than Indoors sets it, as the walls here stand 64 metres from
        // the middle.
        root.Add(Skies.Indoors(Color.Hex(0xBFE8DC))).FogEnd = 320;
        // The floor is 2 thick and centred a metre under Desk, which puts its top exactly there.
        var room = new MeshBuilder()
            .Gloss(0.3f)
            .Paint(Earth, Pattern.Stripes(Earth.Darker(0.07f), 5, Vector3.UnitX))
            .Box(new(0, Desk - 1, 0), new(140, 2, 140), 0)
            .Around(
                4,
                (wall, i) =>
                {
                    wall.Glow(0.45f)
                        .Paint(Mint.Lighter(0.55f), Pattern.Stripes(Mint.Lighter(0.7f), 4, Vector3.UnitX))
                        .Box(new(0, 30, 64), new(140, 66, 2), 0);
                    // Two windows to a wall. Party is read up to index 5 here and for the pencils
                    // in the mug, so it needs at least six colours.
                    foreach (var x in new[] { -34, 34 })
                        wall.Paint(Wood)
                            .Box(new(x, 17, 62), new(22, 17, 1), 0.4f)
                            .Paint(Party[i], Pattern.Dots(Party[i + 2], 4.5f, Vector3.UnitY))
                            .Box(new(x, 17, 61.6f), new(19, 14, 1), 0);
                }
            );
        root.Place(room.Build(), default, castsShadow: false);

        // The last push squeezes depth to 0.12, which flattens the rainbow into a picture on the
        // canvas.
        var easel = new MeshBuilder(0.7f)
            .Paint(Wood)
            .Mirrored(leg => leg.Cylinder(new(10, 0, 0), new(2, 24, 3), 0.6f, sides: 6))
            .Box(new(0, 4, -0.6f), new(24, 1, 2.6f), 0.2f)
            .Glow(0.4f)
            .Paint(Azure.Lighter(0.65f))
            .Box(new(0, 11.5f, 0), new(21, 14, 0.8f), 0.2f)
            .Paint(Lemon)
            .Extrude(Outline.Star(12, 2.6f, 1.9f), 0.3f, 0, new(6.8f, 15.4f, -0.4f))
            .Push(new(-1, 5.6f, -0.7f), default, new Vector3(1, 1, 0.12f))
            .Add(Rainbow(6.5f))
            .Pop();
        root.Place(easel.Build(), new(0, Desk, 32), castsShadow: false);

        var mug = new MeshBuilder(0.8f)
            .Gloss(0.9f)
            .Paint(Cream, Pattern.Gores(Grape, 6))
            .Cylinder(default, new(0, 8, 0), 3.6f, 0.4f);
        // Tilting by -76 stands the pencils up, leaning 14 degrees outwards; they are 14, 15 and
        // 16 long.
        mug.Around(
            6,
            (jar, i) => jar.Push(new(0, 2, 0.8f), new(-76, 0, 0)).Add(Pencil(Party[i], 14 + i % 3, 0.55f)).Pop()
        );
        var books = new MeshBuilder();
        // Each book is 2.4 thick and lies on the one before, turned 14 degrees further. The page
        // block is a little longer than the cover, so that the paper shows at the ends.
        for (var i = 0; i < 3; i++)
            books
                .Push(new(0, 1.2f + 2.4f * i, 0), new(0, 14 * i, 0))
                .Paint(Party[i * 2])
                .Box(default, new(12, 2.4f, 16), 0.3f)
                .Paint(Cream)
                .Box(new(-0.3f, 0, 0), new(11.6f, 1.7f, 16.1f), 0)
                .Pop();
        // Both ends get the same props, with pots in the colour of the side that they stand by.
        foreach (var side in sides)
        {
            root.Place(mug.Build(), side.At(-22, Desk, -15), castsShadow: false);
            root.Place(books.Build(), side.At(-27, Desk, 4), side.Yaw + 180, castsShadow: false);
            root.Place(PaintPot(side.Color), side.At(-11, Desk, -21), castsShadow: false);
            root.Place(PaintPot(side.Color), side.At(14, Desk, -20), 50, 1.25f, castsShadow: false);
        }
    }
}
