namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A wall that stands until a character leans on it.</summary>
public sealed class FakeWall : Component
{
    public required RigidBody rg;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.IsCharacter())
            rg.IsKinematic = false;
    }
}
