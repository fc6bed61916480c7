/*
 * OnInit builds one tile per background picture, with the picture's index as map id, and selects
 * the first. Each selection decides whether the play or the unlock button shows. Playing copies
 * the slider values and the chosen id into the shared custom-match settings before handing over to
 * pvpManager. Unlocking only requests a rewarded ad; OnUnlockComplete does the unlocking.
 */
namespace Hullabaloo.Game.Match.Custom;

/// <summary>Sets up a match of one round: its map, players and time. A map must first be unlocked by an ad.</summary>
public sealed class CustomMapPanel : Component
{
    /// <summary>Makes a tile.</summary>
    public required Func<CustomMapContent> contentPanel;
    public required Node mapHolder;

    /// <summary>By map id.</summary>
    public readonly List<CustomMapContent> customMapContents = [];
    public int currentMapId;
    public required Button closeBtn;
    public required Button playBtn;
    public required Button unlockBtn;
    public required CustomSliderControl playerControl;
    public required CustomSliderControl timeControl;
    public required CustomUnlockPopup customUnlockPopup;

    private static StageManager Root => StageManager.Instance;

    public void OnInit()
    {
        foreach (var (id, picture) in Root.addressableManager.backgroundOnline.backgrounds.Index())
        {
            var tile = contentPanel();
            tile.OnInit(id, picture);
            mapHolder.Adopt(tile.Node);
            // Appended in picture order, because selecting and unlocking use the map id as an
            // index into this list.
            customMapContents.Add(tile);
        }
        OnCheckWhenSelectMap(0);
    }

    public void OnCheckWhenSelectMap(int id)
    {
        // Clearing every tile first leaves a single mark without having to remember which tile had
        // it.
        ResetSelectMap();
        currentMapId = id;
        customMapContents[id].OnSelect(true);
        OfferPlay(customMapContents[id].IsUnlocked());
    }

    public void ResetSelectMap() => customMapContents.ForEach(tile => tile.OnSelect(false));

    public void OnOpen() => OptimizeTool.SetActive(Node, true);

    public void OnClose() => OptimizeTool.SetActive(Node, false);

    public void OnPlay()
    {
        var custom = Root.pvpManager.custommMap;
        custom.isCustomMap = true;
        custom.totalPlayer = playerControl.currentValue;
        custom.timeRound = timeControl.currentValue;
        custom.mapId = currentMapId;
        OnClose();
        SoundEffects.Click();
        Root.pvpManager.DetectMapToPlay();
    }

    public void OnUnlock() => Root.adsManager.ShowRewardedAd(RewardType.UnlockMap);

    /// <summary>The ad has paid.</summary>
    public void OnUnlockComplete()
    {
        customUnlockPopup.OnShow(currentMapId);
        customMapContents[currentMapId].OnUnlock();
        // The selection has not changed, so nothing else would swap the unlock button for the play
        // button here.
        OfferPlay(true);
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClose;
        playBtn.Clicked += OnPlay;
        unlockBtn.Clicked += OnUnlock;
    }

    private void OfferPlay(bool isUnlocked)
    {
        OptimizeTool.SetActive(playBtn.Node, isUnlocked);
        OptimizeTool.SetActive(unlockBtn.Node, !isUnlocked);
    }
}

/// <summary>The button at home that opens the panel.</summary>
public sealed class CustomPlayBtn : Component
{
    public required Button btn;

    /// <summary>
    /// The panel is looked up at the click, so it need not exist when this button is created.
    /// </summary>
    protected override void OnCreate() => btn.Clicked += () => StageUIManager.Instance.customMapPanel.OnOpen();
}
