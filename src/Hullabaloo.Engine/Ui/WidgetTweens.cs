/*
 * Animates widget properties by giving Tween.Value a getter, a target and a setter, tied to the
 * widget's node. The slides re-read the position at each write and replace one axis, so an x and a
 * y slide can run together. Only the slider's method clears earlier tweens first.
 */
using Hullabaloo.Engine.Tweens;

namespace Hullabaloo.Engine.Ui;

public static class WidgetTweens
{
    /// <summary>To an anchored x.</summary>
    public static Tween SlideXTo(this Widget widget, float x, float seconds) =>
        Tween.Value(
            widget.Node,
            () => widget.AnchoredPosition.X,
            x,
            seconds,
            value => widget.AnchoredPosition = widget.AnchoredPosition with { X = value }
        );

    /// <summary>To an anchored y.</summary>
    public static Tween SlideYTo(this Widget widget, float y, float seconds) =>
        Tween.Value(
            widget.Node,
            () => widget.AnchoredPosition.Y,
            y,
            seconds,
            value => widget.AnchoredPosition = widget.AnchoredPosition with { Y = value }
        );

    /// <summary>
    /// Reaching 0 leaves the node active, so it is still laid out.
    /// </summary>
    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        Tween.Value(widget.Node, () => widget.Opacity, opacity, seconds, value => widget.Opacity = value);

    /// <summary>In place of any earlier tween of the slider.</summary>
    public static Tween ValueTo(this Slider slider, float value, float seconds)
    {
        // Has to come before the new tween, which is tied to the same node.
        slider.Node.KillTweens();
        return Tween.Value(slider.Node, () => slider.Value, value, seconds, now => slider.Value = now);
    }

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Value(image.Node, () => image.Fill, fill, seconds, value => image.Fill = value);
}
