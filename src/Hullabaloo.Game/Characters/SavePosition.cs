namespace Hullabaloo.Game.Characters;

/// <summary>Remembers the last save point that a character touched, and puts it back there.</summary>
public sealed class SavePosition : Component
{
    private static readonly Vector3 DropHeight = new(0, 3, 0);

    public required RigidBody rb;
    public Vector3 savePos;

    public event Action? Respawned;

    public void OnInit(Vector3 savePos) => this.savePos = savePos;

    public void MoveToSavePos()
    {
        Node.Position = savePos + DropHeight;
        rb.Velocity = Vector3.Zero;
        Respawned?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.SavePos)
            savePos = other.Node.Position;
    }
}
