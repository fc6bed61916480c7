/*
 * Writes the game's music as text and wraps each score in an audio clip. A track's method returns
 * a Tune made of Verse sections with bass, chord and drum patterns, and Track hands that method to
 * the clip as the way to render it. A jingle is simpler: Jingle reads each voice's line with
 * Sfx.Phrase, mixes the results and sends them through Sfx.Clip, as the sound effects go.
 * Instruments are methods of Patches, passed by name as Patch delegates.
 */
using Hullabaloo.Engine.Audio;
using static Hullabaloo.Game.Content.Sound.Patches;

namespace Hullabaloo.Game.Content.Sound;

/// <summary>The scores, in the order in which the audio channels number them.</summary>
public static class Music
{
    /// <summary>Home, the first map, and three for the other maps.</summary>
    public static AudioClip[] Tracks { get; } =
    [
        Track("Toy Box", ToyBox),
        Track("Wound Up", WoundUp),
        Track("Coconut Dash", CoconutDash),
        Track("Tiptoe Trouble", TiptoeTrouble),
        Track("Big Top", BigTop),
    ];

    /// <summary>The intro card, the fanfare that starts and ends a round, and the ceremony's verdict.</summary>
    public static AudioClip[] Jingles { get; } =
    [
        Jingle(
            "Curtain Up",
            0.125f,
            (Marimba, 1, "G4 C5 E5 G5 . E5 G5 . A4 C5 F5 A5 . F5 A5 . B4 D5 G5 B5 . G5 A5 B5 C6 . G5 . C6 - - -"),
            (Whistle, 0.5f, "E5 - - - - - - . F5 - - - - - - . G5 - - - - - - . E5 . E5 . G5 - - -"),
            (Tuba, 0.6f, "C3 . . . G2 . . . F2 . . . C3 . . . G2 . . . D3 . . . C3 . G2 . C2 - - -")
        ),
        Jingle(
            "Fanfare",
            0.1f,
            (Brass, 1, "G4 C5 E5 G5 - . E5 G5 - - - - -"),
            (Brass, 0.6f, "E4 G4 C5 E5 - . C5 E5 - - - - -"),
            (Bell, 0.4f, ". . . G5 . . . C6 E6 G6"),
            (Tuba, 0.6f, "C3 . . G2 - . . C3 - - - - -")
        ),
        Jingle(
            "Verdict",
            0.12f,
            (Brass, 1, "C5 C5 C5 Eb5 - - F5 F5 F5 G5 - - - - - - -"),
            (Brass, 0.6f, "Ab4 Ab4 Ab4 C5 - - D5 D5 D5 E5 - - - - - - -"),
            (Bell, 0.4f, ". . . . . . . . . C6 E6 G6 C7"),
            (Tuba, 0.6f, "Ab2 - - Ab2 - - Bb2 - - C3 - - - - - - -")
        ),
    ];

    /// <summary>
    /// Both sections pair eight chord names with eight bars of eight steps; keep the two counts
    /// equal when adding or cutting bars.
    /// </summary>
    private static Tune ToyBox()
    {
        var verse = new Verse(
            Marimba,
            "C Am F G C Am G C",
            """
            E5 G5 . E5 C6 - G5 . | A5 . E5 . C5 D5 E5 . | F5 A5 . F5 C6 - A5 . | G5 . D5 . B4 C5 D5 .
            E5 G5 . E5 C6 - G5 . | A5 . C6 . E6 - D6 C6 | D6 . B5 G5 . A5 B5 . | C6 - - . G5 . C5 .
            """
        );
        // The last bar holds D5 for four steps, then rests. D is the fifth of the G chord written
        // for that bar: Notation.Triad gives 7, 11 and 14 for G, and 14 is D an octave up.
        var chorus = new Verse(
            Whistle,
            "F G Em Am Dm G C G",
            """
            A5 - - C6 - - A5 . | B5 - - D6 - - B5 . | G5 - E5 G5 B5 - G5 . | A5 - - - . E5 F5 G5
            A5 - F5 D5 . F5 A5 . | G5 - D5 B4 . D5 F5 . | E5 - G5 - C6 - E5 . | D5 - - - . . . .
            """
        );
        return new Tune(108, [verse with { Descant = Bell }, chorus])
        {
            // The bass, chord and drum patterns are eight steps long, the same as a bar of the
            // melody.
            Swing = 0.24f,
            Bass = (Bass, "1 - . 5 8 . 5 ."),
            Chords = (Ukulele, "x . x x . x x x"),
            Drums = "kh h ch h kh kh ch h",
        };
    }

    private static Tune WoundUp()
    {
        // A small b after the letter lowers it, so Bb is 11 - 1 = 10 steps above C, while a
        // capital B alone stays at 11.
        var verse = new Verse(
            Brass,
            "F F Bb C F Dm C F",
            """
            C5 . F5 F5 . A5 . F5 | G5 A5 . F5 - . C5 . | D5 . F5 F5 . Bb5 . A5 | G5 - E5 . C5 D5 E5 .
            C5 . F5 F5 . A5 . C6 | D6 - A5 . F5 G5 A5 . | G5 . G5 E5 . C5 D5 E5 | F5 - . F5 F5 . . .
            """
        );
        var bridge = new Verse(
            Chip,
            "Bb C Am Dm Gm C Bb C",
            """
            D6 - - Bb5 - - F5 . | E5 G5 C6 E6 - D6 C6 . | C6 - - A5 - - E5 . | D5 F5 A5 D6 - C6 A5 .
            Bb5 . Bb5 A5 G5 . D5 . | C6 . C6 Bb5 G5 . E5 . | F5 F5 . Bb5 Bb5 . D6 . | C6 - - - G5 E5 D5 .
            """
        );
        // The with expression sets Descant on a copy, so the verse that opens the tune stays as
        // written and only its return has the Bell.
        return new Tune(148, [verse, bridge, verse with { Descant = Bell }])
        {
            // The first Bass is the tune's own member; the one inside the pair is the patch
            // method, found through the using static line.
            Bass = (Bass, "1 . 8 1 . 5 8 5"),
            Chords = (Organ, ". x . x . x . x"),
            Drums = "kh h ksh h kh h ksh h",
        };
    }

    private static Tune CoconutDash()
    {
        var verse = new Verse(
            SteelDrum,
            "G C D G G C D G",
            """
            B4 D5 . G5 . G5 B5 . | C6 . . G5 . E5 G5 . | A5 . . F#5 . D5 F#5 A5 | G5 . B5 G5 . D5 . .
            B4 D5 . G5 . G5 B5 . | C6 . E6 C6 . G5 E5 . | D5 F#5 . A5 . C6 B5 A5 | G5 . G5 G5 . . . .
            """
        );
        // F#5 in the last bar is pitch 5 + 1 + 12 * 6 = 78, nine semitones above A4, or about 740
        // Hz.
        var bridge = new Verse(
            Whistle,
            "Em C G D Em C Am D",
            """
            E5 - - G5 - - B5 . | C6 - - B5 - - G5 . | D6 - - B5 - - G5 A5 | A5 - - - - . . .
            E5 - - G5 - - B5 . | E6 - - D6 - - C6 . | C6 B5 A5 . E5 . A5 . | F#5 - A5 - D6 - . .
            """
        );
        return new Tune(138, [verse, bridge, verse with { Descant = Marimba }])
        {
            Bass = (Bass, "1 - . 3 - . 5 ."),
            Chords = (Ukulele, ". x x . x x . x"),
            Drums = "kh h wh ch kh wh ch h",
        };
    }

    private static Tune TiptoeTrouble()
    {
        // The G#5 in the fourth bar belongs to its E chord, whose triad is 4, 8 and 11: G# is 7 +
        // 1 = 8.
        var verse = new Verse(
            Marimba,
            "Am Am Dm E Am F E Am",
            """
            A4 . C5 . E5 Eb5 E5 . | A5 . E5 . C5 B4 A4 . | D5 . F5 . A5 G#5 A5 . | B5 . G#5 . E5 F5 E5 .
            A4 . C5 . E5 Eb5 E5 . | C6 . A5 . F5 G5 A5 . | B5 A5 G#5 . E5 . G#5 . | A5 . E5 . A4 . . .
            """
        );
        var chase = new Verse(
            Chip,
            "F G C Am Dm Am E E",
            """
            A5 A5 . A5 C6 - A5 . | B5 B5 . B5 D6 - B5 . | C6 G5 E5 G5 C6 - B5 . | A5 - - E5 - - . .
            F5 F5 . F5 A5 - F5 . | E5 E5 . E5 A5 - E5 . | B4 . E5 . G#5 . B5 . | D6 C6 B5 G#5 E5 D5 B4 .
            """
        );
        // The closing copy changes both Lead and Descant but keeps the verse's chords and melody,
        // so an edit to the verse reaches both places.
        return new Tune(142, [verse, chase, verse with { Lead = Brass, Descant = Marimba }])
        {
            Swing = 0.2f,
            Bass = (Bass, "1 . 3 . 5 . 3 1"),
            Chords = (Organ, ". . x . . x . x"),
            Drums = "kh h sh h kh kh sh wh",
        };
    }

    private static Tune BigTop()
    {
        // Never played as it stands: both uses below are copies with a Descant of their own, and
        // the second changes Lead too.
        var verse = new Verse(
            Organ,
            "D D A A A A D D",
            """
            F#5 F5 F#5 A5 D6 . A5 . | F#5 G5 A5 F#5 D5 . . . | E5 Eb5 E5 G5 C#6 . A5 . | E5 F#5 G5 E5 C#5 . . .
            A5 . A5 B5 C#6 . A5 . | E6 D6 C#6 B5 A5 G5 F#5 E5 | D5 F#5 A5 D6 F#6 - E6 . | D6 . A5 . D5 . . .
            """
        );
        var trio = new Verse(
            Brass,
            "G G D Bm Em A D A",
            """
            B4 - - D5 G5 - F#5 G5 | B5 - - - G5 - . . | A5 - - F#5 D5 - E5 F#5 | B5 - - - F#5 - . .
            G5 - E5 . B4 . E5 G5 | A5 - E5 . C#5 . E5 G5 | F#5 . A5 . D6 . F#5 . | E5 - A5 . A4 . . .
            """
        );
        return new Tune(156, [verse with { Descant = Marimba }, trio, verse with { Lead = Chip, Descant = Bell }])
        {
            // The one tune with a Tuba for its bass. That patch sweeps its filter from 900 towards
            // 320 Hz whatever the note.
            Bass = (Tuba, "1 . 5 . 1 . 5 ."),
            Chords = (Ukulele, ". x . x . x . x"),
            Drums = "k sh k sh k sh kw sh",
        };
    }

    /// <summary>
    /// Takes the score as a function, so setting up Tracks builds no Tune here; the score is built
    /// and rendered when the clip calls the lambda.
    /// </summary>
    private static AudioClip Track(string name, Func<Tune> score) => new(name, () => score().Render(), channels: 2);

    /// <summary>
    /// Lays the voices over a crash that starts at time zero. All voices share one step length, so
    /// words at the same position in their lines sound together: at 0.125 seconds a step, the ninth
    /// word starts at 1 second. With keeps the longer length at each turn, so lines may differ in
    /// length and a short one needs no padding at its end.
    /// </summary>
    private static AudioClip Jingle(string name, float step, params (Patch Patch, float Gain, string Line)[] voices) =>
        Sfx.Clip(
            name,
            () =>
                voices.Aggregate(
                    Array.Empty<float>().With(Crash(), 0.3f),
                    (mix, voice) => mix.With(Sfx.Phrase(voice.Patch, step, voice.Line), voice.Gain)
                )
        );
}
