using Hullabaloo.Engine.Audio;

namespace Hullabaloo.Game.Content.Sound;

/// <summary>How a quantity moves while a sound lasts; the argument is in seconds.</summary>
internal delegate float Contour(float time);

/// <summary>The sources that every sound is made of. Each returns mono samples that begin and end in silence.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;
    private const int EdgeSamples = 64;

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>A sine. With a <paramref name="colour"/>, a second sine at <paramref name="ratio"/> bends its phase.</summary>
    public static float[] Tone(float seconds, Contour pitch, Contour level, Contour? colour = null, float ratio = 1)
    {
        double phase = 0;
        return Render(
            seconds,
            time =>
            {
                phase += Math.Tau * pitch(time) / Rate;
                var bend = colour is null ? 0 : colour(time) * Math.Sin(phase * ratio);
                return (float)Math.Sin(phase + bend) * level(time);
            }
        );
    }

    /// <summary>A sawtooth through a resonant low-pass filter: brass, reeds, engines and throats.</summary>
    public static float[] Buzz(float seconds, Contour pitch, Contour level, Contour cutoff, float resonance = 1)
    {
        var phase = 0.5f;
        var filter = new Filter();
        return Render(
            seconds,
            time =>
            {
                var step = pitch(time) / Rate;
                phase = (phase + step) % 1;
                var saw = 2 * phase - 1 - RoundedEdge(phase, step);
                return filter.Next(saw, cutoff(time), resonance).Low * level(time);
            }
        );
    }

    /// <summary>Noise in a band around <paramref name="centre"/>, narrower as the resonance rises.</summary>
    public static float[] Noise(float seconds, Contour centre, Contour level, float resonance = 0.7f)
    {
        var state = 0x9E3779B9u;
        var filter = new Filter();
        return Render(
            seconds,
            time =>
            {
                state = state * 1664525 + 1013904223;
                return filter.Next((int)state / (float)int.MaxValue, centre(time), resonance).Band * level(time);
            }
        );
    }

    /// <summary>Falls to about a third in <paramref name="seconds"/>.</summary>
    public static Contour Decay(float seconds, float from = 1) => time => from * MathF.Exp(-time / seconds);

    /// <summary>Slides from one value towards another, two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Rises, holds until <paramref name="held"/>, and dies away.</summary>
    public static Contour Hold(float attack, float held, float release) =>
        time => Math.Min(1, time / attack) * MathF.Exp(-Math.Max(0, time - held) / release);

    /// <summary>Swells and ebbs once.</summary>
    public static Contour Swell(float seconds) => time => MathF.Pow(MathF.Sin(MathF.PI * time / seconds), 2);

    /// <summary>Vibrato on a pitch, or tremolo on a level.</summary>
    public static Contour Wobble(this Contour contour, float hertz, float depth) =>
        time => contour(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    public static Contour Steady(float value) => _ => value;

    /// <summary>Both at once, the second <paramref name="delay"/> seconds late.</summary>
    public static float[] With(this float[] first, float[] second, float gain = 1, float delay = 0)
    {
        var start = Samples(delay);
        var mix = new float[Math.Max(first.Length, start + second.Length)];
        first.CopyTo(mix, 0);
        for (var i = 0; i < second.Length; i++)
            mix[start + i] += second[i] * gain;
        return mix;
    }

    private static float[] Render(float seconds, Contour signal)
    {
        var samples = new float[Samples(seconds)];
        var tail = samples.Length / 6f;
        for (var i = 0; i < samples.Length; i++)
        {
            var edges = Math.Min(1, (float)i / EdgeSamples) * Math.Min(1, (samples.Length - 1 - i) / tail);
            samples[i] = signal((float)i / Rate) * edges;
        }
        return samples;
    }

    /// <summary>Spreads the sawtooth's drop over two samples, which would otherwise alias into harsh stray notes.</summary>
    private static float RoundedEdge(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2)
        : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2)
        : 0;

    /// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
    private sealed class Filter
    {
        private const float HighestHertz = 16000;
        private float bandState;
        private float lowState;

        public (float Low, float Band) Next(float input, float hertz, float resonance)
        {
            var gain = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Rate);
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
            var low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return (low, band);
        }
    }
}
