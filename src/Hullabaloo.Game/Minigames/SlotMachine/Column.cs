namespace Hullabaloo.Game.Minigames.SlotMachine;

/// <summary>One reel: a strip of cells that rises behind a window.</summary>
public sealed class Column : Component
{
    private const float Stride = 20;
    private const float StrideSeconds = 0.01f;

    /// <summary>The strip stops once it is this near to the chosen cell's depth.</summary>
    private const float StopsShortBy = 55;
    private const int MostStrides = 5000;

    public required Widget columnRect;
    public required AudioSource stopSound;

    /// <summary>The anchored height at which the next cell goes.</summary>
    public required float nextCellY;
    public required float cellHeight;

    /// <summary>The cells on which it can stop.</summary>
    public readonly List<RewardSlot> rewardSlots = [];

    /// <summary>The cell that the pull chose.</summary>
    public RewardSlot? sellectSlot;

    public bool IsRolling { get; private set; }

    /// <summary>Makes a cell at the foot of the strip.</summary>
    public RewardSlot Append(Template template)
    {
        var cell = template.Spawn(columnRect.Node).Get<RewardSlot>()!;
        cell.rectTransform.AnchoredPosition = new Vector2(0, nextCellY);
        nextCellY -= cellHeight;
        return cell;
    }

    public void AddRewardSlot(RewardSlot cell) => rewardSlots.Add(cell);

    public void Roll() => GetRandomReward();

    public void GetRandomReward()
    {
        sellectSlot = PoolItem.WeightedPick(rewardSlots, cell => cell.chance);
        if (sellectSlot is not null)
            Run(MoveToReward(sellectSlot));
    }

    private IEnumerable<Wait> MoveToReward(RewardSlot cell)
    {
        IsRolling = true;
        var target = MathF.Abs(cell.rectTransform.AnchoredPosition.Y);
        for (var i = 0; i < MostStrides && columnRect.AnchoredPosition.Y < target - StopsShortBy; i++)
        {
            columnRect.AnchoredPosition += new Vector2(0, Stride);
            yield return Wait.Seconds(StrideSeconds);
        }
        IsRolling = false;
        stopSound.PlayEffect();
        Log.Info($"{cell.rewardInfo?.rewardCategory}");
    }
}
