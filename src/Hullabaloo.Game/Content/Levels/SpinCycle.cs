/*
 * Builds a turntable whose floor moves while its hazards stand still. The label, the spindle, the
 * arcs of floor and their points are children of the record node, which carries a WNDRotator; the
 * two arms and the player around them belong to the root. Arc lays one stretch of floor and
 * returns a Map16_Path holding its points, and Build hands these, with the rotator, to
 * MapManager_16. BuildPlayer, Horn and Loudspeaker supply the scenery.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_16, on a giant record player: a cracked record turns ever faster under two arms that must be jumped.</summary>
public static class SpinCycle
{
    private const int Arcs = 5;
    private const float ArcDegrees = 360f / Arcs;
    /// <summary>
    /// Gap between neighbouring arcs, which leaves each arc 72 - 15 = 57 degrees.
    /// </summary>
    private const float HoleDegrees = 15;
    private const float Spindle = 1.6f;
    private const float Label = 5.5f;
    private const float Rim = 11.5f;
    private const float ArmHeight = 0.2f;

    private static readonly Color Vinyl = Color.Hex(0x4B3F9E);

    public static void Build(Level level)
    {
        var root = level.Root;
        var record = root.AddChild("record");
        level.NavigateOn(record);
        // Not static, because the drum turns with the record.
        record.Drum(default, Label, 0.5f, Tangerine, Lemon, Pattern.Gores(Lemon, 5), isStatic: false);
        record
            .AddChild("spindle")
            .Pillar(Spindle, 2.2f)
            .Show(
                new MeshBuilder()
                    .Gloss(1)
                    .Paint(Stone.Lighter(0.4f))
                    .Cylinder(default, new(0, 0.9f, 0), Spindle, 0.15f)
                    .Paint(Cherry, Pattern.Gores(Cream, 4))
                    .Dome(new(0, 0.9f, 0), new(1.4f, 0.9f, 1.4f))
                    .Build()
            );
        // Arcs are made in index order, so entry i is the arc centred on i * 72 degrees.
        level.Round.Node.Add(
            new MapManager_16
            {
                flatformList = [.. Enumerable.Range(0, Arcs).Select(i => Arc(record, i))],
                nDRotator = record.Add(new WNDRotator { rotationSpeed = new(0, 0.3f, 0) }),
            }
        );
        // The arms stand opposite each other, so a spot on the record meets one every half turn.
        Arm(root, 90);
        Arm(root, 270);

        // Clear of both arms, and upstream of neither.
        var places = Enumerable
            .Range(0, PvpManager.FullRoster)
            .Select(i =>
                Ring(i % 2 * 180 + 125 + i / 2 % 8 * (i < 16 ? 15 : 20) - (i < 16 ? 0 : 18), i < 16 ? 4.9f : 3.55f)
            );
        // The first 16 stand at radius 4.9, in two fans that start at 125 and 305 degrees and go
        // up by 15: i = 5 gets 305 + 2 * 15 = 335. The next 16 stand at 3.55, from 107 and 287
        // degrees in steps of 20. Both radii are inside Label, so nobody starts on an arc. The
        // pattern holds 32 places; i = 32 would land on that of i = 16. Facing -place turns
        // players towards the spindle.
        level.SpawnAt(places, place => Angles.YawOf(-place));
        // One unit above the top of the player's casing at -5.5, so a falling player gets here
        // first.
        level.FallPlane(-4.5f);
        BuildPlayer(root);
        level.FlyOver(
            new(new(-12, 10, -17), new(1, 0, 2)),
            new(new(10, 4, -13), new(4, 0, 0)),
            new(new(3, 9, -14), default)
        );
    }

    /// <summary>
    /// The Map16_Path is added to the record itself, so the arcs' paths share that node and are
    /// told apart by their points.
    /// </summary>
    private static Map16_Path Arc(Node record, int index)
    {
        // A sector curves inwards along its inner edge, so it is not convex. Four pieces of 14.25
        // degrees with straight edges are, and they stay close to the round shape: the rim is off
        // by at most 11.5 * (1 - cos 7.1) = 0.09.
        const int pieces = 4;
        const float span = ArcDegrees - HoleDegrees;
        var from = index * ArcDegrees - span / 2;
        for (var i = 0; i < pieces; i++)
            record
                .Floor("arc")
                .Add(
                    Solids.Prism(
                        Outline.Sector(
                            Label - 0.2f,
                            Rim,
                            from + i * span / pieces,
                            from + (i + 1) * span / pieces,
                            steps: 1
                        ),
                        0.5f
                    )
                );
        // The arc begins 0.2 inside the label, to leave no crack there, and its mesh lies 0.015
        // lower so that the overlapping tops don't flicker. The grooves cover 4 degrees less than
        // the arc and stop 0.35 short of the rim, which leaves a coloured border. Party is indexed
        // without wrapping, so it needs at least Arcs colours.
        var mesh = new MeshBuilder()
            .Gloss(0.6f)
            .Paint(Party[index])
            .Slab(Outline.Sector(Label - 0.2f, Rim, from, from + span), 0.5f, 0.06f, new(0, -0.015f, 0))
            .Push(euler: new(0, index * ArcDegrees, 0))
            .Paint(Vinyl, Pattern.Rings(Vinyl.Lighter(0.12f), 0.3f))
            .Lathe([new(Rim - 0.35f, 0), new(Label, 0)], sides: 16, degrees: span - 4)
            .Pop();
        record.AddChild("grooves").Show(mesh.Build());
        // Radii 6.6, 7.8, 9 and 10.2, at the arc's centre line and 11 degrees to either side, well
        // within its half width of 28.5.
        var places =
            from ring in Enumerable.Range(0, 4)
            from step in Enumerable.Range(-1, 3)
            select record.AddChild("point", Ring(index * ArcDegrees + step * 11, 6.6f + ring * 1.2f));
        return record.Add(new Map16_Path { noteObjectList = [.. places] });
    }

    // A tone arm that skims the record from its post to the spindle. The floor comes at it from its -X side.
    private static void Arm(Node root, float yaw)
    {
        const float post = Rim + 2.5f;
        var arm = root.AddChild("arm");
        arm.LocalRotation = Angles.Yaw(yaw);
        arm.Tag = Tags.Obstakles;
        // Thinner than the drawn arm, 0.12 against 0.16, so brushing past its edge is no hit. Its
        // underside is 0.08 above the floor, too low to pass beneath. The stretch between the rim
        // and the post is drawn but has no collider.
        arm.Add(
            new CapsuleCollider
            {
                Radius = 0.12f,
                Height = Rim - Spindle + 0.4f,
                Axis = ColliderAxis.Z,
                Center = new(0, ArmHeight, (Rim + Spindle) / 2),
                Pushes = false,
            }
        );
        var mesh = new MeshBuilder()
            .Gloss(0.8f)
            .Glow(0.3f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.42f, new(0, 0.6f, 1)))
            .Capsule(new(0, ArmHeight, Spindle), new(0, ArmHeight, post), 0.16f)
            .Paint(Stone.Lighter(0.4f))
            .Cylinder(new(0, -5, post), new(0, 1, post), 1.1f, 0.2f)
            .Paint(Lemon)
            .Cylinder(new(0, 0.3f, post + 1), new(0, 0.3f, post + 2.6f), 0.8f, 0.15f);
        arm.Show(mesh.Build());
        // Reaches 0.95 to either side of the arm, along its whole run from spindle to rim, so it
        // is entered before the arm is touched.
        arm.Trigger(Tags.JumpUpPoint, new(0, 0, (Rim + Spindle) / 2), new(1.9f, 0.4f, Rim - Spindle));
    }

    private static void BuildPlayer(Node root)
    {
        var room = Color.Hex(0xFFB3C7);
        root.Add(Skies.Indoors(room));
        var mesh = new MeshBuilder()
            .Paint(Earth, Pattern.Stripes(Earth.Lighter(0.12f), 5, Vector3.UnitX))
            .Box(new(0, -13, 0), new(300, 1, 300), 0)
            .Gloss(0.6f)
            .Paint(Mint)
            .Box(new(0, -9, 0), new(38, 7, 34), 1)
            .Paint(Navy.Darker(0.4f))
            .Disc(new(0, -5.45f, 0), Rim + 1.5f, 48)
            .Paint(Stone)
            .Cylinder(new(0, -6, 0), new(0, -0.4f, 0), Spindle)
            .Paint(Cream)
            .Mirrored(side => side.Cylinder(new(15.5f, -6, -13.5f), new(15.5f, -4.2f, -13.5f), 1.6f, 0.25f));
        root.Place(mesh.Build(), default, castsShadow: false);
        root.Place(Horn(), new(0, -5.5f, 24), castsShadow: false);
        // The height of -12.5 is the top of the floor box, -13 + 0.5. The cones are on the
        // loudspeaker's -Z face, so turning it by its own yaw points them at the record.
        foreach (var yaw in new[] { 42, 110, 180, 250, 318 })
            root.Place(Loudspeaker(Party[yaw % Party.Length]), Ring(yaw, 42, -12.5f), yaw, castsShadow: false);

        var tune = root.AddChild("notes");
        tune.Add(new Spinner { DegreesASecond = new(0, -4, 0) });
        // Multiplying by 5 before taking the remainder scatters the heights: 0, 5, 3, 1, 6, 4, 2
        // are added to 3. For i = 4 that gives height 9, distance 23 and no tilt.
        tune.Show(
            new MeshBuilder(0.6f)
                .Glow(0.5f)
                .Sway(_ => 0.8f)
                .Around(
                    14,
                    (air, i) =>
                        air.Push(new(0, 3 + i * 5 % 7, 21 + i % 3 * 2), new(0, 0, i % 3 * 12 - 12))
                            .Paint(Party[i % Party.Length])
                            .Ellipsoid(default, new(0.7f, 0.5f, 0.35f))
                            .Tube([new(0.58f, 0, 0), new(0.58f, 2.2f, 0), new(1.3f, 1.7f, 0)], 0.13f)
                            .Pop()
                )
                .Build(),
            castsShadow: false
        );
    }

    /// <summary>
    /// The neck climbs from 0 to 12 and swings out to z = 11 before curling back to about 7.4,
    /// close to where the bell is set. The bell's profile goes out along the outside and returns
    /// along the inside to radius 0, so it has a surface from either side.
    /// </summary>
    private static Mesh Horn() =>
        new MeshBuilder()
            .Gloss(1)
            .Glow(0.25f)
            .Paint(Lemon)
            .Tube(t => new(0, 12 * float.SinPi(t / 2), -8 + 19 * float.SinPi(t * 0.7f)), 14, 0.8f, 1.1f)
            .Push(new(0, 12, 8), new(-92, 0, 0))
            .Paint(Lemon, Pattern.Gores(Tangerine, 6))
            .Lathe(
                [
                    new(1.1f, 0),
                    new(2.2f, 4),
                    new(4.4f, 7),
                    new(7.4f, 8.4f),
                    new(7.2f, 8.8f),
                    new(4, 7.2f),
                    new(1.8f, 4),
                    new(0, 1),
                ],
                sides: 36
            )
            .Pop()
            .Build();

    /// <summary>
    /// Stands on y = 0. Each cone is modelled facing up, and the turn of -90 degrees about X lays
    /// it on the box's front at z = -5.
    /// </summary>
    private static Mesh Loudspeaker(Color color)
    {
        var mesh = new MeshBuilder(0.8f).Paint(color).Box(new(0, 13, 0), new(14, 26, 10), 1);
        foreach (var (y, radius) in new[] { (9f, 5.4f), (20f, 3.4f) })
            mesh.Push(new(0, y, -5), new(-90, 0, 0))
                .Paint(Cream)
                .Torus(default, radius, 0.45f)
                .Paint(Navy, Pattern.Rings(Vinyl, 0.7f))
                .Disc(new(0, 0.1f, 0), radius, 24)
                .Paint(Lemon)
                .Dome(default, new(radius / 3))
                .Pop();
        return mesh.Build();
    }
}
