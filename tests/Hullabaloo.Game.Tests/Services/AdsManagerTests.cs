/*
 * Checks rewarded ads from request to payout against the scripted ad service in game.Ads. Ending
 * decides how a showing goes: it pays, is closed, fails to show, or stays open until the test
 * calls Pay itself. Staying open lets a test change scene or ask again before the payout arrives.
 * The results are read from the saved money, the sounds started, the number of loads and the
 * logged errors.
 */
using System.Runtime.CompilerServices;
using Hullabaloo.Engine.Audio;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Core.Sound;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Services;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Services;

public sealed class AdsManagerTests
{
    [Theory]
    [InlineData(AdEnding.Pays, 100, 1)]
    [InlineData(AdEnding.IsClosed, 0, 1)]
    [InlineData(AdEnding.FailsToShow, 0, 0)]
    public void OnlyAnAdWatchedToTheEndPaysAndAnyShowingLoadsTheNext(AdEnding ending, int coins, int opened)
    {
        using var game = AtResult();
        // The loads so far are noted first, since reaching the result screen may already have
        // caused some.
        var (loads, fanfares) = (game.Ads.Loads, 0);
        game.World.Get<Mixer>().Started += (_, clip) =>
            fanfares += clip == game.Root.audioManager.sfxClips[SfxIndex.Success] ? 1 : 0;
        game.Ads.Ending = ending;
        game.Click("claim double").Wait(1);

        // The round is worth 50 coins, so a paid ad gives 100. Without payment nothing is given
        // yet, and the continue button stays to claim the plain reward.
        Assert.Equal((coins, coins > 0 ? 1 : 0), (game.Saved.resource.money, fanfares));
        Assert.Equal(coins == 0, game.CanClick("continue"));
        // Exactly one more load follows whichever way the showing ended, and the ad now held must
        // be a fresh one that can be shown.
        Assert.Equal((loads + 1, true), (game.Ads.Loads, game.Root.adsManager._rewardedAd?.CanShow));
        Assert.Equal(opened, game.Services.Events.Count(name => name == AnalyticsTag.SHOW_REWARD));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WithoutAnAdARequestGetsTheToastAndLoadsAreTriedEvery31SecondsUntilOneIsHeld()
    {
        using var game = new GameDriver { Ads = { IsReady = false, FailsToLoad = true } };
        // The waits add up: nothing at 30.9 seconds, the first load at 31.1 and the second at
        // 62.1.
        Assert.Equal(0, game.Wait(30.9f).Ads.Loads);
        Assert.Equal(1, game.Wait(0.2f).Ads.Loads);
        Assert.Equal(2, game.Wait(31).Ads.Loads);

        game.Root.adsManager.ShowRewardedAd(RewardType.Purchase);
        Assert.True(GlobalUI.Instance.dialogManager.isActive);
        // Two errors come from the timed loads and the third from the request, which tries a load
        // of its own.
        Assert.Equal(
            Enumerable.Repeat("Rewarded ad failed to load an ad with error : " + ScriptedAds.NoFill, 3),
            game.Wait(1).Errors
        );

        game.Ads.FailsToLoad = false;
        // A hundred seconds would fit three more tries, but the first one succeeds and the trying
        // stops.
        Assert.Equal(4, game.Wait(100).Ads.Loads);
        Assert.NotNull(game.Root.adsManager._rewardedAd);
    }

    [Fact]
    public void AShowingPaysOnceOnTheMainThreadAndForTheLatestRequest()
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 4).EndRound(qualified: false);
        // Keeps the thread of each fanfare, so one list shows both how often the payout ran and
        // where.
        var fanfares = new List<int>();
        game.World.Get<Mixer>().Started += (_, clip) =>
        {
            if (clip == game.Root.audioManager.sfxClips[SfxIndex.Success])
                fanfares.Add(Environment.CurrentManagedThreadId);
        };
        game.Ads.Ending = AdEnding.StaysOpen;
        game.Root.adsManager.ShowRewardedAd(RewardType.MissonX2);
        var first = game.Ads.Showing!;
        // This asks for an ad while the first is still open, which makes it the latest request.
        game.Click("play again");

        // The combined delegate calls Pay twice in a row from another thread, as an ad network
        // might.
        var network = new Thread(() => (first.Pay + (Action)first.Pay)());
        network.Start();
        network.Join();
        // Join only ensures that both calls were made; the payout itself needs the game to tick on
        // this thread.
        game.Wait(0.1f);

        Assert.Equal([Environment.CurrentManagedThreadId], fanfares);
        // The multiplier is still 1, so the earlier request for a doubled reward got nothing, and
        // the spinning map panel shows that the later one was served.
        Assert.Equal(
            (1, true),
            (game.Round.uiManager.gameCompletePanel.mutiplier, GlobalUI.Instance.sellectMapPanel.IsSpinning)
        );
    }

    [Theory]
    [InlineData("home")]
    [InlineData("continue")]
    public void APayoutWhosePanelHasGoneWithItsSceneDoesNothing(string leave)
    {
        using var game = AtResult();
        var scene = game.World.Scenes.Root;
        game.Ads.Ending = AdEnding.StaysOpen;
        // Pay is held back until the scene is destroyed, so the payout finds its panel gone.
        game.Click("claim double").Click($"result/{leave}").WaitUntil(() => scene.IsDestroyed).Ads.Showing!.Pay();
        game.Wait(1);

        // The plain 50 coins were given on leaving; 100 would mean that the late payout still
        // doubled them.
        Assert.Equal((50, false), (game.Saved.resource.money, GlobalUI.Instance.sellectMapPanel.IsSpinning));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ARoundThatAskedForAnAdIsLetGoOnceThePlayerIsHome()
    {
        using var game = AtResult();
        game.Ads.Ending = AdEnding.IsClosed;
        var round = AskAndGoHome(game);
        // The second collection frees what the finalizers of the first were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(round.TryGetTarget(out _));
    }

    /// <summary>
    /// The scene is held by a local here. If this were inlined, that reference could live on in the
    /// caller's frame and keep the round from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Node> AskAndGoHome(GameDriver game)
    {
        var scene = game.World.Scenes.Root;
        game.Click("claim double").Click("result/home").WaitUntil(() => scene.IsDestroyed).Wait(1);
        return new(scene);
    }

    private static GameDriver AtResult() =>
        GameDriver.OnMap(MapID.MAP_01, edit: save => save.resource.money = 0).EndRound(qualified: true).WaitForResult();
}
