using System.Text.Json;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest;

/// <summary>Results go to standard output, one JSON object a line; all else goes to standard error.</summary>
public static class Report
{
    public static void Result<T>(T result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    /// <summary>Prints the errors that the game logged, and gives the exit code that they call for.</summary>
    public static int Errors(GameDriver game)
    {
        foreach (var (error, times) in game.Errors.CountBy(error => error))
            Console.Error.WriteLine($"error ({times}x): {error}");
        return game.Errors.Count > 0 ? 1 : 0;
    }

    public static double Mean(IReadOnlyCollection<double> samples) =>
        samples.Count == 0 ? 0 : Math.Round(samples.Average(), 3);

    public static double P99(IReadOnlyCollection<double> samples) =>
        Math.Round(samples.Order().ElementAtOrDefault((int)(samples.Count * 0.99)), 3);
}
