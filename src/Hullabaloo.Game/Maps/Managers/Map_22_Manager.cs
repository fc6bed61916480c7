namespace Hullabaloo.Game.Maps.Managers;

public sealed class Map_22_Manager : Component
{
    /// <summary>The stages that the bots visit in turn.</summary>
    public required Map_22_EndPoint[] endPoints;
}

public sealed record Map_22_EndPoint(Node[] transforms);

/// <summary>The turntable. Whoever touches it rides on it as its child.</summary>
public sealed class Map_22_Rotate : Component
{
    /// <summary>Degrees a second, reached one second into the round.</summary>
    public float maxSpeed = 20;
    public float currentSpeed;

    protected override void OnStep()
    {
        if (GameManager.Instance is not { isGameStart: true, isEndGame: false })
            return;
        currentSpeed = Math.Clamp(currentSpeed + Time.Step * maxSpeed, 0, maxSpeed);
        Node.Rotate(Vector3.UnitY * (currentSpeed * Time.Step));
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.IsCharacter())
            contact.Other.SetParent(Node);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.IsCharacter() && contact.Other.Parent == Node)
            contact.Other.SetParent(null);
    }
}
