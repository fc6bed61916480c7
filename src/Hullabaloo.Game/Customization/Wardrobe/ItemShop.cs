namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>A tile of the wardrobe, as its panel sees it.</summary>
public interface IItemShop
{
    void Init(BaseInfo item);
    void _SetSkinSellected();
    void _SetSkinUnSellected();
    void _SetUnlockSkin();
    void _OnEquip();
    void OnClickAvatar();
}

/// <summary>One item's tile. A tap tries the item on, and equips it if it is owned or else offers its pack.</summary>
public abstract class ItemShop : Component, IItemShop
{
    public Image skinAvatar = null!;

    /// <summary>The mark of the equipped item.</summary>
    public Node selectedLabel = null!;
    public Node lockObject = null!;
    public Button avatarBtn = null!;
    public bool isSellected;
    public bool isUnlocked;
    public BaseInfo currentInfo = null!;

    protected static StageUIManager Home => StageUIManager.Instance;
    protected static DatabaseHolder Saved => StageManager.Instance.databaseHolder;
    protected static CharacterDemoView Stage => Home.viewManager.characterDemoView;

    /// <summary>A secret skin shows nothing of itself until it is owned, and no pack promises one.</summary>
    protected bool IsMystery => currentInfo.rarityType == RarityType.Secret && !isUnlocked;

    public virtual void Init(BaseInfo item)
    {
        currentInfo = item;
        Node.Name = $"{item.poolItemType} {item.id}";
        ShowPicture();
    }

    public void _SetSkinSellected() => selectedLabel.SetActive(isSellected = true);

    public void _SetSkinUnSellected() => selectedLabel.SetActive(isSellected = false);

    public void _SetUnlockSkin()
    {
        isUnlocked = true;
        lockObject.SetActive(false);
        ShowPicture();
    }

    public abstract void _OnEquip();

    public void OnClickAvatar()
    {
        SoundEffects.Click();
        Node.Nudge();
        var panel = Home.PanelOf(currentInfo);
        panel.currentContent?._SetSkinUnSellected();
        if (isUnlocked)
        {
            _OnEquip();
            _SetSkinSellected();
        }
        panel.currentContent = this;
        Preview();
        if (isUnlocked || IsMystery)
            Home.unlockSkinBtn.OnHide();
        else
            Home.unlockSkinBtn.OnShow(currentInfo.poolItemType);
    }

    protected abstract void Preview();

    protected override void OnCreate() => avatarBtn.Clicked += OnClickAvatar;

    private void ShowPicture() =>
        skinAvatar.Sprite = IsMystery
            ? StageManager.Instance.skinPlayerManager.avatar_SecretSkin
            : Home.skinAvatarData.GetSkinAvatar(currentInfo);
}
