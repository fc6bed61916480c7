namespace Hullabaloo.Game.Characters.Steering;

/// <summary>The camera that follows the human, and the part of the screen on which a drag turns it.</summary>
public sealed class FixedTouchField : Component
{
    private const float MaxPitch = 20;

    public required PointerArea area;

    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;

    /// <summary>The yaw, in degrees.</summary>
    public float cameraAngleY;

    /// <summary>The pitch, in degrees.</summary>
    public float cameraAngleX;

    /// <summary>Degrees for each pixel of drag.</summary>
    public float moveScreenSpeed = 0.2f;

    /// <summary>The camera's offset from the character, before it is turned.</summary>
    public Vector3 offer = new(0, 2.9f, -5);

    /// <summary>From the point that the camera looks at to the character's feet.</summary>
    public Vector3 offer_2 = new(0, -1.3f, 0);
    public Node? cameraTransform;
    public Node? playerTransform;

    public bool isInit => cameraTransform is not null && playerTransform is not null;

    private static GameManager gameManager => GameManager.Instance;

    public void Init()
    {
        cameraTransform = Camera.Main?.Node;
        playerTransform = gameManager.player?.Node ?? GetMainPlayerTransform(gameManager.playerList);
        Camera.Main?.Focus = playerTransform;
        if (playerTransform is null)
            Log.Error("Main Player Transform not found!");
    }

    public static Node? GetMainPlayerTransform(List<Player> players) =>
        players.Find(player => player.dataPlayer.isPlayer)?.Node;

    public void OnPointerDown(PointerEvent eventData) =>
        (Pressed, PointerId, PointerOld) = (true, eventData.Id, eventData.Position);

    public void OnPointerUp(PointerEvent eventData) => Pressed = false;

    /// <summary>Eases the camera round behind a runner, unless a finger is steering it.</summary>
    public void RotateCameraToPlayerForward(Vector3 forward)
    {
        if (!Pressed)
            cameraAngleY += Angles.Delta(cameraAngleY, Angles.YawOf(forward)) * MathF.Min(1, Time.Step * 0.5f);
    }

    protected override void OnCreate()
    {
        area.Pressed += OnPointerDown;
        area.Released += OnPointerUp;
    }

    protected override void OnFrame()
    {
        if (gameManager is not { isEndGame: false })
            return;
        TouchDist = Pressed ? Controls.PositionOf(PointerId) - PointerOld : Vector2.Zero;
        PointerOld += TouchDist;
        cameraAngleX = Math.Clamp(cameraAngleX - TouchDist.Y * moveScreenSpeed, -MaxPitch, MaxPitch);
        cameraAngleY += TouchDist.X * moveScreenSpeed;
    }

    protected override void OnLateFrame()
    {
        if (!isInit || gameManager.isEndGame)
            return;
        var feet = playerTransform!.DrawPosition;
        var camera = cameraTransform!;
        var catchUp = Math.Clamp(Time.Delta * 200, 0, 1);
        camera.Position = Vector3.Lerp(
            camera.Position,
            feet + offer.Turned(Angles.Euler(cameraAngleX, cameraAngleY, 0)),
            catchUp
        );
        camera.Rotation = Quaternion.Lerp(camera.Rotation, Angles.Look(feet - camera.Position - offer_2), catchUp);
    }
}
