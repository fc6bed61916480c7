namespace Hullabaloo.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class Stack(string name = "") : Layout(name)
{
    public bool IsRow { get; init; }

    /// <summary>Where the smaller items stand across the line: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected override Vector2 Arrange(List<Widget> items)
    {
        var along = IsRow ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var thickness = Vector2.Zero;
        foreach (var item in items)
            thickness = Vector2.Max(thickness, item.Size * across);

        var share = new Vector2(Alignment.X, 1 - Alignment.Y);
        var next = Vector2.Zero;
        foreach (var item in items)
        {
            Put(item, next + (thickness - item.Size * across) * share);
            next += (item.Size + new Vector2(Gap)) * along;
        }
        return items.Count == 0 ? Vector2.Zero : next - Gap * along + thickness;
    }
}
