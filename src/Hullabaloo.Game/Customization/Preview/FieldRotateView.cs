/*
 * Turns pointer drags into rotation of the preview figures. The pointer area's events record which
 * pointer is down and where, and OnFrame measures its movement, adds it to the angle of the figure
 * on show and turns that figure. Character and pet keep separate angles, so switching between them
 * loses neither.
 */
namespace Hullabaloo.Game.Customization.Preview;

/// <summary>Dragging over the stage turns the character, or the pet while the pets are on show.</summary>
public sealed class FieldRotateView : Component
{
    private const float FacingCamera = 180;
    private const float TurnRate = 200;

    public required PointerArea area;

    /// <summary>How far the pointer moved in the last frame, in pixels.</summary>
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;
    public float cameraAngleY_Char = FacingCamera;
    public float cameraAngleY_Pet = FacingCamera;

    /// <summary>Degrees to a pixel.</summary>
    public float moveScreenSpeed = 0.2f;

    private static StageUIManager Home => StageUIManager.Instance;

    /// <summary>
    /// Starting from the pointer's own position makes the first measured movement begin at zero, so
    /// the figure does not jump.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) =>
        (Pressed, PointerId, PointerOld) = (true, pointer.Id, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => Pressed = false;

    public void MoveCharacter() => Turn(Home.viewManager.characterDemoView.Node, cameraAngleY_Char);

    public void MovePet() => Turn(Home.viewManager.petView, cameraAngleY_Pet);

    protected override void OnCreate()
    {
        area.Pressed += OnPointerDown;
        area.Released += OnPointerUp;
    }

    protected override void OnFrame()
    {
        TouchDist = Pressed ? Controls.PositionOf(PointerId) - PointerOld : Vector2.Zero;
        if (!Pressed)
            return;
        // Adding the movement brings PointerOld to the current position, ready for the next frame.
        PointerOld += TouchDist;
        if (Home.petShopManager.isOpen)
        {
            cameraAngleY_Pet += TouchDist.X * moveScreenSpeed;
            MovePet();
        }
        else
        {
            // A drag of 50 pixels at 0.2 adds 10 degrees, taking the angle from 180 to 190.
            cameraAngleY_Char += TouchDist.X * moveScreenSpeed;
            MoveCharacter();
        }
    }

    /// <summary>
    /// The blend is capped at 1: at 60 frames a second it would be 200 / 60, about 3.3, so the
    /// figure reaches its angle at once. Only frames shorter than 5 ms leave part of the turn.
    /// </summary>
    private static void Turn(Node figure, float angle) =>
        figure.Rotation = Quaternion.Lerp(figure.Rotation, Angles.Yaw(-angle), Math.Min(1, Time.Delta * TurnRate));
}
