namespace Hullabaloo.Game.Progression;

/// <summary>The overlay that points a new player at the play button, and later, once each, at levels and quests.</summary>
public sealed class StageTutorial : Component
{
    private const int PointAtPlay = 1;
    private const int AwaitPlay = 2;
    private const int Finished = 3;

    public required HandTutorial handTutorial;
    public required PvpButton pvpButton;
    public required RankInfo levelBtn;
    public required QuestButton questBtn;

    private int shownInFrame;

    private static DatabaseHolder Saved => StageManager.Instance.databaseHolder;
    private static TutorialDatabase Progress => Saved.database.tutorial;
    private static StageUIManager Home => StageUIManager.Instance;

    /// <summary>Nothing else is asking for the player's attention.</summary>
    private bool IsQuiet => Progress.stepPlay >= Finished && TotalPack() == 0 && !Home.IsAnyPanelOpen;

    /// <summary>Performs the saved step and goes on to the next.</summary>
    public void OnActive()
    {
        var step = Saved.GetStepTutorial();
        if (step == Finished)
            return;
        if (step == PointAtPlay)
            PointAt(pvpButton, pvpButton.ChangeLayer);
        else if (step == AwaitPlay)
            Dismiss();
        Saved.SetStepTutorial(step + 1);
    }

    public void OnShowTutorialLevel()
    {
        if (Progress.isHasShowLevel || !IsQuiet || Home.levelPanel.countNumberOfReward < 1)
            return;
        Progress.isHasShowLevel = true;
        PointAt(levelBtn, levelBtn.ChangeLayer);
    }

    public void OnShowTutorialQuest()
    {
        if (!Progress.isHasShowLevel || Progress.isHasShowQuest || !IsQuiet || questBtn.warningCount < 1)
            return;
        Progress.isHasShowQuest = true;
        PointAt(questBtn, questBtn.ChangeLayer);
    }

    /// <summary>The packs that are waiting to be opened.</summary>
    public int TotalPack()
    {
        var packs = Saved.database.unpackData;
        return packs.numberOfCommon
            + packs.numberOfRare
            + packs.numberOfLegend
            + packs.numberOfPet
            + packs.numberOfEmotion
            + packs.numberOfPose;
    }

    protected override void OnFrame()
    {
        // The tap that brought a hint up must not also put it away.
        if (Progress.stepPlay <= AwaitPlay || Time.FrameCount == shownInFrame)
            return;
        for (var i = 0; i < Controls.Pointers.Count; i++)
        {
            if (Controls.Pointers[i].Phase == PointerPhase.Down)
                Dismiss();
        }
    }

    private void PointAt(Component button, Action<bool> lift)
    {
        shownInFrame = Time.FrameCount;
        Node.SetActive(true);
        handTutorial.SetLocationHand(button.Node);
        lift(true);
    }

    private void Dismiss()
    {
        Node.SetActive(false);
        levelBtn.ChangeLayer(false);
        questBtn.ChangeLayer(false);
        pvpButton.ChangeLayer(false);
    }
}
