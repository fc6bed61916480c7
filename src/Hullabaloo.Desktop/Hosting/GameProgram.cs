using Hullabaloo.Desktop.Platform;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Audio;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>The game as its command line starts it.</summary>
public static class GameProgram
{
    private const int MostLogBytes = 512 * 1024;

    /// <param name="watch">
    /// For a tool that watches the game as it is played: called once the game has started, before the first frame.
    /// </param>
    /// <returns>The process's exit status.</returns>
    public static int Run(IEnumerable<string> args, Action<GameWindow, World, Options>? watch = null)
    {
        Options options;
        DataFolder data;
        try
        {
            options = Options.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }
            data = new DataFolder(options.DataFolder ?? DataFolder.DefaultPath);
        }
        catch (FormatException problem)
        {
            Console.Error.WriteLine($"{GameWindow.Title}: {problem.Message}; --help lists the options.");
            return 2;
        }
        catch (IOException problem)
        {
            Console.Error.WriteLine($"{GameWindow.Title}: {problem.Message}");
            return 1;
        }

        using (data)
        {
            // A folder that cannot be written keeps no log either: errors still reach the terminal, as in every run.
            KeepLog(new Journal(data.WritablePathOf("game.log"), MostLogBytes));
            using var window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);
            using var world = new World(DateTime.UtcNow.Ticks) { ScreenSize = window.Size };
            using var speakers = new Speakers(world.Get<Mixer>());
            HullabalooGame.Start(world, DesktopDevice.Create(data, options));
            watch?.Invoke(window, world, options);
            window.Run(world);
        }
        return 0;
    }

    private static void KeepLog(Journal log)
    {
        Log.Written += (level, message) =>
        {
            log.Add(level == LogLevel.Error ? $"ERROR {message}" : message);
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
        };
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Add($"CRASH {crash.ExceptionObject}");
    }
}
