/*
 * Draws prizes for the pieces and keeps the wheel turning until the single throw is decided.
 * HitReward sends the knife, which reports back through SlowDownWheel on a strike and through Miss
 * otherwise. TurnRoutine and SlowDown run side by side and share turningSpeed and turnWheel: one
 * turns the wheel, while the other brakes it, stops it and hands over the prize.
 */
namespace Hullabaloo.Game.Minigames.HitReward;

/// <summary>Knife hit: one knife at a turning wheel, and the piece that it strikes is won.</summary>
public sealed class GameController : PrizeGame
{
    /// <summary>The animator's bool that is set from the strike until the wheel stands.</summary>
    public const string KnifeHit = "isKnifeHit";

    private const float FullSpeed = 330;
    private const float Braking = 40;
    private const float BrakingInterval = 0.3f;
    private const float MissSeconds = 1.5f;

    public required PoolItem[] Rewards;
    public required Piece[] pieceList;
    public required Button hitButton;
    public required Node wheelParent;
    public required Animator animationHit;
    public required Knife knife;

    public bool turnWheel;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float turningSpeed;
    public PoolItem? currentPiece;

    public override void OnActive()
    {
        Node.SetActive(true);
        CreateWheel();
    }

    public void HitReward()
    {
        if (TakeTurn())
            knife.HitTarget();
    }

    public void SlowDownWheel(PoolItem? rewardInfo)
    {
        currentPiece = rewardInfo;
        animationHit.SetBool(KnifeHit, true);
        Run(SlowDown());
    }

    /// <summary>The knife has flown past everything.</summary>
    public void Miss()
    {
        // The wheel isn't braked here; the lost stage lasts 1.5 seconds before the hub closes.
        Lose();
        After(MissSeconds, CloseHub);
    }

    protected override void OnCreate() => hitButton.Clicked += HitReward;

    private void CreateWheel()
    {
        Deal(Rewards, pieceList);
        Run(TurnRoutine());
    }

    private IEnumerable<Wait> TurnRoutine()
    {
        (turnWheel, turningSpeed) = (true, FullSpeed);
        while (turnWheel)
        {
            wheelParent.Rotate(new Vector3(0, 0, turningSpeed * Time.Step));
            yield return Wait.Step;
        }
    }

    private IEnumerable<Wait> SlowDown()
    {
        while (turningSpeed > 0)
        {
            // From 330 the speed falls to 290, 250 and so on to 10 and then -30, which ends the
            // loop after nine intervals, about 2.7 seconds.
            turningSpeed -= Braking;
            yield return Wait.Seconds(BrakingInterval);
        }
        Log.Info("Stopped...");
        turnWheel = false;
        animationHit.SetBool(KnifeHit, false);
        HandOver(currentPiece);
    }
}
