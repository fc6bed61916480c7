/*
 * Plays matches on one GameDriver, with each choice drawn from one seeded random stream, so an
 * added or reordered draw changes what a seed does. PlayMatch uses Fiddle on menus and PlayRound
 * while a round runs. Fiddle shows the pressable widgets to WatchForStall before it presses one,
 * and the screen key and time kept between calls decide when a stuck game is restarted.
 */
using Hullabaloo.Engine;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Pilots;

namespace Hullabaloo.Playtest.Soak;

/// <summary>Plays the rounds with a pilot, and everywhere else presses whatever can be pressed.</summary>
internal sealed class Monkey(GameDriver game, int seed)
{
    private const float StallSeconds = 60;
    private const float LongestPause = 0.8f;

    private static readonly string[] Names = ["", "ab", "Zoë", "ผู้เล่นหนึ่ง", "Игрок 🙂", new('W', 60)];

    private readonly RandomStream whim = new(seed);
    private int screen;
    private double screenSince;
    private bool wasInDebt;

    public int Presses { get; private set; }
    public int Stalls { get; private set; }
    public int NegativeBalances { get; private set; }

    private bool IsHome => game.World.Scenes.ActiveIndex == SceenName.STAGE;

    private bool IsPrizeGameOpen => IsHome && game.PrizeHub.Node.IsActive;

    /// <summary>From home, through a match however it ends and the prize game it may offer, and home again.</summary>
    public void PlayMatch()
    {
        // The date can move backwards as well as forwards, by up to 6 hours.
        if (whim.Value < 0.3f)
            game.Today = game.Today.AddHours(whim.Range(-6, 72));
        if (whim.Value < 0.15f)
            game.Restart();

        // It looks round the home before it is willing to press play.
        for (var errands = whim.Range(0, 60); IsHome; errands--)
            Fiddle(avoid: errands > 0 ? "play" : null);
        while (!IsHome)
        {
            if (game.Round is { isGameStart: true })
                PlayRound();
            else
                // Most of the time it sees a match through.
                Fiddle(avoid: whim.Value < 0.97f ? "quit" : null);
        }
        while (IsPrizeGameOpen)
            Fiddle(avoid: null);
        game.Wait(0.1f);
    }

    private void PlayRound()
    {
        // The round is kept so that the loop also ends when a stray press or restart has put
        // another GameManager in its place; the pilot belongs to this one.
        var (round, pilot) = (game.Round, Pilot.For(game));
        while (round.isGameStart && round == GameManager.Instance)
        {
            pilot.Drive();
            game.World.Tick();
            if (whim.Value < 0.002f)
                Fiddle(avoid: whim.Value < 0.9f ? "quit" : null);
        }
        // Keys the pilot still holds would otherwise stay down in the menus.
        game.World.Input.ReleaseAllKeys();
        // The round's length must not count towards a stall on the screen that follows.
        screenSince = Time.Now;
    }

    private void Fiddle(string? avoid)
    {
        // Pays is listed twice, so half of the draws pay and a quarter go to each other ending.
        game.Ads.Ending = whim.Pick([AdEnding.Pays, AdEnding.Pays, AdEnding.IsClosed, AdEnding.FailsToShow]);
        game.Ads.FailsToLoad = whim.Value < 0.1f;

        var pressable = game.Ui.Pressable();
        // Sees the list before the avoided button is removed, as that random choice would
        // otherwise look like a change of screen.
        WatchForStall(pressable);
        pressable.RemoveAll(choice => choice.Widget.Node.Name == avoid);
        if (pressable.Count > 0)
            Press(whim.Pick(pressable));
        game.Wait(whim.Range(0.02f, LongestPause));

        if (game.World.QuitRequested || whim.Value < 0.002f)
            game.Restart();
        var isInDebt = game.State.resource is { money: < 0 } or { gem: < 0 };
        // Counts each fall into debt once: balances of 5, -2, -3, 1, -1 add 2.
        NegativeBalances += isInDebt && !wasInDebt ? 1 : 0;
        wasInDebt = isInDebt;
    }

    private void Press((Widget Widget, Vector2 Point) choice)
    {
        Presses++;
        game.Click(choice.Point);
        // The second click goes to the same point, whatever is there by then.
        if (whim.Value < 0.25f)
            game.Wait(whim.Range(0f, 0.12f)).Click(choice.Point);
        if (choice.Widget is TextField)
            game.World.Input.Type(whim.Pick(Names));
        if (whim.Value < 0.1f)
            game.World.Input.Scroll(whim.Range(-8, 8));
        if (whim.Value < 0.05f)
            game.Tap(whim.Pick(Enum.GetValues<Key>()));
    }

    // A press has led on when the scene, or what can be pressed, is no longer the same.
    private void WatchForStall(List<(Widget Widget, Vector2 Point)> pressable)
    {
        // The key depends on the scene root and on the widgets in their order.
        var now = pressable.Aggregate(
            game.World.Scenes.Root.GetHashCode(),
            (hash, choice) => HashCode.Combine(hash, choice.Widget)
        );
        if (now != screen)
            (screen, screenSince) = (now, Time.Now);
        // A screen unchanged since second 100 passes at 159 and stalls at 160.
        if (Time.Now - screenSince < StallSeconds || game.Round is { isGameStart: true })
            return;
        Stalls++;
        Console.Error.WriteLine(
            $"stalled in {game.World.Scenes.Root.Name} with: {string.Join(", ", pressable.Select(choice => choice.Widget.Node.Path))}"
        );
        game.Restart();
        // These widgets predate the restart; an emptied list makes Fiddle skip its press.
        pressable.Clear();
    }
}
