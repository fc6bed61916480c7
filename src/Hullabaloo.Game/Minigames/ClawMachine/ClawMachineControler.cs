namespace Hullabaloo.Game.Minigames.ClawMachine;

/// <summary>One line of the claw machine's table. The item's amount counts the catch, and so starts at 0.</summary>
public sealed record MultiDimensionalArray(Template rewardPrefab, PoolItem rewardItem);

/// <summary>The claw machine: it fills with prizes, and whatever the claw holds after its one drop is won.</summary>
public sealed class ClawMachineControler : PrizeGame
{
    public const int HeapSize = 100;

    public required MultiDimensionalArray[] Rewards;
    public required Node rewardsContainer;

    /// <summary>Where the prizes pour in; both are children of the container.</summary>
    public required Node spawnPositionL,
        spawnPositionR;

    public int jumpForce = 2;
    public float waitTime = 0.04f;

    public override void OnActive()
    {
        GrowIn();
        Run(SpawnRewards());
    }

    /// <summary>Counts a prize towards the first line of its category.</summary>
    public void Collect(RewardObject prize)
    {
        if (prize.isCollected)
            return;
        prize.isCollected = true;
        Rewards.First(entry => entry.rewardItem.rewardCategory == prize.rewardType).rewardItem.rewardAmount++;
        Celebrate(prize.picture);
    }

    private IEnumerable<Wait> SpawnRewards()
    {
        for (var i = 0; i < HeapSize; i++)
        {
            if (PoolItem.WeightedPick(Rewards, entry => entry.rewardItem.chance) is { } drawn)
                SpawnObject(drawn);
            yield return Wait.Seconds(waitTime);
        }
    }

    private void SpawnObject(MultiDimensionalArray reward)
    {
        var side = Rng.Range(0, 2) == 1 ? spawnPositionL : spawnPositionR;
        var jump = new Vector2(Rng.Range(-2, 3), -Rng.Range(1, 4));
        var prize = reward.rewardPrefab.Spawn(rewardsContainer);

        // Not by world position: the machine has no size yet when the first prize arrives.
        prize.LocalPosition = side.LocalPosition;
        prize.Get<RigidBody2D>()!.AddImpulse(jump * jumpForce);
    }
}
