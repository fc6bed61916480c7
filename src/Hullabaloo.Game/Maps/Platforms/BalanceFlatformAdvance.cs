namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A seesaw that sinks on the side with more characters on it, the faster the more there are.</summary>
public sealed class BalanceFlatformAdvance : Component
{
    public required CountPlayerInZone rightZone;
    public required CountPlayerInZone leftZone;
    public float maxRotationAngle = 10;

    /// <summary>Degrees a second, for each character of difference.</summary>
    public float rotationSpeed = 0.5f;
    public float currentAngleZ;

    protected override void OnStart() => currentAngleZ = Node.LocalEuler.Z;

    protected override void OnFrame()
    {
        var imbalance = rightZone.countPlayer - leftZone.countPlayer;
        if (!GameManager.Instance.isGameStart || imbalance == 0)
            return;
        currentAngleZ = Math.Clamp(
            currentAngleZ - rotationSpeed * imbalance * Time.Delta,
            -maxRotationAngle,
            maxRotationAngle
        );
        Node.LocalEuler = new Vector3(0, 0, currentAngleZ);
    }
}
