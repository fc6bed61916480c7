/*
 * Lays out a race course through ruins, records a route along it and hands its arrow dispensers
 * and tile rows to one manager. Build lays the sections in running order, adding route points as
 * it goes, because each piece starts where the last one ended. ArrowCorridor returns the
 * dispensers and TileRow builds each row of the court; both go into a ManagerModular on a trigger
 * over the bridge, which the round also keeps. The scenery comes last, since it needs the court,
 * the finish and the full length. Idol and Dart are meshes shared by several of these builders.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_03, a race through jungle ruins: swinging logs, a corridor of arrows, broken steps and a floor that lies.</summary>
public static class TempleTiles
{
    /// <summary>
    /// Four rows, not more. A runner's first pick is blind, one tile in five for each try, so the crowd strings out at
    /// the first row whatever the seed. On later rows the leaders' falls show the rest which tiles to leave: with eight
    /// rows, how the field closed up again there depended on the seed, and in one of five the 16th came in less than
    /// 1.4 times as late as the first.
    /// </summary>
    private const int TileRowCount = 4;
    /// <summary>
    /// Five columns of 3 make the court 15 wide, the width to which the deck before it opens out.
    /// Four rows make it 12 long.
    /// </summary>
    private const int TileColumns = 5;
    private const float TileSize = 3;
    /// <summary>
    /// The fall plane is set 1.5 above this, at -5.5, so a falling runner meets it before the
    /// water. Walls, columns and banks are sized to reach below this level.
    /// </summary>
    private const float River = -7;

    /// <summary>Seconds an arrow shows in the idol's mouth before it flies.</summary>
    private const float ArrowShown = 0.8f;

    /// <summary>Seconds an arrow flies: across the corridor's nine metres even at its slowest, 7 m/s.</summary>
    private const float ArrowFlight = 1.3f;

    private static readonly Color Sand = Color.Hex(0xE3CC94);
    private static readonly Color Moss = Color.Hex(0x74C05A);
    private static readonly Color Ruin = Color.Hex(0x9DAE94);
    private static readonly Color Jade = Color.Hex(0x1FB596);
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Shared<Mesh> Idol = new(BuildIdol);
    /// <summary>
    /// Modelled along +Z with its tip at 0.8, which is the way ArrowCorridor turns each mouth to
    /// face across the corridor.
    /// </summary>
    private static readonly Shared<Mesh> Dart = new(() =>
        new MeshBuilder(0.7f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.16f, Vector3.UnitZ))
            .Cylinder(new(0, 0, -0.7f), new(0, 0, 0.4f), 0.09f)
            .Paint(Hazards.Hot)
            .Glow(0.4f)
            .Cone(new(0, 0, 0.3f), new(0, 0, 0.8f), 0.24f)
            .Paint(Gold)
            .Cone(new(0, 0, -0.8f), new(0, 0, -0.35f), 0.26f, sides: 4)
            .Build()
    );

    public static void Build(Level level)
    {
        var palette = new CoursePalette(Floor: Sand, Edge: Ruin, Accent: Jade)
        {
            Safe = Moss.Lighter(0.25f),
            Rail = Wood,
            Depth = 9,
        };
        var course = new Course(level, palette);
        var route = new Route(level);
        course.StartPad(width: 13, floor: palette.Safe);
        course.Deck(length: 3, endWidth: 9).Rails();

        // The course uses whichever palette is set when a section is laid, so this planked one
        // must be in place before the bridge. It is a copy, which leaves the plain palette intact
        // to be put back after the logs; without that, the later floors would be planked too.
        course.Palette = palette with
        {
            Edge = Wood,
            Depth = 0.5f,
            Print = floor => Pattern.Stripes(floor.Darker(0.1f), 0.6f, Vector3.UnitZ),
        };
        var bridge = course.Deck(length: 12, floor: Earth);
        SwingingLogs(bridge, count: 3);
        course.Palette = palette;
        route.Via(course.SavePoint(length: 5));

        var corridor = course.Deck(length: 10);
        var dispensers = ArrowCorridor(corridor, count: 4);
        route.Via(course.SavePoint(length: 5));

        course.Deck(length: 3.5f, endWidth: 12);
        // Each gap rises 0.3, so everything from the second step on lies 0.6 higher than the
        // bridge and the corridor.
        for (var step = 0; step < 2; step++)
        {
            course.Gap(1.8f, rise: 0.3f);
            course.Deck(length: 7, floor: step == 0 ? Moss : Sand);
        }
        course.Deck(length: 2, endWidth: TileColumns * TileSize).Rails();
        route.Via(course.Deck(length: 4).Rails(), spread: 3);

        var forecourt = course.Deck(length: 9).Rails();
        // The strip is as wide as the forecourt, so a runner cannot pass beside it on the deck.
        level
            .Root.Trigger("", forecourt.At(0, 0.5f), new(forecourt.Width, 6, 0.4f))
            .Add(new TriggerActiveQuest { switchOnOff = true });
        route.Through(forecourt.At(0, 0.5f), spread: 4);
        // Only keeps 12 of length free; the floor here is the tiles that TileRow adds below. It
        // must come between the forecourt and the next deck, or the rows would not join up with
        // them.
        var court = course.Span(TileRowCount * TileSize);
        course.Deck(length: 3).Rails();
        var finish = route.Finish(course.Finish());

        // Placed 4 before the bridge's far end, at 8 of 12, so that runners reach the trigger
        // ahead of both the arrows and the tiles. The rows are listed from the nearest to the
        // farthest.
        level.Round.managerModular = level
            .Root.Trigger("", bridge.At(0, bridge.Length - 4), new(14, 6, 2))
            .Add(
                new ManagerModular
                {
                    dispensers = dispensers,
                    lineFakes = [.. Enumerable.Range(0, TileRowCount).Select(row => TileRow(court, row))],
                }
            );

        level.FallPlane(River + 1.5f);
        BuildRuins(level.Root, court, finish);
        BuildJungle(level.Root, course.Cursor.Z);
        level.FlyOver(
            new(court.At(7, -12) + Vector3.UnitY * 9, finish.At(-1, 4) + Vector3.UnitY * 2),
            new(corridor.At(-3, -4) + Vector3.UnitY * 13, court.At(0, -10)),
            new(bridge.At(7, -8) + Vector3.UnitY * 9, bridge.At(0, 16))
        );
    }

    private static void SwingingLogs(Section bridge, int count)
    {
        // The beam's height less the rope leaves the log's centre 0.75 above the deck at the
        // bottom of its swing. With a radius of 0.55 it clears the boards by 0.2, so change these
        // three numbers together.
        const float beam = 6.4f;
        const float rope = 5.65f;
        var half = bridge.Width / 2 + 2.6f;
        var gantry = new MeshBuilder(0.7f)
            .Mirrored(side =>
                side.Paint(Ruin, Pattern.Stripes(Ruin.Darker(0.1f), 0.8f, Vector3.UnitY))
                    .Box(new(half, -1, 0), new(1.2f, 14, 1.2f), 0.15f)
                    .Paint(Leaf)
                    .Ellipsoid(new(half, beam + 0.5f, 0), new(1.3f, 0.6f, 1.1f))
            )
            .Paint(Wood)
            .Cylinder(new(-half - 1, beam, 0), new(half + 1, beam, 0), 0.32f, 0.08f)
            .Build();
        // The mesh's origin is at the beam and the log hangs a rope's length below it, so turning
        // the node swings the log.
        var log = new MeshBuilder(0.8f)
            .Paint(Leaf.Darker(0.2f))
            .Mirrored(vine => vine.Cylinder(default, new(0.7f, -rope, 0), 0.05f, sides: 5))
            .Paint(Cream, Pattern.Stripes(Hazards.Hot, 0.4f, Vector3.UnitX))
            .Cylinder(new(-1.2f, -rope, 0), new(1.2f, -rope, 0), 0.55f, 0.1f)
            .Paint(Wood)
            .Cylinder(new(-1.23f, -rope, 0), new(1.23f, -rope, 0), 0.4f)
            .Build();
        for (var i = 0; i < count; i++)
        {
            // Each log hangs in the middle of its equal share of the bridge: 2, 6 and 10 for three
            // logs on 12.
            var foot = bridge.At(0, (i + 0.5f) * bridge.Length / count);
            bridge.Root.Place(gantry, foot);
            var swing = bridge.Root.AddChild("log", foot + Vector3.UnitY * beam);
            // Neighbouring logs start on opposite sides. At 52 degrees the log's centre is about
            // 4.45 out and 2.9 above the deck.
            var angle = i % 2 == 0 ? 52 : -52;
            (swing.Tag, swing.LocalEuler) = (Tags.Obstakles, new Vector3(0, 0, angle));
            swing.Show(log);
            // The centre has to follow the rope just as the mesh does, or runners would be hit
            // where no log is seen.
            swing.Add(
                new CapsuleCollider
                {
                    Radius = 0.55f,
                    Height = 2.6f,
                    Axis = ColliderAxis.X,
                    Center = new(0, -rope, 0),
                    Pushes = false,
                    Navigation = NavRole.Ignored,
                }
            );
            // The turn is opposite in sign to the starting angle, and the yoyo loop brings the log
            // back. Sine easing is slowest at both ends, as a pendulum is. Delays of 0, 0.45 and
            // 0.9 keep the logs out of step.
            swing.Add(
                new RotateCore
                {
                    drection = new(0, 0, -angle),
                    speed = 1.9f,
                    delayTime = 0.45f * i,
                    loopType = LoopType.Yoyo,
                    easeType = Ease.InOutSine,
                }
            );
        }
    }

    private static WNDDispenser[] ArrowCorridor(Section corridor, int count)
    {
        // The stone spans 2.2 down to -8.2, so its foot is under the river. Set 1.3 out and 1.6
        // thick, it stands 0.5 outside the edge, which leaves room for the idols' faces.
        var wall = new MeshBuilder()
            .Paint(Ruin, Pattern.Checks(Ruin.Darker(0.08f), 1.1f, Vector3.UnitY, Vector3.UnitZ))
            .Box(new(0, -3, 0), new(1.6f, 10.4f, corridor.Length), 0.15f)
            .Paint(Moss)
            .Box(new(0, 2.25f, 0), new(1.9f, 0.35f, corridor.Length + 0.3f), 0.16f)
            .Build();
        foreach (var side in Course.Sides)
        {
            corridor.Root.Place(wall, corridor.Edge(side, corridor.Length / 2, 1.3f));
            corridor.Root.Wall(corridor.Edge(side, 0), corridor.Edge(side, corridor.Length), height: 2.4f);
        }
        var lane = new MeshBuilder()
            .Paint(Tangerine, Pattern.Chevrons(Sand, 0.25f, 0.6f))
            .Box(default, new(0.6f, 2 * Markings.Lift, corridor.Width - 0.9f), 0)
            .Build();
        // The list is filled at once, so the idols and mouths are all in place when the method
        // returns, in order along the corridor.
        return [.. Enumerable.Range(0, count).Select(Dispenser)];

        WNDDispenser Dispenser(int i)
        {
            // Sides alternate, and the four lanes lie at 1.25, 3.75, 6.25 and 8.75 of 10.
            var (side, along) = (i % 2 == 0 ? -1 : 1, (i + 0.5f) * corridor.Length / count);
            // The idol's face is on its -Z side while an arrow flies along +Z, so their turns have
            // opposite signs and both point into the corridor.
            corridor.Root.Place(Idol, corridor.Edge(side, along, 0.75f), 90 * side, scale: 0.72f);
            corridor.Root.Place(lane, corridor.At(0, along), -90 * side, castsShadow: false);
            // The height matches the mouth in the mesh: 0.62 at a scale of 0.72 is about 0.45.
            // Change the idol's scale and this has to follow.
            var mouth = corridor.Root.AddChild("mouth", corridor.Edge(side, along, 0.35f) + Vector3.UnitY * 0.45f);
            mouth.LocalRotation = Angles.Yaw(-90 * side);
            // Arrow is given as a method and not as a finished node, so that the dispenser can
            // have a new arrow made when it calls it.
            return mouth.Add(
                new WNDDispenser
                {
                    projectilePrefab = Arrow,
                    arrowsParent = mouth,
                    fx = mouth.AddEffect(Effects.LandingDust()),
                    audioSource = mouth.Sound(Sfx.Arrow, range: 16),
                    shootingDelay = ArrowShown,
                    power = 9,
                }
            );
        }
    }

    /// <summary>It clicks into the idol's mouth, and is gone once it has flown.</summary>
    private static Node Arrow()
    {
        var arrow = new Node("arrow") { Tag = Tags.Obstakles };
        // The timer must cover the wait as well as the flight, 0.8 + 1.3 = 2.1 seconds. The
        // dispenser's shootingDelay uses the same ArrowShown, so a longer wait does not cut the
        // flight short.
        arrow.Add(
            new ECdestroyMe
            {
                deathtimer = ArrowShown + ArrowFlight,
                audioSource = arrow.Sound(Sfx.Tick, range: 10, volume: 0.35f),
            }
        );
        arrow.Show(Dart);
        // Starts out kinematic and without gravity, so its own weight does not pull it from the
        // mouth while it waits.
        arrow.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        // A small ball where the shaft meets the head. The dart is 1.6 long, so its tip and tail
        // can overlap a runner without a hit.
        arrow.Add(
            new SphereCollider
            {
                Radius = 0.16f,
                Center = new(0, 0, 0.3f),
                Pushes = false,
            }
        );
        return arrow;
    }

    /// <summary>
    /// Builds one row of the court, five tiles from left to right. The two materials and the slab
    /// are made once per row and shared by its tiles.
    /// </summary>
    private static LineFakeFlatForm TileRow(Section court, int row)
    {
        var stone = new Material { Tint = Color.Hex(0xE08A64) };
        var shining = new Material { Tint = Gold * new Color(1.2f, 1.2f, 1.2f) };
        // Painted in white and greys only, so the whole slab takes its colour from the tint of the
        // material on it, stone or shining.
        var slab = new MeshBuilder()
            .Paint(Color.White.Darker(0.55f))
            .Box(new(0, -0.32f, 0), new(TileSize - 0.04f, 0.6f, TileSize - 0.04f), 0.1f)
            .Paint(Color.White.Darker(0.16f))
            .Slab(Outline.RoundedRectangle(TileSize - 0.3f, TileSize - 0.3f, 0.25f, 2), 0.1f, 0.04f)
            .Paint(Color.White)
            .Slab(Outline.Cog(8, 1.15f, 0.85f), 0.04f, 0, new(0, 0.02f, 0))
            .Paint(Color.White.Darker(0.16f))
            .Disc(new(0, 0.03f, 0), 0.45f)
            .Build();
        return new LineFakeFlatForm([.. Enumerable.Range(0, TileColumns).Select(Tile)]);

        FakeFlatform Tile(int column)
        {
            // Columns are centred on the court, at -6, -3, 0, 3 and 6; dividing by 2f would keep
            // an even number of them centred too. Row 0 lies 1.5 in, and each further row 3 more.
            var node = court.Root.Floor(
                "tile",
                court.At((column - (TileColumns - 1) / 2f) * TileSize, (row + 0.5f) * TileSize)
            );
            node.Tag = Tags.FakeFlatform;
            // The tiles are built alike and all start in stone, with idFlatform telling the
            // columns apart. The collider fills the whole 3 by 3 cell with its top at the node's
            // height, so neighbours meet without a gap although the slabs are 0.04 narrower.
            var tile = node.Add(
                new FakeFlatform
                {
                    idFlatform = column,
                    matNormal = stone,
                    matYellow = shining,
                    meshRenderer = node.Show(slab, stone, castsShadow: false),
                    boxCollider = node.Add(
                        new BoxCollider
                        {
                            IsTrigger = true,
                            Size = new(TileSize, 0.6f, TileSize),
                            Center = new(0, -0.3f, 0),
                            Navigation = NavRole.Floor,
                        }
                    ),
                }
            );
            // Added after the tile because the test reads its isDroping. The sound is made once,
            // here, and just its PlayEffect is handed over.
            node.Add(new Watch(() => tile.isDroping, node.Sound(Sfx.Crack).PlayEffect));
            return tile;
        }
    }

    // A stone head about 3 m tall, with its mouth open.
    private static Mesh BuildIdol() =>
        new MeshBuilder(0.6f)
            .Paint(Ruin.Lighter(0.25f))
            .Box(new(0, 1.35f, 0), new(2, 2.7f, 1.6f), 0.3f)
            .Box(new(0, 1.45f, -0.85f), new(0.45f, 0.7f, 0.4f), 0.12f)
            .Paint(Navy.Darker(0.4f))
            .Box(new(0, 0.62f, -0.76f), new(1.1f, 0.6f, 0.14f), 0.06f)
            .Paint(Gold)
            .Box(new(0, 2.6f, 0), new(2.25f, 0.4f, 1.8f), 0.12f)
            .Mirrored(side =>
                side.Paint(Gold)
                    .Sphere(new(1.1f, 1.3f, 0), 0.34f)
                    .Paint(Jade)
                    .Box(new(0.62f, 3, 0), new(0.45f, 0.7f, 0.5f), 0.12f)
                    .Paint(Cherry)
                    .Glow(0.7f)
                    .Sphere(new(0.52f, 1.85f, -0.72f), 0.24f)
                    .Glow(0)
            )
            .Paint(Cherry)
            .Box(new(0, 3.15f, 0), new(0.5f, 1, 0.5f), 0.12f)
            .Build();

    private static void BuildRuins(Node root, Section court, Section finish)
    {
        // The shaft runs from 0.5 down to -8.5, so even beside the raised court it ends under the
        // river. The idol stands on its top, at 0.5.
        var column = new MeshBuilder(0.6f)
            .Paint(Ruin, Pattern.Stripes(Ruin.Lighter(0.15f), 0.9f, Vector3.UnitY))
            .Box(new(0, -4, 0), new(2.4f, 9, 2.4f), 0.2f)
            .Place(Idol, new(0, 0.5f, 0))
            .Build();
        // Four columns a side, at -6, 1.2, 8.4 and 15.6. A turn of 70 degrees, not 90, leaves the
        // faces looking partly back at the runners coming in.
        foreach (var side in Course.Sides)
            for (var along = -6f; along <= court.Length + 6; along += 7.2f)
                root.Place(column, court.Edge(side, along, 3), 70 * side);

        const int tiers = 6;
        var pyramid = new MeshBuilder();
        for (var tier = 0; tier < tiers; tier++)
        {
            // Sizes shrink from 44 to 14 while the centres climb by 3. Blocks 3.2 tall overlap by
            // 0.2 and leave no slit; the lowest is 8 tall so that it reaches into the river.
            var (size, y) = (44 - tier * 6f, tier * 3f - 4);
            pyramid
                .Paint(Sand.Darker(0.08f), Pattern.Stripes(Sand.Darker(0.18f), 1, Vector3.UnitY))
                .Box(new(0, y, 0), new(size, tier == 0 ? 8 : 3.2f, size), 0.25f);
            pyramid
                .Paint(tier % 2 == 0 ? Moss : Jade)
                .Box(new(0, y + (tier == 0 ? 3.6f : 1.5f), 0), new(size + 0.6f, 0.5f, size + 0.6f), 0.2f);
        }
        // The idol's 12.6 is the top of the sixth tier, 11 + 1.6, so a change to tiers means
        // changing it by hand.
        pyramid
            .Paint(Cream, Pattern.Stripes(Gold, 0.5f, Vector3.UnitY))
            .Wedge(new(0, 6.3f, -15), new(7, 13, 16))
            .Place(Idol, new(0, 12.6f, 0), scale: 3.2f);
        // The base is 44 deep, so its near face is 14 past the start of the finish.
        root.Place(pyramid.Build(), finish.At(0, 36), castsShadow: false);
    }

    private static void BuildJungle(Node root, float length)
    {
        var air = root.Add(Skies.Day());
        (air.Zenith, air.Horizon, air.GroundLight, air.FogEnd) = (
            Color.Hex(0x36B4D8),
            Color.Hex(0xDDF5C4),
            Color.Hex(0x8CB088),
            420
        );
        air.FogStart = 70;
        Liquids.Sea(root, River, Color.Hex(0x20A890));

        // The seed is fixed, so the jungle does not vary from one build to the next. The draws
        // share one stream: adding or moving one changes the trees and shrubs after it.
        var dice = new RandomStream(3);
        Mesh[] canopies = [Tree(Leaf), Tree(Color.Hex(0x1F9C5A)), Tree(Grass), Palm(), Palm(Leaf.Darker(0.15f))];
        var (bank, shrub, blooms) = (Hill(9, 5, Color.Hex(0x2E9A52), Moss), Bush(Leaf), Flowers(Cherry));
        foreach (var side in Course.Sides)
            for (var z = -14f; z < length + 14; z += 10)
            {
                // Holds the height of planting, -2.4; the bank itself starts 0.2 under the water.
                // Trees are set 1 lower than this so that their trunks begin inside the bank.
                var top = new Vector3(side * dice.Range(18f, 21), River + 4.6f, z);
                root.Place(bank, top with { Y = River - 0.2f }, castsShadow: false);
                root.Place(
                    dice.Pick(canopies),
                    top - Vector3.UnitY,
                    dice.Range(0f, 360),
                    dice.Range(2.2f, 3.2f),
                    castsShadow: false
                );
                // About six in ten are shrubs and the rest flowers, set 5 nearer the course than
                // the trees.
                root.Place(
                    dice.Value < 0.6f ? shrub : blooms,
                    top + new Vector3(-side * 5, -1.4f, 2),
                    dice.Range(0f, 360),
                    2.4f,
                    castsShadow: false
                );
            }
        root.Surround(
            [Hill(24, 30, Color.Hex(0x1F8A5A), Leaf), Hill(18, 40, Color.Hex(0x2A8F70), Moss)],
            18,
            new(0, River, length / 2),
            new(62, 150),
            new(20, 0),
            1
        );
        // A negative fall speed makes the specks rise.
        root.AddChild("fireflies", new(0, 2, length / 2))
            .Add(Effects.Drift(Lemon, new(12, 3, length / 2), fallSpeed: -0.15f));
    }
}
