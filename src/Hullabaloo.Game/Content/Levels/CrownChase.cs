/*
 * Builds the crown-tag arena as rings about the origin: a fountain on a raised terrace, a walking
 * ring, trampolines and topiaries, then a hedge and wall. Build is the entry point; it lays out
 * the play area, gives the round its manager and item points, and then adds the palace backdrop.
 * The helpers either return a mesh for the caller to place or attach nodes straight to the root
 * they are given. The constants hold the radii they share, but several rings use literal radii
 * that must be checked against them.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_19, tag for crowns in a palace garden. Everything in it is round, so there is always a way on.</summary>
public static class CrownChase
{
    private const float Radius = 17;
    private const float TerraceRadius = 4.6f;
    private const float TerraceHeight = 1.2f;
    private const float TerraceFoot = 8.2f;
    private const float WalkRadius = 10;

    private static readonly Color Lawn = Color.Hex(0x7ED45C);
    private static readonly Color Gravel = Color.Hex(0xFFEFD0);
    private static readonly Color Hedge = Color.Hex(0x2C9E58);
    private static readonly Color Royal = Color.Hex(0x7A4CE0);

    public static void Build(Level level)
    {
        var root = level.Root;
        root.Enclose(Outline.Polygon(24, Radius), wallHeight: 8);
        root.Place(Grounds(), default, castsShadow: false);
        Terrace(root);
        // Each quarter gets a trampoline on the diagonal and a topiary 17 degrees either side of
        // an axis, where a gravel path runs. At radius 13 that is 3.8 from the path's middle,
        // clear of its half-width of 1.7. Party is read at 0, 2, 4 and 6, so it needs at least
        // seven colours.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            Trampoline(root, Ring(90 * quarter + 45, 13.2f));
            root.Place(Topiary(Party[quarter * 2]), Ring(90 * quarter + 17, 13)).Pillar(0.95f, 2);
            root.Place(Topiary(Party[quarter * 2]), Ring(90 * quarter - 17, 13)).Pillar(0.95f, 2);
        }

        level.Round.Node.Add(new Map_19_Manager());
        // Forty points in three full circles: 20 steps of 18 degrees, 12 of 30 and 8 of 45. The
        // last eight lie on the terrace at 3.4, between the fountain's pillar at 1.85 and the
        // terrace rim at 4.6.
        level.Round.itemPosList =
        [
            .. Enumerable.Range(0, 20).Select(i => level.Point(Ring(18 * i, WalkRadius))),
            .. Enumerable.Range(0, 12).Select(i => level.Point(Ring(30 * i, 15.4f))),
            .. Enumerable.Range(0, 8).Select(i => level.Point(Ring(45 * i, 3.4f, TerraceHeight))),
        ];
        // Spawns lie from 8.7 to 11.4, past the foot of the slope and short of the trampolines,
        // which reach in to 13.2 - 1.4 = 11.8.
        level.SpawnInRing(default, TerraceFoot + 0.5f, 11.4f);
        level.FallPlane(y: -5);
        BuildPalace(root);
        level.FlyOver(
            new(new(8, 9, -21), new(-1, 2, 8)),
            new(new(16, 8, -4), new(0, 1, 2)),
            new(new(0, 11, -18), default)
        );
    }

    private static Mesh Grounds()
    {
        // Flat layers differ in height so that they do not flicker: the disc lies at
        // Markings.Lift, while the path boxes, 3 lifts thick about y 0, top out at 1.5 lifts where
        // they overlap it between 10 and 11.2.
        var mesh = new MeshBuilder(0.7f)
            .Gloss(0.05f)
            .Paint(Lawn, Pattern.Checks(Lawn.Lighter(0.12f), 2.4f, new(1, 0, 1), new(1, 0, -1)))
            .Cylinder(new(0, -2, 0), default, Radius + 9, 0.4f, sides: 40)
            .Paint(Gravel)
            .Disc(new(0, Markings.Lift, 0), WalkRadius + 1.2f, 48)
            .Around(4, (path, _) => path.Box(new(0, 0, Radius), new(3.4f, 3 * Markings.Lift, 14), 0))
            .Paint(Hedge, Pattern.Dots(Hedge.Lighter(0.18f), 0.45f, Vector3.UnitY))
            .Lathe(
                [
                    new(Radius + 1.2f, 0),
                    new(Radius + 1.2f, 0.9f),
                    new(Radius + 0.9f, 1.2f),
                    new(Radius + 0.1f, 1.2f),
                    new(Radius - 0.2f, 0.9f),
                    new(Radius - 0.2f, 0),
                ],
                sides: 48
            );
        Mesh[] roses = [Flowers(Cherry), Flowers(Candy), Flowers(Lemon)];
        // Thirty bushes at 12 degrees close the circle, and since 30 divides by 3 the colours also
        // keep their order across the join.
        for (var i = 0; i < 30; i++)
            mesh.Place(roses[i % 3], Ring(12 * i, Radius + 0.5f, 1.1f), 12 * i);
        return mesh.Build();
    }

    // A ramp all the way round leads up to the fountain.
    private static void Terrace(Node root)
    {
        const int sides = 24;
        var terrace = root.Floor("terrace");
        // The hull wraps 24 points at the foot and 24 at the rim into one solid with a flat top, a
        // slope of 1.2 over 3.6 or about 18 degrees. The foot is sunk by 0.02 so that no lip
        // stands at the bottom.
        terrace.Add(
            new HullCollider
            {
                Points =
                [
                    .. Enumerable
                        .Range(0, sides)
                        .SelectMany(i =>
                            new[]
                            {
                                Ring(360f * i / sides, TerraceFoot, -0.02f),
                                Ring(360f * i / sides, TerraceRadius, TerraceHeight),
                            }
                        ),
                ],
            }
        );
        var marble = new MeshBuilder()
            .Paint(Gravel, Pattern.Gores(Royal.Lighter(0.5f), 6))
            .Lathe([new(TerraceFoot, 0), new(TerraceRadius, TerraceHeight)], sides: sides)
            .Paint(Royal.Lighter(0.2f), Pattern.Rings(Lemon, 1.5f))
            .Disc(new(0, TerraceHeight, 0), TerraceRadius, sides);
        terrace.Show(marble.Build(), isStatic: true);

        var fountain = new MeshBuilder(0.8f)
            .Gloss(0.8f)
            .Paint(Cream)
            .Lathe([new(1.7f, 0), new(1.9f, 0.65f), new(1.65f, 0.7f), new(1.55f, 0.45f)])
            .Lathe([new(0.45f, 0.4f), new(0.22f, 1.2f), new(0.9f, 1.55f), new(0, 1.5f)])
            .Paint(Azure.Lighter(0.2f), Pattern.Rings(Azure.Lighter(0.6f), 0.25f))
            .Disc(new(0, 0.5f, 0), 1.6f)
            .Place(ToyProps.Crown, new(0, 1.1f, 0), scale: 2.6f)
            .Build();
        var basin = root.Place(fountain, new(0, TerraceHeight, 0)).Pillar(1.85f, 3);
        basin.AddChild("sparkle", new(0, 2, 0)).Add(Effects.Sparkle(Azure.Lighter(0.6f), 1.4f));
    }

    private static void Trampoline(Node root, Vector3 foot)
    {
        var bed = root.Drum(foot + Vector3.UnitY * 0.1f, 1.4f, 0.3f, Royal, Lemon, Pattern.Rings(Candy, 0.3f));
        bed.Add(new TrampolineController { power = 430 });
    }

    private static Mesh Topiary(Color pot) =>
        new MeshBuilder(0.7f)
            .Paint(Cream, Pattern.Stripes(pot, 0.2f, Vector3.UnitY))
            .Cone(default, new(0, 0.55f, 0), 0.8f, 0.95f, 0.06f)
            .Paint(Hedge)
            .Sphere(new(0, 1.05f, 0), 0.8f)
            .Paint(Hedge.Lighter(0.15f))
            .Sphere(new(0, 2, 0), 0.48f)
            .Build();

    private static void BuildPalace(Node root)
    {
        var air = root.Add(Skies.Day());
        (air.Zenith, air.Horizon, air.CloudColor, air.FogStart) = (
            Color.Hex(0x6C8CFF),
            Color.Hex(0xFFE0EC),
            Color.Hex(0xFFF0F4),
            60
        );
        Liquids.Sea(root, -1.4f);

        var wall = Candy.Lighter(0.72f);
        var palace = new MeshBuilder(0.6f)
            .Place(Island(22), default)
            .Paint(wall)
            .Box(new(0, 4, 0), new(30, 8, 7), 0.3f)
            .Box(new(0, 7, -0.5f), new(10, 14, 8), 0.3f)
            .Paint(Royal)
            .Box(new(0, 8.4f, 0), new(31, 1, 8), 0.4f)
            .Dome(new(0, 14, -0.5f), new(4.8f, 5, 4))
            .Paint(Lemon)
            .Extrude(Outline.Arch(3.6f, 5), 0.4f, 0.1f, new(0, 0, -4.5f));
        palace
            .Place(ToyProps.Crown, new(0, 17, -0.5f), scale: 7)
            .Mirrored(wing =>
            {
                wing.Place(Tower(wall, Royal, 9), new(16, 0, -2), scale: 1.4f)
                    .Place(Tower(wall, Royal, 11), new(6.5f, 0, -3.5f), scale: 1.1f)
                    .Paint(Azure);
                // A window must sit on the wall behind it: the middle block reaches 5 to each side
                // with its front at -4.5, and the long block has its front at -3.5. So x 1.6 takes
                // -4.5 and x 9.3 takes -3.5.
                foreach (
                    var (x, y) in new[] { (9.3f, 1.2f), (12, 1.2f), (9.3f, 4.6f), (12, 4.6f), (1.6f, 7), (1.6f, 10.4f) }
                )
                    wing.Extrude(Outline.Arch(1.4f, 2.3f, 4), 0.3f, 0, new(x, y, x < 5 ? -4.5f : -3.5f));
            });
        root.Place(palace.Build(), new(0, -0.1f, 42), castsShadow: false);

        Mesh[] trees = [Tree(Candy), Pine(Hedge), Tree(Candy.Lighter(0.4f)), LampPost(Royal)];
        // Starting at 1 and pushing the two halves 10 degrees apart leaves a gap around angle 0:
        // the first tree stands at about 26 degrees, the last at 334. The halves cross on the far
        // side, with tree 10 at 174 and tree 11 at 170, but their radii of 21 and 23 keep them
        // apart.
        for (var i = 1; i < 22; i++)
            root.Place(
                trees[i % trees.Length],
                Ring(i * 360f / 22 + (i < 11 ? 10 : -10), Radius + 4 + i % 2 * 2),
                50 * i,
                1.3f,
                castsShadow: false
            );
        root.Surround(
            [Hill(28, 16, Leaf, Lawn), Hill(20, 22, Hedge, Lawn)],
            13,
            new(0, -2, 0),
            new(90, 100),
            new(25, 0),
            1
        );
    }
}
