namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A bar that starts turning after up to four seconds, one way or the other.</summary>
public sealed class RotateStick : Component
{
    /// <summary>Degrees a physics step. The turn about Y is drawn at the start.</summary>
    public Vector3 rotationSpeed;
    public bool isActive;

    /// <summary>Seconds left before it turns.</summary>
    public float ramdomTime;

    protected override void OnStart()
    {
        ramdomTime = Rng.Range(0, 5);
        rotationSpeed.Y = Rng.Range(0, 2) == 1 ? 2 : -2;
    }

    protected override void OnStep()
    {
        if (isActive)
        {
            Node.Rotate(rotationSpeed);
            return;
        }
        isActive = ramdomTime <= 0;
        ramdomTime -= Time.Step;
    }
}
