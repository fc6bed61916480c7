/*
 * Renders the game's music, jingles and effects to samples and checks length, loudness and edges
 * by numbers. Both tests share AssertMastered for the whole clip and add what differs: tunes must
 * join end to start, effects must begin and end near zero.
 */
using Hullabaloo.Engine.Audio;
using Hullabaloo.Game.Content.Sound;

namespace Hullabaloo.Game.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Tunes_are_long_evenly_loud_and_loop_without_a_click() =>
        Assert.All(
            Music.Tracks.AsParallel().Select(clip => (clip, clip.Render())),
            ((AudioClip Clip, float[] Samples) tune) =>
            {
                var (clip, samples) = tune;
                // Samples of the channels are interleaved, so a second holds the rate times the
                // channels.
                var second = AudioClip.SampleRate * clip.Channels;
                Assert.InRange(samples.Length / second, 30, 60);
                AssertMastered(samples);
                // The last chunk may be shorter than two seconds and is left out.
                Assert.All(samples.Chunk(2 * second).SkipLast(1), bar => Assert.InRange(Decibels(bar), -19, -12));
                // Compares the first and last sample of each of two channels, where the loop
                // jumps.
                Assert.InRange(samples[0] - samples[^2], -0.03f, 0.03f);
                Assert.InRange(samples[1] - samples[^1], -0.03f, 0.03f);
            }
        );

    [Fact]
    public void Effects_and_jingles_are_evenly_loud_and_begin_and_end_in_silence()
    {
        // Reflection picks up new effects by itself.
        var effects = typeof(Sfx).GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>();
        Assert.All(
            effects.Concat(Music.Jingles),
            clip =>
            {
                var samples = clip.Render();
                AssertMastered(samples);
                Assert.All([samples[0], .. samples[^10..]], sample => Assert.InRange(sample, -0.01f, 0.01f));
            }
        );
    }

    private static void AssertMastered(float[] samples)
    {
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
        Assert.InRange(Decibels(samples), -19, -14);
        Assert.InRange(samples.Average(), -0.03f, 0.03f);
    }

    /// <summary>
    /// The mean square needs a factor of 10, not 20: 0.02 gives about -17. Pure silence gives minus
    /// infinity and fails the range checks.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
