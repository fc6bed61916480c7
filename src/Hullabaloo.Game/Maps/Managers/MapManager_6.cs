namespace Hullabaloo.Game.Maps.Managers;

/// <summary>One row of ice tiles.</summary>
public sealed record RowGroup(Map_6_Platform[] platforms);

/// <summary>Hides the route over the thin ice, and tells the bots what has been found out about it.</summary>
public sealed class MapManager_6 : Component
{
    public required RowGroup[] rowGroups;

    public void SetRandomRealPlatfrom()
    {
        foreach (var tile in TileRows.DrawRoute(rowGroups.Select(row => row.platforms)))
            tile.isInitReal = true;
    }

    /// <summary>The tile of that row that has been seen to hold.</summary>
    public Map_6_Platform? GetRealPlatform(int currentRow) =>
        Array.Find(rowGroups[currentRow].platforms, tile => tile.isRealDetect);

    /// <summary>The tiles of that row that nobody has tried.</summary>
    public List<Map_6_Platform> GetListPlatformNone(int currentRow) =>
        [.. rowGroups[currentRow].platforms.Where(tile => !tile.IsTried)];

    protected override void OnCreate() => SetRandomRealPlatfrom();
}
