/*
 * Builds the glacier race as a chain of course sections and then dresses it. Build asks a Course
 * for one stretch after another, from start pad to finish, so the order of those calls is the
 * order in which runners meet them. The span between two decks is filled by TileRow, which makes
 * the tiles of one row and returns them as a group for MapManager_6. Scenery comes last, because
 * BuildGlacier measures the course by its finish section. The models that have a face look towards
 * -Z, back at the oncoming runners.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_06, a race over a glacier under the northern lights: one tile holds in each row of ice.</summary>
public static class ThinIce
{
    /// <summary>The leaders find the real tiles for everybody behind: with more rows, the field closes up on them.</summary>
    private const int RowCount = 7;
    /// <summary>
    /// Four tiles of 3.2 m make a field 12.8 m wide. The start pad takes its width from the same
    /// numbers, with half a metre to spare on either side.
    /// </summary>
    private const int Columns = 4;
    private const float TileSize = 3.2f;
    private const float SeaLevel = -5;

    private static readonly Color Snow = Color.Hex(0xF2F8FF);
    private static readonly Color Ice = Color.Hex(0x7FD8FF);
    private static readonly Color DeepIce = Color.Hex(0x4C9CE8);

    public static void Build(Level level)
    {
        // Print is a function of the floor's colour rather than a fixed pattern, so the dots come
        // out a shade darker than whichever floor they are given.
        var palette = new CoursePalette(Floor: Snow, Edge: Ice, Accent: Grape)
        {
            Safe = Snow,
            Rail = Cherry,
            Depth = 7,
            Print = floor => Pattern.Dots(floor.Darker(0.05f), 1.3f),
        };
        var course = new Course(level, palette);
        course.StartPad(width: Columns * TileSize + 1);

        var runUp = course.Deck(length: 12).Rails();
        Snowmen(runUp, (-3.8f, 4), (3.8f, 4), (0, 9.5f));
        // A fall through the ice costs the walk back from here: the shorter it is, the less the leaders who try the
        // tiles lose to those behind.
        course.SavePoint(length: 4);
        course.Deck(length: 4).Rails();

        var floe = course.Span(RowCount * TileSize);
        // Row 0 is the one nearest the start. The span is exactly seven tiles long, 22.4 m, so the
        // rows fill it and the last one meets the next deck without a gap.
        level.Round.Node.Add(
            new MapManager_6 { rowGroups = [.. Enumerable.Range(0, RowCount).Select(row => TileRow(floe, row))] }
        );

        // A long sprint, on which nothing holds up the fast, strings out a field that the ice has bunched.
        course.Deck(length: 6).Rails();
        var sprint = course.Ramp(length: 42, rise: 1.6f, floor: Ice.Lighter(0.45f)).Rails();
        Snowmen(sprint, (-2.2f, 6), (3.6f, 14), (-3.8f, 24), (1.4f, 30), (3.4f, 37));
        var finish = course.Finish();

        // Every bot must come within 25 cm of each tile's middle: at full width, a crowd would jam round it for good.
        level.BotSpeed(1.2f, 3.8f, radius: 0.2f, typical: 1.4f);
        // That is a height of -4, so whoever drops through the ice crosses the plane a metre
        // before reaching the water.
        level.FallPlane(SeaLevel + 1);
        BuildGlacier(level.Root, finish);
        level.FlyOver(
            new(floe.At(9, -6) + Vector3.UnitY * 7, finish.At(-4, 0) + Vector3.UnitY * 4),
            new(runUp.At(-8, 12) + Vector3.UnitY * 12, floe.At(0, 14))
        );
    }

    private static RowGroup TileRow(Section floe, int row)
    {
        // One slab serves all the tiles of a row. It is painted only in white and greys and leaves
        // the colour to the material's tint, so the same mesh does for an untried tile and a
        // proven one.
        var slab = new MeshBuilder()
            .Gloss(1)
            .Glow(0.25f)
            .Paint(Color.White.Darker(0.45f))
            .Box(new(0, -0.27f, 0), new(TileSize - 0.04f, 0.5f, TileSize - 0.04f), 0.1f)
            .Paint(Color.White.Darker(0.08f))
            .Slab(Outline.RoundedRectangle(TileSize - 0.3f, TileSize - 0.3f, 0.3f, 2), 0.1f, 0.04f)
            .Paint(Color.White)
            .Around(
                6,
                (flake, _) =>
                    flake
                        .Box(new(0, 0, 0.55f), new(0.13f, 0.03f, 1.1f), 0)
                        .Box(new(0, 0, 0.72f), new(0.5f, 0.03f, 0.11f), 0)
            )
            .Build();
        // The row shares these two materials, and all its tiles start out in the first, so their
        // look does not give away which one holds. Changing a tint in place would recolour the
        // whole row; a tile has to swap its material instead.
        var (untried, proven) = (
            new Material { Tint = Ice.Lighter(0.35f) },
            new Material { Tint = Color.Hex(0x6CFFA0) }
        );
        return new RowGroup([.. Enumerable.Range(0, Columns).Select(Tile)]);

        Map_6_Platform Tile(int column)
        {
            // Places are measured from the middle of the row and to the middle of the tile:
            // columns 0 to 3 lie at -4.8, -1.6, 1.6 and 4.8 m across, and row 0 at 1.6 m along.
            var place = floe.At((column - (Columns - 1) / 2f) * TileSize, (row + 0.5f) * TileSize);
            var node = floe.Root.Floor("tile", place);

            // The shards and the crack outlast the tile.
            var hole = floe.Root.AddChild("hole", place);
            hole.LocalScale = new Vector3(1.6f);
            // The hole must exist before the tile, which takes its burst from it, and the tile
            // before the two watches, which read its flags. The collider spans the full 3.2 m with
            // its top at height 0, while the slab is drawn 4 cm narrower: the joints can be seen,
            // but there is no gap between neighbours to fall into.
            var tile = node.Add(
                new Map_6_Platform
                {
                    deleteFx = hole.AddEffect(Effects.Burst(Ice)),
                    realMaterial = proven,
                    meshRenderer = node.Show(slab, untried, castsShadow: false),
                    boxCollider = node.Add(
                        new BoxCollider { Size = new(TileSize, 0.5f, TileSize), Center = new(0, -0.25f, 0) }
                    ),
                }
            );
            hole.Add(new Watch(() => tile.isFakeDetect, hole.Sound(Sfx.Crack).PlayEffect));
            hole.Add(new Watch(() => tile.isRealDetect, hole.Sound(Sfx.Clink).PlayEffect));
            return tile;
        }
    }

    private static void Snowmen(Section section, params (float X, float Along)[] places)
    {
        // Takes every second colour of Party and wraps round at its end. The turn grows by 12
        // degrees for each metre off the middle: 45.6 at x = 3.8, and none at x = 0.
        foreach (var (i, (x, along)) in places.Index())
            section.Root.Place(Snowman(Party[i * 2 % Party.Length]), section.At(x, along), 12 * x).Pillar(0.72f, 2);
    }

    /// <summary>
    /// Only one eye and one arm are written out; Mirrored adds their twins on the other side.
    /// </summary>
    private static Mesh Snowman(Color scarf) =>
        new MeshBuilder(0.8f)
            .Paint(Color.White)
            .Sphere(new(0, 0.55f, 0), 0.76f)
            .Sphere(new(0, 1.55f, 0), 0.5f)
            .Paint(scarf, Pattern.Gores(Cream, 5))
            .Torus(new(0, 1.2f, 0), 0.42f, 0.13f)
            .Paint(scarf)
            .Cone(new(0, 1.88f, 0), new(0.1f, 2.45f, 0), 0.38f, 0.05f)
            .Paint(Tangerine)
            .Cone(new(0, 1.52f, -0.45f), new(0, 1.48f, -0.9f), 0.1f, sides: 8)
            .Mirrored(side =>
                side.Paint(Navy)
                    .Sphere(new(0.18f, 1.68f, -0.43f), 0.06f, sides: 6)
                    .Paint(Wood)
                    .Cylinder(new(0.6f, 0.9f, 0), new(1.2f, 1.4f, 0), 0.045f, sides: 5)
            )
            .Build();

    /// <summary>
    /// The flutter is zero within half a metre of the middle and grows outwards, to 0.2 at a wing
    /// tip 0.9 m out. So the wings flap while the body stays still.
    /// </summary>
    private static Mesh Penguin() =>
        new MeshBuilder(0.55f)
            .Paint(Navy)
            .Ellipsoid(new(0, 0.75f, 0), new(0.55f, 0.8f, 0.5f))
            .Paint(Color.White)
            .Ellipsoid(new(0, 0.68f, -0.16f), new(0.42f, 0.62f, 0.4f))
            .Paint(Tangerine)
            .Cone(new(0, 1.12f, -0.4f), new(0, 1.08f, -0.72f), 0.1f, sides: 6)
            .Mirrored(side =>
                side.Ellipsoid(new(0.22f, 0.04f, -0.3f), new(0.16f, 0.06f, 0.24f), sides: 6)
                    .Paint(Color.White)
                    .Sphere(new(0.16f, 1.27f, -0.33f), 0.08f, sides: 6)
                    .Paint(Navy)
                    .Flutter(point => 0.5f * MathF.Max(0, MathF.Abs(point.X) - 0.5f))
                    .Capsule(new(0.48f, 1, 0), new(0.9f, 0.7f, 0), 0.13f, 0.06f, sides: 6)
            )
            .Build();

    /// <summary>
    /// The glowing pane is narrower and lower than the arch of the tunnel at whose mouth it stands,
    /// which leaves a rim of snow around the light.
    /// </summary>
    private static Mesh Igloo() =>
        new MeshBuilder(0.7f)
            .Paint(Snow, Pattern.Stripes(Ice.Lighter(0.5f), 0.45f, Vector3.UnitY))
            .Dome(default, new(2.6f, 2.4f, 2.6f))
            .Extrude(Outline.Arch(2, 1.7f), 1.8f, 0.1f, new(0, 0, -2.3f))
            .Paint(Lemon)
            .Glow(1)
            .Extrude(Outline.Arch(1.3f, 1.3f), 0.1f, 0, new(0, 0, -3.2f))
            .Build();

    /// <summary>
    /// The snow starts a little below the cut top of the rock and a little wider, which hides the
    /// seam. With radius 26 and height 34, the rock ends at 20.4 m and the cap begins at 19.7 m,
    /// about half a metre proud of the rock there.
    /// </summary>
    private static Mesh Peak(float radius, float height) =>
        new MeshBuilder()
            .Gradient(DeepIce.Darker(0.25f), Ice, 0, height * 0.6f)
            .Cone(default, new(0, height * 0.6f, 0), radius, radius * 0.42f, sides: 6)
            .Paint(Snow)
            .Cone(new(0, height * 0.58f, 0), new(radius * 0.06f, height, 0), radius * 0.46f, sides: 6)
            .Build();

    private static void BuildGlacier(Node root, Section finish)
    {
        // The Z at which the finish section ends. The snowfall, the bergs and the peaks are all
        // spread by it, so they follow when the course grows longer or shorter.
        var length = finish.Start.Z + finish.Length;
        var air = root.Add(Skies.Aurora());
        (air.SunColor, air.SkyLight) = (Color.Hex(0xC0C0B4), Color.Hex(0xA0AEDC));
        Liquids.Sea(root, SeaLevel, Color.Hex(0x1E4C9C));
        root.AddChild("snowfall", new(0, 5, length / 2))
            .Add(Effects.Drift(Color.White, new(16, 7, length / 2 + 10), fallSpeed: 0.9f, count: 260));

        // A constant seed gives the same glacier on each build. The draws are taken in sequence,
        // so adding or removing one in the loop shifts all the scenery after it.
        var dice = new RandomStream(6);
        // Its origin is the middle of the snow on top, so whatever stands on a berg can use the
        // berg's own position. The ice reaches 6 m down, and with tops no higher than 0.5 its foot
        // stays below the sea's surface at -5.
        var berg = new MeshBuilder()
            .Gloss(0.7f)
            .Gradient(DeepIce, Ice, -5, 0)
            .Cone(new(0, -6, 0), new(0, -0.3f, 0), 6.2f, 5, sides: 7)
            .Paint(Snow)
            .Cylinder(new(0, -0.5f, 0), default, 5.3f, 0.2f, sides: 7)
            .Build();
        var (pine, penguin, igloo, crystals) = (Pine(Color.Hex(0x1F8A80), Snow), Penguin(), Igloo(), Crystals(Ice));
        foreach (var side in Course.Sides)
            for (var i = 0; i * 13 < length + 12; i++)
            {
                var top = new Vector3(side * dice.Range(15f, 18), dice.Range(-2f, 0.5f), i * 13 - 8 + side * 2);
                root.Place(berg, top, dice.Range(0f, 360), castsShadow: false);
                // Igloo, pine and crystals take turns, and the two sides are out of step. For i =
                // 0 and side = -1 the remainder is -1, not 2, and still falls through to the
                // crystals, as it should in this sequence.
                root.Place(
                    (i + side) % 3 == 0 ? igloo
                        : (i + side) % 3 == 1 ? pine
                        : crystals,
                    top + new Vector3(side * 1.2f, 0, 1),
                    60 * side,
                    (i + side) % 3 == 0 ? 1 : 1.7f,
                    castsShadow: false
                );
                // Two penguins, 1.6 m apart, on the part of the berg that is nearer to the course.
                for (var fan = 0; fan < 2; fan++)
                    root.Place(
                        penguin,
                        top + new Vector3(-side * 3.6f, 0, 1.6f * fan - 2),
                        65 * side,
                        castsShadow: false
                    );
            }

        // At 2.6 times its size the berg has a radius of nearly 14 m, enough for towers up to 8 m
        // off the middle. It lies 25 m along from the start of the finish, and the towers' heights
        // rise to the one in the centre.
        var palace = finish.At(0, 25);
        root.Place(berg, palace - Vector3.UnitY * 0.1f, scale: 2.6f, castsShadow: false);
        foreach (var (x, height) in new[] { (-8, 4), (-4, 8), (0, 13), (4, 8), (8, 4) })
            root.Place(Tower(Ice.Lighter(0.4f), Grape, height), palace + new Vector3(x, -0.1f, 0), castsShadow: false);
        root.Surround(
            [Peak(26, 34), Peak(20, 24), Peak(30, 26)],
            22,
            new(0, SeaLevel, length / 2),
            new(75, 135),
            new(30, 0),
            1
        );
    }
}
