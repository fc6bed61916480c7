namespace Hullabaloo.Game.Minigames;

/// <summary>Offers one of the five prize games after a match. It has no way out but the end of that game.</summary>
public sealed class MinigameManager : Component
{
    private const float SlideSeconds = 0.5f;

    public required Wheel.WheelController wheelController;
    public required HitReward.GameController hitRewardControler;
    public required SlotMachine.GameController slotMachineControler;
    public required ClawMachine.ClawMachineControler clawMachineControler;
    public required DropGame.GameController dropGameControler;

    /// <summary>The part that slides in, with the games on it.</summary>
    public required Widget group;

    public PrizeGame[] Games =>
        [wheelController, hitRewardControler, slotMachineControler, clawMachineControler, dropGameControler];

    public void OnActive()
    {
        if (DataUser.isMinigameReady)
            Open(Rng.Pick(Games));
    }

    public void Open(PrizeGame game)
    {
        Node.SetActive(true);
        game.OnActive();
        group.SlideYTo(0, SlideSeconds).Eased(Ease.OutBack);
    }

    public void OnDeactive()
    {
        Node.SetActive(false);
        DataUser.isMinigameReady = false;
    }
}
