/*
 * Builds an obstacle climb piece by piece along positive Z. Course keeps a Cursor at the end of
 * what is laid so far, so the order of calls in Build is the order of the track, and a method that
 * changes the height moves the Cursor for everything after it. Route collects the stops in that
 * same order and closes with the finish. The obstacle methods claim a span or take a finished
 * section and hang moving parts on it; Build keeps some of the sections to aim the fly-over and to
 * place the clock behind the finish.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_14, a climb through a brass clock: cogs, seesaws, plates, lifts, loose blocks and pendulums.</summary>
public static class ClockworkClimb
{
    /// <summary>
    /// Depth of the pool at the bottom. The cogs' axles, the seesaws' wedges and the plates'
    /// springs run down about this far, so that they seem to stand in it.
    /// </summary>
    private const float Sump = -9;

    private static readonly Color Brass = Color.Hex(0xF2B73C);
    private static readonly Color Copper = Color.Hex(0xE07C4A);
    private static readonly Color Teal = Color.Hex(0x2F9C9C);
    private static readonly Color Silver = Color.Hex(0xC4CCE4);

    public static void Build(Level level)
    {
        var course = new Course(level, new CoursePalette(Floor: Teal, Edge: Brass, Accent: Copper) { Rail = Copper });
        var route = new Route(level);
        course.StartPad(width: 13);
        route.Via(course.Deck(length: 5, endWidth: 7).Rails(), spread: 1.4f);

        var cogs = Cogs(course, count: 3);
        route.Via(course.SavePoint(length: 5, width: 8), spread: 1.6f);

        course.Deck(length: 3);
        // Seesaw lays its gap before the plank, so the gap behind it has to be added here by hand.
        var seesaws = Seesaw(course, gap: 1.2f);
        // A landing between the two, so that an end tipped down never faces one tipped up.
        course.Gap(1.2f);
        course.Deck(length: 2);
        // No gap in front this time: the plank starts right at the landing.
        Seesaw(course, gap: 0);
        course.Gap(1.2f);
        course.Deck(length: 3, width: 10);
        route.Via(course.SavePoint(length: 4), spread: 1.2f);

        // The two plates take the track down by 2 x 0.5 = 1; the two sets of lifts later raise it
        // by 2 x 2 = 4, and the ramp by 1.5 more.
        TiltingPlates(course, count: 2);
        route.Via(course.Deck(length: 6, width: 10).Rails(), spread: 1.5f);
        Lifts(course);
        route.Via(course.SavePoint(length: 5), spread: 3.4f);

        // Kept for the two rows of blocks, at 3 and 7.5 of its 10 metres, and for the fly-over.
        var gallery = course.Deck(length: 10).Rails();
        LooseBlocks(gallery, along: 3);
        LooseBlocks(gallery, along: 7.5f);
        Lifts(course);
        route.Via(course.SavePoint(length: 4));

        var walk = course.Ramp(length: 23, rise: 1.5f, width: 8);
        Pendulums(walk, count: 4);
        var finish = route.Finish(course.Finish(width: 12));

        level.BotSpeed(1.8f, 3.8f, typical: 1.95f);
        level.FallPlane(y: -5);
        BuildClock(level.Root, finish);
        // The shots are listed from the finish back to the cogs near the start.
        level.FlyOver(
            new(walk.At(10, -14) + Vector3.UnitY * 6, finish.At(-2, 10) + Vector3.UnitY * 5),
            new(seesaws.At(-8, 10) + Vector3.UnitY * 12, gallery.At(0, 0)),
            new(cogs.At(6, -6) + Vector3.UnitY * 10, seesaws.At(0, 0))
        );
    }

    private static Section Cogs(Course course, int count)
    {
        const float radius = 4.7f;
        const float pitch = 7.4f;
        // Three cogs need 3 x 7.4 + 0.4 = 22.6, with their middles at 3.9, 11.3 and 18.7. The
        // first collider, 4.8 in radius, therefore reaches 0.9 under the floor before it, which is
        // why the cogs lie slightly lower than the floors.
        var span = course.Span(count * pitch + 0.4f);
        for (var i = 0; i < count; i++)
        {
            // Neighbours turn opposite ways, as meshing cogs do. They are 9.4 across but 7.4 apart
            // and so overlap; the odd ones lie 0.1 lower to keep the two faces from coinciding.
            var speed = i % 2 == 0 ? 34 : -34;
            var cog = span.Root.Floor(
                "cog",
                span.At(0, (i + 0.5f) * pitch + 0.2f) - Vector3.UnitY * (0.06f + 0.1f * (i % 2))
            );
            var color = i % 2 == 0 ? Brass : Copper;
            var mesh = new MeshBuilder()
                .Gloss(0.7f)
                .Paint(color)
                .Slab(Outline.Cog(18, radius + 0.45f, radius - 0.2f), 0.7f, 0.08f)
                .Paint(color.Darker(0.14f), Pattern.Gores(color.Lighter(0.25f), 6))
                .Disc(new(0, 0.02f, 0), radius - 0.9f, 36)
                .Paint(Silver)
                .Cylinder(new(0, Sump, 0), new(0, 0.04f, 0), 0.7f, 0.02f);
            cog.Show(mesh.Build());
            // The same signed speed goes to this component and to RotatePlatform below. Change
            // both together, or the cog and what is done for its riders no longer agree.
            cog.Add(
                new Tween_Rotation_Rigibody { rb = cog.Add(new RigidBody { IsKinematic = true }), angularSpeed = speed }
            );
            cog.Add(
                new CylinderCollider
                {
                    Radius = radius + 0.1f,
                    Height = 0.7f,
                    Center = new(0, -0.35f, 0),
                    CarriesRidersItself = true,
                }
            );
            cog.Add(new RotatePlatform { rotSpeed = speed });
        }
        return span;
    }

    // Tipped as far as it goes, its edge lies half a metre from the floor at either end.
    private static Section Seesaw(Course course, float gap)
    {
        const float width = 10;
        course.Gap(gap);
        var span = course.Span(length: 7.6f, width);
        // The node lies at floor level and the plank hangs below it, so its top is flush with the
        // floors when level.
        var plank = span.Root.Floor("seesaw", span.At(0, span.Length / 2));
        var size = new Vector3(width, 0.5f, span.Length);
        plank.Show(
            new MeshBuilder()
                .Gloss(0.5f)
                .Paint(Silver, Pattern.Stripes(Silver.Darker(0.1f), 1.25f, Vector3.UnitX))
                .Box(new(0, -0.25f, 0), size, 0.12f)
                .Paint(Brass)
                .Cylinder(new(0, -0.4f, -size.Z / 2 - 0.2f), new(0, -0.4f, size.Z / 2 + 0.2f), 0.45f, 0.08f)
                .Paint(Copper)
                .Mirrored(end => end.Box(new(width / 2 - 0.25f, -0.22f, 0), new(0.6f, 0.52f, size.Z + 0.08f), 0.12f))
                .Build()
        );
        plank.Add(new BoxCollider { Size = size, Center = new(0, -0.25f, 0) });
        // The zones lie left and right of the axle, which runs along the track, so the plank tips
        // sideways to the way the players go.
        plank.Add(
            new BalanceFlatformAdvance
            {
                leftZone = Half(-1),
                rightZone = Half(1),
                rotationSpeed = 4,
                maxRotationAngle = 7,
            }
        );
        // The wedge hangs from the span and not from the plank, so it stays upright while the
        // plank tips.
        span.Root.Place(
            new MeshBuilder().Paint(Copper).Extrude([new(-3, Sump), new(0, -0.6f), new(3, Sump)], 1.2f, 0.1f).Build(),
            plank.LocalPosition,
            castsShadow: false
        );
        return span;

        // For side 1 the zone is centred at 2.65 and 4.7 wide, so it runs from 0.3 to the edge at
        // 5. The strip of 0.6 along the middle counts for neither side. As children of the plank,
        // the zones tip with it.
        CountPlayerInZone Half(int side) =>
            plank
                .Trigger("", new(side * (width / 4 + 0.15f), 0, 0), new(width / 2 - 0.3f, 0.6f, span.Length))
                .Add(new CountPlayerInZone());
    }

    // Each plate tips until it rests on the cap of its spring, its rim then half a metre from where it lay: a step up
    // from the floor before, never a wall at the floor after, which lies that much lower. Those who would wait at such a
    // wall would hold the plate down themselves. A plate keeps clear of the floors, which it would otherwise catch on,
    // and turns about its own middle, so that it does not creep as it tips.
    private static void TiltingPlates(Course course, int count)
    {
        const float radius = 3.9f;
        const float width = 10;
        const float clearance = 0.05f;
        const float thickness = 0.2f;
        const float half = thickness / 2;
        const float cap = 1.38f;
        // Close to the fall of the rim at full tilt, 3.9 x sin 7 = 0.48.
        const float drop = 0.5f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(7));
        // Height of the spring's cap below the floor. The plate's middle lies half below the
        // floor, and at 7 degrees its underside above the cap's rim is half * cos + cap * sin
        // lower still: 0.1 + 0.099 + 0.168 gives -0.367. A wider cap or a thicker plate must go
        // through this sum, or the plate stops at another angle.
        var stop = -(half + half * cos + cap * sin);
        var dial = new MeshBuilder()
            .Gloss(0.8f)
            .Paint(Brass)
            .Cylinder(new(0, -half, 0), new(0, half, 0), radius, 0.06f, 32)
            .Paint(Cream, Pattern.Rings(Azure.Lighter(0.4f), 0.7f))
            .Disc(new(0, half + 0.02f, 0), radius - 0.3f, 32)
            .Build();
        // The coil makes 2520 / 360 = 7 turns on its way down to the sump.
        var spring = new MeshBuilder(0.6f)
            .Gloss(0.9f)
            .Paint(Silver)
            .Tube(t => Ring(2520 * t, cap - 0.18f, Sump * t + stop - 0.18f), 70, 0.18f)
            .Paint(Brass)
            .Cylinder(new(0, stop - 0.12f, 0), new(0, stop, 0), cap, 0.04f, 24)
            .Build();
        for (var i = 0; i < count; i++)
        {
            // A short deck goes between plates, not before the first, which follows the floor
            // already laid.
            if (i > 0)
                course.Deck(length: 1.4f, width: 6);
            // Must come before the span is claimed, while the Cursor is still at the plate's near
            // edge.
            course.JumpPad(course.Cursor, width: 8, Tags.JumpUpPoint);
            var span = course.Span(2 * (radius + clearance), width);
            var middle = span.At(0, span.Length / 2);
            // Half a metre longer than the span at each end, so the area overlaps the floors and
            // joins them for the bots.
            span.Root.AddChild("plate area", middle).Add(new NavArea { Size = new(4, span.Length + 1) });
            span.Root.Place(spring, middle, castsShadow: false);
            // The collider's top is at stop, level with the visible cap: its centre is half its
            // height lower.
            span.Root.AddChild("spring", middle)
                .Add(
                    new CylinderCollider
                    {
                        Radius = cap,
                        Height = 1,
                        Center = new(0, stop - 0.5f, 0),
                        Navigation = NavRole.Ignored,
                    }
                );
            // Lowered by half its thickness, the plate has its top flush with the floor and its
            // pivot in its own middle.
            var plate = span.Root.Floor("plate", middle - Vector3.UnitY * half);
            plate.Show(dial);
            // Without gravity and with its position frozen, the body can do nothing but turn.
            plate.Add(
                new BalanceFlatform
                {
                    rg = plate.Add(
                        new RigidBody
                        {
                            Mass = 14,
                            UseGravity = false,
                            FreezePosition = true,
                            AngularDrag = 4,
                        }
                    ),
                    speed = 3,
                }
            );
            plate.Add(new CylinderCollider { Radius = radius, Height = thickness });
            // The next floor starts lower, to match the rim that has tipped down towards it.
            course.Cursor -= Vector3.UnitY * drop;
        }
    }

    // Solid columns: when one is up it is a wall to wait at, never a roof to be caught under.
    private static void Lifts(Course course)
    {
        const int count = 3;
        const int rise = 2;
        var shaft = course.Span(length: 3.4f);
        var size = new Vector3(shaft.Width / count, 8, shaft.Length);
        // The mesh is 0.2 narrower than the collider, which shows a gap between columns where
        // there is none to fall into.
        var column = new MeshBuilder()
            .Gloss(0.7f)
            .Paint(Silver, Pattern.Stripes(Silver.Darker(0.18f), 0.4f, Vector3.UnitY))
            .Box(new(0, -size.Y / 2 - 0.1f, 0), size - new Vector3(0.2f), 0.1f)
            .Paint(Lemon, Pattern.Chevrons(Tangerine, 0.45f, size.X))
            .Box(new(0, -0.2f, 0), size with { X = size.X - 0.06f, Y = 0.4f }, 0.1f)
            .Build();
        for (var i = 0; i < count; i++)
        {
            // i - 1 centres the row for a count of three; another count needs another offset.
            var lift = shaft.Root.Floor("lift", shaft.At((i - 1) * size.X, shaft.Length / 2));
            lift.Show(column);
            lift.Add(
                new BoxCollider
                {
                    Size = size,
                    Center = new(0, -size.Y / 2, 0),
                    Navigation = NavRole.Ignored,
                }
            );
            // Two moves of 1.7 and waits of 0.3 and 1.1 add up to 4.8. A delay of 1.6 is a third
            // of that, so the three columns are spread evenly over the cycle.
            lift.Add(
                new MoveUpDownCore
                {
                    upMax = rise,
                    time = 1.7f,
                    waitOnTop = 0.3f,
                    waitOnBottom = 1.1f,
                    delayTime = 1.6f * i,
                }
            );
        }
        // The columns are ignored by navigation, so this sloping area carries the bots' path
        // instead. Its middle is half the rise up, and its length is the slant, the root of 2 x 2
        // + 3.4 x 3.4, about 3.94.
        var climb = shaft.Root.AddChild("climb", shaft.At(0, shaft.Length / 2) + Vector3.UnitY * rise / 2);
        climb.LocalRotation = Angles.Look(new(0, rise, shaft.Length));
        climb.Add(new NavArea { Size = new(shaft.Width - 1.5f, new Vector2(rise, shaft.Length).Length()) });
        // Lifts the rest of the course to where the columns stop.
        course.Cursor += Vector3.UnitY * rise;
        // Closes the face under the raised floor: its top is 0.3 below the new level, and it goes
        // down to 4.3 below.
        shaft.Root.Block(course.Cursor + new Vector3(0, -2.3f, 0.4f), new(shaft.Width, 4, 0.8f), Copper);
    }

    private static void LooseBlocks(Section gallery, float along)
    {
        const int count = 7;
        // Seven blocks with 0.06 between them share the gallery's width less one metre. Their
        // places below must use the same 0.06.
        var size = new Vector3((gallery.Width - 1) / count - 0.06f, 1.7f, 0.22f);
        var domino = new MeshBuilder(0.6f)
            .Gloss(0.7f)
            .Box(default, size, 0.06f)
            .Paint(Navy)
            .Box(default, new(size.X - 0.2f, 0.05f, 0.24f), 0);
        foreach (var (x, y) in new[] { (0, 0.42f), (-0.28f, -0.22f), (0.28f, -0.62f) })
            domino.Cylinder(new(x, y, -0.12f), new(x, y, 0.12f), 0.13f);
        var mesh = domino.Build();
        for (var i = 0; i < count; i++)
        {
            // The offset runs from -3 to 3 places, which centres the row, and half the height
            // lifts the block to stand on the floor.
            var block = gallery.Root.Floor(
                "block",
                gallery.At((i - (count - 1) / 2f) * (size.X + 0.06f), along) + Vector3.UnitY * size.Y / 2
            );
            // One mesh serves the row; the tint alone sets neighbours apart.
            block.Show(mesh).Tint = i % 2 == 0 ? Cream : Lemon.Lighter(0.3f);
            var wall = block.Add(new FakeWall { rg = block.Add(new RigidBody { IsKinematic = true, Mass = 0.25f }) });
            // Ignored by navigation, so bots plan their way straight through the row and push it
            // over.
            block.Add(new BoxCollider { Size = size, Navigation = NavRole.Ignored });
            // The block ticks once its body stops being kinematic, that is, when it has come
            // loose.
            block.Add(new Watch(() => !wall.rg.IsKinematic, block.Sound(Sfx.Tick).PlayEffect));
        }
    }

    private static void Pendulums(Section walk, int count)
    {
        const float pivot = 9;
        const float bob = 1.05f;
        const float period = 3.4f;
        // 1.05 + 0.15 - 9 = -7.8 from the pivot, so at the lowest point of the swing the bob
        // clears the floor by 0.15.
        var weight = new Vector3(0, bob + 0.15f - pivot, 0);
        // One controller serves all the pendulums; it swings them 36 degrees to either side.
        var swing = AnimatorController.Playing(
            new AnimationClip("Swing", period, loops: true).Turn(
                AnimationClip.Self,
                t => new(0, 0, 36 * Curve.Wave(t, period))
            )
        );
        // The bob is modelled lying flat and turned by 90 degrees, so its broad faces look along
        // the walk.
        var mesh = new MeshBuilder()
            .Gloss(0.9f)
            .Paint(Brass)
            .Cylinder(default, weight, 0.11f, sides: 8)
            .Sphere(default, 0.5f)
            .Push(weight, new(90, 0, 0))
            .Paint(Hazards.Hot, Pattern.Rings(Cream, 0.27f))
            .Ellipsoid(default, new(bob, 0.5f, bob))
            .Pop()
            .Build();
        // The arch starts 14 below the floor at X -8.5 and peaks at 23 - 14 = 9, the pivot's
        // height. Max keeps a tiny negative sine at the ends from turning the root into NaN. The
        // 0.7 along Z keeps the arch out of the pendulum's way.
        var arch = new MeshBuilder(0.7f)
            .Gloss(0.7f)
            .Paint(Copper)
            .Tube(
                t => new(-8.5f * float.CosPi(t), (pivot + 14) * MathF.Sqrt(MathF.Max(0, float.SinPi(t))) - 14, 0.7f),
                20,
                0.32f
            )
            .Build();
        for (var i = 0; i < count; i++)
        {
            // With four, the feet stand at 0.6, 1.6, 2.6 and 3.6 of 4.2 parts, which leaves the
            // same 0.6 free at both ends.
            var foot = walk.At(0, (i + 0.6f) * walk.Length / (count + 0.2f));
            walk.Root.Place(arch, foot, castsShadow: false);
            var pendulum = walk.Root.AddChild("pendulum", foot + Vector3.UnitY * pivot);
            pendulum.Tag = Tags.Obstakles;
            pendulum.Show(mesh);
            // A sphere is thicker than the flat bob, so it is made 0.2 smaller in radius, and sits
            // 0.15 lower, nearer the players.
            pendulum.Add(
                new SphereCollider
                {
                    Radius = bob - 0.2f,
                    Center = weight - Vector3.UnitY * 0.15f,
                    Pushes = false,
                    Navigation = NavRole.Ignored,
                }
            );
            // Each starts 0.31 further into the clip than the one before, so the gaps open one
            // after another.
            pendulum.Add(
                new SetOffsetAnimation
                {
                    anim = pendulum.Add(new Animator { Controller = swing }),
                    titleAnim = "Swing",
                    offsetAnim = 0.31f * i,
                }
            );
        }
    }

    /// <summary>Upright, and one metre in radius.</summary>
    private static Mesh Wheel(Color color, int teeth) =>
        new MeshBuilder(0.6f)
            .Gloss(0.7f)
            .Paint(color)
            .Extrude(Outline.Cog(teeth, 1, 0.85f), 0.16f, 0)
            .Push(euler: new(90, 0, 0))
            .Paint(color.Darker(0.45f), Pattern.Gores(color.Darker(0.1f), 5))
            .Cylinder(new(0, -0.085f, 0), new(0, 0.085f, 0), 0.66f, sides: 20)
            .Paint(Silver)
            .Cylinder(new(0, -0.14f, 0), new(0, 0.14f, 0), 0.18f)
            .Pop()
            .Build();

    /// <summary>
    /// Dresses the surroundings; the finish is passed in because the wheels must reach beyond it
    /// and the dial hangs behind it.
    /// </summary>
    private static void BuildClock(Node root, Section finish)
    {
        var air = root.Add(Skies.Indoors(Color.Hex(0x8A5A8C)));
        (air.SunColor, air.SkyLight, air.FogEnd) = (Color.Hex(0xD8C49C), Color.Hex(0xB8B4DC), 260);
        Liquids.Pool(
            root,
            Sump,
            Color.Hex(0x3A2C60),
            new Ripples(Color.Hex(0x4A3A78), Brass.WithAlpha(0.5f), Size: 9, Speed: 0.3f)
        );

        // Two trains of wheels, each meshing with the next.
        var dice = new RandomStream(14);
        Mesh[] wheels = [Wheel(Brass, 14), Wheel(Copper, 12), Wheel(Silver, 16), Wheel(Teal, 12)];
        // Z and direction start anew for each side, but the random stream runs on, so the two
        // trains differ. Its fixed seed gives the same wheels each time.
        foreach (var side in Course.Sides)
            for (var (z, way) = (-14f, 1); z < finish.Start.Z + 20; way = -way)
            {
                var radius = dice.Range(5f, 9);
                // Added before and after placing, this sets neighbours 0.9 of their summed radii
                // apart along Z: 12.6 for radii 6 and 8. The shift up and down by way makes up
                // most of what is missing.
                z += radius * 0.9f;
                var wheel = root.AddChild("wheel", new(side * (17 + way), z / 22 + way * 2.5f, z));
                (wheel.LocalRotation, wheel.LocalScale) = (Angles.Yaw(66 * side), new Vector3(radius));
                wheel.Show(dice.Pick(wheels), castsShadow: false);
                // way flips the direction from wheel to wheel, and dividing by the radius gives
                // all rims the same speed, as meshing teeth need.
                wheel.Add(new WNDRotator { rotationSpeed = new(0, 0, way * 1.6f / radius), isAllwayRotate = true });
                z += radius * 0.9f;
            }
        root.Surround(wheels, 16, new(0, 18, 70), new(55, 130), new(20, 16), 16);
        root.AddChild("motes", new(0, 6, 70)).Add(Effects.Drift(Brass, new(14, 7, 80), fallSpeed: -0.2f));

        const float dial = 17;
        // The face is modelled lying flat and stood up by the first Push. Of the twelve marks,
        // those whose number divides by three are larger.
        var face = new MeshBuilder()
            .Push(euler: new(-90, 0, 0))
            .Gloss(0.8f)
            .Paint(Brass)
            .Torus(default, dial, 1.2f, sides: 48)
            .Paint(Cream)
            .Glow(0.9f)
            .Disc(default, dial, 48)
            .Glow(0)
            .Paint(Navy)
            .Around(
                12,
                (mark, hour) =>
                    mark.Box(
                        new(0, 0.1f, dial - 3.2f),
                        new(hour % 3 == 0 ? 1.4f : 0.6f, 0.2f, hour % 3 == 0 ? 3.4f : 2.2f),
                        0
                    )
            )
            .Pop();
        var middle = finish.At(0, 24) + Vector3.UnitY * 11;
        root.Place(face.Build(), middle, castsShadow: false);
        // The long hand turns twelve times as fast as the short one, like the minute and hour
        // hands of a clock.
        foreach (var (length, speed) in new[] { (9f, -2f), (13, -24) })
        {
            // Dividing the length by 14 puts the hands 0.64 and 0.93 in front of the dial, so they
            // pass without cutting through each other.
            var hand = root.AddChild("hand", middle - Vector3.UnitZ * length / 14);
            hand.Show(
                new MeshBuilder()
                    .Paint(length < 10 ? Navy : Cherry)
                    .Extrude([new(0, -2.5f), new(-1, 0), new(0, length), new(1, 0)], 0.25f, 0.05f)
                    .Build(),
                castsShadow: false
            );
            hand.Add(new Spinner { DegreesASecond = new(0, 0, speed) });
        }
    }
}
