/*
 * Defines each effect as a recipe that mixes Synth's sources with notes from Patches, and wraps it
 * in a clip through Clip, which masters the result to one loudness. Phrase turns a line of
 * notation into samples, and Music's jingles use both helpers too. Rattle, Peep and Crowd are
 * building blocks shared by several recipes or layers. Static initialisers run from top to bottom,
 * so Interface and Character must stay below the clips they list, or they would hold nulls.
 */
using Hullabaloo.Engine.Audio;
using static Hullabaloo.Game.Content.Sound.Patches;
using static Hullabaloo.Game.Content.Sound.Synth;

namespace Hullabaloo.Game.Content.Sound;

/// <summary>The sound effects: mono, and all about as loud as each other.</summary>
public static class Sfx
{
    /// <summary>
    /// Handed to Tape.Master for each clip made by Clip, jingles included, so gains inside a recipe
    /// serve to balance its layers against each other.
    /// </summary>
    private const float Loudness = 0.17f;

    /// <summary>A button, or a panel opening or closing.</summary>
    public static AudioClip Click { get; } =
        Clip(nameof(Click), () => Tone(0.09f, Glide(480, 980, 0.02f), Decay(0.025f)).With(Woodblock(1500), 0.3f));

    /// <summary>A pack shows its prize.</summary>
    public static AudioClip Reveal { get; } =
        Clip(
            nameof(Reveal),
            () =>
                Phrase(Bell, 0.055f, "C5 E5 G5 B5 D6 G6 B6 D7")
                    .With(Noise(0.8f, Glide(2000, 9000, 0.3f), Swell(0.8f)), 0.25f)
        );

    /// <summary>
    /// Marimba ignores its held time, hence the 0. It rings for 0.7 seconds and so sets the clip's
    /// length, as Chip ends after 0.16 + 0.1.
    /// </summary>
    public static AudioClip Countdown { get; } =
        Clip(nameof(Countdown), () => Chip(660, 0.16f).With(Marimba(660, 0), 0.6f));

    /// <summary>
    /// Three rests delay the bell to the fourth step, 0.21 seconds in, so its G6 carries on the
    /// marimba's rising line.
    /// </summary>
    public static AudioClip Claim { get; } =
        Clip(nameof(Claim), () => Phrase(Marimba, 0.07f, "G5 C6 E6").With(Phrase(Bell, 0.07f, ". . . G6"), 0.8f));

    /// <summary>A referee's whistle.</summary>
    public static AudioClip RoundOver { get; } = Clip(nameof(RoundOver), () => Peep(0.12f).With(Peep(0.5f), 1, 0.18f));

    /// <summary>
    /// The bell enters at 0.24 seconds, on the same step as the C6 that the brass holds.
    /// </summary>
    public static AudioClip Success { get; } =
        Clip(
            nameof(Success),
            () =>
                Phrase(Brass, 0.08f, "C5 E5 G5 C6 - - - -")
                    .With(Phrase(Bell, 0.08f, ". . . C6 E6 G6 C7"), 0.6f)
                    .With(Crowd(1.5f), 0.4f)
        );

    /// <summary>The ceremony's platforms show who goes on.</summary>
    public static AudioClip Podium { get; } =
        Clip(
            nameof(Podium),
            () =>
                Kick()
                    .With(Crash(), 0.5f)
                    .With(Phrase(Brass, 0.1f, "G4 - -"), 0.6f)
                    .With(Phrase(Bell, 0.05f, "G5 D6 G6"), 0.6f)
        );

    /// <summary>
    /// The pitch covers about two thirds of its climb in 0.09 seconds, reaching roughly 614 Hz by
    /// then.
    /// </summary>
    public static AudioClip Jump { get; } =
        Clip(nameof(Jump), () => Tone(0.2f, Glide(260, 820, 0.09f), Hold(0.01f, 0.07f, 0.04f), Decay(0.08f, 1.2f)));

    /// <summary>A knock-back: a hollow thud and a rubber squeak.</summary>
    public static AudioClip Bonk { get; } =
        Clip(
            nameof(Bonk),
            () =>
                Tone(0.2f, Glide(420, 130, 0.04f), Decay(0.06f), Decay(0.02f, 3), 1.4f)
                    .With(
                        Tone(0.24f, Glide(1500, 700, 0.16f).Wobble(24, 0.05f), Swell(0.24f), Steady(0.8f)),
                        0.3f,
                        0.04f
                    )
        );

    public static AudioClip Grab { get; } = Clip(nameof(Grab), () => Phrase(Marimba, 0.06f, "E5 A5"));

    /// <summary>The human delivers what they carried, or gains the crown.</summary>
    public static AudioClip Score { get; } = Clip(nameof(Score), () => Phrase(Bell, 0.07f, "A5 C#6 E6 A6"));

    /// <summary>A kick or a shot.</summary>
    public static AudioClip Swipe { get; } =
        Clip(
            nameof(Swipe),
            () =>
                Noise(0.16f, Glide(700, 3000, 0.08f), Swell(0.16f), 2)
                    .With(Tone(0.14f, Glide(320, 90, 0.03f), Decay(0.04f)), 0.9f, 0.04f)
        );

    /// <summary>
    /// A ratio of 0.5 bends the phase with a sine an octave below the tone, which roughens the
    /// boom.
    /// </summary>
    public static AudioClip Cannon { get; } =
        Clip(
            nameof(Cannon),
            () =>
                Tone(0.45f, Glide(230, 55, 0.05f), Decay(0.12f), Decay(0.04f, 2), 0.5f)
                    .With(Noise(0.4f, Glide(1800, 250, 0.06f), Decay(0.09f)), 2)
        );

    public static AudioClip Punch { get; } =
        Clip(
            nameof(Punch),
            () => Tone(0.22f, Glide(240, 70, 0.03f), Decay(0.06f)).With(Noise(0.1f, Steady(1100), Decay(0.02f)), 3)
        );

    /// <summary>
    /// The wobble swings the pitch by 16 percent either way, 17 times a second: around 330 Hz that
    /// is about 277 to 383.
    /// </summary>
    public static AudioClip Boing { get; } =
        Clip(
            nameof(Boing),
            () => Tone(0.6f, Glide(130, 330, 0.16f).Wobble(17, 0.16f), Decay(0.2f), Decay(0.25f, 2.4f), 2)
        );

    public static AudioClip Pop { get; } =
        Clip(
            nameof(Pop),
            () => Tone(0.09f, Glide(300, 1400, 0.03f), Decay(0.02f)).With(Noise(0.03f, Steady(2500), Decay(0.005f)))
        );

    /// <summary>
    /// The noise starts at level 5 against the tone's 1, so the blast covers the low rumble at
    /// first.
    /// </summary>
    public static AudioClip Explosion { get; } =
        Clip(
            nameof(Explosion),
            () =>
                Noise(1.2f, Glide(2400, 110, 0.12f), Decay(0.32f, 5))
                    .With(Tone(0.8f, Glide(130, 38, 0.1f), Decay(0.22f)))
        );

    /// <summary>
    /// One wobble moves the band between 4800 and 7200 Hz; the other shakes the level by half, 31
    /// times a second, for the sputter.
    /// </summary>
    public static AudioClip Fuse { get; } =
        Clip(nameof(Fuse), () => Noise(1, Steady(6000).Wobble(13, 0.2f), Hold(0.05f, 0.8f, 0.1f).Wobble(31, 0.5f), 2));

    /// <summary>
    /// The string still sounds with a held time of 0, since Ukulele adds 0.25 seconds and its decay
    /// does not depend on held.
    /// </summary>
    public static AudioClip Arrow { get; } =
        Clip(nameof(Arrow), () => Ukulele(190, 0).With(Noise(0.28f, Glide(5200, 1500, 0.12f), Swell(0.28f), 4), 0.6f));

    public static AudioClip Zap { get; } =
        Clip(nameof(Zap), () => Tone(0.24f, Glide(1900, 240, 0.06f), Decay(0.08f), Steady(1.2f), 2));

    /// <summary>
    /// Four repeats follow the first snap at uneven gaps, fading to about 0.6 of its strength at
    /// 0.17 seconds.
    /// </summary>
    public static AudioClip Crack { get; } =
        Clip(
            nameof(Crack),
            () =>
                Rattle(Noise(0.08f, Glide(3800, 1200, 0.02f), Decay(0.012f), 2), 0.03f, 0.075f, 0.1f, 0.17f)
                    .With(Woodblock(240), 0.5f)
        );

    /// <summary>
    /// The rising blips are drops: they repeat after the splash at 0.13, 0.22 and 0.36 seconds, the
    /// last at about a third of full strength.
    /// </summary>
    public static AudioClip Splash { get; } =
        Clip(
            nameof(Splash),
            () =>
                Noise(0.7f, Glide(700, 3600, 0.2f), Hold(0.02f, 0.04f, 0.15f))
                    .With(Rattle(Tone(0.08f, Glide(350, 1100, 0.05f), Decay(0.03f)), 0.13f, 0.22f, 0.36f), 0.3f)
        );

    /// <summary>
    /// Band and level follow the same swell, so the sound is loudest just when its centre peaks at
    /// 2000 Hz, halfway through.
    /// </summary>
    public static AudioClip Whoosh { get; } =
        Clip(nameof(Whoosh), () => Noise(0.45f, time => 400 + 1600 * Swell(0.45f)(time), Swell(0.45f), 2.5f));

    /// <summary>A horn over a cheering crowd.</summary>
    public static AudioClip Goal { get; } =
        Clip(
            nameof(Goal),
            () =>
                Phrase(Brass, 0.11f, "A4 . A4 - - - - -")
                    .With(Phrase(Brass, 0.11f, "D4 . D4 - - - - -"))
                    .With(Crowd(2), 1.2f)
        );

    public static AudioClip Cheer { get; } = Clip(nameof(Cheer), () => Crowd(2.2f));

    /// <summary>
    /// The filter opens from 350 to 1250 Hz at 0.4 seconds and closes again, like a mouth, while
    /// the pitch sinks.
    /// </summary>
    public static AudioClip Roar { get; } =
        Clip(
            nameof(Roar),
            () =>
                Buzz(
                        0.8f,
                        Glide(125, 62, 0.4f).Wobble(29, 0.18f),
                        Hold(0.06f, 0.45f, 0.12f),
                        time => 350 + 900 * Swell(0.8f)(time),
                        4
                    )
                    .With(Noise(0.8f, Steady(650), Swell(0.8f), 2), 1.2f)
        );

    /// <summary>A critter's voice.</summary>
    public static AudioClip Squeak { get; } =
        Clip(nameof(Squeak), () => Rattle(Tone(0.1f, Glide(1300, 2300, 0.05f), Swell(0.1f), Steady(0.5f)), 0.12f));

    /// <summary>A monster's.</summary>
    public static AudioClip Footstep { get; } =
        Clip(
            nameof(Footstep),
            () =>
                Tone(0.24f, Glide(130, 48, 0.03f), Decay(0.06f), Decay(0.03f, 1.5f))
                    .With(Noise(0.1f, Steady(400), Decay(0.025f)), 2)
        );

    /// <summary>A pick on rock.</summary>
    public static AudioClip Clink { get; } =
        Clip(
            nameof(Clink),
            () =>
                Tone(0.4f, Steady(1760), Decay(0.08f), Decay(0.05f, 2), 1.41f)
                    .With(Noise(0.12f, Steady(1400), Decay(0.025f)), 2)
        );

    /// <summary>
    /// Each note is held for 0.088 seconds and rendered for 0.188, so its tail runs under the start
    /// of the next.
    /// </summary>
    public static AudioClip Warning { get; } = Clip(nameof(Warning), () => Phrase(Chip, 0.11f, "A5 F5 A5 F5"));

    public static AudioClip Tick { get; } = Clip(nameof(Tick), () => Woodblock(1250));

    public static AudioClip Coin { get; } = Clip(nameof(Coin), () => Phrase(Bell, 0.06f, "D6 A6"));

    /// <summary>
    /// A depth of 0.9 takes the level from 0.1 to 1.9 times its envelope 63 times a second, which
    /// breaks the noise into a rip.
    /// </summary>
    public static AudioClip Tear { get; } =
        Clip(
            nameof(Tear),
            () => Noise(0.42f, Glide(1100, 4800, 0.3f), Hold(0.04f, 0.3f, 0.04f).Wobble(63, 0.9f), 1.5f)
        );

    /// <summary>
    /// The level throbs between 0.6 and 1.4 times its envelope, 22 times a second, as the pitch
    /// climbs from 70 towards 115 Hz.
    /// </summary>
    public static AudioClip Motor { get; } =
        Clip(
            nameof(Motor),
            () => Buzz(1, Glide(70, 115, 0.1f), Hold(0.06f, 0.85f, 0.06f).Wobble(22, 0.4f), Steady(900), 2.5f)
        );

    /// <summary>A knife in wood, or a lever thrown.</summary>
    public static AudioClip Thunk { get; } =
        Clip(
            nameof(Thunk),
            () => Woodblock(310).With(Tone(0.3f, Steady(170).Wobble(34, 0.1f), Decay(0.07f), Decay(0.1f, 2), 3), 0.4f)
        );

    /// <summary>A trombone's sigh, for a game that has paid nothing.</summary>
    public static AudioClip Letdown { get; } =
        Clip(nameof(Letdown), () => Phrase(Brass, 0.11f, "G4 - F#4 - F4 - E4 - - - -"));

    /// <summary>A coin on a peg: a rising note for each row.</summary>
    public static AudioClip[] Plinks { get; } =
    [.. "C6 D6 E6 G6 A6".Split().Select(note => Clip($"Plink {note}", () => Phrase(Marimba, 0.1f, note)))];

    /// <summary>The effects channel's clips, in the order in which it numbers them.</summary>
    public static AudioClip[] Interface { get; } = [Click, Reveal, Countdown, Claim, RoundOver, Success, Podium];

    /// <summary>A character's five sound slots.</summary>
    public static AudioClip[] Character { get; } = [Jump, Bonk, Grab, Score, Swipe];

    /// <summary>
    /// The recipe runs only when the clip calls the lambda. It must return mono samples, as no
    /// channel count is passed here.
    /// </summary>
    internal static AudioClip Clip(string name, Func<float[]> sound) => new(name, () => Tape.Master(sound(), Loudness));

    /// <summary>A line of notes, <paramref name="step"/> seconds apart.</summary>
    internal static float[] Phrase(Patch patch, float step, string line)
    {
        // Starts empty and grows with each note, so a line without notes gives an empty array, and
        // rests at the end of a line add no length.
        float[] mix = [];
        // Each note is mixed in at its own step, so earlier ones ring on beneath it. Taking 0.2
        // off the length leaves a gap before the next: "G4 - -" at 0.1 seconds a step lasts three
        // steps and is held for 0.28 seconds.
        foreach (var (at, word, length) in Notation.Notes(line))
            mix = mix.With(patch(Notation.Hertz(Notation.Pitch(word)), (length - 0.2f) * step), 1, at * step);
        return mix;
    }

    /// <summary>A sound and its ever fainter repeats.</summary>
    private static float[] Rattle(float[] sound, params float[] delays) =>
        delays.Aggregate(sound, (mix, delay) => mix.With(sound, MathF.Exp(-3 * delay), delay));

    /// <summary>
    /// Pitch and level wobble together at 38 Hz, which gives the trill of a pea whistle. The
    /// release would start only at the very end, so the closing fade comes from Synth's Render.
    /// </summary>
    private static float[] Peep(float seconds) =>
        Tone(seconds, Steady(2100).Wobble(38, 0.04f), Hold(0.01f, seconds, 0.01f).Wobble(38, 0.4f));

    /// <summary>
    /// A low murmur, a higher hiss and one faint whistle. The whistle starts at 0.3 seconds and
    /// lasts 0.4, so a crowd asked to last less than 0.7 seconds would still run that long.
    /// </summary>
    private static float[] Crowd(float seconds) =>
        Noise(seconds, Glide(700, 1100, 0.3f), Hold(0.25f, seconds / 2, seconds / 4).Wobble(5, 0.12f), 2.5f)
            .With(Noise(seconds, Steady(2600), Swell(seconds).Wobble(11, 0.4f), 2), 0.4f)
            .With(Tone(0.4f, Glide(1500, 2500, 0.12f), Swell(0.4f)), 0.08f, 0.3f);
}
