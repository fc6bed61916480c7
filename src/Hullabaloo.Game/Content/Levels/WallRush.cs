/*
 * Builds an arena in which brick walls run from the front of a floor to its back. Wall turns each
 * text plan into one moving node: Runs cuts the plan into stretches, the solid ones become
 * colliders and bricks, and the openings become lists of points where a character can stand. All
 * walls share one path and one WallMomentManager, which has to exist before them because each wall
 * refers to it, and which receives the finished list afterwards. BuildCabinet adds only the
 * surroundings.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_15, inside an arcade machine: walls of bricks sweep the floor, and whoever misses the gap is pushed off.</summary>
public static class WallRush
{
    private const float Brick = 1.5f;
    /// <summary>
    /// One brick for each character of a plan, 18 m in all. Runs centres its stretches by this
    /// width, so a plan that is not 12 characters long would be off the middle of the floor.
    /// </summary>
    private const float Width = 12 * Brick;
    /// <summary>
    /// The floor runs from Z = 9, where the walls come in, to Z = -7, where they push people off.
    /// Its middle is therefore at Z = 1, which is also where the spawn rows are placed.
    /// </summary>
    private const float Front = 9;
    private const float Back = -7;
    private const float WallHeight = 1.7f;

    /// <summary>From left to right: # is a wall, _ a hurdle that can be jumped, and a space an opening.</summary>
    private static readonly string[] Walls =
    [
        "####    ####",
        "   ######   ",
        "#___##   ###",
        "#  ######  #",
        "###  ###__##",
        "  ####__####",
        "#####  #####",
        "##__######  ",
    ];

    private static readonly Color Dark = Color.Hex(0x2B2466);
    private static readonly Color[] Neon =
    [
        Color.Hex(0xFF4FA3),
        Color.Hex(0x38E8FF),
        Color.Hex(0xFFD53D),
        Color.Hex(0x7CFF5B),
        Color.Hex(0xFF8A3D),
    ];

    public static void Build(Level level)
    {
        var root = level.Root;
        root.Block(
            new(0, -0.5f, (Front + Back) / 2),
            new(Width, 1, Front - Back),
            Color.Hex(0x7468F0),
            Pattern.Checks(Color.Hex(0x8C82FA), Brick)
        );
        root.Place(Markings.Brink(Width), new(0, 0, Back), yaw: 180, castsShadow: false);

        // The path starts 3 m before the floor and ends 1 m past it, so a wall sweeps the whole
        // floor and goes beyond the edge.
        var path = root.Add(new BezierPath { Anchors = [new(0, 0, Front + 3), new(0, 0, Back - 1)] });
        var sequencer = root.Add(new WallMomentManager());
        // Eight walls share five colours, so the sixth wall starts over with the first colour.
        sequencer.boxList = [.. Walls.Select((plan, i) => Wall(level, sequencer, path, plan, Neon[i % Neon.Length]))];
        level.Round.Node.Add(new MapManager_15 { wallMomentManager = sequencer });
        level.Round.noteListOnMap.notes = [level.Point(default)];

        level.SpawnInRows(new(0, 0, 1), spacing: 1.5f);
        level.FallPlane(-6);
        BuildCabinet(root);
        level.FlyOver(
            new(new(-9, 6.5f, -11), new(1, 2, 6)),
            new(new(9, 3, -4), new(-2, 3, 12)),
            new(new(5, 8, -12), new(0, 0, 2))
        );
    }

    private static BoxMovement Wall(Level level, WallMomentManager sequencer, BezierPath path, string plan, Color color)
    {
        // It runs towards -Z, and so is turned round. The first one waits in sight.
        var wall = level.Root.AddChild("wall", path.Anchors[0]);
        wall.LocalRotation = Angles.Yaw(180);
        // Compares the text, not the position in the list: a second wall with the same plan as the
        // first would be switched on from the start as well.
        wall.SetActive(plan == Walls[0]);
        var mesh = new MeshBuilder().Gloss(0.7f).Glow(0.45f);
        var safe = new List<ListNoteManager>();
        foreach (var (kind, x, width) in Runs(plan))
        {
            if (kind == ' ')
            {
                // These points hang on the level and not on the wall, so they stay where they are
                // while the wall runs. For the same reason their x is not negated, as the wall's
                // own parts are.
                safe.Add(
                    level.Root.Add(
                        new ListNoteManager { noteTransform = [.. SafePlaces(x, width).Select(level.Point)] }
                    )
                );
                continue;
            }
            var height = kind == '#' ? WallHeight : 0.45f;
            // One collider covers a whole stretch, however many bricks are drawn in it. Its x is
            // negated because the wall is turned by 180 degrees: a stretch meant for x = -6 has to
            // sit at +6 in the wall's own space.
            wall.Add(
                new BoxCollider
                {
                    Size = new(width, height, 0.7f),
                    Center = new(-x, height / 2, 0),
                    Navigation = NavRole.Ignored,
                }
            );
            // A full wall is two bricks of 0.85 m high, the upper one lighter; a hurdle is a
            // single cream brick of 0.45 m.
            var courses = kind == '#' ? 2 : 1;
            // The 0.1 m taken off the limit keeps a rounding error in the sum from adding one more
            // brick at the end of the stretch.
            for (var left = x - width / 2; left < x + width / 2 - 0.1f; left += Brick)
            for (var course = 0; course < courses; course++)
                mesh.Paint(kind == '#' ? color.Lighter(course * 0.25f) : Cream)
                    .Box(
                        new(-left - Brick / 2, (course + 0.5f) * height / courses, 0),
                        new(Brick - 0.04f, height / courses - 0.03f, 0.7f),
                        0.1f
                    );
        }
        wall.Show(mesh.Build());
        var run = wall.Add(
            new BoxMovement
            {
                pathCreator = path,
                wallMomentManager = sequencer,
                callNextAtValue = 0.74f,
                listNoteAllow = [.. safe],
            }
        );
        // The watch hangs on the root rather than on the wall, which, except for the first, starts
        // out switched off.
        level.Root.Add(new Watch(() => run.isActive, wall.Sound(Sfx.Zap, range: 40).PlayEffect));
        return run;
    }

    /// <summary>The stretches of like characters in a plan, with their middles and widths in metres.</summary>
    private static IEnumerable<(char Kind, float X, float Width)> Runs(string plan)
    {
        for (int start = 0, end; start < plan.Length; start = end)
        {
            // Trimming the leading characters that equal the first leaves the rest of the plan,
            // and its length tells where the stretch ends. At least one character goes each time,
            // so the loop ends. In "####    ####" the first stretch is 0 to 4, giving x = -6 and a
            // width of 6; the opening is 4 to 8, giving x = 0 and the same width.
            end = plan.Length - plan.AsSpan(start).TrimStart(plan[start]).Length;
            yield return (plan[start], (start + end) * Brick / 2 - Width / 2, (end - start) * Brick);
        }
    }

    /// <summary>
    /// Gives 24 points for an opening: eight rows from Z = 2.5 back to -3.8, each with one point in
    /// the middle and one 0.7 m inside either edge. For an opening 6 m wide those are at -2.3, 0
    /// and 2.3 from its middle.
    /// </summary>
    private static IEnumerable<Vector3> SafePlaces(float x, float width) =>
        from row in Enumerable.Range(0, 8)
        from side in new[] { -1, 0, 1 }
        select new Vector3(x + side * (width / 2 - 0.7f), 0, 2.5f - row * 0.9f);

    private static void BuildCabinet(Node root)
    {
        root.Add(Skies.Indoors(Dark));
        // The navy box is the apron on which walls wait, from Z = 9 to 14. Its top lies 5 cm below
        // the floor's. The big dark box behind it closes off the front.
        var mesh = new MeshBuilder(0.7f)
            .Glow(0.5f)
            .Paint(Dark, Pattern.Checks(Dark.Lighter(0.08f), 4))
            .Box(new(0, -9, 0), new(160, 1, 160), 0)
            .Paint(Dark.Darker(0.4f))
            .Box(new(0, 5, Front + 6), new(Width + 4, 26, 3), 0.5f)
            .Paint(Navy)
            .Box(new(0, -0.55f, Front + 2.5f), new(Width, 1, 5), 0)
            .Glow(1)
            .Paint(Neon[1])
            .Mirrored(side =>
                side.Capsule(new(Width / 2 + 0.1f, -0.2f, Back), new(Width / 2 + 0.1f, -0.2f, Front + 4), 0.14f)
                    .Capsule(new(Width / 2 + 1, -0.2f, Front + 4.4f), new(Width / 2 + 1, 11, Front + 4.4f), 0.25f)
            )
            .Paint(Neon[0], Pattern.Stripes(Neon[2], 0.75f, Vector3.UnitX))
            .Box(new(0, 2.4f, Front + 4.4f), new(Width + 2, 0.4f, 0.4f));
        for (var i = 0; i < 4; i++)
            mesh.Place(PixelFace(Neon[i]), new((i - 1.5f) * 4.5f, 3.2f + i % 2 * 0.7f, Front + 4.4f));
        root.Place(mesh.Build(), default, castsShadow: false);
        // Ten machines at steps of 31 degrees go from 40 to 319, which leaves 81 degrees open
        // around angle 0. They stand at -8.5, the top of the hall's floor. The screen's colour is
        // two places on in a list of five, so it always differs from the cabinet's.
        for (var i = 0; i < 10; i++)
            root.Place(
                Machine(Neon[i % Neon.Length], Neon[(i + 2) % Neon.Length]),
                Ring(40 + i * 31, 32, -8.5f),
                40 + i * 31,
                scale: 1.2f,
                castsShadow: false
            );
        root.AddChild("pixels").Add(Effects.Drift(Neon[1], new(24, 9, 24), fallSpeed: -0.6f, count: 70));
    }

    private static Mesh PixelFace(Color color)
    {
        // Seven dots by seven. The 3 below is the index of the middle column, so another width
        // would need another number. Rows count down from the top: the first is drawn at height 7
        // and the last at 1, in pixels.
        string[] rows = [" ##### ", "#######", "# ### #", "#######", "# ### #", "##   ##", " ##### "];
        const float pixel = 0.42f;
        var mesh = new MeshBuilder().Glow(1).Paint(color);
        foreach (var (y, row) in rows.Index())
        foreach (var (x, dot) in row.Index())
            if (dot == '#')
                mesh.Box(new Vector3(x - 3, rows.Length - y, 0) * pixel, new(pixel * 0.9f), 0);
        return mesh.Build();
    }

    private static Mesh Machine(Color color, Color screen) =>
        new MeshBuilder(0.5f)
            .Glow(0.3f)
            .Paint(color.Darker(0.35f))
            .Box(new(0, 8, 0), new(8, 16, 5), 0.4f)
            .Paint(color)
            .Box(new(0, 6.5f, -3), new(8.4f, 1, 4), 0.3f)
            .Paint(Dark.Darker(0.5f))
            .Box(new(0, 10.6f, -2.5f), new(6.8f, 6, 0.3f))
            .Place(PixelFace(screen), new(0, 8, -2.6f), scale: 1.5f)
            .Paint(Cream)
            .Cylinder(new(-2, 7, -4), new(-2, 8.4f, -4), 0.14f)
            .Glow(1)
            .Paint(Cherry)
            .Sphere(new(-2, 8.6f, -4), 0.55f)
            .Paint(screen)
            .Dome(new(1, 7, -4), new(0.55f))
            .Dome(new(2.6f, 7, -4), new(0.55f))
            .Paint(color, Pattern.Stripes(Cream, 0.7f))
            .Box(new(0, 15, -2.8f), new(8.4f, 1.8f, 1.4f), 0.2f)
            .Build();
}
