namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Keeps a body turning.</summary>
public sealed class Tween_Rotation_Rigibody : Component
{
    public required RigidBody rb;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 90;

    /// <summary>In the body's own frame.</summary>
    public Vector3 axis = Vector3.UnitY;

    protected override void OnStep() => rb.Node.Rotate(axis * (angularSpeed * Time.Step));
}
