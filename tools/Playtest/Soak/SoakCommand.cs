/*
 * Runs one Monkey through many matches on a single game, then reports its counters, the errors and
 * the heap size after the first and last match.
 */
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Soak;

/// <summary>Lets a careless player loose on a new game for many matches, headless.</summary>
public static class SoakCommand
{
    public const string Usage = "soak [--matches 20] [--seed S]";

    public static int Run(Arguments arguments)
    {
        var matches = arguments.Number("--matches", 1, 100_000) ?? 20;
        var seed = arguments.Number("--seed", 0, int.MaxValue) ?? 1;
        arguments.RejectTheRest();

        using var game = new GameDriver(seed).WaitForHome();
        var monkey = new Monkey(game, seed);
        monkey.PlayMatch();
        // Measured after one match, so that what the first match loads and keeps is not taken for
        // growth.
        var heapMbFirst = HeapMb();
        // Starts at 1 because a match is already played: 20 matches mean 19 here.
        for (var match = 1; match < matches; match++)
            monkey.PlayMatch();

        Report.Result(
            new
            {
                matches,
                monkey.Presses,
                Errors = Report.Unexpected(game),
                monkey.Stalls,
                monkey.NegativeBalances,
                heapMbFirst,
                HeapMbLast = HeapMb(),
            }
        );
        return Report.Errors(game);
    }

    /// <summary>
    /// Collects first, so garbage is left out; 52,953,088 bytes give 50.5.
    /// </summary>
    private static double HeapMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);
}
