namespace Hullabaloo.Game.Core.Sound;

/// <summary>Lets an animation's event play its object's sound.</summary>
public sealed class AudioPrefabsManager : Component
{
    public required AudioSource m_AudioSource;

    public void PlaySound() => m_AudioSource.PlayEffect();
}
