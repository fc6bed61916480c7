/*
 * Turns the pointer events of a frame into presses, drags and releases on widgets. Route first
 * lets go of widgets that are no longer live, then takes the events in order, and last sets the
 * hover from the mouse position. These steps share the list of holds: a press adds an entry, a
 * drag looks it up by pointer id, and a release removes it.
 */
using Hullabaloo.Engine.Input;

namespace Hullabaloo.Engine.Ui;

/// <summary>Gives each pointer to the widget it pressed, until it is let go or a scroll view takes it over.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Canvas units that a press may wander before it counts as scrolling.</summary>
    private const float DragThreshold = 16;

    private readonly List<Hold> holds = [];
    private Widget? hovered;

    public void Route()
    {
        // Counts down because Release removes entry i, which shifts the later ones.
        for (var i = holds.Count - 1; i >= 0; i--)
        {
            if (!holds[i].Widget.IsLive)
                Release(i, holds[i].Start, isOver: false);
        }
        for (var i = 0; i < Controls.Pointers.Count; i++)
            Route(Controls.Pointers[i]);
        Hover(ui.WidgetAt(Controls.MousePosition));
    }

    private void Route(PointerEvent pointer)
    {
        // An earlier press of this frame may have opened a panel over what this one aims at.
        if (pointer.Phase != PointerPhase.Move)
            ui.Refresh();
        var held = IndexOf(pointer.Id);
        try
        {
            if (held >= 0 && pointer.Phase == PointerPhase.Move)
                Drag(held, pointer);
            else if (held >= 0)
            {
                // Only an Up over the held widget counts as over it; a Down whose id is still held
                // ends the old hold with false first.
                var isOver = pointer.Phase == PointerPhase.Up && ui.WidgetAt(pointer.Position) == holds[held].Widget;
                Release(held, pointer, isOver);
            }
            if (pointer.Phase == PointerPhase.Down && ui.WidgetAt(pointer.Position) is { } widget)
                Press(widget, pointer);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Press(Widget widget, PointerEvent pointer)
    {
        // A widget has one hold at a time, so a second finger on it gets no hold.
        foreach (var hold in holds)
        {
            if (hold.Widget == widget)
                return;
        }
        holds.Add(new Hold(widget, pointer));
        widget.OnPress(pointer);
    }

    private void Drag(int index, PointerEvent pointer)
    {
        var (widget, start) = holds[index];
        var hasWandered = Vector2.Distance(start.Position, pointer.Position) > DragThreshold * Canvas.Scale;
        if (hasWandered && !widget.KeepsDrag && widget.Node.GetInParent<ScrollView>() is { } scroll)
        {
            Release(index, pointer, isOver: false);
            // Pressed with the start event, so that the drag below covers the whole distance
            // wandered, not just the last step.
            Press(scroll, start);
            widget = scroll;
        }
        widget.OnDrag(pointer);
    }

    private void Release(int index, PointerEvent pointer, bool isOver)
    {
        var widget = holds[index].Widget;
        // Removed before the handler runs, so a handler that throws leaves no stale hold.
        holds.RemoveAt(index);
        widget.OnRelease(pointer, isOver);
    }

    private void Hover(Widget? widget)
    {
        hovered?.IsHovered = false;
        hovered = widget;
        hovered?.IsHovered = true;
        if (Controls.Wheel != 0)
            widget?.Node.GetInParent<ScrollView>()?.TurnWheel(Controls.Wheel);
    }

    private int IndexOf(int pointerId)
    {
        for (var i = 0; i < holds.Count; i++)
        {
            if (holds[i].Start.Id == pointerId)
                return i;
        }
        return -1;
    }

    private readonly record struct Hold(Widget Widget, PointerEvent Start);
}
