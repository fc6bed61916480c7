/*
 * Runs the card through a chain of tweens: ShowNewSkin wipes it in, Reveal brings up the item and
 * buttons, and OnEquip or OnClose shrinks the item until PutAway clears the card. IsShowing spans
 * that chain and makes the pack panel drop requests meanwhile; PutAway then asks for the next
 * pack.
 */
namespace Hullabaloo.Game.Customization.Packs;

/// <summary>The last act: the card of a new item, from which it can be equipped at once.</summary>
public sealed class NewSkinManager : Component
{
    private const float StepSeconds = 0.2f;
    private const int TutorialStep = 6;

    /// <summary>The card, which is wiped in and out.</summary>
    public required Image fill;
    public required Image skin;
    public required EquidSkinButton equipNow;
    public required Button closeBtn;

    /// <summary>The beams and title behind the item, indexed by <see cref="RarityType"/>.</summary>
    public required Node[] fanfares;
    public BaseInfo baseInfo = null!;

    private bool isClosing;

    public bool IsShowing { get; private set; }

    private static StageUIManager Home => StageUIManager.Instance;

    public void ShowNewSkin(BaseInfo item)
    {
        (baseInfo, IsShowing, isClosing) = (item, true, false);
        Node.SetActive(true);
        // A wipe-out from the card before could still be running, and it ends by hiding this node.
        skin.Node.KillTweens();
        fill.Node.KillTweens();
        skin.Sprite = Home.skinAvatarData.GetSkinAvatar(item);
        SoundEffects.Play(SfxIndex.Claim);
        fill.FillTo(1, StepSeconds).Then(Reveal);
    }

    public void OnEquip()
    {
        if (isClosing)
            return;
        // Equips by acting as if the item's own slot had been clicked; without such a slot the
        // card merely closes.
        Home.PanelOf(baseInfo).GetSkinContent(baseInfo.rarityType, baseInfo.id)?.OnClickAvatar();
        OnClose();
    }

    public void OnClose()
    {
        if (isClosing)
            return;
        // Blocks further presses during the shrinking, which would otherwise run PutAway, and its
        // request for a pack, twice.
        isClosing = true;
        SoundEffects.Click();
        skin.Node.ScaleTo(0, StepSeconds).Then(PutAway);
    }

    protected override void OnCreate() => closeBtn.Clicked += OnClose;

    private void Reveal()
    {
        ShowContents(true);
        skin.Node.PopIn(StepSeconds, ease: Ease.OutBounce);
        Home.AdvanceTutorialAt(TutorialStep);
    }

    private void PutAway()
    {
        // Must come before Unpack below, which gives up while IsShowing is true.
        IsShowing = false;
        ShowContents(false);
        fill.FillTo(0, StepSeconds).Then(() => Node.SetActive(false));
        Home.packPanel.Unpack();
    }

    private void ShowContents(bool shown)
    {
        foreach (var part in new[] { equipNow.Node, closeBtn.Node, skin.Node })
            part.SetActive(shown);
        // Lights the fanfare at the index of the item's rarity and turns the others off; when
        // hiding, all go off.
        foreach (var (rarity, fanfare) in fanfares.Index())
            fanfare.SetActive(shown && rarity == (int)baseInfo.rarityType);
    }
}
