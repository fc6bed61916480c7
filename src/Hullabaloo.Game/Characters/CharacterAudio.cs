namespace Hullabaloo.Game.Characters;

/// <summary>A character's or monster's voice. It has one source, so a new sound cuts the last.</summary>
public sealed class CharacterAudio : Component
{
    public const byte Jump = 0;
    public const byte KnockBack = 1;
    public const byte Grab = 2;
    public const byte Gain = 3;
    public const byte Strike = 4;

    public required AudioSource audioSource;
    public required AudioClip[] clips;

    public void PlaySound(byte index, float volumeValue)
    {
        if (!SoundEffects.AreOn)
            return;
        audioSource.Volume = volumeValue;
        audioSource.Clip = clips[index];
        audioSource.Play();
    }
}
