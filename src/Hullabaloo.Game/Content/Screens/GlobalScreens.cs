/*
 * Assembles the canvas of settings, roulette, loading, download and toast panels that lies above a
 * scene's own. Build first creates the panels inside one GlobalUI, then puts their views on the
 * canvas and gives it to the scene. Loading, Download and Toast each build one panel's widgets,
 * out of sight at first, and pass them to the component that rules them.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The panels that every scene carries, above all of its own.</summary>
public static class GlobalScreens
{
    /// <param name="withSplash">Shows the logo until the loading screen takes over.</param>
    public static void Build(Node scene, bool withSplash = false)
    {
        var panels = new GlobalUI
        {
            settingPanel = SettingsScreens.Settings(),
            sellectMapPanel = RouletteScreen.Build(),
            loadingPanel = Loading(),
            assetsProcess = Download(),
            dialogManager = Toast(),
        };
        var canvas = new Canvas("global", Depth.Global).Having(panels);
        if (withSplash)
            canvas.With(Backdrop(Tone.Night), Title());
        // Later children cover earlier ones, so the order matters: the splash lies under the
        // panels, and the toast over the others.
        canvas.With(
            panels.settingPanel.View(),
            panels.sellectMapPanel.View(),
            panels.loadingPanel.View(),
            panels.assetsProcess.View(),
            panels.dialogManager.View()
        );
        scene.Adopt(canvas.Node);
    }

    private static Image Title() =>
        new Image { Sprite = Logo.Sprite }
            .Sized(1050, 330)
            .At(Anchor.Top, 0, -200);

    private static LoadingPanel Loading()
    {
        // The stretched panel has no size of its own. It takes the column's, and so backs the two
        // labels however large they are.
        var waiting = Column(
                6,
                Panel(0, 0, Tone.Night).Stretched(),
                Label(TextContent.waiting_for_players, out var joined, 56, 900).After(Icons.Players),
                Label(TextContent.estimated_waiting_time, out var wait, 36, 900).Colored(Palette.Gold)
            )
            .Set(card => card.Padding = new Insets(48, 32, 48, 48))
            .At(Anchor.Bottom, 0, 290)
            .Hidden();
        return Layer(
                "loading",
                Backdrop(Tone.Night),
                Photo(null, 0).As(out var picture).Set(photo => photo.IsOpaque = true),
                Title().Having(new Fidget { rock = 1, period = 3 }),
                waiting,
                ProgressBar(out var fill, 1100, 68, Tone.Main)
                    .At(Anchor.Bottom, 0, 110)
                    .With(Label(TextContent.loading, 38), Picture(Icons.Key, 120).At(Anchor.Left, -22, 6).Tilted(90))
            )
            .Hidden()
            .Ruled(
                new LoadingPanel
                {
                    connectPopup = waiting.Ruled(new ConnectPopup { waitingText = joined, connectTime = wait }),
                    loadingImage = picture,
                    loadingFill = fill,
                }
            );
    }

    private static AssetsProcess Download()
    {
        var bar = Gauge("download", 800, 56, Tone.Confirm);
        // The bar's value is therefore given in percent, from 0 to 100, not as a share of one.
        bar.Max = 100;
        return bar.At(Anchor.Bottom, 0, 40)
            .With(Text("", 36).As(out var percent))
            .Hidden()
            .Ruled(new AssetsProcess { loadingBar = bar, loadingText = percent });
    }

    private static DialogManager Toast()
    {
        // Banner, text and icon are each hidden on their own, so showing the banner alone leaves
        // it blank. The manager gets all three to bring a message in.
        var banner = Panel(1100, 150, Tone.Night)
            .At(Anchor.Top, 0, -230)
            .With(
                Picture(Icons.Warning, 104).At(Anchor.Left, 92, 10).Scaled(0).Hidden().As(out var icon),
                Label(TextContent.ads_not_available, out var text, 48, 880).At(66, 8).Hidden()
            )
            .Hidden();
        // No width at full height, so that raising the x scale to 1 opens the band sideways.
        banner.Node.LocalScale = new Vector3(0, 1, 1);
        return Layer("toast", banner)
            .Ruled(
                new DialogManager
                {
                    banner = banner.Node,
                    text = text,
                    icon = icon.Node,
                }
            );
    }
}
