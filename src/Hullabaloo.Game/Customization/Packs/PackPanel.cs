namespace Hullabaloo.Game.Customization.Packs;

/// <summary>The pictures of one kind of pack: whole, and the two halves it tears into.</summary>
public sealed record PackAssets(PackType packType, Sprite packSprite, Sprite up, Sprite down);

/// <summary>The first act of opening a pack: it shakes until it is tapped, and tears in two.</summary>
public sealed class PackPanel : Component
{
    private const float DimOpacity = 0.5f;
    private const float DimSeconds = 3;
    private const float GrowSeconds = 1;
    private const float GlowPulse = 0.8f;
    private const float SwollenScale = 1.2f;
    private const float TearSeconds = 0.5f;
    private const float TearDistance = 300;
    private const float SecondsToRoll = 0.7f;

    public required PackAssets[] packAssets;
    public required Image packImage;
    public required Image upImage;
    public required Image downImage;
    public required Image bg;
    public required Node glow;
    public required Button openBtn;
    public required AudioSource tearSound;

    /// <summary>Where the two halves lie before they part.</summary>
    public Vector2[] oldPos = [];

    /// <summary>The pack on show has been tapped.</summary>
    public bool isOpen;
    public PackType currentRarity;

    private static StageUIManager Home => StageUIManager.Instance;

    /// <summary>Each of these ends by asking for the next pack, so a request that finds one of them can be dropped.</summary>
    private bool IsShowUnderWay =>
        Node.ActiveSelf
        || Home.unlockSkinManager.IsRolling
        || Home.newSkinManager.IsShowing
        || Home.purchasedPopup.isOpen;

    /// <summary>A pack that was taken now would be lost with the scene.</summary>
    private static bool IsLeavingHome =>
        GlobalUI.Instance.sellectMapPanel.Node.IsActive || World.Current.Scenes.IsLoading;

    /// <summary>Brings on the next unopened pack, if there is one.</summary>
    public void Unpack()
    {
        var kind = IsShowUnderWay || IsLeavingHome ? PackType.None : StageManager.Instance.databaseHolder.Unpack();
        if (kind == PackType.None)
            return;
        AddQuest(kind);
        (currentRarity, isOpen) = (kind, false);
        Node.SetActive(true);
        SoundEffects.Click();

        var assets = GetPackAssets(kind);
        Reset(packImage, assets?.packSprite, shown: true);
        Reset(upImage, assets?.up, shown: false).AnchoredPosition = oldPos[0];
        Reset(downImage, assets?.down, shown: false).AnchoredPosition = oldPos[1];

        bg.Node.KillTweens();
        bg.Opacity = 0;
        bg.FadeTo(DimOpacity, DimSeconds);
        glow.KillTweens();
        glow.PopIn(GrowSeconds).Then(() => glow.ScaleTo(GlowPulse, GrowSeconds).Loop(type: LoopType.Yoyo));
        packImage.Node.ShakeRotation(seconds: 0.5f, strength: 10, vibrato: 20).Loop(type: LoopType.Yoyo);
        packImage.Node.PopIn(GrowSeconds);
    }

    public void OpenPack()
    {
        if (isOpen)
            return;
        isOpen = true;
        packImage.Node.KillTweens();
        packImage.Node.LocalRotation = Quaternion.Identity;
        packImage.Node.ScaleTo(SwollenScale, TearSeconds).Then(Tear);
        After(
            SecondsToRoll,
            () =>
            {
                Node.SetActive(false);
                Home.unlockSkinManager.Active(currentRarity);
            }
        );
    }

    public void AddQuest(PackType kind) =>
        StageManager.Instance.databaseHolder.questInfoManager.AddDailyQuestPoint(
            kind switch
            {
                PackType.CommonPack => QuestID.Open_CommonPack,
                PackType.RarePack => QuestID.Open_RarePack,
                PackType.LegendaryPack => QuestID.Open_LegendPack,
                PackType.PetPack => QuestID.Open_Pet,
                PackType.EmotionPack => QuestID.Open_Emote,
                _ => QuestID.Open_Pose,
            },
            1
        );

    public PackAssets? GetPackAssets(PackType kind) => Array.Find(packAssets, assets => assets.packType == kind);

    protected override void OnCreate()
    {
        oldPos = [upImage.AnchoredPosition, downImage.AnchoredPosition];
        openBtn.Clicked += OpenPack;
    }

    private static Image Reset(Image image, Sprite? picture, bool shown)
    {
        image.Node.KillTweens();
        image.Node.SetActive(shown);
        image.Sprite = picture;
        return image;
    }

    private void Tear()
    {
        tearSound.PlayEffect();
        packImage.Node.SetActive(false);
        upImage.Node.SetActive(true);
        downImage.Node.SetActive(true);
        upImage.SlideYTo(oldPos[0].Y + TearDistance, TearSeconds);
        downImage.SlideYTo(oldPos[1].Y - TearDistance, TearSeconds);
        bg.Node.KillTweens();
        bg.FadeTo(0, TearSeconds);
        glow.KillTweens();
        glow.ScaleTo(0, TearSeconds);
    }
}
