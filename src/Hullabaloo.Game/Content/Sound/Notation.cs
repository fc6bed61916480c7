namespace Hullabaloo.Game.Content.Sound;

/// <summary>
/// Reads scores. A line is a row of equal steps parted by spaces: a word starts a note, "-" holds it, "." is a rest
/// and "|" is a bar line for the eye only. Pitches are semitones, with 69 the A of 440 Hz.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;

    public static string[] Steps(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<(int Step, string Word, int Length)> Notes(string line)
    {
        var steps = Steps(line);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is not ("-" or "."))
                yield return (step, steps[step], 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count());
        }
    }

    /// <summary>Of a name such as "F#5" or "Bb3".</summary>
    public static int Pitch(string note) => PitchClass(note) + Octave * (note[^1] - '0' + 1);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The root, third and fifth of a chord such as "F#m", as steps above C.</summary>
    public static int[] Triad(string chord)
    {
        var root = PitchClass(chord);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int PitchClass(string name) =>
        Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
}
