/*
 * Builds the Device that GameProgram hands to HullabalooGame.Start, with its saved files all in
 * the one DataFolder.
 */
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Game.Platform;
using Hullabaloo.Game.Services;

namespace Hullabaloo.Desktop.Platform;

/// <summary>Puts together what a desktop gives the game. None of it sends anything off the machine.</summary>
public static class DesktopDevice
{
    public static Device Create(DataFolder data, Options options)
    {
        // An unset or empty variable leaves the id as it was.
        if (Environment.GetEnvironmentVariable("HULLABALOO_AD_UNIT") is { Length: > 0 } unit)
            DataAds._rewardAdsId = unit;
        var preferences = new Preferences(data);
        // Shared by Consent and Analytics below, so that a no given in the form reaches the log
        // that it must erase. In a folder that cannot be written, WritablePathOf gives null and
        // the log is kept nowhere.
        var consent = new ConsentPrompt(preferences);
        return new Device
        {
            Storage = data,
            Preferences = preferences,
            Language = options.Language ?? SystemLanguage.Code,
            HasKeyboard = !options.Touch,
            Ads = new HouseAds(),
            Consent = consent,
            Analytics = new AnalyticsFile(data.WritablePathOf("analytics.log"), consent),
            Notifications = new ReminderFile(data.WritablePathOf("reminders.json")),
            Store = new StorePage(Environment.GetEnvironmentVariable("HULLABALOO_STORE_URL"), Launcher.Start),
            Network = new SystemNetwork(Launcher.Start),
        };
    }
}
