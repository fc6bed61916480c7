/*
 * Reads the command line into an immutable record, whose defaults stand for whatever was not
 * given. Parse takes names from a queue, and options with a value take it from the same queue. Bad
 * input surfaces as a FormatException, which GameProgram.Run prints before it returns 2.
 */
namespace Hullabaloo.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: Hullabaloo [options]

          --size WxH     the window's size in pixels (default 1280x720)
          --fullscreen   fill the screen
          --touch        show the phone controls
          --lang CODE    the language, such as en or de (default: the system's)
          --data DIR     where progress and settings are kept
          --help         show this text
        """;

    public WindowSize Size { get; init; } = WindowSize.Default;
    public bool Fullscreen { get; init; }
    public bool Touch { get; init; }
    /// <summary>
    /// Null lets DesktopDevice take the system's language.
    /// </summary>
    public string? Language { get; init; }
    public string? DataFolder { get; init; }
    public bool Help { get; init; }

    /// <exception cref="FormatException">With one line that tells the user what is wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        // Each option copies the record, so a repeated one overrides the earlier. Help does not
        // end the loop: a bad option after it still throws.
        while (rest.TryDequeue(out var name))
            options = name switch
            {
                "--size" => options with { Size = WindowSize.Parse(ValueOf(name)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--touch" => options with { Touch = true },
                "--lang" => options with { Language = KnownLanguage(ValueOf(name)) },
                "--data" => options with { DataFolder = ValueOf(name) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new FormatException($"unknown option '{name}'"),
            };
        return options;

        // A following option is not taken as the value: "--data --touch" fails with "--data needs
        // a value" instead of naming a folder "--touch".
        string ValueOf(string name) =>
            rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
                ? value
                : throw new FormatException($"{name} needs a value");
    }

    private static string KnownLanguage(string code)
    {
        // Case is ignored, but the table's own spelling is returned, so "DE" gives "de" if that is
        // how the table has it.
        var known = Game.Core.Localization.Language.Paths.Keys;
        return known.FirstOrDefault(language => language.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? throw new FormatException($"'{code}' is none of the languages {string.Join(", ", known)}");
    }
}
