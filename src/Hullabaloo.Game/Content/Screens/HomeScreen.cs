using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>What stands around the character at home: profile and counters above, menu left, play at the lower right.</summary>
public static class HomeScreen
{
    private const float Margin = 36;

    // The anchored x of each while it is on screen; the wardrobe slides them away and back.
    private const float TopPanelX = -543;
    private const float LeftPanelX = 305;

    public static void Build(Node scene, ViewManager view)
    {
        var profile = Profile();
        var topPanel = Box(760, 170, profile.View().Docked(Anchor.Left)).Named("top panel").At(TopPanelX, 0);
        var leftPanel = Box(2 * (LeftPanelX - Margin), 0, Menu().Docked(Anchor.Left))
            .Named("left panel")
            .At(Anchor.Left, LeftPanelX, -70);
        var counters = Row(
            22,
            Counter(Icons.Crown, out var crowns, 210),
            Counter(Icons.Gem, out var gems, 240),
            Counter(Icons.Coin, out var coins, 290),
            IconButton("settings", Icons.Gear, Tone.Plain, out var settings, 104)
        );
        var canvas = new Canvas("home", Depth.Scene).With(
            Box(1920, 170, topPanel).Docked(Anchor.TopLeft, 0, -24),
            counters.Docked(Anchor.TopRight, -Margin, -28),
            leftPanel,
            Row(PlayButton()).Set(row => row.Alignment = Anchor.Bottom).Docked(Anchor.BottomRight, -48, 44),
            profile.namePanel.View()
        );
        canvas.Ruled(
            new StageUIManager
            {
                settingBtn = settings,
                viewManager = view,
                playerUIInfo = profile,
                crownUIInfo = crowns.Ruled(new CrownUIInfo { crowrnValue = crowns }),
                gemInfo = gems.Ruled(new GemInfo { ticketValue = gems }),
                moneyInfo = coins.Ruled(new MoneyInfo { ticketValue = coins }),
            }
        );
        scene.Adopt(canvas.Node);
    }

    private static PlayerUIInfo Profile() =>
        Box(
                660,
                170,
                Panel(570, 124, Tone.Night, 40)
                    .Docked(Anchor.Right, 0, 14)
                    .With(
                        Text("", 52, 350).Aligned(Anchor.Left).Docked(Anchor.Left, 92, 10).As(out var name),
                        IconButton("rename", Icons.Pencil, Tone.Confirm, out var rename, 80)
                            .Docked(Anchor.Right, -22, 6)
                    ),
                Pressable(
                        "level",
                        164,
                        170,
                        Medal(Tone.Cream, 160, Picture(null, 112).As(out var rank)),
                        Slab(Tone.Main, 104, 68, Text("", 40, 80).As(out var level)).At(Anchor.Bottom, 0, 8)
                    )
                    .Docked(Anchor.Left)
            )
            .Named("profile")
            .Ruled(
                new PlayerUIInfo
                {
                    namePlayer = name,
                    editNameBtn = rename,
                    namePanel = SettingsScreens.Rename(),
                    rankIcon = rank,
                    leveltext = level,
                }
            );

    private static Stack Menu() =>
        Column(
            40,
            PictureButton(TextContent.skins, Icons.Skin, Tone.Teal, out _),
            PictureButton(TextContent.shop, Icons.Shop, Tone.Orange, out _),
            PictureButton(TextContent.quest, Icons.Quest, Tone.Plain, out _)
        );

    private static Button PlayButton()
    {
        var play = Button(TextContent.play, Tone.Main, out _, Icons.Play, 540, 220);
        play.SortingOrder = Depth.Lifted;
        return play.Having(new PvpButton { btn = play }).Having(new Fidget { pulse = 0.018f });
    }
}
