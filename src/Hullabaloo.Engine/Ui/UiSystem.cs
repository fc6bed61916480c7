using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Ui;

/// <summary>Lays out the world's canvases, puts their widgets in order, and hands them the pointers.</summary>
public sealed class UiSystem : WorldSystem
{
    /// <summary>Where <see cref="Reach"/> tries a box, from the middle outwards.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    private readonly List<Canvas> canvases = [];
    private readonly List<Shown> shown = [];
    private readonly PointerRouter pointers;

    public UiSystem() => pointers = new PointerRouter(this);

    /// <summary>Fills the list with all that shows, back to front.</summary>
    public void Draw(DrawList list)
    {
        Refresh();
        list.Clear();
        foreach (var (widget, _, opacity, clip) in shown)
        {
            if (list.Begin(widget, opacity, clip))
                widget.Draw(list);
        }
    }

    /// <summary>
    /// The frontmost active widget at a path of node names, such as "shop/common pack/buy". The path may begin
    /// anywhere and skip levels. A button wins over a label of the same name.
    /// </summary>
    public Widget? Find(string path)
    {
        Refresh();
        var names = path.Split('/');
        var found = shown.Select(entry => entry.Widget).Where(widget => IsAt(widget.Node, names)).ToList();
        return found.FindLast(widget => widget.IsPressable) ?? found.LastOrDefault();
    }

    /// <summary>A pixel at which a press would land on the widget; none while it is covered or out of view.</summary>
    public Vector2? Reach(Widget widget)
    {
        foreach (var y in Probes)
        foreach (var x in Probes)
        {
            var point = Vector2.Transform(widget.Rect.At(new Vector2(x, y)), widget.ToScreen);
            if (WidgetAt(point) is { } hit && hit.Node.IsWithin(widget.Node))
                return point;
        }
        return null;
    }

    /// <summary>Everything that a player could press now, and where.</summary>
    public List<(Widget Widget, Vector2 Point)> Pressable()
    {
        Refresh();
        var found = new List<(Widget, Vector2)>();
        foreach (var entry in shown)
        {
            if (entry.Widget.IsPressable && Reach(entry.Widget) is { } point)
                found.Add((entry.Widget, point));
        }
        return found;
    }

    /// <summary>The widget that a press at this pixel would land on.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (widget, _, opacity, clip) = shown[i];
            var isSolid = widget.BlocksPointer && widget.IsLive && opacity > 0;
            if (isSolid && clip.Contains(screenPoint) && widget.Contains(screenPoint))
                return widget;
        }
        return null;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Refresh()
    {
        shown.Clear();
        foreach (var canvas in canvases)
        {
            canvas.LayOut();
            LayOut(canvas.Node);
            Collect(canvas.Node, new Shown(canvas, 0, 1, new Rect(Vector2.Zero, World.Current.ScreenSize)));
        }
    }

    protected internal override void BeginFrame() => pointers.Route();

    protected internal override void EndFrame() => Refresh();

    private static void LayOut(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                LayOut(node.Children[i]);
        }
        node.Get<Widget>()?.LayOut();
    }

    private static bool IsAt(Node node, string[] names)
    {
        if (node.Name != names[^1])
            return false;
        var next = names.Length - 2;
        for (var above = node.Parent; above is not null && next >= 0; above = above.Parent)
        {
            if (above.Name == names[next])
                next--;
        }
        return next < 0;
    }

    private void Collect(Node node, Shown inherited)
    {
        if (node.Get<Widget>() is { } widget)
        {
            widget.FollowAnchors();
            var order = widget.OverrideSorting ? widget.SortingOrder : inherited.Order;
            inherited = new Shown(widget, order, inherited.Opacity * widget.Opacity, inherited.Clip);
            var place = shown.Count;
            while (place > 0 && shown[place - 1].Order > order)
                place--;
            shown.Insert(place, inherited);
            if (widget.ClipsChildren)
                inherited = inherited with { Clip = inherited.Clip.Intersect(widget.Rect.Bounds(widget.ToScreen)) };
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Collect(node.Children[i], inherited);
        }
    }

    private readonly record struct Shown(Widget Widget, int Order, float Opacity, Rect Clip);
}
