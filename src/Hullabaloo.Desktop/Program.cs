using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content;

Options options;
try
{
    options = Options.Parse(args);
}
catch (FormatException problem)
{
    Console.Error.WriteLine($"{GameWindow.Title}: {problem.Message}; --help lists the options.");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

Log.Written += (level, message) =>
{
    if (level == LogLevel.Error)
        Console.Error.WriteLine(message);
};

using var window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);
using var world = new World(Environment.TickCount64) { ScreenSize = window.Size };
TrialScene.Build(world.Scenes.Root);
window.Run(world);
return 0;
