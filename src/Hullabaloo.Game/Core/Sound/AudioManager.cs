namespace Hullabaloo.Game.Core.Sound;

/// <summary>The sound effects of the interface, by their place in <see cref="AudioManager.sfxClips"/>.</summary>
public static class SfxIndex
{
    public const byte Click = 0;
    public const byte Unlock = 1;
    public const byte Countdown = 2;
    public const byte Claim = 3;
    public const byte RoundOver = 4;
    public const byte Success = 5;
    public const byte Elimination = 6;
}

/// <summary>The jingles, by their place in <see cref="AudioManager.interestialClips"/>.</summary>
public static class JingleIndex
{
    public const byte Intro = 0;
    public const byte Fanfare = 1;
    public const byte Verdict = 2;
}

/// <summary>Plays music, jingles and sound effects by index, as far as the settings allow.</summary>
public sealed class AudioManager : Component
{
    /// <summary>The jingles.</summary>
    public required AudioClip[] interestialClips;

    /// <summary>The music.</summary>
    public required AudioClip[] mapClips;
    public required AudioClip[] sfxClips;
    public required AudioSource bgmSource;
    public required AudioSource interSource;

    /// <summary>Used in turn, so that effects can overlap.</summary>
    public required AudioSource[] sfxSources;
    public byte currentIndexSource;
    public float currentValueVolume;

    private static SettingDatabase settingDatabase => StageManager.Instance.databaseHolder.database.setting;

    public void PlaySFX(byte index, float volume)
    {
        if (!settingDatabase.isSoundEffect)
            return;
        var source = sfxSources[currentIndexSource];
        source.Volume = volume;
        source.PlayOneShot(sfxClips[index]);
        currentIndexSource = (byte)((currentIndexSource + 1) % sfxSources.Length);
    }

    public void PlayBGM(int index, float volumeValue)
    {
        currentValueVolume = volumeValue;
        SetVolume(bgmSource, volumeValue);
        bgmSource.Stop();
        bgmSource.Clip = mapClips[index];
        if (settingDatabase.isSoundMusic)
            bgmSource.Play();
    }

    /// <summary>The music was switched on.</summary>
    public void SetPlayBGM()
    {
        Fade(bgmSource, currentValueVolume, seconds: 1);
        if (!bgmSource.IsPlaying)
            bgmSource.Play();
    }

    /// <summary>The music was switched off; it keeps its place, silently.</summary>
    public void SetStopBGM() => Fade(bgmSource, 0, seconds: 1);

    /// <summary>Fades the music to another volume for a while. Music that is switched off stays silent.</summary>
    public void VolumeBGM(float value) => Fade(bgmSource, settingDatabase.isSoundMusic ? value : 0, seconds: 1);

    public void StopBGM() => Fade(bgmSource, 0, seconds: 3).Then(bgmSource.Stop);

    public void PlayInter(byte index, float volumeValue)
    {
        SetVolume(interSource, volumeValue);
        if (settingDatabase.isSoundMusic)
            interSource.PlayOneShot(interestialClips[index]);
    }

    public void StopInter() => Fade(interSource, 0, seconds: 4).Then(interSource.Stop);

    protected override void OnCreate() =>
        World.Current.Get<Mixer>().Prepare([mapClips[0], .. sfxClips, .. interestialClips, .. mapClips]);

    private static Tween Fade(AudioSource source, float volume, float seconds) =>
        Tween.Value(source.Node, () => source.Volume, volume, seconds, value => source.Volume = value);

    // A fade-out still under way would otherwise silence, and then stop, what is about to be played.
    private static void SetVolume(AudioSource source, float volume)
    {
        source.Node.KillTweens();
        source.Volume = volume;
    }
}
