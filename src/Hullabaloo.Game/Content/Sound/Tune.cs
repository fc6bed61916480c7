namespace Hullabaloo.Game.Content.Sound;

/// <summary>A stretch of a tune: a chord to each bar, and a melody in eighth notes.</summary>
internal sealed record Verse(Patch Lead, string Chords, string Melody)
{
    /// <summary>Doubles the melody an octave up, to lift a repeat.</summary>
    public Patch? Descant { get; init; }

    public int Bars => Notation.Steps(Chords).Length;
}

/// <summary>A looping piece in four-four time: its verses, and the one-bar patterns that the band plays under them.</summary>
internal sealed record Tune(float BeatsPerMinute, Verse[] Verses)
{
    private const int StepsPerBar = 8;
    private const int LowestBassNote = 36;
    private const int LowestChordNote = 57;
    private const float Loudness = 0.19f;

    /// <summary>How late the off-beats fall, as a share of a step.</summary>
    public float Swing { get; init; }

    /// <summary>In eighth notes, by degree of the chord: 1, 3, 5 or 8.</summary>
    public required (Patch Patch, string Line) Bass { get; init; }

    /// <summary>In eighth notes: x strums the chord.</summary>
    public required (Patch Patch, string Line) Chords { get; init; }

    /// <summary>In eighth notes, each word the drums struck: k kick, s snare, c clap, h hat, w woodblock.</summary>
    public required string Drums { get; init; }

    private float Step => 30 / BeatsPerMinute;

    public float[] Render()
    {
        var tape = new Tape(Verses.Sum(verse => verse.Bars) * StepsPerBar * Step);
        var notes = new Dictionary<(Patch, int, int), float[]>();
        var chords = Verses.SelectMany(verse => Notation.Steps(verse.Chords)).Select(Notation.Triad).ToArray();

        var start = 0;
        foreach (var verse in Verses)
        {
            if (Notation.Steps(verse.Melody).Length != verse.Bars * StepsPerBar)
                throw new FormatException($"The melody over \"{verse.Chords}\" does not fill its bars.");
            foreach (var (step, word, length) in Notation.Notes(verse.Melody))
            {
                tape.Add(At(start + step), Note(verse.Lead, Notation.Pitch(word), length), 1, -0.1f);
                if (verse.Descant is { } descant)
                    tape.Add(At(start + step), Note(descant, Notation.Pitch(word) + 12, length), 0.25f, 0.5f);
            }
            start += verse.Bars * StepsPerBar;
        }

        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var (step, _, length) in Notation.Notes(Chords.Line))
            {
                for (var voice = 0; voice < chords[bar].Length; voice++)
                {
                    var note = Note(Chords.Patch, Notation.Above(LowestChordNote, chords[bar][voice]), length);
                    tape.Add(At(bar * StepsPerBar + step) + 0.007f * voice, note, 0.3f, 0.6f * (voice - 1));
                }
            }
        }

        // Bass and drums stay dry, or the beat would smear.
        tape.Reverberate();
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var (step, degree, length) in Notation.Notes(Bass.Line))
                tape.Add(At(bar * StepsPerBar + step), Note(Bass.Patch, BassNote(chords[bar], degree), length), 0.5f);
        }
        PlayDrums(tape, chords.Length);
        return Tape.Master(tape.Samples, Loudness);

        float[] Note(Patch patch, int pitch, int length) =>
            notes.TryGetValue((patch, pitch, length), out var known)
                ? known
                : notes[(patch, pitch, length)] = patch(Notation.Hertz(pitch), (length - 0.35f) * Step);
    }

    private static int BassNote(int[] triad, string degree) =>
        Notation.Above(LowestBassNote, triad[0])
        + degree switch
        {
            "3" => triad[1] - triad[0],
            "5" => 7,
            "8" => 12,
            _ => 0,
        };

    private float At(int step) => (step + step % 2 * Swing) * Step;

    private void PlayDrums(Tape tape, int bars)
    {
        const int barsPerPhrase = 8;
        var crash = Patches.Crash();
        var kit = new Dictionary<char, (float[] Sound, float Gain, float Pan)>
        {
            ['k'] = (Patches.Kick(), 0.9f, 0),
            ['s'] = (Patches.Snare(), 0.6f, 0.1f),
            ['c'] = (Patches.Clap(), 0.6f, -0.2f),
            ['h'] = (Patches.Hat(), 0.35f, 0.4f),
            ['w'] = (Patches.Woodblock(880), 0.35f, -0.5f),
        };
        for (var bar = 0; bar < bars; bar++)
        {
            var first = bar * StepsPerBar;
            foreach (var (step, drums, _) in Notation.Notes(Drums))
            {
                foreach (var (sound, gain, pan) in drums.Select(drum => kit[drum]))
                    tape.Add(At(first + step), sound, gain, pan);
            }
            if (bar % barsPerPhrase == 0)
                tape.Add(At(first), crash, 0.3f, -0.3f);
            if (bar % barsPerPhrase != barsPerPhrase - 1)
                continue;
            for (var hit = 1; hit < 4; hit++)
                tape.Add(At(first + 6) + hit * Step / 2, kit['s'].Sound, 0.2f + 0.1f * hit);
        }
    }
}
