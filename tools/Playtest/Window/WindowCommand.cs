using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Pilots;

namespace Hullabaloo.Playtest.Window;

/// <summary>
/// The game itself in its window, as its command line starts it, with the pilot at the keyboard during rounds. Every
/// other press is left to whoever works the window, who can learn from a file where the buttons are.
/// </summary>
public static class WindowCommand
{
    public const string Usage = "window [--buttons FILE] [--rests-from-round 1..5] [-- GAME OPTION...]";

    public static int Run(Arguments arguments)
    {
        var buttons = arguments.Text("--buttons");
        var restsFrom = arguments.Number("--rests-from-round", 1, PvpManager.RoundCount) ?? int.MaxValue;
        var options = arguments.Passed();
        arguments.RejectTheRest();

        if (!X11Keys.TryOpen(out var opened))
        {
            Console.Error.WriteLine("playtest: window needs an X display, for the pilot's keys");
            return 1;
        }
        using var keyboard = opened;
        return GameProgram.Run(
            options,
            (window, world, game) =>
            {
                IWindowKeys keys = game.Touch ? new TouchKeys(world, keyboard) : keyboard;
                Pilot? pilot = null;
                GameManager? piloted = null;
                window.Ticking += () =>
                {
                    var round = InRound(world);
                    if (round is null || StageManager.Instance.pvpManager.currentRound + 1 >= restsFrom)
                    {
                        if (piloted is not null)
                            keys.ReleaseAll();
                        (pilot, piloted) = (null, null);
                        return;
                    }
                    if (round != piloted)
                        (pilot, piloted) = (Pilot.For(keys), round);
                    pilot!.Drive();
                };
                window.Ticked += keys.Flush;
                if (buttons is not null)
                {
                    var board = new ButtonBoard(buttons);
                    window.Ticked += () => board.Write(world);
                }
            }
        );
    }

    private static GameManager? InRound(World world) =>
        world.Scenes is { ActiveIndex: >= SceenName.MAP_1, IsLoading: false }
        && GameManager.Instance is { isGameStart: true, isEndGame: false, player: not null } round
            ? round
            : null;
}

/// <summary>
/// A text file of what shows, rewritten whenever it changes: a line of the scene's name, the round and the game's clock
/// in whole seconds, a line of the panels open on its canvases, then a line "PATH, X, Y" between tabs for each button,
/// in pixels from the window's top left corner. The clock lets a reader wait for the game's own seconds, which run
/// slower than the wall's when pictures come late.
/// </summary>
internal sealed class ButtonBoard(string path)
{
    private string written = "";

    public void Write(World world)
    {
        var height = world.ScreenSize.Y;
        var lines = world
            .Get<UiSystem>()
            .Pressable()
            .Select(choice => $"{choice.Widget.Node.Path}\t{choice.Point.X:0}\t{height - choice.Point.Y:0}")
            .Prepend($"panels {string.Join(',', Panels(world))}")
            .Prepend(
                $"scene {world.Scenes.Root.Name} round {StageManager.Instance.pvpManager.currentRound + 1} clock {(int)Time.Now}"
            );
        var text = string.Join('\n', lines) + '\n';
        if (text == written)
            return;
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
        written = text;
    }

    private static IEnumerable<string> Panels(World world) =>
        new[] { world.Scenes.Persistent, world.Scenes.Root }
            .SelectMany(root => root.GetAllInChildren<Canvas>())
            .SelectMany(canvas => canvas.Node.Children)
            .Where(panel => panel.IsActive)
            .Select(panel => panel.Name);
}
