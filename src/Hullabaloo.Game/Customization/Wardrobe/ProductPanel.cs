namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>A panel of the wardrobe, as the rest of the home scene sees it.</summary>
public interface IProduct
{
    void Init();
    void Open();
    void OnCloseAllPanel();
    void OnClose();
    void OnCloseComplete();
}

/// <summary>The tiles of one kind of item: those owned in one group, the rest below. At most one panel is open.</summary>
public abstract class ProductPanel : Component, IProduct
{
    public const float OpenX = -942;
    public const float ClosedX = 340;
    private const float SlideSeconds = 0.5f;
    private const float WardrobeYaw = 18;

    public required Func<ItemShop> prefabItem;
    public required Widget mainPanel;

    /// <summary>The groups of tiles that are not owned: one, or for skins one to each rarity.</summary>
    public required Node[] skinHolder;
    public required Node unlockHolder;
    public required Button backbtn;
    public bool isOpen;

    /// <summary>The tile that was last tapped or marked.</summary>
    public ItemShop? currentContent;

    private readonly Dictionary<(RarityType Rarity, int Id), ItemShop> tiles = [];

    protected static StageManager stageMn => StageManager.Instance;
    protected static StageUIManager stageUI => StageUIManager.Instance;
    protected static DatabaseHolder Saved => stageMn.databaseHolder;
    protected static AssestOnline Catalogue => stageMn.addressableManager.assestOnline;

    protected abstract IEnumerable<BaseInfo> Items { get; }
    protected abstract (RarityType Rarity, int Id) Equipped { get; }

    public void Init()
    {
        foreach (var item in Items)
        {
            var tile = prefabItem();
            var isOwned = IsOwned(item);
            (isOwned ? unlockHolder : skinHolder[item is SkinInfo ? (int)item.rarityType : 0]).Adopt(tile.Node);
            tile.Init(item);
            if (isOwned)
                tile._SetUnlockSkin();
            tiles.TryAdd((item.rarityType, item.id), tile);
        }
    }

    public virtual void Open()
    {
        OnCloseAllPanel();
        mainPanel.Node.SetActive(true);
        mainPanel.SlideXTo(OpenX, SlideSeconds).Eased(Ease.OutBounce);
        isOpen = true;
        if (GetSkinContent(Equipped.Rarity, Equipped.Id) is { isUnlocked: true } tile)
        {
            tile._SetSkinSellected();
            currentContent = tile;
        }
    }

    public void OnCloseAllPanel()
    {
        foreach (var panel in stageUI.WardrobePanels.Where(panel => panel.isOpen))
            panel.OnClose();
    }

    public virtual void OnClose()
    {
        SoundEffects.Click();
        // Out of sight, its tiles need not be laid out in every frame.
        mainPanel.SlideXTo(ClosedX, SlideSeconds).Eased(Ease.InFlash).Then(() => mainPanel.Node.SetActive(isOpen));
        isOpen = false;
        stageUI.unlockSkinBtn.OnHide();
    }

    /// <summary>Leaves the wardrobe.</summary>
    public void OnCloseComplete()
    {
        // The back button of a panel that is still sliding out must not strand the one that is sliding in.
        if (!isOpen)
            return;
        OnClose();
        ViewManager.TurnCamera(0);
        stageUI.left_Panel.MoveIn();
        stageUI.topPanel.MoveOut();
        stageUI.customPanelManager.MoveOut();
    }

    public ItemShop? GetSkinContent(RarityType rarity, int id) => tiles.GetValueOrDefault((rarity, id));

    public ItemShop? GetSkinContent(int id) => GetSkinContent(RarityType.None, id);

    /// <summary>Makes an item the player's, and moves its tile to the owned ones.</summary>
    public void SetSkinUnlock(RarityType rarity, int id)
    {
        var tile = tiles[(rarity, id)];
        tile._SetUnlockSkin();
        tile.Node.SetParent(unlockHolder, keepWorldPose: false);
        Unlock(tile.currentInfo);
    }

    public void SetSkinUnlock(int id) => SetSkinUnlock(RarityType.None, id);

    protected static void EnterWardrobe()
    {
        ViewManager.TurnCamera(WardrobeYaw);
        stageUI.left_Panel.MoveOut();
        stageUI.topPanel.MoveIn();
        stageUI.customPanelManager.MoveIn();
    }

    protected abstract bool IsOwned(BaseInfo item);

    protected abstract void Unlock(BaseInfo item);

    protected override void OnCreate() => backbtn.Clicked += OnCloseComplete;
}
