using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Engine.Ui;

/// <summary>Places its active children and is as large as they need. Floating children are left where they are.</summary>
public abstract class Layout(string name) : Widget(name)
{
    private readonly List<Widget> items = [];

    public float Gap { get; set; }
    public Insets Padding { get; set; }

    protected internal sealed override void LayOut()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child && child.Get<Widget>() is { IsFloating: false } item)
                items.Add(item);
        }
        Size = Arrange(items) + Padding.Total;
    }

    /// <summary>Puts every item in its place and returns the room they take.</summary>
    protected abstract Vector2 Arrange(List<Widget> items);

    /// <param name="corner">Where the item's top left goes, rightwards and downwards from the first item's.</param>
    protected void Put(Widget item, Vector2 corner)
    {
        var topLeft = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y);
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.AnchoredPosition = topLeft + (item.Pivot - Anchor.TopLeft) * item.Size;
    }
}
