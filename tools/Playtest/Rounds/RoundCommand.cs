/*
 * Reads and checks the options, then plays the seeds one after another, each in a fresh game with
 * its own RoundWatcher. The result goes out through Report, while remarks and logged errors go to
 * standard error, so that scripts can read the output line by line.
 */
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Rounds;

/// <summary>Plays one round of a map for each seed, headless and as fast as it will go.</summary>
public static class RoundCommand
{
    public const string Usage =
        "round --map 1..22 [--seeds A..B] [--players 32] [--human ghost|auto|single] [--late SECONDS]";

    public static int Run(Arguments arguments)
    {
        var map = arguments.Number("--map", 1, SceenName.MapCount) ?? throw new FormatException("round needs --map");
        var (first, last) = arguments.Range("--seeds") ?? (1, 1);
        var players = arguments.Number("--players", 2, PvpManager.FullRoster) ?? PvpManager.FullRoster;
        var human = arguments.Text("--human") ?? "ghost";
        if (human is not ("ghost" or "auto" or "single"))
            throw new FormatException($"--human takes ghost, auto or single, not \"{human}\"");
        var late = arguments.Number("--late", 0, 300) ?? 0;
        // A ghost has no pilot, so there would be nothing to hold back.
        if (late > 0 && human == "ghost")
            throw new FormatException("--late is for a pilot, auto or single");
        // This has to follow the last option read, and it precedes the first round so that a
        // mistyped option costs no playing time.
        arguments.RejectTheRest();

        var exitCode = 0;
        // Both ends of the range are played: 3..5 gives three rounds.
        for (var seed = first; seed <= last; seed++)
        {
            // Maps count from 1 on the command line and from 0 in MapID, so --map 7 becomes
            // (MapID)6. The game is disposed before the next seed starts.
            using var game = GameDriver.OnMap((MapID)(map - 1), players, human == "ghost", seed).WaitForStart();
            var watcher = new RoundWatcher(game, human, late);
            Report.Result(watcher.PlayOut(seed));
            foreach (var remark in watcher.Remarks())
                Console.Error.WriteLine($"seed {seed}: {remark}");
            // Once a seed has given 1 it sticks, so a later clean round cannot hide an earlier
            // error.
            exitCode |= Report.Errors(game);
        }
        return exitCode;
    }
}
