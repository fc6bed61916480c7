/*
 * Builds knock-down hazards as nodes that carry a mesh, colliders or triggers, and the components
 * that drive them. Sweeper sets a turning Bar about a hub, and Bar can also be used alone. Puncher
 * and PusherWall both rely on Striker, which makes a head on a spring, animates the two when a
 * named trigger is set, and hands back the head and the animator through out parameters. The
 * caller then decides how the blow lands: Puncher by a tagged collider on the head, PusherWall by
 * a handler for the Strike event.
 */
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Hazards for any map. Whatever knocks down is striped in a hot colour, and winds up before it strikes.</summary>
public static class Hazards
{
    public static readonly Color Hot = Color.Hex(0xFF3D5A);

    /// <summary>
    /// Height of the bar's centre above its foot. With a BarRadius of 0.2 the bar spans 0.13 to
    /// 0.53 m, so a change to either alters how high a runner must jump.
    /// </summary>
    private const float BarHeight = 0.33f;
    private const float BarRadius = 0.2f;

    private static readonly Shared<Mesh> Hub = new(() =>
        new MeshBuilder()
            .Gloss(0.7f)
            .Paint(Lemon)
            .Cylinder(default, new(0, 0.75f, 0), 0.55f, 0.12f)
            .Paint(Hot, Pattern.Gores(Cream, 4))
            .Dome(new(0, 0.75f, 0), new(0.5f, 0.42f, 0.5f))
            .Paint(Lemon)
            .Sphere(new(0, 1.25f, 0), 0.15f)
            .Build()
    );

    /// <summary>
    /// The fist faces +Z with its cuff behind, because Striker thrusts its head along +Z. The
    /// spring ends 0.3 behind the head's origin, so it runs through the cuff into the fist.
    /// </summary>
    private static readonly Shared<Mesh> Glove = new(() =>
        new MeshBuilder()
            .Gloss(0.8f)
            .Paint(Hot)
            .Ellipsoid(new(0, 0, 0.1f), new(0.62f, 0.52f, 0.68f))
            .Capsule(new(0.48f, -0.05f, -0.2f), new(0.6f, -0.08f, 0.22f), 0.22f)
            .Paint(Cream, Pattern.Stripes(Hot, 0.11f, Vector3.UnitZ))
            .Cylinder(new(0, 0, -0.88f), new(0, 0, -0.42f), 0.42f, 0.08f)
            .Build()
    );

    /// <summary>One metre long, to be stretched.</summary>
    private static readonly Shared<Mesh> Spring = new(() =>
        new MeshBuilder(0.7f)
            .Gloss(0.9f)
            .Paint(Lemon, Pattern.Stripes(Navy, 0.06f, Vector3.UnitZ))
            .Cylinder(default, Vector3.UnitZ, 0.15f)
            .Build()
    );

    /// <summary>
    /// Modelled upright along Y and then tipped 90 degrees about X, which points the ringed face
    /// along +Z, the way Striker shoots.
    /// </summary>
    private static readonly Shared<Mesh> Pad = new(() =>
        new MeshBuilder()
            .Gloss(0.7f)
            .Push(euler: new(90, 0, 0))
            .Paint(Hot, Pattern.Rings(Cream, 0.2f))
            .Cylinder(new(0, -0.2f, 0), new(0, 0.12f, 0), 0.7f, 0.12f)
            .Pop()
            .Build()
    );

    /// <summary>A low bar that turns about a hub, to be jumped. Bots are warned off it, or else try the jump.</summary>
    public static Node Sweeper(this Node parent, Vector3 foot, float reach, float yaw = 0, bool warns = true)
    {
        var hub = parent.Place(Hub, foot).Pillar(0.55f, 1.2f);
        var bar = parent.Bar(foot, reach, yaw);
        bar.Add(new RotateStick());
        // As a child of the bar, the trigger turns with it. Its length adds 0.3 m beyond the reach
        // at either end.
        bar.Trigger(Tags.JumpUpPoint, default, new(2 * reach + 0.6f, 0.4f, 2.7f));
        if (warns)
        {
            // The zone goes on the hub, which stands still. Its 6.4 m square is fixed and does not
            // grow with the reach.
            hub.Add(new ObstaklesZone());
            hub.Trigger(Tags.ObstaklesView, default, new(6.4f, 3, 6.4f));
        }
        return bar;
    }

    /// <summary>A striped bar that reaches so far to either side of its foot, and knocks down whoever it meets.</summary>
    public static Node Bar(this Node parent, Vector3 foot, float reach, float yaw = 0)
    {
        var bar = parent.AddChild("bar", foot + new Vector3(0, BarHeight, 0));
        bar.Tag = Tags.Obstakles;
        bar.LocalRotation = Angles.Yaw(yaw);
        // Centre of the rounded end, drawn in by the radius so that the bar itself stops at its
        // reach. With a reach of 3 the tips are at 2.8 either side, and the lemon knobs of radius
        // 0.28 end at 3.08.
        var tip = new Vector3(reach - BarRadius, 0, 0);
        bar.Show(
            new MeshBuilder(0.8f)
                .Gloss(0.7f)
                .Paint(Hot, Pattern.Stripes(Cream, 0.42f, new(1, 0.6f, 0)))
                .Cylinder(-tip, tip, BarRadius)
                .Paint(Lemon)
                .Mirrored(end => end.Sphere(tip, BarRadius + 0.08f))
                .Build()
        );
        bar.Add(
            new CapsuleCollider
            {
                Radius = BarRadius,
                Height = 2 * reach,
                Axis = ColliderAxis.X,
                Navigation = NavRole.Ignored,
            }
        );
        return bar;
    }

    /// <summary>A boxing glove on a spring, which punches so far along its yaw. Its housing is the map's to add.</summary>
    public static Node Puncher(this Node parent, Vector3 foot, float yaw, float reach)
    {
        var puncher = Striker(
            parent,
            foot + new Vector3(0, 0.68f, 0),
            yaw,
            Glove,
            "Punch",
            reach,
            Sfx.Punch,
            out var glove,
            out var animator
        );
        // The tag and the collider belong on the head, not on the striker, so that they travel
        // with the punch.
        glove.Tag = Tags.Obstakles;
        glove.Add(new SphereCollider { Radius = 0.62f, Pushes = false });
        puncher.Add(new PunchManager { animator = animator });
        return puncher;
    }

    /// <summary>Six round towers abreast, each with a pad on a spring that throws runners back down the course.</summary>
    public static Node PusherWall(this Node parent, Vector3 middle, float spacing, Func<int, Mesh> tower)
    {
        const int count = 6;
        var wall = parent.AddChild("pusher wall", middle);
        wall.Add(new PushBackPlatformer { animators = [.. Enumerable.Range(0, count).Select(Pusher)] });
        return wall;

        Animator Pusher(int i)
        {
            // Centres the row on the wall's middle: with a spacing of 2, the feet stand at -5, -3,
            // -1, 1, 3 and 5.
            var foot = new Vector3((i - (count - 1) / 2f) * spacing, 0, 0);
            wall.Place(tower(i), foot).Pillar(0.95f, 3);
            // The yaw of 180 turns the striker's +Z to the wall's -Z. Its spring is rooted 0.9
            // behind the striker, which cancels the -0.9 here and puts the root on the tower's
            // axis.
            var pusher = Striker(
                wall,
                foot + new Vector3(0, 0.8f, -0.9f),
                180,
                Pad,
                "Active",
                reach: 2.4f,
                Sfx.Boing,
                out _,
                out var animator
            );
            // The centre hangs from the striker, not from the moving head, so it stays put, 1.3 m
            // ahead of the striker. The pad gets no collider here; its blow comes from OnPushBack
            // at the Strike event.
            var blow = pusher.Add(new PushBackEvent { center = pusher.AddChild("centre", new(0, -0.2f, 1.3f)) });
            return animator.On("Strike", blow.OnPushBack);
        }
    }

    // A head on a spring: it trembles and draws back, shoots out along +Z, and is reeled in.
    private static Node Striker(
        Node parent,
        Vector3 position,
        float yaw,
        Mesh look,
        string trigger,
        float reach,
        AudioClip noise,
        out Node head,
        out Animator animator
    )
    {
        const float windUp = 0.7f;
        const float coiled = 0.6f;
        var striker = parent.AddChild("striker", position);
        striker.LocalRotation = Angles.Yaw(yaw);
        head = striker.AddChild("head");
        head.Show(look);
        // Rooted 0.9 behind the striker and scaled to a length of 0.6 + Out(t), the spring ends at
        // Out(t) - 0.3, a constant 0.3 behind the head. At full draw it is still 0.3 long, so its
        // scale stays positive while the draw-back is less than coiled.
        var spring = striker.AddChild("spring", new(0, 0, -coiled - 0.3f));
        spring.Show(Spring, castsShadow: false);

        // How far the head is out at time t. It draws back 0.3 by 0.7 s, is at full reach by 0.86
        // s, lingers until 1.2 s and is home at 2 s, when the clip ends.
        float Out(float t) =>
            Curve.Smooth(
                t,
                (0, 0f),
                (windUp, -0.3f),
                (windUp + 0.16f, reach),
                (windUp + 0.5f, reach - 0.15f),
                (windUp + 1.3f, 0)
            );
        float Tremble(float t) => t < windUp ? Curve.Wave(t, 0.09f) * t / windUp : 0;
        // The tracks find their nodes by the names "head" and "spring" given above, so rename them
        // together. Strike falls at 0.78 s, midway through the thrust.
        var clip = new AnimationClip(trigger, windUp + 1.3f)
            .Move("head", t => new(0.07f * Tremble(t), 0, Out(t)))
            .Scale("head", t => new(Curve.Smooth(t, (0, 1f), (windUp, 1.25f), (windUp + 0.3f, 1))))
            .Scale("spring", t => new(1, 1, coiled + Out(t)))
            .Event(windUp + 0.08f, "Strike");
        var sound = striker.Add(new AudioPrefabsManager { m_AudioSource = striker.Sound(noise) });
        animator = striker
            .Add(new Animator { Controller = AnimatorController.OnTrigger(trigger, clip) })
            .On("Strike", sound.PlaySound);
        return striker;
    }
}
