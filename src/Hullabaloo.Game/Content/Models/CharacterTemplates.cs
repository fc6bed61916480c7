/*
 * Builds the characters of a round. Human and Bot each make a node with its own controller, and
 * Equip then gives both the same body, toy, tags, weapons and helpers, wiring the parts to the
 * player and to each other. Some gear depends on the map, which is read from GameManager.Instance,
 * so that must be set before a character is made. The language in StageManager must be loaded too,
 * because the name tag takes its font from there.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The human and the bot: a toy on a capsule, with everything that a round asks of a character.</summary>
public static class CharacterTemplates
{
    public const float ToyRadius = 0.3f;

    private const float TagHeight = 1.52f;
    private const float SlideSpeed = 8.5f;

    // Only the human is heard across the map: 31 bots would be a din.
    private const float BotEarshot = 16;

    /// <summary>Tags and bubbles fade out nearer to the camera than about 3.5 m, where they would hide the human.</summary>
    private const float LargestShare = 0.25f;

    private static readonly Mesh Halo = new MeshBuilder()
        .Paint(Color.Hex(0xFFE23D))
        .Glow(1)
        .Lathe([new(0.52f, 0), new(0.43f, 0.01f)], sides: 28)
        .Build();

    /// <summary>
    /// The beam fades from three quarters opaque at its foot to nothing at 3 m, which needs a
    /// transparent material; unlit, it looks the same in shade.
    /// </summary>
    private static readonly Material Glowing = new() { Unlit = true, Transparent = true };

    private static readonly Mesh Beam = new MeshBuilder()
        .Gradient(Color.Hex(0xFFD52E, 0.75f), Color.Hex(0xFFF6B0, 0), 0.4f, 3)
        .Lathe([new(0.16f, 0.4f), new(0.08f, 3)], sides: 6)
        .Build();

    private static readonly AnimatorController Bobbing = AnimatorController.Playing(
        new AnimationClip("Bob", 1, loops: true).Move(AnimationClip.Self, t => new(0, 0.04f * Curve.Wave(t, 1), 0))
    );

    public static Node Human()
    {
        var node = new Node("human") { Tag = Tags.Player };
        var human = node.Add(new PlayerController());
        // An earshot of 0 is passed on as the sound's range and here means no limit, in contrast
        // to the bots' 16 m.
        var rig = Equip(human, earshot: 0, ToyRadius);
        human.shadow.AddChild("halo", new(0, 0.04f, 0)).Show(Halo, castsShadow: false);

        // Only the human begins this map with the pick and the empty bag in view; a bot's stay as
        // the rig made them.
        if (GameManager.Instance.mapID == MapID.MAP_04)
            Array.ForEach([rig.Pick, rig.EmptyBag], gear => gear.SetActive(true));
        return node;
    }

    /// <summary>Bots that each run at a speed of their own, which strings a crowd out as real players would.</summary>
    /// <param name="typical">Half run slower than this and half faster, each half spread evenly; unset, it is halfway.</param>
    public static Template Bots(
        float slowest = 3.3f,
        float fastest = 3.85f,
        float radius = ToyRadius,
        float? typical = null
    ) => () => Bot(Speed(slowest, typical, fastest), radius);

    private static float Speed(float slowest, float? typical, float fastest)
    {
        if (typical is not { } middle)
            return Rng.Range(slowest, fastest);
        // The lower half of the draw is stretched over slowest to middle, the upper half over
        // middle to fastest. With 1.2, 1.4 and 3.8, a share of 0.25 gives 1.3 and one of 0.75
        // gives 2.6. Both halves meet at the middle, so there is no jump at 0.5.
        var share = Rng.Range(0f, 1f);
        return share < 0.5f ? float.Lerp(slowest, middle, 2 * share) : float.Lerp(middle, fastest, 2 * share - 1);
    }

    private static Node Bot(float speed, float radius)
    {
        var node = new Node("bot") { Tag = Tags.Bot };
        var bot = node.Add(
            new BotController
            {
                ai = node.Add(new NavAgent { MaxSpeed = speed }),
                checkStage = node.Add(new CheckStage()),
            }
        );
        node.Add(new JumpPosConnectController { player = bot });
        Equip(bot, BotEarshot, radius);
        return node;
    }

    /// <summary>
    /// Body and rig come first, because nearly all that follows takes a part of them. The rig is
    /// returned for what only one kind of character needs, such as the gear that Human switches on.
    /// </summary>
    private static ToyRig Equip(Player player, float earshot, float radius)
    {
        var node = player.Node;
        var body = CharacterBody.AddTo(node, radius: radius);
        // The toy hangs on a child node, so it can turn without turning the body and the tags on
        // the character's own node.
        var rig = ToyModel.Build(node.AddChild("turn"));
        player.rb = body;
        player.animator = rig.Animator;
        player.shadow = rig.Shadow;
        player.teamHelmel = rig.Helmets;
        player.grabEnemyObject = Carried(rig);
        (player.skinnedMeshRenderer, player.skinnedMeshRenderer_50, player.skinnedMeshRenderer_10) = (
            rig.Bodies[0],
            rig.Bodies[1],
            rig.Bodies[2]
        );

        // A ray that starts inside the floor would miss it.
        player.footPoint = node.AddChild("foot point", new(0, 0.08f, 0));
        player.nameManager = NameTag(node);
        player.chatIcon = Bubble(node);
        player.savePosition = node.Add(new SavePosition { rb = body });
        player.characterAudio = node.Add(
            new CharacterAudio { audioSource = node.Add(new AudioSource { Range = earshot }), clips = Sfx.Character }
        );
        player.checkCollision = node.Add(
            new CheckCollision
            {
                player = player,
                puppetMaster = ToyRagdoll.AddTo(node, rig),
                rootTranform = rig.Hips,
            }
        );
        player.hitBehavior = node.Add(
            new HitBehavior
            {
                player = player,
                foot = rig.Foot,
                hitFx = rig.Foot.AddEffect(Effects.HitStars()),
            }
        );
        player.shootingBehavior = node.Add(
            new ShootingBehavior
            {
                player = player,
                gun = [rig.Gun, Launcher.Mount(node, rig)],
                bulletPrefabs = [Ammunition.Bullet],
            }
        );
        player.gemManager = node.Add(new SetGemManager { player = player });
        var bombs = node.Add(new SetBombManager());
        // The bomb manager is added on every map, but the bomb in the hand only on this one, where
        // it is shown as long as the manager has a bomb ready.
        if (GameManager.Instance.mapID == MapID.MAP_02)
            node.Add(new ShownWhile(HeldBomb(rig), () => bombs.isBombReady));
        node.Add(new PathFollower { speed = SlideSpeed });
        node.Add(new AnimEventHelper { player = player });
        node.Add(new OptimizeLODCustom { player = player, skinnedMeshRenderers = rig.Bodies });
        node.Add(new ToyActing(player, rig));
        return rig;
    }

    /// <summary>
    /// Each map fills the same three places, and an object is known by its index, so a replacement
    /// has to go in the right one: MAP_04 puts the empty bag in place of the egg, and MAP_19 the
    /// crown in place of the critter. The full bag is third on all of them.
    /// </summary>
    private static Node[] Carried(ToyRig rig) =>
        GameManager.Instance.mapID switch
        {
            MapID.MAP_04 => [rig.Critter, rig.EmptyBag, rig.FullBag],
            MapID.MAP_19 => [Beacon(rig.Crown), rig.Egg, rig.FullBag],
            _ => [rig.Critter, rig.Egg, rig.FullBag],
        };

    private static Node HeldBomb(ToyRig rig)
    {
        // The bomb is placed beside the gun, under the same parent, so it follows the hand but
        // does not depend on the gun being shown. The gun must already be mounted, or there is no
        // parent. At 0.45 the ball has a radius of 13.5 cm.
        var bomb = rig.Gun.Parent!.AddChild("bomb", rig.Gun.LocalPosition + new Vector3(0.02f, -0.06f, 0.1f));
        bomb.LocalScale = new Vector3(0.45f);
        bomb.Show(Ammunition.BombMesh, castsShadow: false);
        return bomb;
    }

    // A shaft of light, by which a crown is seen across the whole garden.
    private static Node Beacon(Node crown)
    {
        // This adds a child to the crown itself, so calling it twice for one rig would give two
        // beams.
        crown.AddChild("beacon").Show(Beam, Glowing, castsShadow: false);
        return crown;
    }

    private static NameManager NameTag(Node character)
    {
        var tag = character.AddChild("name tag", new(0, TagHeight, 0));
        // The marker starts hidden, and NameManager gets a reference by which it can be shown. It
        // has a node of its own so that its bobbing does not move the name.
        var arrow = tag.AddChild("marker", new(0, 0.16f, 0)).Hidden();
        arrow.Add(
            new SpriteRenderer
            {
                Sprite = Icons.You,
                Height = 0.5f,
                Billboard = true,
            }
        );
        arrow.Add(new Animator { Controller = Bobbing });
        var name = new WorldLabel
        {
            Font = StageManager.Instance.language.mainLanguage!.fonts[(int)FontType.Outline],
            FontSize = 0.16f,
            MaxWidth = 1.3f,
            LargestShare = LargestShare,
            Billboard = true,
        };
        return tag.Add(new NameManager { textName = tag.AddChild("name").Add(name), arrow = arrow });
    }

    private static ChatIcon Bubble(Node character)
    {
        // Sits 0.2 m above the name tag and stays hidden until there is an emote to show. The
        // sprite starts without a picture, which is for ChatIcon to fill in.
        var bubble = character.AddChild("emote", new(0, TagHeight + 0.2f, 0)).Hidden();
        return bubble.Add(
            new ChatIcon
            {
                emotionIcon = bubble.Add(new SpriteRenderer { Height = 0.62f, LargestShare = LargestShare }),
            }
        );
    }
}
