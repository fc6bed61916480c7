/*
 * Builds the four product panels, their tabs and the unlock button. Each panel comes from Sheet,
 * which also returns the back button, a grid for owned items and one grid for each locked group.
 * The builder passes these to its controller with a delegate that makes one blank tile through
 * Tile, so the grids start empty and are filled later. Group headings and tab halos follow the
 * state by themselves through ShownWhile.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The wardrobe: tabs on the left, a panel of tiles on the right, and the character between them.</summary>
public static class WardrobeScreen
{
    private const float PanelWidth = 918;
    /// <summary>
    /// Four tiles of 196 and three gaps of 12 make 820, the width of the headings in Group. If the
    /// columns, the tile width or the gap change, the heading width has to follow.
    /// </summary>
    private const int Columns = 4;
    private const float TileWidth = 196;
    private const float TileHeight = 224;
    private const float TileRadius = 34;
    private const float TileLip = 11;

    private static readonly TextContent[] Rarities =
    [
        TextContent.common,
        TextContent.rare,
        TextContent.legendary,
        TextContent.secret,
    ];

    public static SkinShopController Skins()
    {
        // Zip pairs names with tones by position and stops at the shorter list, so a rarity
        // without a tone would lose its group. The locked grids come back in the same order.
        var view = Sheet(TextContent.select_skin, [.. Rarities.Zip(Tone.Rarities)]);
        return view.Panel.Ruled(
            new SkinShopController
            {
                prefabItem = SkinTile,
                mainPanel = view.Panel,
                backbtn = view.Back,
                unlockHolder = view.Owned,
                skinHolder = view.Locked,
            }
        );
    }

    public static PetShopManager Pets()
    {
        var view = Sheet(TextContent.select_pet, (TextContent.locked, Tone.Muted));
        // prefabItem is a delegate, so each call gives a new tile with its own content and face.
        return view.Panel.Ruled(
            new PetShopManager
            {
                prefabItem = () => Tile(new PetContent(), Face(Tone.Teal), 160),
                mainPanel = view.Panel,
                backbtn = view.Back,
                unlockHolder = view.Owned,
                skinHolder = view.Locked,
            }
        );
    }

    public static EmotionManager Emotes()
    {
        var view = Sheet(TextContent.select_emote, (TextContent.locked, Tone.Muted));
        return view.Panel.Ruled(
            new EmotionManager
            {
                prefabItem = () => Tile(new EmoteContent(), Face(Tone.Pink), 148),
                mainPanel = view.Panel,
                backbtn = view.Back,
                unlockHolder = view.Owned,
                skinHolder = view.Locked,
            }
        );
    }

    public static PoseManagaer Poses()
    {
        var view = Sheet(TextContent.select_animation, (TextContent.locked, Tone.Muted));
        return view.Panel.Ruled(
            new PoseManagaer
            {
                prefabItem = () => Tile(new PoseContent(), Face(Tone.Orange), 180),
                mainPanel = view.Panel,
                backbtn = view.Back,
                unlockHolder = view.Owned,
                skinHolder = view.Locked,
            }
        );
    }

    public static CustomPanelManager Tabs()
    {
        var tabs = Column(
                40,
                Tab(TextContent.skins, Icons.Skin, Tone.Plain, home => home.skinShopController, out var skins),
                Tab(TextContent.pets, Icons.Pet, Tone.Teal, home => home.petShopManager, out var pets),
                Tab(TextContent.emotes, Icons.Emote, Tone.Pink, home => home.emotionManager, out var emotes),
                Tab(TextContent.animations, Icons.Pose, Tone.Orange, home => home.poseManagaer, out var poses)
            )
            .Named("tabs")
            .Scaled(0.8f)
            .Pivoted(new Vector2(0.75f, 0.5f))
            .At(Anchor.Left, CustomPanelManager.HiddenX, -10);
        return tabs.Ruled(
            new CustomPanelManager
            {
                groupBtn = tabs,
                buttonSkin = new(skins),
                buttonPet = new(pets),
                buttonEmotion = new(emotes),
                buttonPose = new(poses),
            }
        );
    }

    public static UnlockSkinBtn UnlockButton(UnlockPackPopup popup)
    {
        // The two badges start hidden on the same corner, so they would cover each other if both
        // were shown.
        var button = Button(
                "unlock",
                Tone.Main,
                440,
                136,
                Picture(null, 190).Tilted(10).At(Anchor.Left, 60, 24).As(out var pack),
                Label(TextContent.open_pack, 54, 280).At(56, 0),
                Picture(Icons.Ad, 64).At(Anchor.TopRight).Hidden().As(out var ad),
                Picture(Icons.Gem, 64).At(Anchor.TopRight).Hidden().As(out var gem)
            )
            .At(Anchor.Bottom, -410, UnlockSkinBtn.HiddenY);
        button.SortingOrder = Depth.Lifted;
        // Two components with similar names share this button: UnlockSkinButton gets the badges,
        // UnlockSkinBtn the icon and the popup. Only the second is returned.
        button.Having(
            new UnlockSkinButton
            {
                btn = button,
                imgAds = ad.Node,
                imgTicket = gem.Node,
            }
        );
        return button.Ruled(
            new UnlockSkinBtn
            {
                unlockButton = button,
                rectBtn = button,
                icon = pack,
                unlockPackPopup = popup,
            }
        );
    }

    private static Widget Tab(
        TextContent title,
        Sprite icon,
        Tone tone,
        Func<StageUIManager, ProductPanel> panel,
        out Button button
    )
    {
        var halo = Patch(Color.White, 234, 196, 54).At(0, 3);
        // StageUIManager.Instance is read when the condition is checked, not when the tab is
        // built, so the manager need not exist yet. The check sits on the box and not on the halo,
        // so hiding the halo does not switch it off.
        return Box(210, 176, halo, PictureButton(title, icon, tone, out button))
            .Having(new ShownWhile(halo.Node, () => panel(StageUIManager.Instance).isOpen));
    }

    private static (Widget Panel, Button Back, Node Owned, Node[] Locked) Sheet(
        TextContent title,
        params (TextContent Title, Tone Tone)[] lockedGroups
    )
    {
        var list = Column(14).Set(column => column.Padding = new Insets(0, 14, 0, 24));
        var owned = Group(list, TextContent.unlocked, Tone.Confirm);
        // Group adds itself to the list as it runs, so the locked groups come below the owned one,
        // in the order given.
        Node[] locked = [.. lockedGroups.Select(group => Group(list, group.Title, group.Tone))];
        // The anchors span the parent's right edge and the pivot is on the panel's left, so x
        // places the left edge: at 0 the panel lies just outside, at -918 fully inside. A height
        // of -150 means the parent's height less 150, and y = -62 splits that into 137 above and
        // 13 below.
        var panel = new Widget(NameOf(title))
        {
            AnchorMin = Anchor.BottomRight,
            AnchorMax = Anchor.TopRight,
            Pivot = Anchor.Left,
        }
            .Sized(PanelWidth, -150)
            .Set(it => it.AnchoredPosition = new Vector2(ProductPanel.ClosedX, -62))
            .With(
                Panel(0, 0).Stretched().Blocking(),
                Well(0, 0).Stretched(new Insets(26, 132, 26, 44)),
                new ScrollView(list).Stretched(new Insets(26, 138, 26, 44)),
                Label(title, 68, 640).At(Anchor.Top, 70, -68),
                BackButton(out var back).Docked(Anchor.TopLeft, 26, -14)
            )
            .Hidden();
        return (panel, back, owned, locked);
    }

    /// <summary>A grid under its heading, both of which go when it has no tiles.</summary>
    private static Node Group(Stack list, TextContent title, Tone tone)
    {
        var grid = Tiles(Columns, TileWidth, TileHeight, 12);
        var group = Column(12, Slab(tone, 820, 76, Label(title, 40, 700)), grid);
        list.With(group).Having(new ShownWhile(group.Node, () => grid.Node.Children.Count > 0));
        // Callers get the grid and not the group, because the condition above counts the grid's
        // direct children.
        return grid.Node;
    }

    private static Sprite Plate(Tone tone) =>
        Plates.Slab(tone, new Vector2(TileWidth, TileHeight), TileRadius, TileLip);

    private static Image Face(Tone tone) => new Image { Sprite = Plate(tone) }.Stretched();

    private static ItemShop SkinTile()
    {
        // The same face goes to the content and into the tile, so a sprite set by the content
        // shows on the tile. The backgrounds keep the order of Tone.Rarities.
        var face = Face(Tone.Cream);
        return Tile(
            new SkinShopContent { rarityBackground = face, rarityBackgrounds = [.. Tone.Rarities.Select(Plate)] },
            face,
            192
        );
    }

    /// <summary>
    /// Fills in the fields of the given content and attaches it last, so its references are set
    /// when it joins the button. A new tile has no picture, shows the padlock and hides the tick.
    /// </summary>
    private static ItemShop Tile(ItemShop tile, Image face, float pictureSize)
    {
        var mark = Layer(
                "equipped",
                Medal(Tone.Confirm, 70, Picture(Icons.Tick, 44)).At(Anchor.BottomRight, -32, 42).Popping()
            )
            .Hidden();
        tile.avatarBtn = Pressable(
            "tile",
            TileWidth,
            TileHeight,
            face,
            Picture(null, pictureSize).At(0, 9).As(out tile.skinAvatar),
            Picture(Icons.Lock, 52).At(Anchor.BottomRight, -34, 50).As(out var padlock),
            mark
        );
        (tile.selectedLabel, tile.lockObject) = (mark.Node, padlock.Node);
        return tile.avatarBtn.Ruled(tile);
    }
}
