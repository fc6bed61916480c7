namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Turns steadily while the round runs.</summary>
public sealed class WNDRotator : Component
{
    /// <summary>Degrees a physics step, about its own axes.</summary>
    public Vector3 rotationSpeed;

    /// <summary>Turns before and after the round as well.</summary>
    public bool isAllwayRotate;

    protected override void OnStep()
    {
        if (isAllwayRotate || GameManager.Instance.isGameStart)
            Node.Rotate(rotationSpeed);
    }
}
