/*
 * Opens the roulette on a click and, at one step of the tutorial, first puts the hand away and
 * moves the saved step on.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>Opens the roulette for a match that is already drawn, and can point a hand at itself.</summary>
public sealed class PlayGameButton : Component
{
    private const int HandStep = 4;
    private const float HandReach = -150;
    private const float HandSeconds = 0.5f;

    public required Button btn;
    public required Node tutorialHand;

    public void OnClick()
    {
        SoundEffects.Click();
        var saved = StageManager.Instance.databaseHolder;
        // Only step 4 advances, to 5. At other steps a click leaves the tutorial alone, so
        // repeated clicks do not push it further.
        if (saved.GetStepTutorial() == HandStep)
        {
            OnDisableHand();
            saved.SetStepTutorial(HandStep + 1);
        }
        GlobalUI.Instance.sellectMapPanel.OnInit();
    }

    public void OnShowHand()
    {
        btn.OverrideSorting = true;
        tutorialHand.SetActive(true);
        // Swings between the x where the hand stands and -150, half a second each way.
        tutorialHand.MoveLocalXTo(HandReach, HandSeconds).Loop(type: LoopType.Yoyo);
    }

    public void OnDisableHand()
    {
        btn.OverrideSorting = false;
        tutorialHand.SetActive(false);
    }

    protected override void OnCreate() => btn.Clicked += OnClick;
}
