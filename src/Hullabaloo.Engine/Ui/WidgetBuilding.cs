using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Ui;

/// <summary>Calls that chain, so that a screen can be written as one tree.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Node.Adopt(child.Node);
            return widget;
        }

        /// <summary>Hands the widget out from the middle of a tree.</summary>
        public T As(out T self) => self = widget;

        public T Named(string name) => widget.Set(it => it.Node.Name = name);

        public T Sized(float width, float height) => widget.Set(it => it.Size = new Vector2(width, height));

        /// <summary>Puts the pivot, by default the middle, this far from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = anchor;
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts one of its own corners or edges this far from the same one of the parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => widget.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => widget.Set(it => it.Pivot = pivot);

        /// <summary>Fills the parent, whatever its size, apart from a margin.</summary>
        public T Stretched(Insets margin = default)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.Size = -margin.Total;
            widget.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return widget.Floating();
        }

        /// <summary>A band as wide as the parent, at a share of its height.</summary>
        public T Across(float height, float share = 0.5f, float y = 0)
        {
            (widget.AnchorMin, widget.AnchorMax) = (new Vector2(0, share), new Vector2(1, share));
            widget.AnchoredPosition = new Vector2(0, y);
            return widget.Sized(0, height).Floating();
        }

        public T Floating() => widget.Set(it => it.IsFloating = true);

        public T Blocking() => widget.Set(it => it.BlocksPointer = true);

        /// <summary>Draws it at a sorting order of its own.</summary>
        public T Over(int order) => widget.Set(it => (it.OverrideSorting, it.SortingOrder) = (true, order));

        public T Hidden() => widget.Set(it => it.Node.SetActive(false));

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees) => widget.Set(it => it.Node.LocalEuler = new Vector3(0, 0, degrees));

        public T Scaled(float scale) => widget.Set(it => it.Node.LocalScale = new Vector3(scale));

        /// <summary>Adds a component to the widget's node.</summary>
        public T Having(Component component) => widget.Set(it => it.Node.Add(component));

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
