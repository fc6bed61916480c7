using System.Text.Json;
using Hullabaloo.Game.Characters.Strategies;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest;

/// <summary>Results go to standard output, one JSON object a line; all else goes to standard error.</summary>
public static class Report
{
    public static void Result<T>(T result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    /// <summary>The errors that the game is right to log: a Flag Fight bot without its launcher, or aiming at nobody.</summary>
    private static readonly string[] Expected = [MovementMap_17.BrokenBotError, MovementMap_17.NoTargetError];

    /// <summary>The errors that call for a look, leaving out those expected, and the ads that were told not to load.</summary>
    public static int Unexpected(GameDriver game) => game.Errors.Count(error => !IsExpected(error));

    /// <summary>Prints the errors that the game logged, and gives the exit code that the unexpected ones call for.</summary>
    public static int Errors(GameDriver game)
    {
        foreach (var (error, times) in game.Errors.CountBy(error => error))
            Console.Error.WriteLine($"{(IsExpected(error) ? "expected" : "error")} ({times}x): {error}");
        return Unexpected(game) > 0 ? 1 : 0;
    }

    private static bool IsExpected(string error) =>
        Expected.Contains(error) || error.EndsWith(ScriptedAds.NoFill, StringComparison.Ordinal);

    public static double Mean(IReadOnlyCollection<double> samples) =>
        samples.Count == 0 ? 0 : Math.Round(samples.Average(), 3);

    public static double P99(IReadOnlyCollection<double> samples) =>
        Math.Round(samples.Order().ElementAtOrDefault((int)(samples.Count * 0.99)), 3);
}
