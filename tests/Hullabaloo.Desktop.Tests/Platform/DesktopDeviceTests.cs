/*
 * Plays the game through GameDriver on a DesktopDevice and then reads what reached the data
 * folder: the analytics log and the reminders. The constructor brings a new game to the home
 * screen in a temporary folder, so each test begins with the consent form unanswered. Restart
 * keeps the same folder, which is how the tests see what outlasts a start.
 */
using System.Text.Json;
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Desktop.Platform;
using Hullabaloo.Engine.Input;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Desktop.Tests.Platform;

/// <summary>The game on the desktop's own device, in a real folder.</summary>
public sealed class DesktopDeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hullabaloo-");
    private readonly DataFolder data;
    private readonly GameDriver game;

    public DesktopDeviceTests()
    {
        data = new DataFolder(folder.FullName);
        game = new GameDriver(refit: _ => DesktopDevice.Create(data, new Options { Language = "en" })).WaitForHome();
    }

    /// <summary>
    /// The event name is the second field of each line; without a log there are no events.
    /// </summary>
    private string[] Events =>
        data.Exists("analytics.log")
            ? [.. File.ReadLines(data.PathOf("analytics.log")).Select(line => line.Split(' ')[1])]
            : [];

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
        folder.Delete(recursive: true);
        // Comes last, so that the folder is gone even when the game has logged errors.
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("allow", "START START START START_PVP")]
    [InlineData("no thanks", "")]
    public void TheConsentFormStaysUntilItIsAnsweredAndTheAnswerHolds(string answer, string events)
    {
        Assert.False(game.Restart().CanClick("home/play"));
        game.Click(answer).Restart().Click("home/play");

        // The three STARTs are the constructor's and the two restarts. Two of them precede the
        // answer, so consent brings in earlier events too.
        Assert.Equal(events, string.Join(' ', Events));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void TheHouseClipShutsTheGameOutAndPaysOnlyAtItsEnd(bool isClosed, int gems)
    {
        // The second start is free of the tutorial.
        var before = game.Click("allow").Restart().State.resource.gem;
        var reward = new PoolItem
        {
            rewardCategory = PoolItemType.Gem,
            rewardAmount = 10,
            isAllowDouble = true,
        };
        StageUIManager.Instance.purchasedPopup.AddQueue(reward, true, TextContent.reward, Location.Shop);
        HearFromTheNetwork();
        HearFromTheNetwork();
        // At 4.8 s the clip is still running; the 0.3 s waited below take it past its end unless
        // it was closed.
        game.Click("claim double").Wait(4.8f).World.Input.Press(Key.W);

        Assert.Equal("close", Assert.Single(game.Ui.Pressable()).Widget.Node.Name);
        Assert.False(Controls.IsHeld(Key.W));
        if (isClosed)
            game.Click("ad/close");
        game.Wait(0.3f);
        HearFromTheNetwork();
        game.Wait(5);

        // The full clip doubles 10 gems to 20. Closing it early pays nothing but leaves the offer
        // open.
        Assert.Equal((before + gems, isClosed), (game.State.resource.gem, game.CanClick("claim double")));
        Assert.True(Controls.IsHeld(Key.W));
        Assert.Contains("SHOW_REWARD", Events);
    }

    [Fact]
    public void TheRemindersOfTheLatestStartAreOnRecord()
    {
        game.Restart().Root.OnReload();
        game.Wait(1);
        using var record = JsonDocument.Parse(data.Read("reminders.json"));

        // Counts each list in the order of the file. Three starts have run, so lists that piled up
        // would be longer.
        Assert.Equal([1, 1, 4], record.RootElement.EnumerateObject().Select(list => list.Value.GetArrayLength()));
    }

    /// <summary>
    /// Blocks until the ads have something to report, then ticks the world so that the game can act
    /// on it.
    /// </summary>
    private void HearFromTheNetwork()
    {
        ((HouseAds)game.Device.Ads).Reports.Wait(TestContext.Current.CancellationToken);
        game.World.Tick();
    }
}
