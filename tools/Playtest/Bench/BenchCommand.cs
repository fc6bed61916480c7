using System.Diagnostics;
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Pilots;
using Hullabaloo.Playtest.Shots;

namespace Hullabaloo.Playtest.Bench;

/// <param name="LoadMs">
/// From home to the map's first picture: building, activating, the first frame and drawing it. The first map of a run
/// also pays for all that the maps share, as a player's first round does.
/// </param>
/// <param name="DrawCalls">The most of any picture; likewise the triangles, shadows included, and the memory.</param>
public sealed record BenchResult(
    int Map,
    double LoadMs,
    double DrawMsMean,
    double DrawMsP99,
    int DrawCalls,
    int Triangles,
    long ResidentMb
);

/// <summary>Measures what loading and drawing a map cost, with the pilot playing.</summary>
public static class BenchCommand
{
    public const string Usage = "bench [--map 1..22]";

    private const int RoundSeconds = 30;

    /// <summary>Not every frame is drawn, so that the pictures come from much of the round and yet are soon done.</summary>
    private const int FramesAPicture = 6;

    public static int Run(Arguments arguments)
    {
        var maps = arguments.Number("--map", 1, SceenName.MapCount) is { } number
            ? [(MapID)(number - 1)]
            : SceenName.Maps;
        arguments.RejectTheRest();

        using var window = new GameWindow();
        return maps.Max(map =>
        {
            using var game = GameDriver.AtHome();
            Report.Result(Measure(window, game, map));
            return Report.Errors(game);
        });
    }

    private static BenchResult Measure(GameWindow window, GameDriver game, MapID map)
    {
        window.Draw(game.World);
        var loadMs = Milliseconds(() => window.Draw(game.Enter(map).World));
        while (!game.Round.isGameStart && game.Errors.Count == 0)
            window.Draw(game.Wait(0.5f).World);

        var pilot = Pilot.For(game);
        var pictures = new List<(double Ms, int Calls, int Triangles, long Bytes)>();
        for (
            var frame = 0;
            frame == 0 || (frame < RoundSeconds * Time.FramesPerSecond && game.Round.isGameStart);
            frame++
        )
        {
            pilot.Drive();
            game.World.Tick();
            if (frame % FramesAPicture == 0)
                pictures.Add(
                    (
                        Milliseconds(() => window.Draw(game.World)),
                        window.Stats.DrawCalls,
                        window.Stats.Triangles,
                        Environment.WorkingSet
                    )
                );
        }

        var times = pictures.ConvertAll(picture => picture.Ms);
        return new BenchResult(
            (int)map + 1,
            Math.Round(loadMs),
            Report.Mean(times),
            Report.P99(times),
            pictures.Max(picture => picture.Calls),
            pictures.Max(picture => picture.Triangles),
            pictures.Max(picture => picture.Bytes) / (1024 * 1024)
        );
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
