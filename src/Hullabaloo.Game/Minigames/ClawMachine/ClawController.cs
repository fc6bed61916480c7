/*
 * Runs one turn of the claw as a chain of coroutines. PullingReward takes the turn, then Descend
 * lowers the claw while ClawArmsRoutine opens the arms. A trigger contact clears isPull, which
 * ends the descent and closes the arms, and the closed arms start Rise. At the top the collider of
 * ClawInside is switched on to count the catch into the machine's Rewards, and ClaimReward queues
 * the prizes and closes the hub.
 */
namespace Hullabaloo.Game.Minigames.ClawMachine;

/// <summary>The claw: steered from side to side, it drops until it touches something, closes and rises.</summary>
public sealed class ClawController : Component
{
    public const string Left = "Left";
    public const string Right = "Right";

    private const float SideStride = 10;
    private const float CableStride = 7;
    private const float StrideSeconds = 0.01f;
    private const int OpenDegrees = 45;
    private const float SettleSeconds = 1;
    private const float CountSeconds = 0.5f;

    public required ClawInside clawInside;
    public required Node clawArmL,
        clawArmR;
    public required int xMinValue,
        xMaxValue;
    public required AudioSource motorSound,
        gripSound;

    public float startPositionY;
    public string moveDirection = "";

    /// <summary>On its way down.</summary>
    public bool isPull;

    /// <summary>A direction button is held.</summary>
    public bool isClawMoving;

    private ClawMachineControler clawMachineControler => Node.GetInParent<ClawMachineControler>()!;

    public void ControlButtons(string direction)
    {
        if (clawMachineControler.isPlay)
            return;
        (moveDirection, isClawMoving) = (direction, true);
        motorSound.PlayEffect();
    }

    public void ControlButtonPointUp()
    {
        isClawMoving = false;
        // The drop uses the same motor sound, so a button released during the turn must not
        // silence it.
        if (!clawMachineControler.isPlay)
            motorSound.Stop();
    }

    public void PullingReward()
    {
        if (!clawMachineControler.TakeTurn())
            return;
        // Set before Descend runs, as its loop lasts only while this is true.
        isPull = true;
        Run(ClawVerticalMovement(isGoingDown: true));
        Run(ClawArmsRoutine(isOpenning: true));
    }

    protected override void OnCreate() => startPositionY = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (!isClawMoving)
            return;
        // The limit is tested before the step, so the claw may pass it by less than one stride:
        // with xMaxValue at 95, it goes from 90 to 100.
        if (moveDirection == Left && Node.LocalPosition.X > xMinValue)
            Node.LocalPosition -= Vector3.UnitX * SideStride;
        else if (moveDirection == Right && Node.LocalPosition.X < xMaxValue)
            Node.LocalPosition += Vector3.UnitX * SideStride;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Grip();

    private void Grip()
    {
        // Contacts count only on the way down, so touches while closing or rising can't start a
        // second grip.
        if (!isPull)
            return;
        isPull = false;
        motorSound.Stop();
        gripSound.PlayEffect();
        Run(ClawArmsRoutine(isOpenning: false));
    }

    private IEnumerable<Wait> ClawVerticalMovement(bool isGoingDown)
    {
        motorSound.PlayEffect();
        return isGoingDown ? Descend() : Rise();
    }

    private IEnumerable<Wait> Descend()
    {
        // Whatever the feeler meets first stops it: a prize, a wall or the floor.
        while (isPull)
        {
            Node.LocalPosition -= Vector3.UnitY * CableStride;
            yield return Wait.Seconds(StrideSeconds);
        }
    }

    private IEnumerable<Wait> ClawArmsRoutine(bool isOpenning)
    {
        var turn = isOpenning ? Vector3.UnitZ : -Vector3.UnitZ;
        // Each pass turns the arms one degree in opposite directions, so 45 passes take about 0.45
        // seconds.
        for (var i = 0; i < OpenDegrees; i++)
        {
            clawArmL.Rotate(-turn);
            clawArmR.Rotate(turn);
            yield return Wait.Seconds(StrideSeconds);
        }
        if (!isOpenning)
            Run(ClawVerticalMovement(isGoingDown: false));
    }

    private IEnumerable<Wait> Rise()
    {
        while (Node.LocalPosition.Y < startPositionY)
        {
            Node.LocalPosition += Vector3.UnitY * CableStride;
            yield return Wait.Seconds(StrideSeconds);
        }
        motorSound.Stop();
        yield return Wait.Seconds(SettleSeconds);
        // Prizes held in the claw now enter this trigger and raise their line's rewardAmount
        // through Collect, so the wait below must come before ClaimReward reads it.
        clawInside.clawInsideCollider.Enabled = true;
        yield return Wait.Seconds(CountSeconds);
        ClaimReward();
    }

    private void ClaimReward()
    {
        var popup = StageUIManager.Instance.purchasedPopup;
        foreach (var (_, caught) in clawMachineControler.Rewards.Where(entry => entry.rewardItem.rewardAmount > 0))
        {
            // The popup gets an item of its own, because the table's item serves as the counter.
            var prize = new PoolItem
            {
                icon = caught.icon,
                rewardAmount = caught.rewardAmount,
                rewardCategory = caught.rewardCategory,
                isAllowDouble = caught.isAllowDouble,
            };
            popup.AddQueue(prize, false, TextContent.reward, Location.Minigame);
        }
        popup.ShowPopup(TextContent.reward);
        clawMachineControler.CloseHub();
    }
}
