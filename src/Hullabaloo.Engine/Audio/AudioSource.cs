using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Audio;

/// <summary>Plays clips. It falls silent when its node is deactivated.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>The distance from the listener at which it is no longer heard; 0 for a sound that has no place.</summary>
    public float Range { get; set; }

    /// <summary>From <see cref="Play"/> until it is stopped or, with speakers, until its clip has ended.</summary>
    public bool IsPlaying { get; internal set; }

    private static Mixer Mixer => World.Current.Get<Mixer>();

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting off what the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        IsPlaying = true;
        Mixer.Start(this, Clip, Loop);
    }

    /// <summary>Plays a clip once, on top of what the source is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsLive)
            Mixer.Start(this, clip, loop: false);
    }

    public void Stop()
    {
        IsPlaying = false;
        Mixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
