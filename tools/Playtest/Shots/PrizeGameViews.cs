using Hullabaloo.Game.Minigames;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Shots;

/// <summary>Each prize game before its play, in the middle of it, and once it is decided.</summary>
public static class PrizeGameViews
{
    /// <summary>Long enough for the claw machine to fill.</summary>
    private const float LookSeconds = 6.5f;

    public static IEnumerable<View> All => GameDriver.PrizeButtons.Keys.SelectMany(Of);

    private static View[] Of(string cabinet)
    {
        var name = cabinet.Replace(' ', '-');
        return
        [
            new($"{name}-before", game => Opened(game)),
            new($"{name}-during", game => Opened(game).PlayPrizeGame(cabinet).Wait(1.1f)),
            new($"{name}-after", game => Decided(Opened(game).PlayPrizeGame(cabinet))),
        ];

        GameDriver Opened(GameDriver game) => game.OpenPrizeGame(cabinet).Wait(LookSeconds);
    }

    // The wheel closes a tenth of a second after it stops; the others leave time for the confetti to fly.
    private static void Decided(GameDriver game)
    {
        var playing = game.PrizeHub.Games.Single(cabinet => cabinet.isPlay);
        game.WaitUntil(() => playing.Stage != PrizeGameStage.Playing);
        game.Wait(playing == game.PrizeHub.wheelController ? 0.07f : 0.4f);
    }
}
