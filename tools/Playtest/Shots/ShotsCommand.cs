/*
 * Turns the command line into a list of views and photographs them one after another through one
 * shared window, each with a game of its own. Run settles the options first, with Find turning
 * names into views, and only then creates the folder and the window. Shoot drives one game to its
 * view, saves the picture and reports on it.
 */
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Game.Core.Localization;

namespace Hullabaloo.Playtest.Shots;

/// <summary>Writes a picture of each named view, or of all, every one from a fresh game.</summary>
public static class ShotsCommand
{
    public const string Usage =
        "shots --out DIR [--size 1280x720] [--lang en] [NAME | map-NN-intro|play|single|ghost[-lateS][@SECONDS] ...]";

    private static IEnumerable<View> All => [.. Views.All, .. ServiceViews.All, .. MapViews.All];

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Text("--out") ?? throw new FormatException("shots needs --out");
        var size = arguments.Text("--size") is { } text ? WindowSize.Parse(text) : WindowSize.Default;
        var language = arguments.Text("--lang") ?? "en";
        if (!Language.Paths.ContainsKey(language))
            throw new FormatException($"--lang takes one of {string.Join(", ", Language.Paths.Keys)}");
        // The array is filled at once, so an unknown name throws here, before anything is written.
        View[] views = arguments.Words() is [_, ..] names ? [.. names.Select(Find)] : [.. All];
        arguments.RejectTheRest();

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(size.Width, size.Height);
        // Max has to visit each view, so one that reports errors does not stop those after it:
        // results of 0, 1 and 0 return 1.
        return views.Max(view => Shoot(window, view, language, Path.Combine(folder, $"{view.Name}.png")));
    }

    /// <summary>
    /// Fixed names win; MapViews.Parse gets only what they do not match.
    /// </summary>
    private static View Find(string name) =>
        All.FirstOrDefault(view => view.Name == name)
        ?? MapViews.Parse(name)
        ?? throw new FormatException(
            $"no view is named {name}; there are {string.Join(", ", All.Select(view => view.Name))}"
        );

    // A view that cannot be reached is an error, but its picture still shows where the game got to.
    private static int Shoot(GameWindow window, View view, string language, string file)
    {
        using var game = view.Begin(language);
        // Set before Reach, so the game is driven at the size it is drawn at.
        game.World.ScreenSize = window.Size;
        try
        {
            view.Reach(game);
        }
        catch (TimeoutException stuck)
        {
            // Added before Report reads the game's errors below, so a view that timed out is
            // reported with them.
            game.Errors.Add($"{view.Name}: {stuck.Message}");
        }
        window.SaveScreenshot(game.World, file);
        Report.Result(
            new
            {
                view = view.Name,
                file,
                errors = Report.Unexpected(game),
            }
        );
        return Report.Errors(game);
    }
}
