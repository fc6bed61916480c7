namespace Hullabaloo.Game.Minigames.SlotMachine;

/// <summary>The slot machine: one pull, and three of a kind win the first reel's prize.</summary>
public sealed class GameController : PrizeGame
{
    /// <summary>The cells that only go by, ahead of those on which a reel can stop.</summary>
    public const int FillerCells = 10;

    private const float ReelInterval = 1;
    private const float ClosingPause = 3;

    /// <summary>At least as many entries as there are reels.</summary>
    public required PoolItem[] SlotTypes;

    /// <summary>The reels.</summary>
    public required Column[] rows;
    public required Button pullButton;
    public required Button pullHandle;

    /// <summary>One cell, with a <see cref="RewardSlot"/>.</summary>
    public required Template rewardObject;

    public bool isPulled => isPlay;

    private PoolItem? Winnings =>
        rows[0].sellectSlot?.rewardInfo is { } first
        && rows.All(reel => reel.sellectSlot?.rewardInfo?.rewardCategory == first.rewardCategory)
            ? first
            : null;

    public override void OnActive()
    {
        foreach (var reel in rows)
        {
            for (var i = 0; i < FillerCells; i++)
                reel.Append(rewardObject).SetReward(SlotTypes[Rng.Range(0, rows.Length)], chance: 0);
            foreach (var prize in SlotTypes)
            {
                var cell = reel.Append(rewardObject);
                cell.SetReward(prize, prize.chance);
                reel.AddRewardSlot(cell);
            }
        }
        GrowIn();
    }

    public void OnPull()
    {
        if (TakeTurn())
            Run(PullActive());
    }

    protected override void OnCreate()
    {
        pullButton.Clicked += OnPull;
        pullHandle.Clicked += OnPull;
    }

    private IEnumerable<Wait> PullActive()
    {
        foreach (var reel in rows)
        {
            reel.GetRandomReward();
            yield return Wait.Seconds(ReelInterval);
        }
        When(() => Array.TrueForAll(rows, reel => !reel.IsRolling), ShowOutcome);
        yield return Wait.Seconds(ClosingPause);
        HandOver(Winnings);
    }

    private void ShowOutcome()
    {
        if (Winnings is null)
        {
            Lose();
            return;
        }
        foreach (var reel in rows)
            Celebrate(reel.sellectSlot!.icon);
    }
}
