/*
 * Each input pass finds the frontmost widget under the pointer, then handles press, drag or
 * release, the wheel, typed keys and the back button, in that order. A press records both a widget
 * to click and one to drag; once a drag begins, Pressed is cleared, so the release cannot click as
 * well. HitTest looks from front to back, and Nearest climbs from the hit to an ancestor that
 * takes the action. Update is separate and refreshes the widgets of each canvas, children before
 * parents.
 */
namespace Quillbrook.Engine;

/// <summary>Turns the pointer and the keys into calls on widgets, and lets widgets lay themselves out.</summary>
internal sealed class UiSystem
{
    /// <summary>In interface units: a press that moves farther than this inside something draggable is no longer a click.</summary>
    private const float DragThreshold = 24;

    private Widget? pressedOn;
    /// <summary>
    /// Chosen at the press, but it becomes Dragged only once Drag accepts the movement.
    /// </summary>
    private Widget? dragTarget;
    private Vector2 lastDragPosition;

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public Canvas? ExclusiveCanvas => Canvases.FindLast(static canvas => canvas is { IsExclusive: true, IsAlive: true });

    public bool HasPointer { get; private set; }

    /// <summary>What a click would reach now.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>What the held pointer clicks if it is released there.</summary>
    public Widget? Pressed { get; private set; }

    public Widget? Dragged { get; private set; }

    public TextField? Focused { get; set; }

    public Widget? HitTest(Vector2 screenPoint)
    {
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvases[i], Canvases[i].ToLocal(screenPoint)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void DispatchInput(InputQueue input) => Log.Guard((this, input), static call => call.Item1.Dispatch(call.input));

    public void Update()
    {
        for (int i = 0; i < Canvases.Count; i++)
        {
            Refresh(Canvases[i]);
        }
    }

    private static Widget? HitTest(Widget widget, Vector2 point)
    {
        bool isInside = widget.Rect.Contains(point);
        // Clipping cuts off children outside the rectangle too; without it, a child that sticks
        // out of its parent can still be hit.
        if (widget.IgnoresPointer || !widget.IsAlive || (widget.ClipRadius is not null && !isInside))
        {
            return null;
        }

        for (int i = widget.ChildList.Count - 1; i >= 0; i--)
        {
            if (widget.ChildList[i] is Widget { Active: true } child and not Canvas
                && Matrix3x2.Invert(child.LocalMatrix, out var inverse)
                && HitTest(child, Vector2.Transform(point, inverse)) is { } hit)
            {
                return hit;
            }
        }

        return isInside && (widget.BlocksPointer || widget.TakesClickAt(point)) ? widget : null;
    }

    private static Widget? Nearest(Widget? widget, Vector2 screenPoint, Func<Widget, Vector2, bool> takes)
    {
        while (widget is not null && !takes(widget, widget.ToLocal(screenPoint)))
        {
            widget = widget.Parent as Widget;
        }

        // Checked after the climb, so a disabled button inside a clickable panel gives null and
        // does not pass its click to the panel.
        return widget is { IsInteractable: true } ? widget : null;
    }

    private static void Refresh(Widget widget)
    {
        for (int i = 0; i < widget.ChildList.Count; i++)
        {
            if (widget.ChildList[i] is Widget { Active: true } child and not Canvas)
            {
                Refresh(child);
            }
        }

        Log.Guard(widget, static widget => widget.Refresh());
    }

    private void Dispatch(InputQueue input)
    {
        var position = input.Position;
        var hit = HitTest(position);
        Hovered = Dragged is null ? Nearest(hit, position, static (widget, point) => widget.TakesClickAt(point)) : null;
        if (input.Pointer.WasPressed)
        {
            Press(hit, position);
        }

        // A press that began on a widget keeps the pointer here even after it slides off
        // everything.
        HasPointer = hit is not null || pressedOn is { ActiveInHierarchy: true };
        if (input.Pointer.IsHeld)
        {
            Drag(position);
        }
        else if (input.Pointer.WasReleased)
        {
            // Leaving the pressed widget and coming back still clicks, while releasing over
            // another one does not.
            var clicked = Pressed == Hovered && !input.WasCancelled ? Pressed : null;
            (pressedOn, Pressed, dragTarget, Dragged) = (null, null, null, null);
            // The press state is already cleared, so a handler that throws leaves no press behind.
            clicked?.OnClick(clicked.ToLocal(position));
        }

        var scrolled = input.Wheel == 0 ? null : hit;
        // Unlike in Nearest, a disabled widget does not end the climb; its parents may still take
        // the wheel.
        while (scrolled is not null && !(scrolled.IsInteractable && scrolled.OnWheel(input.Wheel)))
        {
            scrolled = scrolled.Parent as Widget;
        }

        foreach (var (key, text) in input.Typed)
        {
            Focused?.Edit(key, text);
        }

        if (input is { WasBackReleased: true, IsPlayBlocked: true })
        {
            ExclusiveCanvas?.OnBack?.Invoke();
        }
    }

    private void Press(Widget? hit, Vector2 position)
    {
        (pressedOn, Pressed, lastDragPosition) = (hit, Hovered, position);
        // A press elsewhere drops the focus at once, but a newly pressed field gains it only from
        // OnClick at release.
        Focused = Focused == Hovered ? Focused : null;
        dragTarget = Nearest(hit, position, static (widget, _) => widget.TakesDrag);
        dragTarget?.OnGrab(dragTarget.ToLocal(position));
    }

    private void Drag(Vector2 position)
    {
        if (dragTarget is not { IsInteractable: true } target)
        {
            return;
        }

        // With nothing to click, the drag starts at once. Otherwise it must pass the threshold: at
        // a UiScale of 2 that is 48, so 48 is still a click and 49 a drag.
        if (Dragged is not null || Pressed is null || Vector2.Distance(position, lastDragPosition) > DragThreshold * Screen.UiScale)
        {
            (Dragged, Pressed) = (target, null);
            var point = target.ToLocal(position);
            // Both positions go through the target's current transform. The first call covers the
            // whole way since the press, and a resting pointer gives zero.
            target.OnDrag(point, point - target.ToLocal(lastDragPosition));
            lastDragPosition = position;
        }
    }
}
