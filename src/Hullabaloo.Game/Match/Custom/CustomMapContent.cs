/*
 * OnInit ties the tile to a map and must run before the lock state means anything, since mapId
 * starts at -1. A click only reports to the panel, which then marks the chosen tile through
 * OnSelect. Unlocked ids live in the shared database, so the tile reads them from there and keeps
 * no copy.
 */
namespace Hullabaloo.Game.Match.Custom;

/// <summary>One map's tile in the custom-match panel.</summary>
public sealed class CustomMapContent : Component
{
    public required Label mapIdtext;
    public required Image avatar;

    /// <summary>The mark of the chosen tile.</summary>
    public required Node selectMap;
    public required Node lockMap;
    public required Button button;
    public int mapId = -1;

    private static HashSet<int> Unlocked => StageManager.Instance.databaseHolder.database.map.unlockedList;

    public void OnInit(int id, Sprite avatar)
    {
        mapId = id;
        mapIdtext.Text = $"{id + 1}";
        SetSprite(avatar);
        OptimizeTool.SetActive(lockMap, !IsUnlocked());
    }

    public bool IsUnlocked() => Unlocked.Contains(mapId);

    public void OnClick() => StageUIManager.Instance.customMapPanel.OnCheckWhenSelectMap(mapId);

    public void OnUnlock()
    {
        OptimizeTool.SetActive(lockMap, false);
        // Added before the write below, so that the saved database includes this map.
        Unlocked.Add(mapId);
        StageManager.Instance.jsonConverter.OnWriteJsonDatabase();
    }

    public void OnSelect(bool isStatus) => OptimizeTool.SetActive(selectMap, isStatus);

    public void SetSprite(Sprite sprite) => avatar.Sprite = sprite;

    protected override void OnCreate() => button.Clicked += OnClick;
}
