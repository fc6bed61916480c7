/*
 * Puts together the home scene's canvas: the widgets round the character, the pages and popups
 * that open over them, and the StageUIManager that holds their rules. Build works in two passes.
 * It first creates the parts, some of which have several users, and fills the manager; then it
 * places their views in layers, where a later child covers an earlier one. A panel added to the
 * manager must therefore also be placed on the canvas to be seen.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Screens.PrizeGames;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>What stands around the character at home: profile and counters above, menu left, play at the lower right.</summary>
public static class HomeScreen
{
    private const float Margin = 36;

    public static void Build(Node scene, ViewManager view)
    {
        var profile = Profile();
        var topPanel = Box(760, 170, profile.View().Docked(Anchor.Left)).Named("top panel").At(TopPanel.ShownX, 0);
        // The box is placed by its middle, so half its width, ShownX - Margin, puts its left edge
        // on the margin: with a ShownX of 200 it would be 328 wide and start at 36. The menu docks
        // to that edge.
        var leftPanel = Box(2 * (LeftPanel.ShownX - Margin), 0, Menu(out var quests).Docked(Anchor.Left))
            .Named("left panel")
            .At(Anchor.Left, LeftPanel.ShownX, -112);
        var counters = Row(
            22,
            Counter(Icons.Crown, out var crowns, 210).As(out var crownCounter),
            Counter(Icons.Gem, out var gems, 240),
            Counter(Icons.Coin, out var coins, 290),
            IconButton("settings", Icons.Gear, Tone.Plain, out var settings, 104)
        );
        // Kept aside because it has two users: the tutorial gets the whole PvpButton, the canvas
        // only its btn.
        var play = PlayButton();
        // Each is passed to another builder below and also placed in the buying layer, and both
        // uses must get the same instance.
        var (odds, packOffer) = (ShopScreen.Odds(), ShopScreen.PackOffer());
        // The wheel comes in two halves: the widget goes on the opening layer, and roll becomes
        // the manager's unlockSkinManager.
        var packWheel = PackScreens.Wheel(out var roll);
        // Ruled returns the component it attaches, not the widget, so a counter can be given its
        // rule right here, and the canvas below asks the rules for their View.
        var home = new StageUIManager
        {
            settingBtn = settings,
            viewManager = view,
            playerUIInfo = profile,
            crownUIInfo = crowns.Ruled(new CrownUIInfo { crowrnValue = crowns }),
            gemInfo = gems.Ruled(new GemInfo { ticketValue = gems }),
            moneyInfo = coins.Ruled(new MoneyInfo { ticketValue = coins }),
            getCoinFx = RewardScreens.Flight(coins, gems),
            purchasedPopup = RewardScreens.Claim(),
            questManager = QuestScreen.Build(),
            questButton = quests,
            customMapPanel = CustomMatchScreen.Build(),
            levelPanel = LevelScreens.Track(),
            rankUpPanel = LevelScreens.RankUp(),
            minigameManager = PrizeGameScreen.Build(),
            stageTutorial = TutorialScreen.Build(play, profile.rankInfo, quests),
            topPanel = topPanel.Ruled(new TopPanel { rect = topPanel }),
            left_Panel = leftPanel.Ruled(new LeftPanel { rect = leftPanel }),
            skinShopController = WardrobeScreen.Skins(),
            petShopManager = WardrobeScreen.Pets(),
            emotionManager = WardrobeScreen.Emotes(),
            poseManagaer = WardrobeScreen.Poses(),
            customPanelManager = WardrobeScreen.Tabs(),
            unlockSkinBtn = WardrobeScreen.UnlockButton(packOffer),
            shopManager = ShopScreen.Build(odds),
            suggestPopup = ShopScreen.Shortfall(),
            packPanel = PackScreens.Pouch(),
            unlockSkinManager = roll,
            newSkinManager = PackScreens.Card(),
        };
        // The order of the children is their depth. The stage's pointer area covers the whole
        // canvas and so must come first, or it would lie over the buttons.
        var canvas = new Canvas("home", Depth.Scene).With(
            new PointerArea("stage").Stretched().Set(area => area.Having(new FieldRotateView { area = area })),
            Box(1920, 170, topPanel).Docked(Anchor.TopLeft, 0, -24),
            leftPanel,
            Row(
                    26,
                    PictureButton(TextContent.custom_match, Icons.Map, Tone.Teal, out var custom)
                        .Having(new CustomPlayBtn { btn = custom }),
                    play.btn
                )
                .Set(row => row.Alignment = Anchor.Bottom)
                .Docked(Anchor.BottomRight, -48, 44),
            Layer(
                "wardrobe",
                [
                    home.customPanelManager.View(),
                    home.unlockSkinBtn.View(),
                    .. home.WardrobePanels.Select(panel => panel.View()),
                ]
            ),
            // The counters stay in sight over the pages, and go under the popups.
            Layer("pages", home.shopManager.View(), home.levelPanel.View(), home.customMapPanel.View()),
            counters.Docked(Anchor.TopRight, -Margin, -28),
            home.questManager.View(),
            Layer(
                "popups",
                profile.namePanel.View(),
                home.rankUpPanel.View(),
                home.customMapPanel.customUnlockPopup.View()
            ),
            Layer("buying", odds.View(), packOffer.View(), home.suggestPopup.View()),
            home.minigameManager.View(),
            Layer("opening", home.newSkinManager.View(), packWheel, home.packPanel.View()),
            home.purchasedPopup.View(),
            home.getCoinFx.View(),
            home.stageTutorial.View()
        );
        // Gems and coins are left out of the list and so stay visible beside the open quests.
        // MakeWay asks isNeeded again in each animated frame, so the widgets return by themselves
        // once the panel closes.
        canvas.Ruled(
            new MakeWay { widgets = [topPanel, leftPanel, crownCounter], isNeeded = () => home.questManager.isOpen }
        );
        scene.Adopt(canvas.Having(home).Node);
    }

    /// <summary>
    /// The name panel fills the right 570 of 660, so it starts at 90 and the badge, 164 wide,
    /// overlaps it by 74. The name's inset of 92 starts it at 182, clear of the badge.
    /// </summary>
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
                        "rank",
                        164,
                        170,
                        Medal(Tone.Cream, 160, Picture(null, 124).As(out var rank)),
                        Slab(Tone.Main, 104, 68, Text("", 40, 80).As(out var level)).At(Anchor.Bottom, 0, 8)
                    )
                    .Docked(Anchor.Left)
                    .As(out var badge)
            )
            .Named("profile")
            .Ruled(
                new PlayerUIInfo
                {
                    namePlayer = name,
                    editNameBtn = rename,
                    namePanel = SettingsScreens.Rename(),
                    rankInfo = Liftable(badge).Ruled(new RankInfo { rankBtn = badge }),
                    rankIcon = rank,
                    leveltext = level,
                }
            );

    private static Stack Menu(out QuestButton quests)
    {
        // Built ahead of the column because its rule needs the button, the dot and the count. The
        // chain's result can be dropped, as the badge is added to the very button that quest
        // refers to.
        PictureButton(TextContent.quest, Icons.Quest, Tone.Plain, out var quest)
            .With(Badge(out var count).Hidden().As(out var dot));
        quests = Liftable(quest)
            .Ruled(
                new QuestButton
                {
                    btn = quest,
                    warningDotObject = dot.Node,
                    text_warning = count,
                }
            );
        return Column(
            26,
            Liftable(PictureButton(TextContent.skins, Icons.Skin, Tone.Teal, out var skins))
                .Having(new SkinButton { btn = skins }),
            PictureButton(TextContent.shop, Icons.Shop, Tone.Orange, out var shop)
                .Having(new ShopButton { button = shop }),
            quest,
            PictureButton(TextContent.level, Icons.Level, Tone.Pink, out var level)
                .Having(new LevelPassBtn { btn = level })
        );
    }

    private static PvpButton PlayButton()
    {
        // With this pulse the button moves between 0.982 and 1.018 of its size, once in Fidget's
        // default period of 1.6 seconds.
        var play = Button(TextContent.play, Tone.Main, out _, Icons.Play, 540, 220)
            .Having(new Fidget { pulse = 0.018f });
        return Liftable(play).Ruled(new PvpButton { btn = play });
    }

    /// <summary>Ready for the tutorial to lift above its overlay.</summary>
    private static Button Liftable(Button button) => button.Set(it => it.SortingOrder = Depth.Lifted);
}
