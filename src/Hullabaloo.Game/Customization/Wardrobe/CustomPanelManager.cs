/*
 * Connects the wardrobe's four tab buttons to their panels and slides the button group in and out.
 * Each click goes through SwitchTo, which opens the chosen panel.
 */
namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>The wardrobe's tabs.</summary>
public sealed class CustomPanelManager : Component
{
    public const float HiddenX = -230;
    private const float ShownX = 153;
    private const float SlideSeconds = 0.5f;

    public required ButtonContain buttonSkin;
    public required ButtonContain buttonPet;
    public required ButtonContain buttonEmotion;
    public required ButtonContain buttonPose;
    public required Widget groupBtn;

    private static StageUIManager Home => StageUIManager.Instance;

    public void MoveIn() => groupBtn.SlideXTo(ShownX, SlideSeconds).Eased(Ease.OutBack);

    public void MoveOut() => groupBtn.SlideXTo(HiddenX, SlideSeconds).Eased(Ease.OutBack);

    protected override void OnCreate()
    {
        // The panel is looked up at the click, not here, so it need not be ready when the tabs are
        // created.
        buttonSkin.btn.Clicked += () => SwitchTo(Home.skinShopController);
        buttonPet.btn.Clicked += () => SwitchTo(Home.petShopManager);
        buttonEmotion.btn.Clicked += () => SwitchTo(Home.emotionManager);
        buttonPose.btn.Clicked += () => SwitchTo(Home.poseManagaer);
    }

    private static void SwitchTo(ProductPanel panel)
    {
        SoundEffects.Click();
        panel.Open();
        // The unlock button was offered for an item in the panel just left, so it must not stay
        // over the new one.
        Home.unlockSkinBtn.OnHide();
    }
}

/// <summary>One tab.</summary>
public sealed record ButtonContain(Button btn);
