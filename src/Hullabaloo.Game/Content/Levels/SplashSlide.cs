/*
 * Lays a race course along +Z, section after section. The Course keeps a cursor, so the order of
 * calls in Build is the order of the race, and moving or resizing a section shifts what comes
 * after it; the Route is told where to go in that same order. Trampolines, Slide and Floats each
 * take a span of the course and fill it, and the last two return theirs so that Build can aim the
 * cameras by it. BuildPark runs once the finish is known, because its length sets how far the
 * scenery goes.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_12, a race through a water park: up on trampolines, down a slide, over the floats and across the gaps.</summary>
public static class SplashSlide
{
    private const float Water = -1.3f;
    /// <summary>
    /// Three trampolines lift the course by 3 * 2.6 = 7.8, which the slide then gives back.
    /// </summary>
    private const float TerraceRise = 2.6f;
    private const float ChuteRadius = 1.35f;

    private static readonly Color Tile = Color.Hex(0xFFF0B8);
    private static readonly Color Coral = Color.Hex(0xFF7F6E);
    private static readonly Color Aqua = Color.Hex(0x25C8E8);

    public static void Build(Level level)
    {
        var palette = new CoursePalette(Floor: Tile, Edge: Coral, Accent: Azure)
        {
            Rail = Color.White,
            Depth = 11,
            Print = floor => Pattern.Checks(floor.Darker(0.05f), 1),
        };
        var course = new Course(level, palette);
        var route = new Route(level);
        course.StartPad(width: 13);
        course.Deck(length: 4).Rails();

        foreach (var floor in new[] { Mint.Lighter(0.4f), Candy.Lighter(0.4f), Lemon.Lighter(0.2f) })
        {
            Trampolines(course);
            route.Via(course.Deck(length: 7, floor: floor).Rails(), spread: 3.5f);
        }
        course.SavePoint(length: 3);
        // Tapers to 3.4, the width of the slide that begins at its end.
        route.Via(course.Deck(length: 7, floor: Aqua.Lighter(0.4f), endWidth: 3.4f).Rails(), spread: 0.5f);

        var slide = Slide(course, length: 46, route);
        course.Deck(length: 4, width: 8, floor: Aqua.Lighter(0.4f)).Rails();
        route.Via(course.SavePoint(length: 4), spread: 1.6f);

        var lagoon = Floats(course, count: 3);
        route.Via(course.SavePoint(length: 5, width: 11));
        course.Deck(length: 3);
        // Recolours the edges of the decks laid from here on; the first palette is put back before
        // the finish.
        course.Palette = palette with { Edge = Lemon };
        foreach (var floor in new[] { Candy, Mint, Tangerine })
        {
            course.Gap(1.8f, pad: Tags.JumpPosConnect);
            course.Deck(length: 5.5f, width: 10, floor: floor.Lighter(0.2f));
        }
        course.Palette = palette;
        var finish = route.Finish(course.Finish(width: 13));

        // The slide carries everybody at one speed, so the field strings out only on the flat.
        level.BotSpeed(1.8f, 3.6f, typical: 2.0f);
        // At -2, above the lowest point of a lilo, -0.12 - 2.2 = -2.32, so riding one all the way
        // down ends in a fall.
        level.FallPlane(Water - 0.7f);
        BuildPark(level.Root, finish);
        level.FlyOver(
            new(slide.At(15, 47) + Vector3.UnitY * 9, slide.At(-1, 20)),
            new(slide.At(16, 26) + Vector3.UnitY * 12, lagoon.At(0, 14)),
            new(new(9, 15, 12), slide.At(0, 10))
        );
    }

    // The whole width bounces, so that nobody can walk into the terrace's wall and stay there.
    private static void Trampolines(Course course)
    {
        const int count = 4;
        var bed = course.Span(length: 3.2f).Rails();
        var size = bed.Width / count;
        var mesh = new MeshBuilder().Paint(Coral).Box(new(0, -6.02f, 0), new(bed.Width, 12, bed.Length), 0.1f);
        // The offsets centre the row: with four beds they are -1.5, -0.5, 0.5 and 1.5 times size.
        for (var i = 0; i < count; i++)
            mesh.Push(new Vector3((i - (count - 1) / 2f) * size, 0, 0))
                .Gloss(0.8f)
                .Paint(Lemon)
                .Torus(default, 1.42f, 0.14f)
                .Paint(Navy.Lighter(0.15f), Pattern.Rings(Azure, 0.32f))
                .Disc(new(0, 0.02f, 0), 1.42f, 24)
                .Pop();
        // Dresses the terrace's wall from the bed up to 0.5 below the top: 2.1 high, with its
        // middle at 1.05.
        mesh.Paint(Azure, Pattern.Chevrons(Color.White, 0.45f, size, Vector3.UnitY, Vector3.UnitX))
            .Box(new(0, TerraceRise / 2 - 0.25f, bed.Length / 2), new(bed.Width - 0.6f, TerraceRise - 0.5f, 0.1f), 0);
        var node = bed.Root.Floor("trampolines", bed.At(0, bed.Length / 2));
        node.Show(mesh.Build(), isStatic: true);
        // One collider for the four drawn beds, so there are no dead spots between the rings. Its
        // top is at the node's origin.
        node.Add(new BoxCollider { Size = new(bed.Width, 1, bed.Length - 0.4f), Center = new(0, -0.5f, 0) });
        node.Add(new TrampolineController { power = 430 });

        // A sloping strip for navigation from the bed up to the terrace, since the two are joined
        // by nothing but a bounce. Its middle is half a rise up, it tilts along the line from
        // start to terrace, and its length is that diagonal: sqrt(2.6 * 2.6 + 3.2 * 3.2) = 4.1.
        var leap = bed.Root.AddChild("leap", node.LocalPosition + Vector3.UnitY * TerraceRise / 2);
        leap.LocalRotation = Angles.Look(new(0, TerraceRise, bed.Length));
        leap.Add(new NavArea { Size = new(bed.Width - 1.5f, new Vector2(TerraceRise, bed.Length).Length()) });
        // These stand 5.1 above the bed and run 4 past its end, so that a high bounce can't carry
        // a player off sideways.
        foreach (var side in Course.Sides)
            bed.Root.Wall(bed.Edge(side, -1), bed.Edge(side, bed.Length + 4), height: TerraceRise + 2.5f);
        // Comes after the bed is placed and before the next section is asked for, so that one
        // starts on top of the terrace.
        course.Cursor += Vector3.UnitY * TerraceRise;
    }

    /// <summary>
    /// The rise is minus the cursor's height, so the slide ends at y = 0 however many terraces came
    /// before. One trigger sets players on the path at the top and another takes them off beyond
    /// the bottom.
    /// </summary>
    private static Section Slide(Course course, float length, Route route)
    {
        var span = course.Span(length, width: 3.4f, rise: -course.Cursor.Y);
        (float X, float Along)[] bends =
        [
            (0, 0),
            (0, 3),
            (8, 11),
            (4, 18),
            (-8, 23),
            (-7, 31),
            (5, 36),
            (1, 42),
            (0, length + 1.5f),
        ];
        var node = span.Root.AddChild("slide");
        // The last bend lies 1.5 past the span. Its height is read at the span's end, so the path
        // runs out level instead of sinking below the next deck, and its Z is then set to the true
        // distance: for Along = 47.5 the height is that of 46, but Z is Start.Z + 47.5.
        var path = node.Add(
            new BezierPath
            {
                Anchors =
                [
                    .. bends.Select(bend =>
                        span.At(bend.X, MathF.Min(bend.Along, length)) with
                        {
                            Z = span.Start.Z + bend.Along,
                        }
                        + Vector3.UnitY * 0.06f
                    ),
                ],
            }
        );
        // Seven high and centred 2 below the slope, so it reaches from 5.5 under the lip to 1.5
        // above it.
        span.Root.Trigger("", span.At(0, 0.4f) - Vector3.UnitY * 2, new(7, 7, 0.8f))
            .Add(new SetPathTrigger { creator = path });
        // It is 0.6 deep round 47.6 and so begins at 47.3, just before the path ends at 47.5; a
        // rider enters it before running out of path.
        span.Root.Trigger("", span.At(0, length + 1.6f), new(5, 3, 0.6f))
            .Add(new SetPathTrigger { creator = path, isOut = true });
        span.Root.AddChild("mouth", span.Start).Add(new NavArea { Size = new(3, 5) });

        route.Remind(span.At(0, length), new(6, 4, 2));

        var spray = span.Root.AddChild("spray", span.At(0, length + 0.5f));
        var (splash, sound) = (spray.AddEffect(Effects.Splash()), spray.Sound(Sfx.Splash));
        var arrivals = span.Root.Trigger("", spray.LocalPosition, new(4, 2, 0.4f)).Add(new CountPlayerInZone());
        // The cast gives the first method group a type, without which + could not join the two
        // calls into one delegate.
        spray.Add(new Watch(() => arrivals.countPlayer > 0, (Action)splash.Play + sound.PlayEffect));
        // Needs the Anchors in place, because the chute is drawn from the path's points.
        BuildChute(node, path);
        return span;
    }

    private static void BuildChute(Node slide, BezierPath path)
    {
        const int steps = 70;
        // The path's last 1.5 run over the next deck, so the chute stops short of them.
        var length = path.Length - 1.5f;
        // Gives a point on a tube round the path: along goes from 0 at the top of the slide to 1
        // at its end, and degrees counts from the lowest point. The tube's axis is 1.27 above the
        // path, so at 0 degrees and ChuteRadius the wall lies 0.08 below the path. The offset is
        // turned by degrees first and by the path's rotation after, so the cross-section follows
        // the bends.
        Vector3 Wall(float along, float degrees, float radius) =>
            path.PointAt(along * length)
            + (
                Vector3.UnitY * (ChuteRadius - 0.08f) + (-Vector3.UnitY * radius).Turned(Angles.Euler(0, 0, degrees))
            ).Turned(path.RotationAt(along * length));

        // As u goes from 0 to 1 the sheet spans -80 to 80 degrees, a trough open at the top. The
        // two tubes that follow cap those edges.
        var chute = new MeshBuilder(0.7f)
            .Gloss(0.9f)
            .Paint(Lemon, Pattern.Stripes(Tangerine, 2, Vector3.UnitZ))
            .Sheet(8, steps, (u, v) => Wall(1 - v, 160 * u - 80, ChuteRadius), bothSides: true)
            .Paint(Coral);
        foreach (var side in Course.Sides)
            chute.Tube(t => Wall(t, 80 * side, ChuteRadius), steps, 0.14f, sides: 6);
        for (var hoop = 0; hoop < 9; hoop++)
        {
            // Stops at 8 / 9 = 0.89, which keeps the last support clear of the exit.
            var along = hoop / 9f;
            var bottom = Wall(along, 0, ChuteRadius);
            chute.Paint(Color.White).Cylinder(bottom with { Y = Water - 1 }, bottom - Vector3.UnitY * 0.1f, 0.28f);
            // Hoops 0, 2, 4, 6 and 8 also get an arch. It runs from 60 to 300 degrees over the
            // top, and its radius swells from 1.35 at the feet to 3.95 at t = 0.5, straight
            // overhead, to leave room for riders.
            if (hoop % 2 == 0)
                chute
                    .Paint(Party[hoop % Party.Length])
                    .Tube(t => Wall(along, 60 + 240 * t, ChuteRadius + 2.6f * float.SinPi(t)), 14, 0.18f, sides: 6);
        }
        slide.Show(chute.Build(), isStatic: true);

        // A separate mesh, because its material scrolls and the chute's must not. With one step
        // across it is a flat strip between -34 and 34 degrees, which lies about 0.25 above the
        // chute's lowest line, as water would.
        var stream = new MeshBuilder()
            .Gloss(1)
            .Glow(0.3f)
            .Paint(Aqua, Pattern.Chevrons(Aqua.Lighter(0.55f), 0.6f, 40))
            .Sheet(1, steps, (u, v) => Wall(1 - v, 68 * u - 34, ChuteRadius - 0.02f));
        slide.AddChild("stream").Show(stream.Build(), new Material { PatternScroll = new(0, -3) }, castsShadow: false);
    }

    // The middle way is swept by bars; the lilos beside it are clear, but sink.
    private static Section Floats(Course course, int count)
    {
        // More than half the pitch, so neighbouring rafts overlap by 2 * 3.9 - 6.2 = 1.6 and the
        // middle way has no gaps.
        const float radius = 3.9f;
        const float pitch = 6.2f;
        const float sink = 2.2f;
        var lagoon = course.Span(count * pitch + 0.4f);
        for (var i = 0; i < count; i++)
        {
            var middle = lagoon.At(0, (i + 0.5f) * pitch + 0.2f);
            // Odd rafts lie 0.05 lower, because overlapping tops at the same height would flicker.
            var raft = lagoon.Root.Drum(
                middle - Vector3.UnitY * (0.03f + 0.05f * (i % 2)),
                radius,
                1.6f,
                Color.White,
                Party[i * 2],
                Pattern.Gores(Party[i * 2].Lighter(0.6f), 6)
            );
            // The starting angles 0, 60 and 120 keep the bars from lining up.
            lagoon.Root.Sweeper(raft.LocalPosition, reach: 2.3f, yaw: 60 * i, warns: false);
            // Adding 4 keeps the colour index from going negative: i = 0 and side = -1 give 3.
            foreach (var side in Course.Sides)
                Lilo(middle + new Vector3(side * 4.9f, -0.12f, 0), Party[(i + side + 4) % Party.Length]);
        }
        return lagoon;

        void Lilo(Vector3 top, Color color)
        {
            // MoveUpDown works between its own Top and Bottom, so the frame's Y is scaled until
            // that distance comes out as sink: if it were 4.4, squeeze would be 0.5. The frame
            // sits Top * squeeze below the wanted height, so the lilo starts exactly there. The
            // lilo's own scale of 1 / squeeze undoes the frame's, so mesh and collider keep their
            // true size.
            var squeeze = sink / (MoveUpDown.Top - MoveUpDown.Bottom);
            var frame = lagoon.Root.AddChild("frame", top - Vector3.UnitY * MoveUpDown.Top * squeeze);
            frame.LocalScale = new Vector3(1, squeeze, 1);
            var lilo = frame.Floor("lilo", Vector3.UnitY * MoveUpDown.Top);
            lilo.LocalScale = new Vector3(1, 1 / squeeze, 1);
            var size = new Vector3(3.2f, 1.4f, pitch - 0.1f);
            lilo.Show(
                new MeshBuilder()
                    .Gloss(0.9f)
                    .Paint(color, Pattern.Stripes(Color.White, 0.77f, Vector3.UnitZ))
                    .Box(new(0, -0.7f, 0), size, 0.3f)
                    .Build()
            );
            lilo.Add(new BoxCollider { Size = size, Center = new(0, -0.7f, 0) });
            // Hangs from the lagoon and not from the lilo, so it doesn't sink. Shifting it 0.7
            // outwards moves its inner edge from 3.3 to 4, just past the raft's radius of 3.9, so
            // the middle way stays open to navigation.
            var cut = lagoon.Root.AddChild("cut", top + Vector3.UnitX * MathF.Sign(top.X) * 0.7f).Hidden();
            cut.Add(new NavCut { Size = size });
            var mover = lilo.Add(new MoveUpDown { navCut = cut });
            // Holds the lilos still until the round starts, so they are not already sinking while
            // players wait.
            lilo.Add(new Watch(() => GameManager.Instance.isGameStart, mover.Active));
        }
    }

    /// <summary>
    /// Looks towards -Z, back up the course, so the giant one beyond the finish faces the runners.
    /// </summary>
    private static Mesh Duck() =>
        new MeshBuilder(0.7f)
            .Sway(_ => 0.25f)
            .Gloss(0.9f)
            .Paint(Lemon)
            .Ellipsoid(new(0, 0.3f, 0), new(1, 0.75f, 1.3f))
            .Cone(new(0, 0.5f, 0.8f), new(0, 1.2f, 1.6f), 0.5f, 0.06f)
            .Sphere(new(0, 1.35f, -0.6f), 0.68f)
            .Paint(Tangerine)
            .Ellipsoid(new(0, 1.22f, -1.3f), new(0.38f, 0.14f, 0.35f))
            .Paint(Navy)
            .Mirrored(eye => eye.Sphere(new(0.34f, 1.55f, -1.12f), 0.1f, sides: 8))
            .Build();

    private static Mesh Parasol(Color color) =>
        new MeshBuilder(0.6f)
            .Paint(Color.White)
            .Cylinder(default, new(0, 3, 0), 0.07f)
            .Paint(color, Pattern.Gores(Color.White, 5))
            .Dome(new(0, 2.6f, 0), new(2, 0.8f, 2))
            .Build();

    private static void BuildPark(Node root, Section finish)
    {
        var length = finish.Start.Z + finish.Length;
        var air = root.Add(Skies.Day());
        (air.Zenith, air.Clouds, air.FogStart) = (Color.Hex(0x18A0FF), 0.25f, 70);
        Liquids.Sea(root, Water, Aqua);

        // The fixed seed gives the same park each time. The draws share one stream, so adding,
        // removing or reordering one changes the placing of what follows.
        var dice = new RandomStream(12);
        var (beach, palm, duck) = (Hill(7, 1.6f, Color.Hex(0xFFE2A0)), Palm(), Duck());
        Mesh[] toys =
        [
            .. Party[..4]
                .Select(color =>
                    new MeshBuilder(0.7f)
                        .Sway(_ => 0.2f)
                        .Gloss(0.9f)
                        .Paint(color, Pattern.Gores(Color.White, 4))
                        .Torus(default, 1.1f, 0.42f)
                        .Build()
                ),
            duck,
        ];
        foreach (var side in Course.Sides)
            for (var z = -8f; z < length + 10; z += 16)
            {
                // Beaches keep at least 21 from the middle line and toys at least 11, outside the
                // slide's widest bend, which reaches 8 + 1.35.
                var shore = new Vector3(side * dice.Range(21f, 27), Water - 0.2f, z + side * 4);
                root.Place(beach, shore, castsShadow: false);
                root.Place(
                    palm,
                    shore + Vector3.UnitY * 1.3f,
                    dice.Range(0f, 360),
                    dice.Range(1.4f, 2),
                    castsShadow: false
                );
                root.Place(Parasol(dice.Pick(Party)), shore + new Vector3(-side * 3.4f, 0.9f, -2), castsShadow: false);
                root.Place(
                    dice.Pick(toys),
                    new(side * dice.Range(11f, 15), Water + 0.1f, z),
                    dice.Range(-60f, 60),
                    castsShadow: false
                );
            }

        root.Place(duck, finish.At(0, 27) + Vector3.UnitY * Water, 15, scale: 8, castsShadow: false);
        foreach (
            var (place, color) in new[]
            {
                (new Vector3(-42, Water, 95), Cherry),
                (new(44, Water, 50), Grape),
                (new(38, Water, 145), Mint),
            }
        )
        {
            // The tube winds down in three turns (1080 degrees) from height 19 to 0, while its
            // radius widens from 4.5 to 7.5.
            var helterSkelter = new MeshBuilder(0.6f)
                .Gloss(0.9f)
                .Paint(color)
                .Tube(t => Ring(1080 * t, 4.5f + 3 * t, 19 * (1 - t)), 54, 1.1f)
                .Place(Tower(Color.White, color, 9), default, scale: 2.1f);
            root.Place(helterSkelter.Build(), place, castsShadow: false);
        }
        root.Surround(
            [Hill(30, 14, Leaf, Grass), Hill(22, 20, Leaf.Darker(0.1f), Grass)],
            14,
            new(0, Water, length / 2),
            new(110, 180),
            new(30, 0),
            1
        );
    }
}
