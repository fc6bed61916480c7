namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Carries the human round with a turning floor. It turns nothing itself, and carries no bot.</summary>
public sealed class RotatePlatform : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotSpeed = 2;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.AsCharacter() is PlayerController human)
            human.InitRotate(true, Node, rotSpeed);
    }

    // Whoever steps across to the next platform touches that one before letting go of this.
    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.AsCharacter() is PlayerController human && human.centerRot == Node)
            human.InitRotate(false, null, 0);
    }
}
