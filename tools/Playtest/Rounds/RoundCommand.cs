using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Rounds;

/// <summary>Plays one round of a map for each seed, headless and as fast as it will go.</summary>
public static class RoundCommand
{
    public const string Usage = "round --map 1..22 [--seeds A..B] [--players 32] [--human ghost|auto]";

    public static int Run(Arguments arguments)
    {
        var map = arguments.Number("--map", 1, SceenName.MapCount) ?? throw new FormatException("round needs --map");
        var (first, last) = arguments.Range("--seeds") ?? (1, 1);
        var players = arguments.Number("--players", 2, PvpManager.FullRoster) ?? PvpManager.FullRoster;
        var isGhost = arguments.Text("--human") switch
        {
            null or "ghost" => true,
            "auto" => false,
            var other => throw new FormatException($"--human takes ghost or auto, not \"{other}\""),
        };
        arguments.RejectTheRest();

        var exitCode = 0;
        for (var seed = first; seed <= last; seed++)
        {
            using var game = GameDriver.OnMap((MapID)(map - 1), players, isGhost, seed).WaitForStart();
            var watcher = new RoundWatcher(game);
            Report.Result(watcher.PlayOut(seed));
            foreach (var remark in watcher.Remarks())
                Console.Error.WriteLine($"seed {seed}: {remark}");
            exitCode |= Report.Errors(game);
        }
        return exitCode;
    }
}
