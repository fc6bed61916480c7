namespace Hullabaloo.Game.Maps.Managers;

/// <summary>Takes a deck away every three seconds, after two seconds of shaking.</summary>
public sealed class MapManager_10 : Component
{
    public const float Warning = 2;
    private const int MostDecks = 28;

    /// <summary>The next to go.</summary>
    public int flatformOrder;

    /// <summary>In the order of their going. An empty entry costs a turn.</summary>
    public required Node?[] flatformList;
    public required NavCutManager navCutManager;

    /// <summary>Raised with a deck as it starts to shake.</summary>
    public event Action<Node>? Doomed;

    public void DestroyFlatform()
    {
        if (flatformOrder >= Math.Min(MostDecks, flatformList.Length))
            return;
        if (flatformList[flatformOrder] is not { } deck)
        {
            flatformOrder++;
            return;
        }
        deck.ShakePosition(Warning, strength: 0.1f);
        Doomed?.Invoke(deck);
        After(
            Warning,
            () =>
            {
                OptimizeTool.SetActive(deck, false);
                navCutManager.ShowNav(flatformOrder++);
            }
        );
    }

    protected override void OnEnable() => Run(TakeDecks());

    private IEnumerable<Wait> TakeDecks()
    {
        while (true)
        {
            yield return GameManager.RoundStart;
            yield return Wait.Seconds(3);
            if (GameManager.Instance.isGameStart)
                DestroyFlatform();
        }
    }
}

/// <summary>Cuts that keep the bots from planning across floor that has gone.</summary>
public sealed class NavCutManager : Component
{
    public required Node[] navmeshCutList;

    public void ShowNav(int navOrder) => OptimizeTool.SetActive(navmeshCutList[navOrder], true);
}
