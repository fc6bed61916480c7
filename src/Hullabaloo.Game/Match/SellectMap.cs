namespace Hullabaloo.Game.Match;

/// <summary>The map roulette: a strip of maps that scrolls to the round's, and then loads it.</summary>
public sealed class SellectMap : Component
{
    private const float PauseSeconds = 0.2f;
    private const float ScrollSeconds = 5;
    private const float LoadAfterSeconds = 6;

    /// <summary>The strip's anchored x at rest.</summary>
    public const float ListOrigin = 50;

    /// <summary>The strip.</summary>
    public required Widget list;

    /// <summary>Builds a tile.</summary>
    public required Func<MapContent> mapContent;

    /// <summary>The window that the strip passes.</summary>
    public required Widget viewInternal;

    /// <summary>The tiles of the second lap, on which the strip stops, by map id.</summary>
    public readonly List<MapContent> listMap = [];

    public bool IsSpinning => Node.ActiveSelf;

    public void OnInit()
    {
        if (IsSpinning)
            return;
        Node.SetActive(true);
        Run(DeplayInit());
    }

    protected override void OnCreate()
    {
        var pictures = StageManager.Instance.addressableManager.backgroundOnline;
        for (var lap = 0; lap < 2; lap++)
        for (var id = 0; id < pictures.backgrounds.Length; id++)
        {
            var tile = mapContent();
            tile.OnInit(id, pictures.GetBackground(id), viewInternal);
            list.Node.Adopt(tile.Node);
            if (lap == 1)
                listMap.Add(tile);
        }
    }

    private IEnumerable<Wait> DeplayInit()
    {
        yield return Wait.Seconds(PauseSeconds);
        var match = StageManager.Instance.pvpManager;
        var mapId = match.custommMap.isCustomMap
            ? match.custommMap.mapId
            : match.listMap[match.currentRound] - SceenName.MAP_1;
        var tileX = Node.Parent!.ToLocal(listMap[mapId].Node.Position).X;
        list.SlideXTo(ListOrigin - tileX, ScrollSeconds);
        yield return Wait.Seconds(LoadAfterSeconds);
        GlobalUI.Instance.loadingPanel.LoadScene(SceenName.MAP_1 + mapId, showConnect: true);
    }
}
