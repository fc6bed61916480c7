using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Desktop.Platform;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Audio;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game;

const int MostLogBytes = 512 * 1024;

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
    KeepLog(new Journal(data.PathOf("game.log"), MostLogBytes));
    using var window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);
    using var world = new World(DateTime.UtcNow.Ticks) { ScreenSize = window.Size };
    using var speakers = new Speakers(world.Get<Mixer>());
    HullabalooGame.Start(world, DesktopDevice.Create(data, options));
    window.Run(world);
}
return 0;

static void KeepLog(Journal log)
{
    Log.Written += (level, message) =>
    {
        log.Add(level == LogLevel.Error ? $"ERROR {message}" : message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    };
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Add($"CRASH {crash.ExceptionObject}");
}
