/*
 * Builds a race course of six lanes, each ending in a row of doors, followed by a ramp, a finish
 * and a fairground backdrop. Build moves the course cursor forward as it goes, so the order of its
 * calls is the order of the track; the lanes and rows it collects then serve the obstacles,
 * scenery, camera and MapManager. DoorRow makes one GateGroup from the doors that Door builds, and
 * Door gives each Gate its four pieces, a trigger and a target point. A door's outcome arrives
 * through gate.status, which watches turn into a burst or a rebuff.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Maps.Managers.Map_5;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_05, a race along a fairground pier at dusk: six rows of doors, with one that opens in each.</summary>
public static class DoorPrize
{
    /// <summary>
    /// Doors repeat every 3.3. A door is two pieces wide, 2.6, and the post between two doors fills
    /// the 0.7 left over, so Pitch must stay above twice Piece.
    /// </summary>
    private const float Pitch = 3.3f;
    private const float Piece = 1.3f;

    /// <summary>Each row stands above a step down, so that no bot wanders back through it and loses its way.</summary>
    private const float Step = 0.4f;
    /// <summary>
    /// Serves as both the fall plane and the drawn sea, so a fall counts where the water shows.
    /// </summary>
    private const float SeaLevel = -8;

    /// <summary>
    /// The rows narrow quickly: the leaders, who find the doors, are often alone at the last rows, and the crowd that
    /// follows them through needs no luck, so every fake door there would close the field up again.
    /// </summary>
    private static readonly int[] DoorsInRow = [6, 5, 4, 3, 3, 3];
    /// <summary>
    /// Runs parallel to DoorsInRow and needs a colour for each row.
    /// </summary>
    private static readonly Color[] RowColors = [Cherry, Azure, Tangerine, Mint, Grape, Candy];
    private static readonly Color Boards = Color.Hex(0x7C6CE0);

    public static void Build(Level level)
    {
        var palette = new CoursePalette(Floor: Boards, Edge: Cream, Accent: Cherry)
        {
            Rail = Lemon,
            Print = floor => Pattern.Stripes(floor.Lighter(0.12f), Pitch / 2, Vector3.UnitX),
        };
        var course = new Course(level, palette);
        course.StartPad(width: DoorsInRow[0] * Pitch + 0.6f);

        List<Section> lanes = [];
        List<GateGroup> rows = [];
        foreach (var (i, doors) in DoorsInRow.Index())
        {
            var lane = course
                .Deck(
                    length: i == 0 ? 13 : 18,
                    floor: Color.Lerp(Boards, RowColors[i], 0.3f),
                    endWidth: doors * Pitch + 0.6f
                )
                .Rails();
            lanes.Add(lane);
            // Nobody may be thrown off: back at the start, a bot would be behind rows that it counts as passed.
            foreach (var side in Course.Sides)
                level.Root.Wall(lane.Edge(side, 0, -0.22f), lane.Edge(side, lane.Length, -0.22f), height: 5);
            // The row goes in before the cursor drops and half a unit before the deck's end, so
            // its doors stand on the upper level and the next lane starts Step lower.
            rows.Add(DoorRow(level.Root, lane.At(0, lane.Length - 0.5f), doors, RowColors[i]));
            course.Cursor -= Vector3.UnitY * Step;
        }
        level.Round.Node.Add(new MapManager { gateGroups = [.. rows] });

        // Obstacles pick their lanes by number, up to 5, so a change to the count or order of
        // DoorsInRow must be carried through here.
        Teacups(lanes[1], -5.5f, 0, 5.5f);
        // The two sweepers cover 1 to 6.4 on either side, which leaves a way 2 wide down the
        // middle, and the yaw starts them a quarter turn apart.
        level.Root.Sweeper(lanes[2].At(-3.7f, 8), reach: 2.7f, warns: false);
        level.Root.Sweeper(lanes[2].At(3.7f, 8), reach: 2.7f, yaw: 90, warns: false);
        Bumpers(lanes[3]);
        Teacups(lanes[4], -2.4f, 2.4f);
        level.Root.Sweeper(lanes[5].At(0, 8), reach: 4.4f, warns: false);
        course.Ramp(length: 12, rise: -1.2f, floor: Cherry.Lighter(0.15f)).Rails();
        var finish = course.Finish();

        level.BotSpeed(1.35f, 3.8f, typical: 1.5f);
        level.FallPlane(SeaLevel);
        BuildFair(level.Root, lanes, finish);
        level.FlyOver(
            new(lanes[3].At(9, 0) + Vector3.UnitY * 12, finish.At(-2, -8) + Vector3.UnitY * 3),
            new(lanes[1].At(-8, 2) + Vector3.UnitY * 13, lanes[4].At(0, 0)),
            new(lanes[0].At(5, -10) + Vector3.UnitY * 8, lanes[1].At(0, 4))
        );
    }

    private static GateGroup DoorRow(Node root, Vector3 middle, int doors, Color color)
    {
        const float top = 5;
        // With 3 doors half is 4.95: posts stand at -4.95, -1.65, 1.65 and 4.95, and doors at
        // -3.3, 0 and 3.3, so there is one more post than doors.
        var half = doors * Pitch / 2;
        var post = new MeshBuilder(0.6f)
            .Gloss(0.6f)
            .Paint(Cream, Pattern.Gores(color, 1, twist: 1.2f))
            .Cylinder(new(0, -Step, 0), new(0, top, 0), 0.35f)
            .Build();
        // The posts are flush with the doors to the touch, so that a bot slides along the row and into no corner.
        for (var i = 0; i <= doors; i++)
            root.Place(post, middle + Vector3.UnitX * (i * Pitch - half))
                .Add(new BoxCollider { Size = new(Pitch - 2 * Piece, 2 * top, 0.3f) });

        var marquee = new MeshBuilder(0.5f)
            .Paint(color, Pattern.Stripes(Cream, Pitch / 4, Vector3.UnitX))
            .Box(new(0, top + 0.3f, 0), new(2 * half + 1.2f, 0.9f, 1.1f), 0.3f)
            .Paint(Lemon)
            .Glow(1);
        // The 0.01 absorbs rounding from the repeated addition, which could otherwise drop the
        // last bulb. Three doors give 9 gaps of 1.1 and so 10 bulbs.
        for (var x = -half; x <= half + 0.01f; x += Pitch / 3)
            marquee.Sphere(new(x, top - 0.25f, -0.5f), 0.14f, sides: 6);
        root.Place(
            marquee.Extrude(Outline.Star(5, 1.1f, 0.55f), 0.3f, 0.08f, new(0, top + 1.5f, 0)).Build(),
            middle,
            castsShadow: false
        );

        // Four quarters, turned about the door's middle, make a bull's-eye.
        var quarter = new MeshBuilder()
            .Gloss(0.5f)
            .Glow(0.2f)
            .Paint(color)
            .Box(default, new(Piece, Piece, 0.3f), 0.05f)
            .Paint(Cream)
            .Extrude(Outline.Sector(0.62f, 1, 0, 90, 6), 0.36f, 0, new(-Piece / 2, -Piece / 2, 0))
            .Paint(Lemon)
            .Extrude(Outline.Sector(0.02f, 0.36f, 0, 90, 4), 0.4f, 0, new(-Piece / 2, -Piece / 2, 0))
            .Build();
        var row = root.AddChild("doors", middle);
        return row.Add(
            new GateGroup
            {
                gates =
                [
                    .. Enumerable
                        .Range(0, doors)
                        .Select(i => Door(row.AddChild("door", new((i + 0.5f) * Pitch - half, 0, 0)), quarter)),
                ],
            }
        );
    }

    private static Gate Door(Node door, Mesh quarter)
    {
        RigidBody[] pieces = [.. Enumerable.Range(0, 4).Select(Quarter)];
        // The trigger fills z -0.45 to -0.15, right in front of the solid pieces, so a runner
        // meets it before the door stops them.
        door.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(2 * Piece - 0.3f, 2 * Piece, 0.3f),
                Center = new(0, Piece, -0.3f),
            }
        );
        // The target starts 1.9 beyond the door and Step lower, at the level of the next lane, so
        // that making for it leads through the doorway.
        var gate = door.Add(new Gate { rb = pieces, centerPos = door.AddChild("centre", new(0, -Step, 1.9f)) });
        var (confetti, crash, thud) = (
            door.AddEffect(Effects.Confetti(), Vector3.UnitY),
            door.Sound(Sfx.Crack),
            door.Sound(Sfx.Thunk)
        );
        door.Add(new Watch(() => gate.status == GateStatus.Real, Burst));
        door.Add(new Watch(() => gate.status == GateStatus.Fake, Rebuff));
        return gate;

        RigidBody Quarter(int i)
        {
            // An unturned piece has the bull's-eye corner at its lower left, so it belongs at the
            // upper right of the door's middle. Turning the offset and the piece by the same angle
            // keeps that corner at the middle: i = 1 gives the offset (-0.65, 0.65).
            var turn = Angles.Euler(0, 0, 90 * i);
            var piece = door.AddChild(
                "piece",
                new Vector3(0, Piece, 0) + new Vector3(Piece / 2, Piece / 2, 0).Turned(turn)
            );
            piece.LocalRotation = turn;
            piece.Show(quarter);
            var body = piece.Add(new RigidBody { IsKinematic = true, Mass = 0.08f });
            // The box is 0.01 short so that neighbouring pieces do not touch, and it is left out
            // of navigation so that a shut door is not taken for a wall to route around.
            piece.Add(new BoxCollider { Size = new(Piece - 0.01f, Piece - 0.01f, 0.3f), Navigation = NavRole.Ignored });
            return body;
        }

        void Burst()
        {
            confetti.Play();
            crash.PlayEffect();
            foreach (var piece in pieces)
            {
                // The position is measured from the door's foot and fans the pieces out: the upper
                // right one, at (0.65, 1.95), flies at (1.3, 3.45, 7), the lower left one at
                // (-1.3, 2.15, 7). Z carries them on along the track.
                var place = piece.Node.LocalPosition;
                (piece.Velocity, piece.AngularVelocity) = (
                    new Vector3(2 * place.X, 1.5f + place.Y, 7),
                    new Vector3(3 * place.Y, 5 * place.X, 0)
                );
                // The node is destroyed once it has shrunk, so nothing may use the pieces after a
                // burst has played out.
                piece.Node.ScaleTo(0.05f, 0.3f).Eased(Ease.InBack).Delayed(1.3f).Then(piece.Node.Destroy);
            }
        }

        // Bots give a door up only on reaching its centre, which must now lie where a thrown bot can get to it.
        void Rebuff()
        {
            thud.PlayEffect();
            gate.centerPos.LocalPosition = new Vector3(0, 0, -1.2f);
        }
    }

    private static void Teacups(Section lane, params float[] places)
    {
        foreach (var (i, x) in places.Index())
        {
            // The lane's start shifts the colours so that lanes can differ. It must not be
            // negative, since % would then give a negative index.
            var color = Party[(i * 2 + (int)lane.Start.Z) % Party.Length];
            var cup = new MeshBuilder(0.8f)
                .Gloss(0.9f)
                .Paint(Cream)
                .Cylinder(default, new(0, 0.1f, 0), 1.5f, 0.04f)
                .Paint(color, Pattern.Gores(color.Lighter(0.55f), 6))
                .Lathe([new(0.6f, 0.1f), new(1.1f, 0.45f), new(1.3f, 1.25f), new(1.2f, 1.3f), new(1.12f, 1.05f)])
                .Paint(Wood)
                .Disc(new(0, 1.08f, 0), 1.15f)
                .Paint(Lemon)
                .Push(new(1.35f, 0.8f, 0), new(90, 0, 0))
                .Torus(default, 0.32f, 0.09f)
                .Pop();
            // The collider belongs to the outer node and the mesh to the turn child, so the spin
            // moves the look alone. Every second cup stands 2 further along: 7.5, 9.5, 7.5.
            var ride = lane.Root.AddChild("teacup", lane.At(x, 7.5f + i % 2 * 2)).Pillar(1.25f, 1.3f).AddChild("turn");
            ride.Show(cup.Build());
            ride.Add(new RotateCore { speed = 3 + i });
        }
    }

    private static void Bumpers(Section lane)
    {
        var bumper = new MeshBuilder(0.7f)
            .Gloss(0.9f)
            .Paint(Cream, Pattern.Stripes(Hazards.Hot, 0.2f, Vector3.UnitY))
            .Cylinder(default, new(0, 0.8f, 0), 0.4f)
            .Paint(Hazards.Hot, Pattern.Gores(Lemon, 5))
            .Glow(0.4f)
            .Ellipsoid(new(0, 0.9f, 0), new(0.62f, 0.26f, 0.62f))
            .Build();
        // The later pair stands at 1.9, close to the middle of the gaps between the first three,
        // so a straight run through a gap meets a bumper.
        foreach (var (x, along) in new[] { (-3.6f, 6f), (0, 6), (3.6f, 6), (-1.9f, 10.5f), (1.9f, 10.5f) })
            lane.Root.Place(bumper, lane.At(x, along)).Pillar(0.5f, 1.1f).Tag = Tags.Obstakles_100;
    }

    private static void BuildFair(Node root, List<Section> lanes, Section finish)
    {
        var dusk = root.Add(Skies.Sunset());
        (dusk.Zenith, dusk.Horizon, dusk.CloudColor, dusk.Stars) = (
            Color.Hex(0x2C2488),
            Color.Hex(0xFF8FB8),
            Color.Hex(0xFFB0D0),
            0.6f
        );
        (dusk.SunColor, dusk.SkyLight) = (Color.Hex(0xC4A8A0), Color.Hex(0xB4A8E4));
        Liquids.Sea(root, SeaLevel, Color.Hex(0x4A48C0));

        var jetty = new MeshBuilder(0.6f)
            .Paint(Wood.Lighter(0.15f), Pattern.Stripes(Wood, 0.5f, Vector3.UnitX))
            .Box(new(0, -0.25f, 0), new(9, 0.5f, 9), 0.15f)
            .Paint(Wood.Darker(0.3f))
            .Around(4, (piles, _) => piles.Cylinder(new(3.6f, -9, 3.6f), new(3.6f, 0.5f, 3.6f), 0.35f))
            .Build();
        var lamp = LampPost(Cherry, Lemon);
        foreach (var (i, lane) in lanes.Index())
        foreach (var side in Course.Sides)
        {
            var place = lane.Edge(side, lane.Length / 2, 5.4f);
            root.Place(jetty, place, castsShadow: false);
            // The + 1 keeps the index from going below zero when i is 0 and side is -1. Stands
            // appear where i + side divides by 3, tents elsewhere.
            root.Place(
                (i + side) % 3 == 0 ? CrowdStand(7, RowColors[i], i) : Tent(Party[(i + side + 1) % Party.Length]),
                place,
                70 * side,
                castsShadow: false
            );
            root.Place(lamp, lane.Edge(side, lane.Length / 2, -0.22f));
            root.Place(
                Balloons(RowColors[i], Lemon, Cream),
                place + new Vector3(-side * 3.6f, 0, -3.6f),
                castsShadow: false
            );
        }

        root.Place(jetty, finish.At(0, 27), scale: 3, castsShadow: false);
        FerrisWheel(root, finish.At(0, 28), radius: 15);
        root.Place(jetty, new(-34, -2, 62), scale: 1.6f, castsShadow: false);
        root.Place(Lighthouse(Cherry), new(-34, -2, 62), scale: 2, castsShadow: false);
        root.Place(jetty, new(36, -2, 84), scale: 2.4f, castsShadow: false);
        root.Place(Tent(Cherry), new(36, -2, 84), 50, scale: 3.2f, castsShadow: false);
        root.Surround(
            [HotAirBalloon(Cherry), HotAirBalloon(Mint), HotAirBalloon(Lemon)],
            9,
            new(0, 16, 70),
            new(45, 110),
            new(20, 8),
            1
        );
    }

    private static void FerrisWheel(Node root, Vector3 foot, float radius)
    {
        const int cars = 12;
        const float turn = 7;
        // The rim's lowest point is 3 above the foot and a gondola hangs 2.8 below its pivot, so
        // it clears the foot by 0.2.
        var hub = Vector3.UnitY * (radius + 3);
        root.Place(
            new MeshBuilder(0.6f)
                .Paint(Cream)
                .Mirrored(leg => leg.Cylinder(new(7, 0, 1.5f), hub + Vector3.UnitZ * 1.5f, 0.55f))
                .Build(),
            foot,
            castsShadow: false
        );
        // The rings and spokes are drawn lying flat, and the push tips them upright to face along
        // Z, the axis the wheel turns about.
        var rim = new MeshBuilder(0.6f)
            .Push(euler: new(90, 0, 0))
            .Glow(0.8f)
            .Paint(Lemon)
            .Torus(default, radius, 0.3f, sides: 36)
            .Paint(Candy)
            .Torus(default, radius * 0.6f, 0.22f, sides: 30)
            .Sphere(default, 1.5f)
            .Paint(Azure.Lighter(0.4f))
            .Around(cars, (spoke, _) => spoke.Cylinder(default, new(0, 0, radius), 0.16f, sides: 5))
            .Pop();
        var wheel = root.AddChild("ferris wheel", foot + hub);
        wheel.Show(rim.Build(), castsShadow: false);
        wheel.Add(new Spinner { DegreesASecond = new(0, 0, turn) });
        var gondola = new MeshBuilder(0.5f)
            .Glow(0.4f)
            .Dome(new(0, -0.7f, 0), new(1.4f, 0.8f, 1.4f))
            .Cone(new(0, -2.8f, 0), new(0, -1.7f, 0), 0.9f, 1.3f, 0.15f)
            .Cylinder(new(0, -2, 0), default, 0.1f)
            .Build();
        for (var i = 0; i < cars; i++)
        {
            // Cars hang 1 in front of the rim while the legs stand 1.5 behind it, so gondolas of
            // radius 1.4 pass clear of them.
            var car = wheel.AddChild(
                "car",
                (Vector3.UnitY * radius).Turned(Angles.Euler(0, 0, 360f * i / cars)) - Vector3.UnitZ
            );
            car.Show(gondola, castsShadow: false).Tint = Party[i % 6];
            // Cancels the wheel's own turn so that the cars stay upright; the two rates must
            // remain equal and opposite.
            car.Add(new Spinner { DegreesASecond = new(0, 0, -turn) });
        }
    }
}
