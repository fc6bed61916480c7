namespace Hullabaloo.Game.Shell;

public enum CoinFxType
{
    Coin,
    Gem,
}

/// <summary>Coins or gems burst out and fly into their counter, and are credited as they arrive.</summary>
public sealed class GetCoinFx : Component
{
    private const float BurstRadius = 200;
    private const float MoveSeconds = 0.2f;
    private const float HoverSeconds = 1;
    private const float LingerSeconds = 0.5f;

    public required Image[] images;

    /// <summary>By <see cref="CoinFxType"/>.</summary>
    public required Sprite[] sprites;
    public required Node coinTransform;
    public required Node gemTransform;

    private readonly List<(CoinFxType Type, int Value)> inFlight = [];

    public void Init(CoinFxType coinFxType, int value)
    {
        Node.SetActive(true);
        inFlight.Add((coinFxType, value));
        Run(Fly(coinFxType, value));
    }

    /// <summary>Credits at once what has not arrived yet, for a scene that is about to end.</summary>
    public void LandAll()
    {
        StopSequences();
        while (inFlight.Count > 0)
            Credit(inFlight[0].Type, inFlight[0].Value);
    }

    private IEnumerable<Wait> Fly(CoinFxType type, int value)
    {
        var icons = images.Take(value).ToArray();
        foreach (var icon in icons)
        {
            icon.Sprite = sprites[(int)type];
            icon.Node.KillTweens();
            icon.Node.LocalPosition = Vector3.Zero;
            icon.Node.SetActive(true);
            icon.Node.MoveLocalTo(new Vector3(Rng.InsideUnitCircle() * BurstRadius, 0), MoveSeconds);
        }
        yield return Wait.Seconds(HoverSeconds);

        var counter = (type == CoinFxType.Gem ? gemTransform : coinTransform).Position;
        foreach (var icon in icons)
            icon.Node.MoveTo(counter, MoveSeconds).Then(() => icon.Node.SetActive(false));
        yield return Wait.Seconds(MoveSeconds);

        Credit(type, value);
        yield return Wait.Seconds(LingerSeconds);

        // Hiding the node would also end the flight of a later reward.
        if (inFlight.Count == 0)
            Node.SetActive(false);
    }

    private void Credit(CoinFxType type, int value)
    {
        inFlight.Remove((type, value));
        if (type == CoinFxType.Gem)
            StageManager.Instance.databaseHolder.AddGem(value, true);
        else
            StageManager.Instance.databaseHolder.AddMoney(value, true);
    }
}
