namespace Hullabaloo.Game.Core.Sound;

/// <summary>The short ways to a sound effect, all of which obey the setting.</summary>
public static class SoundEffects
{
    public static bool AreOn => StageManager.Instance.databaseHolder.database.setting.isSoundEffect;

    public static void Click() => Play(SfxIndex.Click);

    /// <summary>An effect of the interface, at full volume.</summary>
    public static void Play(byte index) => StageManager.Instance.audioManager.PlaySFX(index, 1);

    public static void PlayEffect(this AudioSource source)
    {
        if (AreOn)
            source.Play();
    }
}
