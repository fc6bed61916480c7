namespace Hullabaloo.Game.Minigames;

public enum PrizeGameStage
{
    Waiting,
    Playing,
    Won,
    Lost,
}

/// <summary>What the five games share: a single go, its outcome, and the way the prize is handed on.</summary>
public abstract class PrizeGame : Component
{
    /// <summary>The size to which the machines that pop in grow.</summary>
    public const float GrownScale = 1.3f;

    private const float GrowSeconds = 0.5f;

    /// <summary>For the cabinet's lights and sounds.</summary>
    public event Action? StageChanged;

    /// <summary>Raised with the picture of each thing that wins.</summary>
    public event Action<Widget>? Celebrated;

    public PrizeGameStage Stage
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            StageChanged?.Invoke();
        }
    }

    /// <summary>The one go has been used.</summary>
    public bool isPlay => Stage != PrizeGameStage.Waiting;

    /// <summary>Shows the game and draws its prizes.</summary>
    public abstract void OnActive();

    /// <summary>True for the first press only.</summary>
    internal bool TakeTurn()
    {
        if (isPlay)
            return false;
        Stage = PrizeGameStage.Playing;
        return true;
    }

    internal void Celebrate(Widget picture)
    {
        Stage = PrizeGameStage.Won;
        Celebrated?.Invoke(picture);
    }

    internal void Lose() => Stage = PrizeGameStage.Lost;

    /// <summary>Offers the prize, if there is one, and closes the hub.</summary>
    internal void HandOver(PoolItem? prize)
    {
        if (prize is not null)
            StageUIManager.Instance.purchasedPopup.AddQueue(prize, true, TextContent.reward, Location.Minigame);
        CloseHub();
    }

    internal void CloseHub() => StageUIManager.Instance.minigameManager.OnDeactive();

    /// <summary>Draws a prize for each place. A draw that finds nothing leaves its place as it was.</summary>
    protected static void Deal(PoolItem[] table, IEnumerable<PrizePlace> places)
    {
        foreach (var place in places)
        {
            if (PoolItem.WeightedPick(table) is { } prize)
                place.SetValues(prize);
        }
    }

    protected void GrowIn()
    {
        Node.SetActive(true);
        Node.PopIn(GrowSeconds, GrownScale);
    }
}
