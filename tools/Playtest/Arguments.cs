namespace Hullabaloo.Playtest;

/// <summary>A command's options (<c>--name value</c>) and other words. Whatever is amiss is a <see cref="FormatException"/>.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];
    private readonly List<string> words = [];
    private readonly List<string> passed = [];

    public Arguments(ReadOnlySpan<string> args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--")
            {
                passed.AddRange(args[(i + 1)..]);
                return;
            }
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(args[i]);
            else if (i + 1 < args.Length)
                options[args[i]] = args[++i];
            else
                throw new FormatException($"{args[i]} needs a value");
        }
    }

    /// <summary>Takes the words that are no options.</summary>
    public string[] Words()
    {
        string[] taken = [.. words];
        words.Clear();
        return taken;
    }

    /// <summary>What follows a lone "--", untouched, to be handed on.</summary>
    public IReadOnlyList<string> Passed() => passed;

    public string? Text(string name) => options.Remove(name, out var value) ? value : null;

    public int? Number(string name, int min, int max) => Text(name) is { } text ? Parse(name, text, min, max) : null;

    /// <summary>"A..B", both included, or a single number.</summary>
    public (int First, int Last)? Range(string name)
    {
        if (Text(name)?.Split("..", 2) is not { } ends)
            return null;
        var first = Parse(name, ends[0], 0, int.MaxValue - 1);
        return (first, Parse(name, ends[^1], first, int.MaxValue - 1));
    }

    /// <summary>Call it when all that the command knows has been taken.</summary>
    public void RejectTheRest()
    {
        if (options.Keys.Concat(words).FirstOrDefault() is { } stray)
            throw new FormatException($"unexpected argument {stray}");
    }

    private static int Parse(string name, string text, int min, int max) =>
        int.TryParse(text, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"{name} takes a whole number from {min} to {max}, not \"{text}\"");
}
