/*
 * Builds a round, turning stage with a charging animal at its centre, and the circus tent about
 * it. Build lays the drum first, then hangs everything that must stand still (barrier, bumpers,
 * rhino, tent) on the level's root instead of on the drum, so that it does not turn along. The
 * rule components get their parts here: the drum its rotation, the round its manager with six
 * stages of points, the rhino its animator, sounds and hit body. Angles are in degrees round the
 * origin, and the rhino looks towards angle 0.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_22, in a circus: the ring turns, bumpers stand over it, and a rhino charges whoever crosses its gaze.</summary>
public static class MerryGoRumble
{
    private const float Radius = 12;
    /// <summary>
    /// Keep it a multiple of 3: each third bay is open, so 24 give 16 rails and 8 evenly spaced
    /// gaps.
    /// </summary>
    private const int Bays = 24;
    /// <summary>
    /// The fall plane lies here, and the tent's floor is drawn 0.4 below it, so the two move
    /// together.
    /// </summary>
    private const float NetLevel = -4;

    public static void Build(Level level)
    {
        var root = level.Root;
        // Not static, because this node turns during play; its top is at height 0.
        var table = root.Drum(
            default,
            Radius,
            0.8f,
            Azure.Lighter(0.15f),
            Lemon,
            Pattern.Gores(Cream.Darker(0.05f), 8),
            isStatic: false
        );
        table.Get<Collider>()!.CarriesRidersItself = true;
        table.Add(new Map_22_Rotate());
        // A child of the table, so the painted star turns with it and makes the motion visible.
        table.AddChild("star").Show(Markings.Target(Cherry), castsShadow: false);
        BuildBarrier(root);
        // Bumpers stand at 60, 180 and 300 degrees, clear of the rhino's first line of sight at 0.
        for (var i = 0; i < 3; i++)
            Bumper(root, Ring(60 + i * 120, 4.8f));
        Rhino(root);

        // A stage's points fill most of its sixth of the ring, so that the crowd going round does not bunch where one
        // charge throws many out.
        var stages = Enumerable
            .Range(0, 6)
            .Select(stage => new Map_22_EndPoint([
                .. Enumerable.Range(0, 6).Select(i => level.Point(Ring(stage * 60 + i * 11, 7.4f + i % 3 * 0.8f))),
            ]));
        // Stage 1, for example, has points at 60, 71, 82, 93, 104 and 115 degrees, with radii of
        // 7.4, 8.2 and 9 metres taken in turn. The next stage starts at 120, so the six together
        // go once round.
        level.Round.Node.Add(new Map_22_Manager { endPoints = [.. stages] });

        // The gap in the ring of players lies in front of the rhino.
        level.SpawnAt(
            Enumerable
                .Range(0, PvpManager.FullRoster)
                .Select(i => Ring(180 + (i % 2 * 2 - 1) * (i / 2 * 9 + 5), 8 + i / 2 % 2 * 1.4f)),
            place => Angles.YawOf(-place)
        );
        level.FallPlane(NetLevel);
        BuildTent(root);
        level.FlyOver(new(new(6, 5, 11), new(-1, 0, -1)), new(new(-10, 4, 5), default), new(new(-7, 9, -14), default));
    }

    // Padded bays, with open ones between through which a player can be thrown out.
    private static void BuildBarrier(Node root)
    {
        // Bays 0, 3, 6 and so on up to 21 get no rail.
        foreach (var (bay, (from, to)) in Enclosure.Edges(Outline.Polygon(Bays, Radius + 0.3f)).Index())
            if (bay % 3 != 0)
                root.Rail(from, to, Cherry, Cream);
    }

    private static void Bumper(Node root, Vector3 foot)
    {
        // The thin cylinder is a cord that runs up from the ball to a height of 22.
        var look = new MeshBuilder()
            .Gloss(0.8f)
            .Paint(Hazards.Hot, Pattern.Gores(Cream, 5))
            .Sphere(new(0, 0.75f, 0), 0.68f)
            .Paint(Lemon)
            .Torus(new(0, 0.75f, 0), 0.68f, 0.12f)
            .Cylinder(new(0, 1.3f, 0), new(0, 22, 0), 0.03f);
        var bumper = root.Place(look.Build(), foot);
        bumper.Tag = Tags.Obstakles;
        // Slightly larger than the painted ball of 0.68, so a player is stopped just before the
        // surface.
        bumper.Add(new SphereCollider { Radius = 0.72f, Center = new(0, 0.75f, 0) });
    }

    private static void Rhino(Node root)
    {
        var node = root.AddChild("rhino");
        var rig = MonsterModels.Charger(node);
        // The animation calls its footstep event by this name, so the handler has to be bound
        // under the same string.
        rig.Animator.On("EventFootStep", rig.Node.Add(new EventHelperMonsterClicked()).EventFootStep);
        var voice = node.Add(
            new CharacterAudio { audioSource = node.Sound(Sfx.Footstep, range: 30), clips = [Sfx.Footstep] }
        );
        var rhino = node.Add(new MonsterClicked { animator = rig.Animator, characterAudio = voice });
        // Sounds once each time the rhino becomes ready, not on each frame that it stays so. The
        // snort has a node and source of its own, apart from the footsteps.
        node.Add(
            new Watch(() => rhino.isReadyAttack, node.AddChild("snort").Sound(Sfx.Roar, volume: 0.35f).PlayEffect)
        );

        // The hit body is a child with its own tag, so that it follows the rhino while the parent
        // keeps its tag.
        var body = node.AddChild("body");
        body.Tag = Tags.MonsterHit;
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.6f,
                Height = 2.4f,
                Axis = ColliderAxis.Z,
                Center = new(0, 0.8f, 0),
                Pushes = false,
                Navigation = NavRole.Ignored,
            }
        );

        // Its gaze is painted on the floor, since the charge itself gives no time to dodge.
        var gaze = new MeshBuilder()
            .Glow(0.7f)
            .Paint(Hazards.Hot, Pattern.Chevrons(Lemon, 0.4f, 0.7f))
            .Box(new(0, 0.03f, 4.5f), new(0.7f, 2 * Markings.Lift, 6), 0);
        // Hangs on the rhino, so the strip turns with it; it covers the floor from 1.5 to 7.5
        // metres ahead.
        node.AddChild("gaze").Show(gaze.Build(), new Material { PatternScroll = new(-2, 0) }, castsShadow: false);
    }

    /// <summary>
    /// The lathe profiles are pairs of radius and height. The canvas falls from 30 at the middle to
    /// 13 at the wall, and a ledge at -0.6 runs from radius 19 outwards to carry the stands at 22.
    /// </summary>
    private static void BuildTent(Node root)
    {
        const float wall = 34;
        root.Add(Skies.Indoors(Color.Hex(0x7A2E6B)));
        var tent = new MeshBuilder()
            .Glow(0.45f)
            .Paint(Cherry, Pattern.Gores(Cream, 18))
            .Lathe([new(0, 30), new(14, 20), new(wall, 13), new(wall, NetLevel - 1)], sides: 72)
            .Paint(Navy, Pattern.Checks(Grape.Darker(0.3f), 1.2f))
            .Disc(new(0, NetLevel - 0.4f, 0), wall, 36)
            .Paint(Lemon, Pattern.Gores(Cherry, 8))
            .Cone(new(0, NetLevel - 1, 0), new(0, -0.7f, 0), 4, 9)
            .Paint(Navy.Lighter(0.15f))
            .Lathe([new(wall, -0.6f), new(19, -0.6f), new(19, NetLevel - 1)], sides: 36)
            .Glow(1)
            .Paint(Lemon.Lighter(0.5f))
            .Detail(0.3f)
            .Around(48, (rim, _) => rim.Sphere(new(0, -0.5f, 19), 0.22f));
        root.Place(tent.Build(), default, castsShadow: false);
        for (var i = 0; i < 10; i++)
        {
            root.Place(
                CrowdStand(11, Party[i % Party.Length], seed: i),
                Ring(i * 36, 22, -0.6f),
                i * 36,
                castsShadow: false
            );
            // Each string of bunting starts at one flagpole and ends at the next, 36 degrees on;
            // the last, from 342 to 378, closes the circle.
            root.Place(Bunting(Ring(i * 36 + 18, 22, 8), Ring(i * 36 + 54, 22, 8), Party), default, castsShadow: false);
            root.Place(Flag(Lemon, height: 9.5f), Ring(i * 36 + 18, 22, -0.6f), castsShadow: false);
        }
    }
}
