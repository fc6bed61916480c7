namespace Hullabaloo.Game.Characters;

/// <summary>A character in a round, human or bot: its state, its jumps, and what hazards and objectives do to it.</summary>
public abstract class Player : Component
{
    // Places in grabEnemyObject. Their meaning depends on the map.
    public const int CrownOrCritter = 0;
    public const int EggOrEmptyBag = 1;
    public const int FullBag = 2;

    protected const float JumpForce = 200;
    private const float FlipForce = 100;
    private const float GroundRayLength = 0.2f;
    private const int FramesBetweenGroundChecks = 5;

    public DataPlayer dataPlayer = null!;
    public Animator animator = null!;
    public RigidBody rb = null!;

    /// <summary>As of the last check, which comes every fifth frame.</summary>
    public bool isGround = true;

    /// <summary>Carries an egg, a critter or a gem.</summary>
    public bool isGrab;
    public Node shadow = null!;

    /// <summary>A helmet for each team.</summary>
    public Node[] teamHelmel = [];

    /// <summary>Far enough from the human to be simplified.</summary>
    public bool isTooFarPlayer;

    /// <summary>The looks of what can be carried.</summary>
    public Node[] grabEnemyObject = [];

    // The body in full, medium and low detail.
    public SkinnedMeshRenderer skinnedMeshRenderer = null!;
    public SkinnedMeshRenderer skinnedMeshRenderer_50 = null!;
    public SkinnedMeshRenderer skinnedMeshRenderer_10 = null!;
    public NameManager nameManager = null!;
    public ChatIcon chatIcon = null!;
    public EggManager? currentEgg;
    public SavePosition savePosition = null!;
    public SetGemManager gemManager = null!;

    /// <summary>Has only just been crowned, and cannot lose the crown yet.</summary>
    public bool isDelayGetCrown;

    /// <summary>Added to the human's running speed.</summary>
    public int speedIncrease;
    public CharacterAudio characterAudio = null!;
    public HitBehavior hitBehavior = null!;
    public CheckCollision checkCollision = null!;
    public ShootingBehavior shootingBehavior = null!;

    // A rotating platform carries the human round its centre, at so many degrees a second.
    public bool isRotate;
    public Node? centerRot;
    public float rotSpeed;

    public bool isRest;

    /// <summary>Has finished, or is riding a path.</summary>
    public bool isStopMove;

    /// <summary>Ignores the forward jump pads.</summary>
    public bool isReposeJumpPoint;

    /// <summary>Where a bot is heading. Anyone may clear it to make the bot choose again.</summary>
    public Node? target;

    /// <summary>The obstacle that a bot is keeping clear of.</summary>
    public Node? obstaklesNear;

    /// <summary>Null for the human.</summary>
    public BotController? botController;
    public Node footPoint = null!;

    /// <summary>The human's second jump is spent.</summary>
    public bool isDoubleJump;
    public bool justLanded;
    public bool wasAirborne;

    /// <summary>A bot's pad jump is under way.</summary>
    public bool jumbDelayForbot;

    private bool _isRagdoll;

    public StageManager SM => StageManager.Instance;
    public GameManager GM => GameManager.Instance;

    public bool IS_GRAB
    {
        get => isGrab;
        set => isGrab = value;
    }

    /// <summary>Knocked down. Setting it starts the recovery.</summary>
    public bool IS_RAGDOLL
    {
        get => _isRagdoll;
        set
        {
            var fell = value && !_isRagdoll;
            _isRagdoll = value;
            if (fell)
                Run(checkCollision.DelayRemoveRagdool());
        }
    }

    /// <summary>The human's jump: one from the ground and one more in the air.</summary>
    public void Jump()
    {
        if (!GM.isGameStart || IS_RAGDOLL || isDoubleJump)
            return;
        if (isGround)
            Leap();
        else
        {
            isDoubleJump = true;
            Flip(forwardForce: 300);
        }
        characterAudio.PlaySound(CharacterAudio.Jump, 0.5f);
    }

    /// <summary>A bot's pad jump, with or without a forward flip at its top.</summary>
    public IEnumerable<Wait> JumpForward(bool isforward)
    {
        if (jumbDelayForbot || IS_RAGDOLL || !isGround)
            yield break;
        jumbDelayForbot = true;
        Leap();
        characterAudio.PlaySound(CharacterAudio.Jump, 0.3f);
        yield return Wait.Seconds(0.5f);
        if (isforward)
            Flip(forwardForce: 150);
        yield return Wait.Seconds(1);
        jumbDelayForbot = false;
    }

    /// <param name="pos">A direction when <paramref name="isFixDirection"/>; else a point to be pushed flat away from.</param>
    public void Pushback(Vector3 pos, int powerValue, bool isFixDirection)
    {
        characterAudio.PlaySound(CharacterAudio.KnockBack, 1);
        var direction = isFixDirection ? pos : (Node.Position - pos).Flat().Unit();
        rb.AddForce(direction * powerValue);
    }

    /// <summary>Starts carrying something.</summary>
    public void GrabEnemy(int index)
    {
        characterAudio.PlaySound(CharacterAudio.Grab, 1);
        ShowCarried(index, true);
    }

    /// <summary>Stops carrying it.</summary>
    public void ReMoveGrabEnemy(int index)
    {
        target = null;
        PlayGainSound();
        ShowCarried(index, false);
    }

    /// <summary>Wearing the crown and being qualified are the same thing.</summary>
    public void ActiveCrownGame(bool isActive)
    {
        if (isActive)
        {
            PlayGainSound();
            isDelayGetCrown = true;
            After(1, () => isDelayGetCrown = false);
        }
        target = null;
        dataPlayer.quailitied = isActive;
        OptimizeTool.SetActive(grabEnemyObject[CrownOrCritter], isActive);
    }

    /// <summary>The human's gains sound brighter than a bot's.</summary>
    public void PlayGainSound() =>
        characterAudio.PlaySound(dataPlayer.isPlayer ? CharacterAudio.Gain : CharacterAudio.Grab, 1);

    public bool IsTeamMateOf(Player other) =>
        GM.mapMechanism.gameType == GameType.Team && dataPlayer.teamId == other.dataPlayer.teamId;

    public void ResetPlayer() => savePosition.MoveToSavePos();

    public void OnWarningObstakles(Node obstakles)
    {
        obstaklesNear = obstakles;
        if (botController is { isPerpedicular: false } && Node.IsActive)
            Run(botController.PerpedicularPoint());
    }

    public void InitRotate(bool isRotate, Node? centerRot, float rotSpeed) =>
        (this.isRotate, this.centerRot, this.rotSpeed) = (isRotate, centerRot, rotSpeed);

    public void RotateToCamera()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Angles.Look(camera.Node.Forward.Flat());
    }

    protected void Leap()
    {
        animator.SetTrigger("Jump");
        rb.AddForce(Vector3.UnitY * JumpForce);
    }

    /// <summary>Stands the character still for the rest of the scene.</summary>
    protected void Freeze()
    {
        rb.IsKinematic = true;
        animator.Enabled = false;
    }

    /// <summary>Dresses the character in its roster entry's skin, at every level of detail.</summary>
    protected void WearSkin() =>
        skinnedMeshRenderer.Material =
            skinnedMeshRenderer_50.Material =
            skinnedMeshRenderer_10.Material =
                SM.skinPlayerManager.GetOrCreateMaterial(dataPlayer.skinInfo);

    /// <summary>Hands the character the gun of the map, if it has one.</summary>
    protected void Arm()
    {
        if (Gun.Of(GM.mapID) is not { } gun)
            return;
        if (gun.Style == Gun.Launcher)
            animator.SetLayerWeight(Gun.PoseLayer, 1);
        shootingBehavior.Init(gun.Reload, gun.Style);
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesBetweenGroundChecks != 0)
            return;
        isGround = Physics.Raycast(footPoint.Position, -Vector3.UnitY, GroundRayLength, Layers.GroundMask);
        OptimizeTool.SetActive(shadow, isGround);
        if (!dataPlayer.isPlayer)
            return;
        justLanded = isGround && wasAirborne;
        isDoubleJump &= !justLanded;
        wasAirborne = !isGround;
    }

    private void Flip(float forwardForce)
    {
        animator.SetTrigger("DoubleJump");
        rb.AddForce(Vector3.UnitY * FlipForce);
        rb.AddForce(Node.Forward * forwardForce);
    }

    private void ShowCarried(int index, bool isCarried)
    {
        IS_GRAB = isCarried;
        OptimizeTool.SetActive(grabEnemyObject[index], isCarried);
        AnimatorHelper.SetBoolIfChanged(animator, "Grab", isCarried);
    }
}
