namespace Hullabaloo.Game.Characters;

/// <summary>The human's character: it runs where the keys or the stick point, as seen from the camera.</summary>
public sealed class PlayerController : Player
{
    /// <summary>A stick pushed further than this, squared, also swings the camera round behind the runner.</summary>
    private const float FirmPush = 0.5f;

    public float speed = 4;

    private FixedTouchField Look => GM.uiManager.fixedTouchField;

    public void Init()
    {
        WearSkin();
        nameManager.SetMainPlayer();
        SetLevel();
        if (SM.databaseHolder.database.pet.petSellectedId is >= 0 and var pet)
            PetManager.Give(this, pet);
        if (SM.debugManager.playerNotLose)
        {
            rb.IsKinematic = true;
            Node.Get<CapsuleCollider>()!.Enabled = false;
        }
        chatIcon.OnInit(this);
    }

    /// <summary>Arms the human on the shooting maps.</summary>
    public void SetLevel() => Arm();

    public void WalkAnimation() =>
        AnimatorHelper.SetBoolIfChanged(animator, "Walk", !IS_RAGDOLL && rb.Velocity.Length() > 0.1f);

    public void Movement()
    {
        var stick = GM.uiManager.dynamicJoystick.Direction;
        if (stick.LengthSquared() > FirmPush)
            Look.RotateCameraToPlayerForward(Node.Forward);
        RunTowards(stick);
    }

    public void MovementByKey() => RunTowards(new Vector2(Controls.Horizontal, Controls.Vertical));

    protected override void OnStep()
    {
        if (GM.isEndGame)
            Freeze();
        if (!GM.isGameStart)
            return;

        WalkAnimation();
        if (!isStopMove && !IS_RAGDOLL)
        {
            if (SM.isPCGame)
                MovementByKey();
            else
                Movement();
        }
        if (Controls.WentDown(Key.Space))
            Jump();
        if (isRotate && centerRot is not null)
            Node.RotateAround(centerRot.Position, Vector3.UnitY, rotSpeed * Time.Step);
    }

    // With no input the body keeps its velocity, and its grip on the floor stops it.
    private void RunTowards(Vector2 input)
    {
        if (input == Vector2.Zero)
            return;
        var run = new Vector3(input.X, 0, input.Y).Turned(Angles.Yaw(Look.cameraAngleY)) * (speed + speedIncrease);
        rb.Velocity = run with { Y = rb.Velocity.Y };
        Node.Rotation = Angles.Look(run);
    }
}
