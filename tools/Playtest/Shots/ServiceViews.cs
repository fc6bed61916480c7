/*
 * Lists named views, each with a function that brings the game to the moment to be shown and,
 * where needed, a Refit that swaps a service of the device. The helpers below hold the steps that
 * several views share, and each waits on game time before the picture.
 */
using Hullabaloo.Desktop.Platform;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Services;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Shots;

/// <summary>The prompts about the world outside the game. Some are opened by hand, since nothing in the game opens them.</summary>
public static class ServiceViews
{
    /// <summary>
    /// "ad" and "toast" take the same path through WatchAd and differ in the ads service: one has
    /// an ad to show, the other reports that it is not ready.
    /// </summary>
    public static readonly View[] All =
    [
        new("consent", game => game.WaitForHome().Wait(1))
        {
            FirstRun = true,
            Refit = device => device with { Consent = new ConsentPrompt(device.Preferences) },
        },
        new("ad", game => WatchAd(game).Wait(3.2f)) { Refit = device => device with { Ads = new HouseAds() } },
        new("toast", game => WatchAd(game).Wait(1))
        {
            Refit = device => device with { Ads = new ScriptedAds { IsReady = false } },
        },
        new("rating", game => WinFirstMatch(game)),
        new("rating-given", game => WinFirstMatch(game).Click("star 4").Wait(0.7f)),
        new("offline", game => Open<InternetCheck>(game, popup => popup.OnShow())),
        new("update", game => Open<PopupVersion>(game, popup => popup.OnOpen())),
        new("message", game => Open<CoopMessPopup>(game, popup => popup.OnOpen("The toy box closes at midnight."))),
        new("no-ads", game => Open<CoopPopupAds>(game, popup => popup.OnOpen())),
    ];

    private static GameDriver WatchAd(GameDriver game)
    {
        // House ads report from outside the tick, so this blocks until they have and then ticks on
        // until the rewarded ad is set. Other ad services skip the wait, as no ad may ever come.
        if (game.Device.Ads is HouseAds house)
            game.WaitUntil(() => house.Reports.Wait(Timeout.Infinite) && game.Root.adsManager._rewardedAd is not null);
        game.Root.adsManager.ShowRewardedAd(RewardType.Purchase);
        return game;
    }

    private static GameDriver WinFirstMatch(GameDriver game)
    {
        // The preferences are wiped after entering the map and before the round ends, so the
        // result screen finds nothing stored from earlier.
        game.Enter(MapID.MAP_01, players: 2).Device.Preferences.DeleteAll();
        return game.EndRound(qualified: true).WaitForResult();
    }

    private static void Open<T>(GameDriver game, Action<T> open)
        where T : class
    {
        // The popup must already exist somewhere under the root node; it is looked up by type, not
        // created.
        open(game.Root.Node.GetInChildren<T>()!);
        game.Wait(1);
    }
}
