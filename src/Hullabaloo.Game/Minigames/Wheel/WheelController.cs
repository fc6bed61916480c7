/*
 * Deals prizes onto the pieces, then spins the wheel to a resting angle drawn at random. OnSpin
 * fixes that angle and starts TurnRoutine, which turns the wheel step by step and then runs
 * RewardPopup to hand the prize over. Meanwhile Stopper reports passing pins through PointAt, so
 * the prize comes from the last piece reported, not from the one picked in OnSpin.
 */
namespace Hullabaloo.Game.Minigames.Wheel;

/// <summary>The prize wheel: one spin, and the piece that stops under the pointer is won.</summary>
public sealed class WheelController : PrizeGame
{
    private const float FadeSeconds = 1;
    private const float HandOverDelay = 0.1f;
    private const int FewestTurns = 5;
    private const int MostTurns = 7;

    public required PoolItem[] PiecesOfWheel;
    public required Node wheelParent;
    public required Button turnButton;
    public required WheelHeader rewardHeader;
    public required PieceObject[] pieceObjects;
    public required Widget background;
    public required Stopper stopper;

    /// <summary>
    /// Degrees about Z. After a spin it takes finalAngle % 360, which keeps the pose: -1710 becomes
    /// -270.
    /// </summary>
    public float startAngle;
    public float finalAngle;
    public float currentLerpRotationTime;
    public float maxLerpRotationTime = 5;

    /// <summary>Chooses the curve of the spin: 0 starts at full speed, 1 and 2 gather it.</summary>
    public int randomChange;

    /// <summary>The spin is running.</summary>
    public bool isStarted;

    private PieceObject? pointedAt;

    public PoolItem? currentPiece => pointedAt?.pieceFeature;

    public override void OnActive()
    {
        // With the collider off no pin can set pointedAt while the wheel waits; OnSpin turns it
        // on.
        stopper.boxCollider2D.Enabled = false;
        Node.SetActive(true);
        background.Opacity = 0;
        background.FadeTo(1, FadeSeconds);
        Deal(PiecesOfWheel, pieceObjects);
    }

    public void OnSpin()
    {
        if (!TakeTurn())
            return;
        stopper.boxCollider2D.Enabled = true;
        turnButton.Interactable = false;
        randomChange = Rng.Range(0, 3);
        currentLerpRotationTime = 0;
        var turns = Rng.Range(FewestTurns, MostTurns + 1);
        // Brings the picked piece's angle into 0 to 360, so that it takes less than one turn off
        // the total. A piece at 90 with 5 turns gives -(1800 - 90) = -1710.
        var pieceAngle = (Rng.Pick(pieceObjects).Node.LocalEuler.Z + 360) % 360;
        isStarted = true;
        finalAngle = -(turns * 360 - pieceAngle);
        Run(TurnRoutine());
    }

    /// <summary>
    /// Each pin overwrites the last, so the piece left here when the wheel stops is the winner.
    /// </summary>
    public void PointAt(PieceObject piece)
    {
        pointedAt = piece;
        if (piece.pieceFeature is { } prize)
            rewardHeader.Show(prize);
    }

    protected override void OnCreate() => turnButton.Clicked += OnSpin;

    private IEnumerable<Wait> TurnRoutine()
    {
        while (isStarted)
        {
            yield return Wait.Step;
            var t = currentLerpRotationTime / maxLerpRotationTime;
            // Both curves run from 0 to 1. Halfway through, the first has covered 0.75 of the way
            // and the second 0.5; two draws in three take the second.
            var eased = randomChange == 0 ? Ease.OutQuad.At(t) : t * t * t * (t * (6 * t - 15) + 10);
            wheelParent.LocalEuler = new Vector3(0, 0, float.Lerp(startAngle, finalAngle, Math.Clamp(eased, 0, 1)));
            currentLerpRotationTime += Time.Step;
            isStarted = currentLerpRotationTime <= maxLerpRotationTime;
        }
        (currentLerpRotationTime, startAngle) = (maxLerpRotationTime, finalAngle % 360);
        Run(RewardPopup());
    }

    private IEnumerable<Wait> RewardPopup()
    {
        // Should the pointer have felt no pin, what the player sees under it still wins.
        pointedAt ??= pieceObjects.MinBy(piece =>
            Vector3.Distance(piece.rewardIcon.Node.Position, stopper.Node.Position)
        )!;
        Celebrate(pointedAt.rewardIcon);
        yield return Wait.Seconds(HandOverDelay);
        HandOver(currentPiece);
    }
}
