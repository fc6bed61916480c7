/*
 * Settles the coin's fall: the first slot to reach LandIn is celebrated, and a second later its
 * prize is handed over, which closes the hub.
 */
namespace Hullabaloo.Game.Minigames.DropGame;

/// <summary>The falling coin.</summary>
public sealed class CoinObject : Component
{
    private const float HandOverDelay = 1;

    public required RigidBody2D body;

    /// <summary>A slot has been entered, so no other counts.</summary>
    public bool collisitonDetected;

    /// <summary>
    /// Called by the trigger and also by the game's ten-second timer, which still fires after a
    /// normal landing and is then ignored.
    /// </summary>
    public void LandIn(CoinDropRewardSlot slot)
    {
        if (collisitonDetected)
            return;
        collisitonDetected = true;
        Run(DelayCallReward(slot));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag == Tags.RewardObject)
            LandIn(other.Node.Get<CoinDropRewardSlot>()!);
    }

    private IEnumerable<Wait> DelayCallReward(CoinDropRewardSlot slot)
    {
        var game = Node.GetInParent<GameController>()!;
        game.Celebrate(slot.rewardIcon);
        yield return Wait.Seconds(HandOverDelay);
        game.HandOver(slot.minigameRewardInfo);
    }
}
