/*
 * Builds an obstacle race along a canyon that ends at a mine. Build adds sections to a Course one
 * after another, so the order of its calls is the order in which a runner meets them, and a
 * palette holds for the sections made after it is set. OreCarts, Trestle, Pistons, BallCannon and
 * Mine then furnish the sections that Build hands them. BuildCanyon comes after the finish, since
 * it uses the course's end to decide how far the scenery runs and where the mountain stands.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_04, a race up a canyon mine at sunset: ore carts, pistons, a broken trestle and a slope of boulders.</summary>
public static class GemGulch
{
    private const float CanyonFloor = -12;
    /// <summary>
    /// Used for both the mesh and the collider, so that a boulder rolls on the surface that is
    /// drawn.
    /// </summary>
    private const float BoulderRadius = 0.95f;

    private static readonly Color Dust = Color.Hex(0xF6DCA4);
    private static readonly Color Rust = Color.Hex(0xC8613C);
    private static readonly Color Planks = Color.Hex(0xD8A868);
    private static readonly Color Steel = Color.Hex(0x6C6AA0);
    /// <summary>
    /// Users with a running index take it modulo 3, the number of colours here, so a change of
    /// length must be made there as well.
    /// </summary>
    private static readonly Color[] GemColors = [Color.Hex(0x3CE6F0), Color.Hex(0xC070FF), Color.Hex(0x50F090)];
    private static readonly Shared<Mesh> Cart = new(BuildCart);
    private static readonly Shared<Mesh> Boulder = new(() =>
        new MeshBuilder(0.8f)
            .Paint(Stone.Lighter(0.4f), Pattern.Stripes(Hazards.Hot, 0.38f))
            .Sphere(default, BoulderRadius)
            .Build()
    );

    public static void Build(Level level)
    {
        // Print is a function of the floor colour and not a fixed pattern, so the dots can be
        // derived from whatever floor it is given.
        var rock = new CoursePalette(Floor: Dust, Edge: Rust, Accent: Grape)
        {
            Rail = Color.Hex(0x22B8B8),
            Depth = 20,
            Print = floor => Pattern.Dots(floor.Darker(0.05f), 1.6f),
        };
        // A copy of rock that differs only in these three values; the floor, accent and rail
        // colours carry over. The depth of 0.6 makes thin decks, under which the trestles can be
        // seen.
        var timber = rock with
        {
            Edge = Wood.Darker(0.2f),
            Depth = 0.6f,
            Print = floor => Pattern.Stripes(floor.Darker(0.12f), 0.55f, Vector3.UnitZ),
        };
        var course = new Course(level, rock);
        course.StartPad(width: 14);

        var yard = course.Deck(length: 26);
        OreCarts(yard, count: 4);
        course.Deck(length: 3, endWidth: 11).Rails();
        course.SavePoint(length: 4);

        course.Palette = timber;
        var mill = course.Deck(length: 21, floor: Planks);
        Trestle(mill);
        Pistons(mill, count: 6);
        course.SavePoint(length: 5);
        course.Deck(length: 3, floor: Planks);
        // Two short decks, each after a gap of 2.1, so both have to be jumped to.
        for (var span = 0; span < 2; span++)
        {
            course.Gap(2.1f);
            Trestle(course.Deck(length: 7.2f, width: 13, floor: Planks));
        }

        course.Palette = rock;
        course.SavePoint(length: 4, width: 14);
        course.Deck(length: 7);
        // A climb of 4.5 over 34 is about 7.5 degrees, enough for boulders released at the top to
        // keep rolling down.
        var slope = course.Ramp(length: 34, rise: 4.5f).Rails();
        var battery = course.Deck(length: 5).Rails();
        // Four cannons stand in a row across the deck at the head of the slope, so boulders can
        // come down anywhere along its width.
        foreach (var x in new[] { -5f, -1.7f, 1.7f, 5 })
            BallCannon(level.Root, battery.At(x, 2));
        var finish = course.Finish(width: 16);
        Mine(level, finish);

        level.BotSpeed(1.8f, 3.8f, typical: 2.0f);
        // This is well above the canyon floor at -12, so a fall counts before the water is
        // reached.
        level.FallPlane(y: -6);
        BuildCanyon(level.Root, course.Cursor);
        level.FlyOver(
            new(slope.At(-6, 10) + Vector3.UnitY * 6, finish.At(1, 0)),
            new(mill.At(7, 12) + Vector3.UnitY * 11, slope.At(0, 8)),
            new(yard.At(-6, 0) + Vector3.UnitY * 9, mill.At(0, 0))
        );
    }

    /// <summary>
    /// Lays count tracks across the yard, each with a cart that shuttles between two tunnel mouths.
    /// All tracks share one mesh and one controller, and differ only in place, offset and speed.
    /// </summary>
    private static void OreCarts(Section yard, int count)
    {
        // The carts go 3.5 beyond the deck's edges. The tunnel rock starts at travel - 1.1 and a
        // cart is 1.05 to each side, so at both ends it disappears wholly into the rock.
        var travel = yard.Width / 2 + 3.5f;
        var shuttle = AnimatorController.Playing(
            new AnimationClip("Shuttle", 7, loops: true).Move(
                AnimationClip.Self,
                t => new(travel * Curve.Wave(t, 7), 0, 0)
            )
        );
        var track = new MeshBuilder().Paint(Wood.Darker(0.15f));
        // The sleepers and the rails both run past travel, so that the track's ends lie hidden in
        // the rock.
        for (var x = -travel - 1; x <= travel + 1; x += 1)
            track.Box(new(x, 0, 0), new(0.36f, 0.08f, 1.8f), 0);
        foreach (var z in new[] { -0.55f, 0.55f })
            track.Paint(Stone).Gloss(0.9f).Box(new(0, 0.07f, z), new(2 * travel + 3, 0.1f, 0.12f), 0);
        var line = track
            .Gloss(0)
            .Mirrored(portal =>
                portal
                    .Paint(Rust, Strata)
                    .Box(new(travel + 1.2f, -5, 0), new(4.6f, 16, 6.6f), 0.7f)
                    .Paint(Navy.Darker(0.6f))
                    .Box(new(travel - 1.1f, 1, 0), new(0.1f, 2, 2.1f), 0)
                    .Paint(Wood)
                    .Box(new(travel - 1.2f, 2.1f, 0), new(0.4f, 0.4f, 3))
                    .Box(new(travel - 1.2f, 1, 1.15f), new(0.36f, 2, 0.36f))
                    .Box(new(travel - 1.2f, 1, -1.15f), new(0.36f, 2, 0.36f))
                    .Paint(Lemon)
                    .Glow(1)
                    .Sphere(new(travel - 1.5f, 2.5f, 0), 0.22f, sides: 8)
                    .Glow(0)
            )
            .Build();
        for (var i = 0; i < count; i++)
        {
            // The tracks divide the length evenly. With 26 and 4 carts they come at about 3.6,
            // 10.1, 16.6 and 23.1.
            var middle = yard.At(0, (i + 0.55f) * yard.Length / count);
            yard.Root.Place(line, middle);
            // The crystals sit on the right tunnel for even tracks and on the left for odd ones.
            // The rock's top is at 3, so at 2.8 they are sunk in a little.
            yard.Root.Place(
                Crystals(GemColors[i % 3]),
                middle + new Vector3(i % 2 == 0 ? travel + 1 : -travel - 1, 2.8f, 0),
                scale: 1.3f
            );
            var cart = yard.Root.AddChild("cart", middle);
            cart.Tag = Tags.Obstakles;
            cart.Show(Cart);
            cart.Add(
                new BoxCollider
                {
                    Size = new(2, 1.2f, 1.2f),
                    Center = new(0, 0.6f, 0),
                    Pushes = false,
                    Navigation = NavRole.Ignored,
                }
            );
            // The offset keeps only the fraction of 0.37 * i: 0, 0.37, 0.74 and 0.11 for four
            // carts. The speeds rise from 1 to 1.24, so the carts also drift against each other
            // and the pattern doesn't settle.
            cart.Add(
                new SetOffsetAnimation
                {
                    anim = cart.Add(new Animator { Controller = shuttle }),
                    titleAnim = "Shuttle",
                    offsetAnim = 0.37f * i % 1,
                    animSpeed = 1 + 0.08f * i,
                }
            );
        }
    }

    /// <summary>
    /// Sets count pistons along the deck, on alternate sides, that punch across it. Each one's clip
    /// moves the ram and raises the events that reach its PistonObstankes.
    /// </summary>
    private static void Pistons(Section mill, int count)
    {
        // The ram's rod is 0.4 longer than this. At full reach its back end is still at -0.4, the
        // front of the housing, so rod and housing never come apart.
        const float stroke = 5.6f;
        var housing = new MeshBuilder(0.7f)
            .Gloss(0.6f)
            .Paint(Steel)
            .Cylinder(new(0, 0.8f, -0.4f), new(0, 0.8f, -6.4f), 0.85f, 0.2f)
            .Cylinder(new(0, 1, -2), new(0, 3, -2), 0.25f)
            .Paint(Lemon)
            .Cylinder(new(0, 0.8f, -0.6f), new(0, 0.8f, -1), 0.98f, 0.08f)
            .Cone(new(0, 3.5f, -2), new(0, 2.8f, -2), 0.5f, 0.25f)
            .Paint(Wood.Darker(0.2f))
            .Box(new(0, -7, -3), new(0.8f, 14, 0.8f))
            .Build();
        var ram = new MeshBuilder(0.7f)
            .Gloss(0.8f)
            .Paint(Stone)
            .Cylinder(new(0, 0, -stroke - 0.4f), default, 0.28f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.3f))
            .Box(default, new(1.9f, 1.4f, 0.55f), 0.16f)
            .Build();
        // Within 3.6 seconds the ram trembles from 0.6, draws back 0.25 by 1.3 as a warning,
        // shoots out by 1.6, holds until 2.1 and is home at 3.3. The active event comes as the
        // thrust begins, and the other at 1.9, before the ram starts back.
        var clip = new AnimationClip("Stroke", 3.6f, loops: true)
            .Move(
                "ram",
                t =>
                    new(
                        0,
                        t is > 0.6f and < 1.3f ? 0.04f * Curve.Wave(t, 0.1f) : 0,
                        Curve.Smooth(t, (0.6f, 0f), (1.3f, -0.25f), (1.6f, stroke), (2.1f, stroke), (3.3f, 0))
                    )
            )
            .Event(1.3f, nameof(PistonObstankes.EventActive))
            .Event(1.9f, nameof(PistonObstankes.EventDeActive));
        for (var i = 0; i < count; i++)
        {
            // Even pistons stand on the left edge and odd ones on the right. A turn of -90 * side
            // points local z across the deck from either, so one clip fits both.
            var side = i % 2 == 0 ? -1 : 1;
            var foot = mill.Edge(side, (i + 0.5f) * mill.Length / count, 0.5f);
            mill.Root.Place(housing, foot, -90 * side);
            // Raised by 0.8 to the axis of the housing's barrel, so that the ram slides out of its
            // middle.
            var piston = mill.Root.AddChild("piston", foot + Vector3.UnitY * 0.8f);
            piston.LocalRotation = Angles.Yaw(-90 * side);
            // The name must be "ram", since the clip finds the node to move by it.
            var head = piston.AddChild("ram");
            head.Tag = Tags.Obstakles;
            head.Show(ram);
            // The collider starts disabled, so a ram at rest doesn't block anyone. It is slightly
            // deeper than the head that is drawn.
            var rule = piston.Add(
                new PistonObstankes
                {
                    m_collider = head.Add(
                        new BoxCollider
                        {
                            Size = new(1.9f, 1.4f, 0.7f),
                            Pushes = false,
                            Enabled = false,
                        }
                    ),
                }
            );
            // The animator starts disabled and is handed to RandomActiveAniamtor. If all were
            // running from the start, the shared clip would make every piston strike at once.
            var animator = piston.Add(new Animator { Controller = AnimatorController.Playing(clip), Enabled = false });
            // Both the clip and these handlers take the event names from nameof, so a renamed
            // method can't leave the two out of step.
            animator.On(nameof(rule.EventActive), rule.EventActive).On(nameof(rule.EventDeActive), rule.EventDeActive);
            piston.Add(new RandomActiveAniamtor { animator = animator });
            // The sound hangs on the collider and not on the clip, so it is heard when the ram
            // becomes solid.
            piston.Add(new Watch(() => rule.m_collider.Enabled, piston.Sound(Sfx.Thunk, range: 15).PlayEffect));
        }
    }

    private static void BallCannon(Node root, Vector3 foot)
    {
        // The barrel is built upright and tipped by 98 degrees, so it points back down the course
        // and 8 degrees below level, much like the slope in front of it.
        var mortar = new MeshBuilder(0.8f)
            .Gloss(0.7f)
            .Paint(Wood.Darker(0.2f))
            .Cylinder(default, new(0, 1.6f, 0), 0.6f, 0.1f)
            .Push(new(0, 2.3f, 0), new(-98, 0, 0))
            .Paint(Steel, Pattern.Stripes(Hazards.Hot, 0.45f, Vector3.UnitY))
            .Lathe([new(0, -1.3f), new(0.9f, -1.1f), new(1.15f, -0.4f), new(1.15f, 1)])
            .Paint(Lemon)
            .Torus(new(0, 1, 0), 1.08f, 0.2f)
            .Paint(Navy.Darker(0.6f))
            .Disc(new(0, 1.02f, 0), 1)
            .Pop()
            .Build();
        root.Place(mortar, foot).Pillar(0.6f, 1.2f);
        // The barrel's mouth ends up near y 2.16 and z -0.99. The muzzle is about 0.3 beyond that,
        // so a boulder doesn't start inside the barrel.
        var muzzle = root.AddChild("muzzle", foot + new Vector3(0, 2.2f, -1.3f));
        muzzle.LocalRotation = Angles.Euler(18, 180, 0);
        // Ball is passed as a method and not called here, so the shooter can make a new boulder
        // whenever it needs one.
        muzzle.Add(
            new CanonShooter
            {
                cannonBulletPrefab = Ball,
                spawnPos = muzzle,
                shootEffect = muzzle.AddEffect(Effects.RespawnPuff()),
                shootSound = muzzle.Sound(Sfx.Cannon, range: 45),
            }
        );
    }

    /// <summary>
    /// The node is returned without a parent, and whoever calls this has to put it into the level.
    /// The look is a child of its own, which lets BulletCannon handle it apart from the body.
    /// </summary>
    private static Node Ball()
    {
        var ball = new Node("boulder") { Tag = Tags.Obstakles };
        ball.Add(
            new BulletCannon
            {
                rb = ball.Add(new RigidBody { Mass = 30 }),
                bulletObject = ball.AddChild("look").Show(Boulder).Node,
                sphereCollider = ball.Add(new SphereCollider { Radius = BoulderRadius, Bounciness = 0.35f }),
                explosionEffect = ball.AddEffect(Effects.Burst(Steel)),
            }
        );
        return ball;
    }

    // The rock is one of the bots' destinations, so it stands past the line; it can be reached from just before it.
    private static void Mine(Level level, Section finish)
    {
        var seam = finish.At(5.4f, Course.FinishLine + 1.3f);
        var lode = new MeshBuilder()
            .Place(Rock(2, Steel), default, scale: 0.7f)
            .Place(Crystals(GemColors[0]), new(0, 0.3f, 0), scale: 0.75f)
            .Build();
        var rock = level.Root.Place(lode, seam).Pillar(0.6f, 1.5f);
        rock.AddChild("sparkle", new(0, 1, 0)).Add(Effects.Sparkle(GemColors[0], 0.9f));
        // Stored under RockIndex, and not just added to the end, because its place in the list is
        // what identifies it.
        level.Round.itemPosList[SetGemManager.RockIndex] = rock;

        // Both the drop-off and its ring are children of the level's root, so the one's local
        // position can be used for the other.
        var home = level.Root.AddChild("drop-off", finish.At(6.3f, 1.2f));
        level.Root.Place(Markings.DangerRing(0.95f, GemColors[0]), home.LocalPosition, castsShadow: false);
        var tub = home.AddChild("tub", new(2.6f, 0, 0));
        tub.Show(
            new MeshBuilder()
                .Paint(Wood)
                .Box(new(0, -0.2f, 0), new(2.4f, 0.4f, 2.4f))
                .Paint(Steel)
                .Cone(default, new(0, 0.7f, 0), 0.7f, 0.95f, 0.06f)
                .Build()
        );
        // The gem is given no paint, so one mesh can serve for all three colours through Tint.
        var gem = new MeshBuilder()
            .Gloss(1)
            .Glow(0.5f)
            .Lathe([new(0, -0.22f), new(0.24f, 0.05f), new(0.14f, 0.18f), new(0, 0.18f)], sides: 6)
            .Build();
        home.Add(new MineHomeManager { gems = [.. Enumerable.Range(0, 9).Select(Heap)] });

        // Makes gem i of the heap, hidden at first. The radius shrinks from 0.55 to 0.07 and the
        // height grows from 0.85 to 1.17 over nine gems, which piles them to a point above the
        // tub's rim. From i = 10 on the radius would be negative.
        Node Heap(int i)
        {
            var shown = tub.AddChild("gem", Ring(137.5f * i, 0.55f - 0.06f * i, 0.85f + 0.04f * i)).Hidden().Show(gem);
            shown.Tint = GemColors[i % 3];
            return shown.Node;
        }
    }

    private static Pattern Strata => Pattern.Stripes(Rust.Lighter(0.2f), 1.3f, Vector3.UnitY);

    private static Mesh BuildCart() =>
        new MeshBuilder(0.7f)
            .Gloss(0.6f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.3f))
            .Extrude([new(-0.8f, 0.3f), new(-1.05f, 1.15f), new(1.05f, 1.15f), new(0.8f, 0.3f)], 1.2f, 0.08f)
            .Paint(Steel)
            .Mirrored(axle => axle.Cylinder(new(0.55f, 0.33f, -0.68f), new(0.55f, 0.33f, 0.68f), 0.26f, 0.04f))
            .Place(Crystals(GemColors[1]), new(-0.35f, 0.95f, 0), scale: 0.42f)
            .Place(Crystals(GemColors[0]), new(0.45f, 0.95f, 0), scale: 0.36f)
            .Build();

    /// <summary>
    /// Puts pairs of crossed legs under a deck, from 0.6 after its start to 0.7 before its end. The
    /// step divides the rest into bays of less than 7: a deck of 21 gets four pairs 6.57 apart, one
    /// of 7.2 gets three pairs 2.95 apart. The deck must be longer than 1.3, or the step isn't
    /// positive and the loop can't end.
    /// </summary>
    private static void Trestle(Section deck)
    {
        var legs = new MeshBuilder().Paint(Wood.Darker(0.15f));
        var half = deck.Width / 2 - 0.7f;
        for (var z = 0.6f; z < deck.Length; z += (deck.Length - 1.3f) / MathF.Ceiling(deck.Length / 7))
            legs.Mirrored(leg =>
                leg.Box(new(half, -7, z), new(0.6f, 13, 0.6f), 0)
                    .Cylinder(new(half, -1, z), new(-half, -8, z), 0.2f, sides: 4)
            );
        deck.Root.Place(legs.Build(), deck.Start, castsShadow: false);
    }

    /// <summary>
    /// The origin is at the foot and the flat top is at height, which is what BuildCanyon relies on
    /// when it stands things on a mesa.
    /// </summary>
    private static Mesh Mesa(float radius, float height) =>
        new MeshBuilder()
            .Paint(Rust, Strata)
            .Lathe([new(radius * 1.45f, 0), new(radius * 1.08f, height * 0.35f), new(radius, height - 0.8f)], sides: 9)
            .Paint(Dust)
            .Cylinder(new(0, height - 1, 0), new(0, height, 0), radius * 1.05f, 0.35f, sides: 9)
            .Build();

    private static Mesh Cactus() =>
        new MeshBuilder(0.5f)
            .Paint(Leaf, Pattern.Gores(Leaf.Darker(0.15f), 4))
            .Capsule(default, new(0, 3, 0), 0.5f)
            .Tube([new(0, 1.3f, 0), new(0.9f, 1.35f, 0), new(1.15f, 1.7f, 0), new(1.15f, 2.5f, 0)], 0.3f)
            .Tube([new(0, 0.8f, 0), new(-0.9f, 0.85f, 0), new(-1.15f, 1.2f, 0), new(-1.15f, 1.8f, 0)], 0.3f)
            .Paint(Candy)
            .Sphere(new(0, 3.5f, 0), 0.22f)
            .Build();

    private static void BuildCanyon(Node root, Vector3 end)
    {
        var air = root.Add(Skies.Sunset());
        (air.SunDirection, air.SunColor, air.SkyLight) = (
            new(-0.55f, 0.7f, -0.45f),
            Color.Hex(0xD4B88C),
            Color.Hex(0xACA8D8)
        );
        Liquids.Sea(root, CanyonFloor, Color.Hex(0x5A78D8));
        // A fixed seed, with values drawn in the order of the code. An added or moved draw in the
        // loop changes all the mesas after it.
        var dice = new RandomStream(4);
        Mesh[] toppings = [Cactus(), Cactus(), Crystals(GemColors[0]), Crystals(GemColors[1])];
        foreach (var side in Course.Sides)
            for (var z = -12f; z < end.Z + 8; z += 13)
            {
                // The added z / 30 makes the walls rise along with the course, by 1 for every 30
                // travelled.
                var (x, height) = (side * dice.Range(21f, 26), dice.Range(11f, 19) + z / 30);
                root.Place(
                    Mesa(dice.Range(5f, 7), height),
                    new(x, CanyonFloor, z),
                    dice.Range(0f, 40),
                    castsShadow: false
                );
                root.Place(
                    dice.Pick(toppings),
                    new(x - side * 3, CanyonFloor + height, z),
                    dice.Range(-30f, 30),
                    1.5f,
                    castsShadow: false
                );
            }
        root.Surround(
            [Mesa(14, 30), Mesa(9, 44), Mesa(20, 22)],
            20,
            new(0, CanyonFloor, end.Z / 2),
            new(70, 165),
            new(40, 0),
            1
        );

        // The mine's mouth, in a mountain that bristles with gems.
        var mountain = new MeshBuilder()
            .Place(Mesa(15, 34), new(0, -17, 17))
            .Paint(Navy.Darker(0.6f))
            .Extrude(Outline.Arch(9, 8), 6, 0, new(0, 0, 2.4f))
            .Paint(Wood)
            .Box(new(0, 8, -0.6f), new(12, 1.2f, 1.2f), 0.2f)
            .Mirrored(side =>
                side.Box(new(4.8f, 4, -0.6f), new(1.1f, 8, 1.1f), 0.2f)
                    .Place(Crystals(GemColors[1]), new(10, -1, 0), scale: 3.6f)
                    .Place(Crystals(GemColors[2]), new(8, 17, 9), scale: 3)
            )
            .Place(Crystals(GemColors[0]), new(0, 17, 8), scale: 6);
        root.Place(mountain.Build(), end + Vector3.UnitZ, castsShadow: false);

        // An ore train creeps along a viaduct for as long as any round lasts.
        var viaduct = new MeshBuilder().Paint(Wood.Darker(0.2f)).Box(new(0, -0.3f, 0), new(150, 0.6f, 2.6f));
        // Eight legs, from -68 to 68.5. Each is 28 long and hangs from 13, so it ends at -15,
        // under the water.
        for (var x = -68f; x < 75; x += 19.5f)
            viaduct.Box(new(x, -14, 0), new(1, 28, 1.6f), 0);
        var crossing = new Vector3(0, 13, 78);
        root.Place(viaduct.Build(), crossing, castsShadow: false);
        // The 14 wagons cover 2.4 * 13 = 31.2, so the first in line starts at x -10.8. It has 85.8
        // to go to the viaduct's end at 75, more than 12,000 times the movePos below.
        var train = root.AddChild("train", crossing - Vector3.UnitX * 42);
        for (var i = 0; i < 14; i++)
            train.AddChild("wagon", new(2.4f * i, 0, 0)).Show(Cart, castsShadow: false);
        train.Add(new MoveForward { movePos = new(0.007f, 0, 0) });
    }
}
