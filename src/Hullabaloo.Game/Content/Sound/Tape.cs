namespace Hullabaloo.Game.Content.Sound;

/// <summary>A stereo loop to record on. What rings past the end goes on at the start, so the join cannot be heard.</summary>
internal sealed class Tape(float seconds)
{
    private const float Ceiling = 0.9f;

    /// <summary>Left and right, interleaved.</summary>
    public float[] Samples { get; } = new float[2 * Synth.Samples(seconds)];

    /// <summary>Brings samples to a loudness (root mean square), rounding off the peaks that would clip.</summary>
    public static float[] Master(float[] samples, float loudness)
    {
        double energy = 0;
        foreach (var sample in samples)
            energy += sample * sample;
        var gain = loudness / (float)Math.Sqrt(energy / samples.Length);
        foreach (ref var sample in samples.AsSpan())
        {
            var driven = sample * gain / Ceiling;
            sample = Ceiling * driven / MathF.Sqrt(1 + driven * driven);
        }
        return samples;
    }

    /// <summary>Records a sound between left (<paramref name="pan"/> -1) and right (1).</summary>
    public void Add(float at, float[] sound, float gain, float pan = 0)
    {
        var (left, right) = (gain * MathF.Sqrt(0.5f - pan / 2), gain * MathF.Sqrt(0.5f + pan / 2));
        var place = 2 * Synth.Samples(at);
        foreach (var sample in sound)
        {
            if (place >= Samples.Length)
                place -= Samples.Length;
            Samples[place++] += sample * left;
            Samples[place++] += sample * right;
        }
    }

    /// <summary>Adds the early echoes of a small hall, each from the other side, to what has been recorded so far.</summary>
    public void Reverberate()
    {
        var dry = (float[])Samples.Clone();
        ReadOnlySpan<float> delays = [0.031f, 0.053f, 0.079f, 0.113f, 0.157f, 0.211f, 0.283f];
        var gain = 0.2f;
        foreach (var delay in delays)
        {
            var shift = 2 * Synth.Samples(delay);
            for (var i = 0; i < dry.Length; i++)
                Samples[i ^ 1] += gain * dry[i >= shift ? i - shift : i - shift + dry.Length];
            gain *= -0.76f;
        }
    }
}
