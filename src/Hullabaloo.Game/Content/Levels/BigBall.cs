/*
 * Builds a football stadium from one half made twice. Build lays the ground and pitch, then runs
 * End for both sides; End makes a half towards negative Z under a node of its own, turns it by the
 * side's yaw and returns the aim node that the map manager takes as a goal. Goal and Stands dress
 * that half, and the shared constants keep walls, meshes and trigger in line. The manager gets
 * Ball and Cheer as methods, so each call makes a fresh node, and LivelyBall steers the ball's
 * motion.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_11, football in a stadium, with two balls taller than the players.</summary>
public static class BigBall
{
    private const float Width = 22;
    private const float Length = 32;
    private const float GoalWidth = 14;
    private const float GoalDepth = 3;
    private const float GoalHeight = 3.6f;
    private const float BallRadius = 0.9f;
    /// <summary>
    /// Far above the painted boards, whose tube ends at 0.35 + 0.36 = 0.71, so a ball that bounces
    /// over them still meets the wall.
    /// </summary>
    private const float NetHeight = 16;

    private static readonly Color Turf = Color.Hex(0x56C850);
    private static readonly Shared<Mesh> BallLook = new(BuildBall);

    public static void Build(Level level)
    {
        var (root, sides) = (level.Root, Side.Both());
        // The slab reaches 13 past the touchlines and 15 past the goal lines, which puts ground
        // under the floodlights, 4 out from the touchline and 4 behind the goal line.
        root.Block(new(0, -0.5f, 0), new(Width + 26, 1, Length + 30), Turf.Darker(0.15f));
        root.Place(Pitch(), default, castsShadow: false);
        // Filling goals runs End for both sides, so the two halves are built here, in the order of
        // sides.
        level.Round.Node.Add(
            new MapManager_11
            {
                goals = [.. sides.Select(side => End(root, side))],
                ballPrefabs = Ball,
                spawnBallPos = level.Point(new(0, 5, 0)),
                ballParent = root.AddChild("balls"),
                goalFx = Cheer,
            }
        );

        // Z -8 is halfway between the point where the balls drop and the goal line at -16.
        level.SpawnTeams(sides, frontRow: new(0, 0, -8), spacing: 1.7f);
        level.FallPlane(y: -5);
        root.Add(Skies.Day()).FogStart = 70;
        root.Surround(
            [Hill(30, 18, Leaf, Grass), Hill(22, 26, Leaf.Darker(0.1f), Grass)],
            14,
            new(0, -2, 0),
            new(95, 105),
            new(25, 0),
            1
        );
        root.Surround(
            [HotAirBalloon(Cherry), HotAirBalloon(Lemon, Azure)],
            5,
            new(0, 16, 0),
            new(45, 55),
            new(15, 5),
            1
        );
        // With a ripple speed of 0 and two greens, the pool passes for a still meadow round the
        // slab.
        Liquids.Pool(root, -0.9f, Leaf, new Ripples(Grass, Leaf, Size: 14, Speed: 0));
        level.FlyOver(
            new(new(9, 9, -15), new(-1, 0, 6)),
            new(new(-9, 7, 2), new(0, 1, 16)),
            new(new(-6, 9, -16), new(0, 0, 0))
        );
    }

    private static Mesh Pitch()
    {
        const float line = 0.16f;
        // Layers at one height would flicker, so they are stacked: the turf's top is at half of
        // Lift, the halfway line's at Lift and the centre spot at twice Lift.
        var paint = new Vector3(0, 2 * Markings.Lift, 0);
        return new MeshBuilder()
            .Gloss(0.1f)
            .Paint(Turf, Pattern.Stripes(Turf.Lighter(0.14f), 2, Vector3.UnitZ))
            .Box(default, new(Width, Markings.Lift, Length), 0)
            .Paint(Color.White)
            .Box(default, paint + new Vector3(Width, 0, line), 0)
            .Lathe([new(3.6f, 0.02f), new(3.6f - line, 0.021f)], sides: 40)
            .Disc(paint, 0.35f)
            .Build();
    }

    // One half of the stadium; it returns the point behind the goal line at which the attackers aim.
    private static Node End(Node root, Side side)
    {
        // (22 - 14) / 2 = 4, so a quarter circle of this radius leads from the touchline exactly
        // to the goalpost.
        const float corner = (Width - GoalWidth) / 2;
        const float line = -Length / 2;
        var half = root.AddChild("end");
        half.LocalRotation = Angles.Yaw(side.Yaw);

        // Rounded corners lead a ball that runs along the boards to the goal's mouth.
        var boards = new MeshBuilder().Gloss(0.6f);
        foreach (var flank in Course.Sides)
        {
            // For flank 1 the points run from (11, 0, 0) at the halfway line, round an arc about
            // (7, 0, -12) from (11, 0, -12) to the post at (7, 0, -16), and end at the back of the
            // goal, (7, 0, -19). Starting at Z 0 lets the two halves meet without a gap.
            Vector3[] run =
            [
                new(flank * Width / 2, 0, 0),
                .. Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        new Vector3(flank * GoalWidth / 2, 0, line + corner) + Ring(flank * (90 + 18 * i), corner)
                    ),
                new(flank * GoalWidth / 2, 0, line - GoalDepth),
            ];
            // Pairing each point with the next turns eight points into seven walls. The walls made
            // here get the high bounce; the back of the goal and the wall over the bar keep their
            // own.
            foreach (var (from, to) in run.Zip(run.Skip(1)))
                half.Wall(from, to, NetHeight).Get<Collider>()!.Bounciness = 0.9f;
            // The last point is left out, so the boards stop at the post and do not run on into
            // the goal.
            boards
                .Paint(side.Color, Pattern.Stripes(Color.White, 1.1f, new(1, 0, 1)))
                .Tube([.. run[..^1].Select(foot => foot + Vector3.UnitY * 0.35f)], 0.36f);
            Stands(half, side, flank);
        }
        half.Place(boards.Build(), default);
        half.Wall(new(-GoalWidth / 2, 0, line - GoalDepth), new(GoalWidth / 2, 0, line - GoalDepth), NetHeight);
        // This wall stands on the crossbar: a ball, 1.8 tall, passes through the 3.6 opening
        // below, while a higher shot is stopped.
        half.Wall(new(-GoalWidth / 2, GoalHeight, line), new(GoalWidth / 2, GoalHeight, line), NetHeight);
        half.Place(Goal(side.Color), new(0, 0, line));
        half.Place(CrowdStand(20, side.Color, side.Team), new(0, 0, line - 7.5f), 180, castsShadow: false);

        // The trigger spans 1.2 to 3 behind the goal line. A ball of radius 0.9 first touches it
        // when its centre is 0.3 past the line, so one lying on the line does not set it off.
        half.Trigger("", new(0, 0, line - GoalDepth / 2 - 0.6f), new(GoalWidth, GoalHeight, GoalDepth - 1.2f))
            .Add(new Goal_Scoccer { idTeam = side.Team });
        return half.AddChild("aim", new(0, 0, line - 2));
    }

    private static Mesh Goal(Color color)
    {
        const float half = GoalWidth / 2;
        // The coloured ground reaches from the back of the net, Z -3, to 4 in front of the line,
        // and lies above the turf.
        var mesh = new MeshBuilder(0.7f)
            .Paint(color.Lighter(0.25f), Pattern.Chevrons(color, 0.7f, GoalWidth, -Vector3.UnitZ))
            .Box(new(0, 0, 0.5f), new(GoalWidth, 4 * Markings.Lift, 2 * GoalDepth + 1), 0)
            .Gloss(0.8f)
            .Paint(color, Pattern.Stripes(Color.White, 0.6f))
            .Tube(
                [
                    new(-half, 0, 0),
                    new(-half, GoalHeight - 0.4f, 0),
                    new(0.4f - half, GoalHeight, 0),
                    new(half - 0.4f, GoalHeight, 0),
                    new(half, GoalHeight - 0.4f, 0),
                    new(half, 0, 0),
                ],
                0.28f
            )
            .Paint(Color.White);
        // Steps of 1 give fifteen strands from -7 to 7; the extra 0.01 keeps the last one if a
        // changed width brings rounding.
        for (var x = -half; x <= half + 0.01f; x += GoalWidth / 14)
            mesh.Tube(
                [new(x, GoalHeight, 0), new(x, GoalHeight - 0.6f, -GoalDepth), new(x, 0, -GoalDepth)],
                0.03f,
                sides: 3
            );
        // Five strands, from 0.1 to 2.98, stay just under the net's back edge at 3, and leave the
        // front open.
        for (var y = 0.1f; y < GoalHeight - 0.5f; y += 0.72f)
            mesh.Tube(
                [new(-half, y, 0), new(-half, y, -GoalDepth), new(half, y, -GoalDepth), new(half, y, 0)],
                0.03f,
                sides: 3
            );
        return mesh.Build();
    }

    private static void Stands(Node half, Side side, int flank)
    {
        half.Place(
            CrowdStand(14, side.Color, 2 + side.Team + flank),
            new(flank * (Width / 2 + 4), 0, -7.5f),
            90 * flank,
            castsShadow: false
        );
        var floodlight = new MeshBuilder(0.6f)
            .Paint(Stone)
            .Cylinder(default, new(0, 12, 0), 0.25f)
            .Paint(side.Color)
            .Box(new(0, 12.5f, 0), new(4, 2.4f, 0.5f), 0.2f)
            .Paint(Cream)
            .Glow(1);
        // The remainder picks one of three columns and the whole-number division one of two rows,
        // at heights 12 and 13.05.
        for (var lamp = 0; lamp < 6; lamp++)
            floodlight.Sphere(new((lamp % 3 - 1) * 1.2f, 12 + lamp / 3 * 1.05f, -0.2f), 0.45f, sides: 8);
        half.Place(
            floodlight.Build(),
            new(flank * (Width / 2 + 4), 0, -Length / 2 - 4),
            140 * flank,
            castsShadow: false
        );
        half.Place(Flag(side.Color, 5), new(flank * (GoalWidth / 2 + 3), 0, -Length / 2 - 1.5f), castsShadow: false);
    }

    // White, with a dark patch at each of an icosahedron's twelve corners.
    private static Mesh BuildBall()
    {
        var mesh = new MeshBuilder().Gloss(0.8f).Paint(Color.White).Sphere(default, BallRadius, sides: 24);
        // The patch's rim is 0.895 from the ball's centre, just inside the surface at 0.9, and its
        // middle is 0.918 out, so no edge hangs free. Push and Pop keep the turn to this one
        // patch.
        void Patch(Vector3 euler) =>
            mesh.Push(euler: euler)
                .Paint(Navy)
                .Lathe(
                    [new(0.34f, BallRadius * 0.92f), new(0.2f, BallRadius * 0.995f), new(0, BallRadius * 1.02f)],
                    sides: 5
                )
                .Pop();
        // Each pass makes a pole and five corners 63.4 degrees from it, 72 degrees apart. Adding
        // 180 gives the points opposite, so two passes of six make twelve.
        for (var flip = 0; flip <= 180; flip += 180)
        {
            Patch(new(flip, 0, 0));
            for (var i = 0; i < 5; i++)
                Patch(new(63.4f + flip, 72 * i, 0));
        }
        return mesh.Build();
    }

    private static Node Ball()
    {
        var ball = new Node("ball") { Tag = Tags.SoccerBall };
        ball.Show(BallLook);
        ball.Add(new SphereCollider { Radius = BallRadius, Bounciness = 0.65f });
        // The body is added while the initializer runs, so LivelyBall has it before its first
        // step.
        ball.Add(
            new LivelyBall
            {
                Body = ball.Add(
                    new RigidBody
                    {
                        Mass = 0.25f,
                        Drag = 0.25f,
                        AngularDrag = 1,
                    }
                ),
                Thump = ball.Sound(Sfx.Punch, volume: 0.4f),
            }
        );
        return ball;
    }

    private static Node Cheer()
    {
        var cheer = new Node("goal") { LocalScale = new Vector3(2) };
        cheer.Add(Effects.Confetti());
        cheer.Add(new ECdestroyMe { deathtimer = 3, audioSource = cheer.Sound(Sfx.Goal, range: 0) });
        return cheer;
    }

    // Light as a beach ball: it leaps off whoever runs into it, and so is never pinned for long in a scrum.
    private sealed class LivelyBall : Component
    {
        private const float Kick = 3.2f;
        private const float TopSpeed = 11;

        public required RigidBody Body { get; init; }
        public required AudioSource Thump { get; init; }

        // Both balls are dropped on one spot, and must not land on top of each other.
        protected override void OnStart() =>
            Body.Velocity = Vector3.UnitX * (Node == Node.Parent!.Children[0] ? -0.6f : 0.6f);

        /// <summary>
        /// Moving from zero towards the velocity by at most TopSpeed leaves a slower ball as it is
        /// and shortens a faster one to 11 in the same direction. It also limits kicks that add up
        /// over several contacts.
        /// </summary>
        protected override void OnStep() => Body.Velocity = Vector3.Zero.MoveTowards(Body.Velocity, TopSpeed);

        protected override void OnContact(Contact contact)
        {
            if (!contact.Other.IsCharacter())
                return;
            // The kick changes the velocity directly, so mass plays no part. A character on the
            // ball's negative X side adds (3.2, 2.24, 0): away along the floor, and 0.7 of that
            // upwards.
            Body.Velocity += ((Node.Position - contact.Other.Position).Flat().Unit() + Vector3.UnitY * 0.7f) * Kick;
            Thump.PlayEffect();
        }
    }
}
