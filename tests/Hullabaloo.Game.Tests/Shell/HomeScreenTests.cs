/*
 * Checks the home screen and the panels shared with other scenes: header, loading bar, map
 * roulette, toast, settings, naming and translated labels. The tests press buttons or call a panel
 * directly, let game time pass with Wait or single ticks, and compare what is shown with the live
 * state or the save. Most timing rules are tested from both sides, with one look before a change
 * is due and one after it.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Content.Screens;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Shell;

public sealed class HomeScreenTests
{
    private static StageUIManager Home => StageUIManager.Instance;

    [Fact]
    public void TheHeaderShowsTheSaveAndFollowsTheBalances()
    {
        using var game = GameDriver.AtHome(save => (save.resource.money, save.resource.gem) = (499, 7));
        // The flag decides whether the header follows at once: the coins go from 499 to 500 on
        // screen, while the added gem leaves the text at 7.
        game.Root.databaseHolder.AddMoney(1, true);
        game.Root.databaseHolder.AddGem(1, false);

        Assert.Equal("Player#2468", Home.playerUIInfo.namePlayer.Text);
        Assert.Equal(("500", "7"), (Home.moneyInfo.ticketValue.Text, Home.gemInfo.ticketValue.Text));
        Assert.Equal(1280, game.Saved.setting.widthOriginal);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLoadingBarHoldsWhereItIsBeforeItFills()
    {
        using var game = GameDriver.AtHome();
        var (home, bar) = (game.World.Scenes.Root, GlobalUI.Instance.loadingPanel.loadingFill);
        GlobalUI.Instance.loadingPanel.LoadHome();
        List<float> shown = [];
        // The loop ends when the home scene is replaced; the limit of 600 frames keeps a load that
        // never finishes from running forever.
        for (var frames = 0; game.World.Scenes.Root == home && frames < 600; frames++)
        {
            game.World.Tick();
            shown.Add(bar.Fill);
        }

        var filled = shown.IndexOf(1);
        // Counts the frames that show the last value before the bar is full. With 0.3, 0.8, 0.8,
        // 0.8, 1 the bar is full at index 4 and held for 3 frames.
        var held = shown[..filled].Count(fill => fill == shown[filled - 1]);
        // The hold should last half a second, give or take a twentieth.
        Assert.InRange(held, 0.45f * Time.FramesPerSecond, 0.55f * Time.FramesPerSecond);
        Assert.All(shown[filled..], fill => Assert.Equal(1, fill));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ADoubleClickOnPlayDrawsOneMatchAndTheRouletteStopsOnItsFirstMap(int width, int height)
    {
        using var game = GameDriver.AtHome();
        game.World.ScreenSize = new Vector2(width, height);
        // The short wait lets the layout follow the new size. The point is kept because the second
        // press must land on the same spot, whatever lies there by then.
        var play = game.Wait(0.1f).Ui.Find("play")!.ScreenPoint;
        // The copy preserves the first draw, so that a list redrawn in place by the second press
        // would be noticed.
        var maps = game.Click(play).Root.pvpManager.listMap.ToArray();
        game.Click(play).Wait(6);

        Assert.Equal(maps, game.Root.pvpManager.listMap);
        // The tile the roulette stops on is the only one enlarged, and its centre must lie at the
        // middle of the screen's width.
        var swollen = Assert.Single(GlobalUI.Instance.sellectMapPanel.listMap, tile => tile.Node.LocalScale.X > 1);
        Assert.Equal(maps[0], SceenName.MAP_1 + swollen.mapId);
        Assert.Equal(width / 2f, swollen.uiElement.ScreenPoint.X, tolerance: 1);
    }

    [Fact]
    public void AToastDropsAnotherWhileItShowsAndTakesTheNextAfterwards()
    {
        using var game = GameDriver.AtHome();
        var toast = GlobalUI.Instance.dialogManager;
        Home.CallDialog(TextContent.yes);
        game.Wait(1);
        Home.CallDialog(TextContent.no);
        game.Wait(1);
        // The second toast came while the first was up, so the first text must still be there.
        Assert.Equal("Yes", toast.text.txt.Text);

        game.Wait(1.6f);
        // By 3.6 seconds the banner is gone, which also shows that the dropped toast was not kept
        // for later.
        Assert.False(toast.banner.IsActive);
        Home.CallDialog(TextContent.no);
        game.Wait(0.5f);
        Assert.Equal(("No", true), (toast.text.txt.Text, toast.text.Node.IsActive));
    }

    [Theory]
    [InlineData(true, 640, 360, ShadowQuality.Off, 3)]
    [InlineData(false, 1281, 721, ShadowQuality.Hard, 0)]
    public void AGraphicsPresetFillsTheScreenAtTheFirstWindowsSizeOrHalfOfIt(
        bool isLow,
        int width,
        int height,
        ShadowQuality shadows,
        int textureLimit
    )
    {
        // The odd size shows the rounding: half of 1281 by 721 is cut down to 640 by 360.
        using var game = GameDriver.AtHome(save =>
            (save.setting.widthOriginal, save.setting.heightOriginal) = (1281, 721)
        );
        GlobalUI.Instance.settingPanel.UpdateLowSetting(isLow);

        var visuals = game.World.Get<Visuals>();
        Assert.Equal(
            (new Vector2(width, height), true, shadows, textureLimit),
            (visuals.Resolution, game.World.FullScreen, visuals.Shadows, visuals.TextureLimit)
        );
    }

    [Theory]
    [InlineData("close", true)]
    [InlineData("confirm", false)]
    public void ASwitchActsAtOnceButOnlyConfirmingSavesIt(string button, bool isOnAfterRestart)
    {
        using var game = GameDriver.AtHome();
        game.Click("settings").Click("music").Wait(0.3f);
        // The switch changes the running game before any button is pressed; what reaches the save
        // is seen only after the restart.
        Assert.False(game.State.setting.isSoundMusic);
        Assert.True(GlobalUI.Instance.settingPanel.soundMusic.offOb.IsActive);

        // Closing loses the change, so the music is on again after the restart, while confirming
        // keeps it off.
        game.Click(button).Restart();
        Assert.Equal(isOnAfterRestart, game.State.setting.isSoundMusic);
    }

    /// <summary>
    /// The last name has three letters but six bytes in UTF-8, so it passes only if characters are
    /// counted.
    /// </summary>
    [Theory]
    [InlineData("", "Please enter a name.")]
    [InlineData("Al", "A name needs at least 3 characters.")]
    [InlineData("Зоя", null)]
    public void ANameNeedsThreeCharacters(string typed, string? warning)
    {
        using var game = GameDriver.AtHome();
        game.Click("rename").World.Input.Type(typed);
        game.Tap(Key.Enter);

        var shown = Home.playerUIInfo.namePanel.warningText;
        Assert.Equal(warning, shown.Node.IsActive ? shown.txt.Text : null);
        // A refused name must leave the old one in the save, and the header has to agree with the
        // save in every case.
        Assert.Equal(warning is null ? typed : "Player#2468", game.Saved.playerInfo.playerName);
        Assert.Equal(game.Saved.playerInfo.playerName, Home.playerUIInfo.namePlayer.Text);
    }

    [Fact]
    public void AskingForAnotherMatchAfterACustomOneStartsAFullMatchFromHome()
    {
        using var game = GameDriver.AtHome();
        var question = SparePopups.AnotherMatch();
        // The popup is not part of the home scene, so it is given a canvas there to be drawn and
        // pressed on.
        game.World.Scenes.Root.Adopt(new Canvas().Node).Adopt(question.Node);
        // Leaves the game as a custom match would, with the flag still set.
        game.Root.pvpManager.custommMap.isCustomMap = true;
        question.OnOpen();
        game.Click("yes").WaitForHome().Wait(1);

        Assert.True(GlobalUI.Instance.sellectMapPanel.IsSpinning);
        // A full match has 32 players and 5 maps; other counts would mean that the custom settings
        // were carried over.
        Assert.Equal((32, 5), (game.Root.pvpManager.dataPlayers.Count, game.Root.pvpManager.listMap.Count));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALabelKeepsTheTextItWasGivenBeforeItWasFirstShown()
    {
        using var game = GameDriver.AtHome(language: "ru");
        var label = new Label();
        var text = label.Node.Add(new LanguageAssets { textContent = TextContent.play });
        // The text is set while the label is still outside the scene. Joining it must not put back
        // the component's own textContent, which is the word for play.
        text.SetText(TextContent.round_of_rounds, 2, 5);
        game.World.Scenes.Root.Adopt(label.Node);

        Assert.Equal(("Раунд 2 из 5", "russo"), (label.Text, label.Font.Family));
    }
}
