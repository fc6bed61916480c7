namespace Hullabaloo.Engine.Audio;

/// <summary>One clip as it sounds. Its gain glides, so that neither a fade nor a cut clicks.</summary>
internal sealed class Voice
{
    private const float Glide = 0.004f;

    private int frame;
    private bool loop;
    private Vector2 heard;

    /// <summary>Null once the voice has been released.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>Null once it is silent.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public float Importance =>
        Clip is null ? -1
        : Source is { Range: 0 } ? (loop ? 20 : 10)
        : Gain.X + Gain.Y;

    public void Begin(AudioSource source, AudioClip clip, bool looping, Vector2 gain) =>
        (Source, Clip, loop, Gain, heard, frame) = (source, clip, looping, gain, gain, 0);

    public void Release() => (Source, Gain) = (null, Vector2.Zero);

    public void AddTo(Span<float> output)
    {
        if (Source is null && heard.X + heard.Y < 0.001f)
            Clip = null;
        if (Clip?.Samples is not { } samples)
        {
            heard = Gain;
            return;
        }

        var channels = Clip.Channels;
        var frames = samples.Length / channels;
        for (var i = 0; i < output.Length; i += 2, frame++)
        {
            if (frame >= frames && loop)
                frame = 0;
            if (frame >= frames)
            {
                Clip = null;
                return;
            }
            heard += (Gain - heard) * Glide;
            output[i] += samples[frame * channels] * heard.X;
            output[i + 1] += samples[frame * channels + channels - 1] * heard.Y;
        }
    }
}
