using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Audio;

/// <summary>Adds up what is playing. <see cref="Mix"/> is for the speakers' thread; all else is the main thread's.</summary>
public sealed class Mixer : WorldSystem
{
    private const int VoiceCount = 32;

    /// <summary>Up to this distance a sound of the world is at its full volume.</summary>
    private const float NearDistance = 6;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock gate = new();

    /// <summary>Raised for every clip started, speakers or not.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Until then nothing is rendered or kept.</summary>
    public bool HasSpeakers { get; set; }

    internal List<Node> Listeners { get; } = [];

    /// <summary>Has clips made in the background, so that they sound at once when they are first played.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        if (!HasSpeakers)
            return;
        foreach (var clip in clips)
            clip.Prepare();
    }

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
            foreach (var voice in voices)
                voice.AddTo(output);
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Start(AudioSource source, AudioClip clip, bool loop)
    {
        Started?.Invoke(source, clip);
        if (!HasSpeakers)
            return;
        var gain = GainOf(source);
        if (gain == Vector2.Zero && source.Range > 0 && !loop)
            return;
        clip.Prepare();
        lock (gate)
            FreeVoice().Begin(source, clip, loop, gain);
    }

    internal void Stop(AudioSource source)
    {
        if (!HasSpeakers)
            return;
        lock (gate)
            foreach (var voice in voices)
                if (voice.Source == source)
                    voice.Release();
    }

    protected internal override void EndFrame()
    {
        if (!HasSpeakers)
            return;
        lock (gate)
            foreach (var voice in voices)
            {
                if (voice.Source is not { } source)
                    continue;
                voice.Gain = GainOf(source);
                if (voice.Clip is not null)
                    continue;
                source.IsPlaying = false;
                voice.Release();
            }
    }

    // Linear for all but the peaks, which bend towards 1 without reaching it.
    private static float Limit(float sample)
    {
        const float knee = 0.75f;
        var over = MathF.Abs(sample) - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * over / (over + 1 - knee), sample);
    }

    // An idle voice, or else the quietest sound of the world; music and the interface are the last to give way.
    private Voice FreeVoice()
    {
        var best = voices[0];
        foreach (var voice in voices)
            if (voice.Importance < best.Importance)
                best = voice;
        return best;
    }

    private Vector2 GainOf(AudioSource source)
    {
        if (source.Range <= 0 || Listeners.Count == 0)
            return new Vector2(source.Volume);
        var ears = Listeners[^1];
        var offset = source.Node.Position - ears.Position;
        var fade = Math.Clamp((source.Range - offset.Length()) / MathF.Max(source.Range - NearDistance, 1), 0, 1);
        var pan = 0.6f * Vector3.Dot(offset.Unit(), ears.Right);
        return source.Volume * fade * fade * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }
}
