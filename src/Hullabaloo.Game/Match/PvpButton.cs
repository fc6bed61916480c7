namespace Hullabaloo.Game.Match;

/// <summary>The big play button of the home screen.</summary>
public sealed class PvpButton : Component
{
    public required Button btn;

    public void OnClick()
    {
        if (GlobalUI.Instance.sellectMapPanel.IsSpinning)
            return;
        if (StageManager.Instance.databaseHolder.GetStepTutorial() is 2 or 8)
            StageUIManager.Instance.stageTutorial.OnActive();
        SoundEffects.Click();
        StageManager.Instance.pvpManager.DetectMapToPlay();
    }

    /// <summary>Lifts the button above the tutorial's overlay, or drops it back.</summary>
    public void ChangeLayer(bool isShow) => btn.OverrideSorting = isShow;

    protected override void OnCreate() => btn.Clicked += OnClick;
}
