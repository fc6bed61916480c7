/*
 * Turns the command line into a choice of named subjects and renders them one after another in a
 * single window. The folder, the names and any leftover arguments are checked before that window
 * opens, so a mistyped command fails before anything is drawn.
 */
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Shots;
using static Hullabaloo.Game.Content.Art.Pictures;

namespace Hullabaloo.Playtest.Pictures;

/// <summary>Renders the pictures that the game ships with: those named, or all. The next build takes them up.</summary>
public static class PicturesCommand
{
    public const string Usage = "pictures [--out DIR] [items | map-NN ...]";

    private const string SourceFolder = "src/Hullabaloo.Game/Content/Art/Pictures";

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Text("--out") ?? SourceFolder;
        if (!Directory.Exists(folder))
            throw new FormatException($"there is no folder {folder}; run it from the repository's top, or give --out");

        // The table is at once the list of valid names, the text of the error for an unknown one,
        // and the whole job when no name is given.
        var subjects = new Dictionary<string, Func<GameWindow, int>> { ["items"] = window => Items(window, folder) };
        foreach (var map in SceenName.Maps)
            subjects[NameOf(map)] = window => MapPictures.Write(window, folder, map);
        var names = arguments.Words() is [_, ..] words ? words : [.. subjects.Keys];
        if (names.Except(subjects.Keys).FirstOrDefault() is { } unknown)
            throw new FormatException($"{unknown} is none of {string.Join(", ", subjects.Keys)}");
        arguments.RejectTheRest();

        using var window = new GameWindow();
        // Max calls each subject once and does not stop at a result above zero: results of 0, 3
        // and 1 return 3. An exception does end the run.
        return names.Max(name => subjects[name](window));
    }

    private static int Items(GameWindow window, string folder)
    {
        // ItemPictures needs a world to exist, although none is passed to it; this one is disposed
        // before the next subject begins.
        using var world = new World();
        ItemPictures.Write(window, folder);
        return 0;
    }
}
