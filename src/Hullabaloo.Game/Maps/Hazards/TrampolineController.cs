namespace Hullabaloo.Game.Maps.Hazards;

/// <summary>Launches whoever touches it straight up, without knocking them down.</summary>
public sealed class TrampolineController : Component
{
    public int power = 700;

    protected override void OnContact(Contact contact) =>
        contact.Other.AsCharacter()?.Pushback(Vector3.UnitY, power, isFixDirection: true);
}
