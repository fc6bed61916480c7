/*
 * Builds the band's notes and drum hits by layering Synth's tones, buzzes and noises. Methods that
 * take hertz and held fit the Patch delegate, so scores and Sfx.Phrase can use them as
 * instruments; the drum hits do not. Marimba, Bell and SteelDrum ignore held and ring for a fixed
 * time, while the other instruments render held plus a margin in which the note dies away.
 */
using static Hullabaloo.Game.Content.Sound.Synth;

namespace Hullabaloo.Game.Content.Sound;

/// <summary>Plays one note.</summary>
internal delegate float[] Patch(float hertz, float held);

/// <summary>The toy band.</summary>
internal static class Patches
{
    /// <summary>
    /// The layer two octaves up fades in a few hundredths of a second, which leaves a mallet's
    /// knock at the front of the note.
    /// </summary>
    public static float[] Marimba(float hertz, float held) =>
        Tone(0.7f, Steady(hertz), Decay(0.19f)).With(Tone(0.15f, Steady(hertz * 4), Decay(0.03f)), 0.4f);

    public static float[] Bell(float hertz, float held) =>
        Tone(1.1f, Steady(hertz), Decay(0.3f, 0.8f), Decay(0.12f, 0.9f), ratio: 3)
            .With(Tone(0.2f, Steady(hertz * 5.4f), Decay(0.04f)), 0.1f);

    /// <summary>
    /// The last contour is the colour, not the level: brightness peaks at 1.6 after 0.03 seconds,
    /// then fades.
    /// </summary>
    public static float[] SteelDrum(float hertz, float held) =>
        Tone(0.7f, Steady(hertz), Decay(0.22f, 0.8f), time => 1.6f * Hold(0.03f, 0.03f, 0.12f)(time))
            .With(Tone(0.5f, Steady(hertz * 2.01f), Decay(0.14f)), 0.3f);

    public static float[] Whistle(float hertz, float held) =>
        Tone(
            held + 0.15f,
            Glide(hertz * 0.96f, hertz, 0.015f).Wobble(5.5f, 0.005f),
            time => 0.6f * Hold(0.02f, held, 0.035f)(time),
            Steady(0.3f)
        );

    public static float[] Chip(float hertz, float held) =>
        Tone(
            held + 0.1f,
            Steady(hertz).Wobble(6, 0.004f),
            time => 0.5f * Hold(0.004f, held, 0.02f)(time),
            Glide(1.7f, 1, 0.08f),
            ratio: 2
        );

    public static float[] Brass(float hertz, float held)
    {
        var level = Hold(0.015f, held, 0.04f);
        // Opens from 1.5 to 5 times the pitch in 0.04 seconds and sinks back: for 440 Hz, 660 up
        // to 2200 and down again.
        Contour cutoff = time => hertz * (1.5f + 3.5f * Hold(0.04f, 0.04f, 0.3f)(time));
        // Two slightly detuned sawtooths beat against each other, about twice a second at 440 Hz.
        return Buzz(held + 0.18f, Steady(hertz * 0.998f).Wobble(5, 0.003f), time => 0.6f * level(time), cutoff)
            .With(Buzz(held + 0.18f, Steady(hertz * 1.003f), level, cutoff), 0.3f);
    }

    public static float[] Ukulele(float hertz, float held) =>
        Buzz(held + 0.25f, Steady(hertz), Decay(0.14f, 1.4f), Glide(hertz * 8, hertz * 1.5f, 0.05f));

    public static float[] Organ(float hertz, float held) =>
        Tone(
            held + 0.1f,
            Steady(hertz),
            time => 0.55f * Hold(0.008f, held, 0.025f)(time),
            Steady(0.8f).Wobble(6, 0.2f)
        );

    public static float[] Bass(float hertz, float held) =>
        Tone(held + 0.08f, Steady(hertz), Hold(0.004f, held, 0.02f), Glide(2.2f, 0.7f, 0.07f));

    public static float[] Tuba(float hertz, float held) =>
        Buzz(held + 0.1f, Steady(hertz), time => 1.3f * Hold(0.015f, held, 0.03f)(time), Glide(900, 320, 0.08f), 1.3f);

    public static float[] Kick() => Tone(0.25f, Glide(170, 50, 0.025f), Decay(0.08f));

    public static float[] Snare() =>
        Noise(0.2f, Steady(3200), Decay(0.05f, 2)).With(Tone(0.12f, Glide(260, 180, 0.02f), Decay(0.035f)), 0.5f);

    public static float[] Clap()
    {
        var slap = Noise(0.03f, Steady(1500), Decay(0.008f, 2), 1.5f);
        // Two slaps 11 milliseconds apart, then a longer burst, pass for several hands.
        return slap.With(slap, 1, 0.011f).With(Noise(0.18f, Steady(1400), Decay(0.04f, 2), 1.5f), 1, 0.022f);
    }

    public static float[] Hat() => Noise(0.07f, Steady(9000), Decay(0.016f), 1.2f);

    public static float[] Crash() => Noise(1.4f, Glide(5500, 8000, 0.4f), Decay(0.36f));

    public static float[] Woodblock(float hertz) => Tone(0.1f, Steady(hertz), Decay(0.02f), Decay(0.006f, 2), 2.7f);
}
