namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A plate that physics tips, and that is drawn back to its rest.</summary>
public sealed class BalanceFlatform : Component
{
    public required RigidBody rg;

    /// <summary>The rotation at rest.</summary>
    public Quaternion quanion = Quaternion.Identity;

    /// <summary>The share of its tilt that it loses in a second.</summary>
    public required float speed;

    protected override void OnStep()
    {
        if (rg.Node.Rotation.X != 0)
            Node.Rotation = Quaternion.Lerp(Node.Rotation, quanion, speed * Time.Step);
    }
}
