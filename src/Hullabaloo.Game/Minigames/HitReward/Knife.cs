/*
 * Moves the knife step by step until move turns false, either because it touched a piece, whose
 * prize it reports to the game, or because the flight outlasted its limit and counts as a miss.
 */
namespace Hullabaloo.Game.Minigames.HitReward;

/// <summary>Flies straight up, and sticks in the first piece that it meets.</summary>
public sealed class Knife : Component
{
    /// <summary>By then it is well out of sight.</summary>
    private const float LongestFlight = 1.5f;

    public required AudioSource strikeSound;

    /// <summary>Metres a physics step.</summary>
    public float speed = 0.2f;
    public bool move = true;

    private static GameController Game => StageUIManager.Instance.minigameManager.hitRewardControler;

    public void HitTarget() => Run(MoveRoutine());

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Once move is false the throw is settled, so touching a second piece changes nothing.
        if (!move || other.Node.Tag != Tags.RewardObject)
            return;
        move = false;
        var piece = other.Node.Get<Piece>()!;
        strikeSound.PlayEffect();
        Game.Celebrate(piece.rewardIcon);
        Game.SlowDownWheel(piece.rewardInfo);
        // Sharing the piece's parent, the knife is carried round with whatever turns that parent.
        Node.SetParent(piece.Node.Parent);
        Node.SetSiblingIndex(0);
    }

    private IEnumerable<Wait> MoveRoutine()
    {
        for (var flown = 0f; move; flown += Time.Step)
        {
            if (flown > LongestFlight)
            {
                move = false;
                Game.Miss();
                yield break;
            }
            Node.LocalPosition += Vector3.UnitY * speed * Space2D.UnitsPerMetre;
            yield return Wait.Step;
        }
    }
}
