/*
 * Builds a candy cannon from a fixed stand and a moving mount, together with the sweets it fires.
 * CandyCannon puts the parts together and gives the CannonController the Candy method as its
 * source of bullets, along with the effect, the animator and the sound. The Firing clip swells and
 * recoils the barrel and raises the controller's shooting event at the right moment. The meshes
 * are shared between cannons.
 */
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Cannons on bobbing mounts, and the sweets that they fire down the course.</summary>
public static class CandyCannons
{
    private const float CandyRadius = 0.42f;
    /// <summary>
    /// Height above the foot at which the mount stops sinking.
    /// </summary>
    private const float LowestMuzzle = 0.62f;
    private const float Bob = 0.55f;

    private static readonly Shared<Mesh> Base = new(() =>
        new MeshBuilder()
            .Gloss(0.6f)
            .Paint(Grape)
            .Cylinder(new(0, -0.3f, 0), new(0, 0.25f, 0), 0.9f, 0.12f)
            .Paint(Stone)
            .Cylinder(default, new(0, 0.9f, 0), 0.25f)
            .Build()
    );

    private static readonly Shared<Mesh> Barrel = new(() =>
        new MeshBuilder()
            .Gloss(0.8f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.24f, Vector3.UnitZ))
            .Capsule(new(0, 0, 0.3f), new(0, 0, -0.4f), 0.58f, 0.48f)
            .Push(new(0, 0, -0.8f), new(-90, 0, 0))
            .Paint(Lemon)
            .Torus(default, 0.44f, 0.15f)
            .Paint(Navy.Darker(0.5f))
            .Disc(new(0, 0.1f, 0), 0.42f)
            .Pop()
            .Paint(Lemon)
            .Mirrored(side => side.Cylinder(new(0.5f, 0, 0.1f), new(0.72f, 0, 0.1f), 0.3f, 0.06f))
            .Build()
    );

    /// <summary>
    /// The barrel swells until 0.7 s and snaps thin and long by 0.78 s; the shot at 0.74 s falls
    /// within that snap. The recoil goes towards +Z because the muzzle faces -Z. The tracks find
    /// their node by the name "barrel", so the child in CandyCannon must keep it.
    /// </summary>
    private static readonly AnimatorController Firing = AnimatorController.OnTrigger(
        "Shoot",
        new AnimationClip("Shoot", 1.3f)
            .Scale(
                "barrel",
                (0, Vector3.One),
                (0.7f, new(1.3f, 1.3f, 0.75f)),
                (0.78f, new(0.85f, 0.85f, 1.3f)),
                (1.1f, Vector3.One)
            )
            .Move("barrel", (0.7f, default), (0.85f, new(0, 0, 0.35f)), (1.3f, default))
            .Event(0.74f, nameof(CannonController.Event_Shoot))
    );

    private static readonly Shared<Mesh>[] Sweets =
    [
        new(() => Sweet(Hazards.Hot)),
        new(() => Sweet(Tangerine)),
        new(() => Sweet(Color.Hex(0xFF4FB0))),
    ];

    /// <summary>
    /// Returns the stand alone. The frame with the cannon is its sibling under the parent, so
    /// moving the returned node would leave the cannon behind.
    /// </summary>
    public static Node CandyCannon(this Node parent, Vector3 foot)
    {
        var stand = parent.Place(Base, foot).Pillar(0.9f, 1.8f);

        // The mount sinks to a fixed local height, so its frame is set that far above where it should stop.
        var frame = parent.AddChild("frame", foot + new Vector3(0, LowestMuzzle - CannonMove.Bottom, 0));
        // Bottom cancels out against the frame's offset, so the cannon starts at 0.62 + 0.55 =
        // 1.17 above the foot.
        var cannon = frame.AddChild("cannon", new(0, CannonMove.Bottom + Bob, 0));
        cannon.AddChild("barrel").Show(Barrel);
        cannon.Add(new CannonMove());
        cannon.Add(
            new CannonController
            {
                canndyBullet = Candy,
                fx = cannon.AddEffect(Effects.RespawnPuff(), new(0, 0, -1.1f)),
                animator = cannon.Add(new Animator { Controller = Firing }),
                audioSource = cannon.Sound(Sfx.Cannon, range: 30),
            }
        );
        return stand;
    }

    /// <summary>
    /// Makes a new node on each call and leaves it without a parent. The looks all start hidden,
    /// and the bullet's controller receives the whole list.
    /// </summary>
    private static Node Candy()
    {
        var candy = new Node("candy") { Tag = Tags.CandyBullet };
        // At 0.52 the collider is a little larger than the ball, and it does not push what it
        // touches.
        candy.Add(new SphereCollider { Radius = CandyRadius + 0.1f, Pushes = false });
        candy.Add(
            new CandyBulletController
            {
                candyModes = [.. Sweets.Select(sweet => candy.AddChild("look").Hidden().Show(sweet).Node)],
            }
        );
        return candy;
    }

    /// <summary>
    /// The cones have their tips inside the ball, at 0.3, and open outwards to 0.78, like the
    /// twisted ends of a wrapper.
    /// </summary>
    private static Mesh Sweet(Color color) =>
        new MeshBuilder(0.8f)
            .Gloss(1)
            .Paint(color, Pattern.Stripes(Cream, 0.16f))
            .Sphere(default, CandyRadius)
            .Mirrored(twist =>
                twist.Paint(color.Lighter(0.3f)).Cone(new(0.78f, 0, 0), new(0.3f, 0, 0), 0.3f, 0.05f, sides: 8)
            )
            .Build();
}
