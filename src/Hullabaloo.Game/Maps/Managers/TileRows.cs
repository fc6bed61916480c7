namespace Hullabaloo.Game.Maps.Managers;

/// <summary>A hidden route over rows of tiles, which never shifts by more than one place from row to row.</summary>
public static class TileRows
{
    /// <summary>A random place in a row of that width that is in line with another, or beside it.</summary>
    public static int NextTo(int place, int width) => Rng.Range(Math.Max(place - 1, 0), Math.Min(place + 2, width));

    /// <summary>One tile of each row.</summary>
    public static IEnumerable<T> DrawRoute<T>(IEnumerable<T[]> rows)
    {
        int? place = null;
        foreach (var row in rows)
        {
            place = place is { } last ? NextTo(last, row.Length) : Rng.Range(0, row.Length);
            yield return row[place.Value];
        }
    }
}
