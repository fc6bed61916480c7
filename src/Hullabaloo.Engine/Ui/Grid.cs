namespace Hullabaloo.Engine.Ui;

/// <summary>Equal cells, filled row by row. It is as wide as its columns even when it is empty.</summary>
public sealed class Grid(string name = "") : Layout(name)
{
    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }

    protected override Vector2 Arrange(List<Widget> items)
    {
        var pitch = Cell + new Vector2(Gap);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = Cell;
            Put(items[i], pitch * new Vector2(i % Columns, i / Columns));
        }
        var rows = (items.Count + Columns - 1) / Columns;
        return Vector2.Max(pitch * new Vector2(Columns, rows) - new Vector2(Gap), Vector2.Zero);
    }
}
