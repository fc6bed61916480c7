namespace Hullabaloo.Game.Minigames.DropGame;

/// <summary>Coin drop: a sweeping coin is let go once, and the first slot that it enters is won.</summary>
public sealed class GameController : PrizeGame
{
    /// <summary>The direction in which x grows, whatever its name says.</summary>
    private const string Left = "Left";
    private const string Right = "Right";
    private const float Stride = 10;

    /// <summary>A coin that is still on the board after this many seconds has come to rest there.</summary>
    private const float LongestFall = 10;

    public required PoolItem[] RewardSlots;

    /// <summary>The coin itself.</summary>
    public required CoinObject coinObjectPrefab;
    public required int minXLimit,
        maxXLimit;
    public required Button dropButton;
    public required CoinDropRewardSlot[] rewardSlots;

    public float coinSpeedTime = 0.01f;
    public bool isDrop;
    public string moveDirection = Left;

    private Node Coin => coinObjectPrefab.Node;

    public override void OnActive()
    {
        Node.SetActive(true);
        Deal(RewardSlots, rewardSlots);
        Log.Info("Coin Drop Reward Slots: ");
        dropButton.Interactable = true;
        Run(MoveCoin());
    }

    public void DropCoin()
    {
        if (!TakeTurn())
            return;
        (dropButton.Interactable, isDrop) = (false, true);
        coinObjectPrefab.body.IsKinematic = false;
        After(LongestFall, () => coinObjectPrefab.LandIn(SlotUnderCoin()));
    }

    protected override void OnCreate() => dropButton.Clicked += DropCoin;

    private CoinDropRewardSlot SlotUnderCoin() =>
        rewardSlots.MinBy(slot => MathF.Abs(slot.Node.Position.X - Coin.Position.X))!;

    private IEnumerable<Wait> MoveCoin()
    {
        for (isDrop = false; !isDrop; )
        {
            var x = MathF.Round(Coin.LocalPosition.X);
            if (moveDirection == Left ? x < maxXLimit : x > minXLimit)
                Coin.LocalPosition += Vector3.UnitX * (moveDirection == Left ? Stride : -Stride);
            else
                moveDirection = moveDirection == Left ? Right : Left;
            yield return Wait.Seconds(coinSpeedTime);
        }
    }
}
