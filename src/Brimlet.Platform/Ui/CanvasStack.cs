/*
 * Keeps the canvases sorted by rising order, draws them from the first to the last and searches
 * them for a hit from the last to the first, so what is seen on top gets the input. Frame drops
 * canvases whose object has died, then routes the frame's events in turn. A press is remembered
 * from pointer down until its release, and the moves between go to that widget, wherever the
 * pointer is. Keys go to the focused field instead.
 */
namespace Brimlet.Platform.Ui;

/// <summary>All canvases from bottom to top, and the routing of input to their controls.</summary>
public sealed class CanvasStack
{
    /// <summary>How far a press on a control in a list may wander before it becomes a scroll.</summary>
    private const float ScrollThreshold = 24;

    private readonly List<Canvas> _canvases = [];
    private Widget? _pressed;
    private Vector2 _pressedAt;

    internal CanvasStack() { }

    public IEnumerable<Canvas> Canvases => _canvases.Where(canvas => canvas.IsActive);

    /// <summary>The text field that keys go to.</summary>
    public TextField? Focused
    {
        get;
        internal set
        {
            if (field == value) return;
            (var left, field) = (field, value);
            // The new focus is already stored here, so an EndEdit that looks at Focused sees the
            // new value.
            if (left is { IsAlive: true }) left.EndEdit();
        }
    }

    /// <summary>The widget that a press at this point of the canvas would go to.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (!_canvases[i].IsActive) continue;
            // Hit tests need current bounds, and the widgets may have changed since they were last
            // drawn.
            _canvases[i].Root.LayOut();
            if (_canvases[i].Root.Hit(point) is { } hit) return hit;
        }

        return null;
    }

    internal void Place(Canvas canvas)
    {
        _canvases.Remove(canvas);
        // Goes after the last canvas of equal or lower order: among 0, 5, 5 a 3 lands at index 1
        // and another 5 at the end. With none lower, -1 + 1 puts it first.
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
    }

    internal void Frame(InputState input)
    {
        _canvases.RemoveAll(static canvas => canvas.Object is { IsAlive: false });
        if (Focused is { IsOperable: false }) Focused = null;
        for (var i = 0; i < input.Events.Count; i++)
            Guard.Run(static pair => pair.Stack.Route(pair.Event), (Stack: this, Event: input.Events[i]));
    }

    internal void Draw(DrawList list)
    {
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActive) continue;
            canvas.Root.LayOut();
            canvas.Root.Draw(new Painter(list, Matrix3x2.Identity, Screen.Bounds, 1));
        }
    }

    private static ScrollList? ListAround(Widget? widget) =>
        widget is null ? null : widget as ScrollList ?? ListAround(widget.Parent);

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Release(tapped: false);
                var hit = WidgetAt(input.Position);
                Focused = hit is TextField { IsOperable: true } field ? field : null;
                // A press on something inoperable goes to the list around it, so the list can
                // still be dragged from there.
                Press(hit is { IsOperable: true } ? hit : ListAround(hit), input.Position);
                break;
            case InputKind.PointerMove:
                Drag(input.Position);
                break;
            case InputKind.PointerUp:
                // A tap needs the pointer to come up over the same widget, still operable and not
                // covered.
                Release(tapped: _pressed is { IsOperable: true } && WidgetAt(input.Position) == _pressed);
                break;
            case InputKind.Wheel:
                ListAround(WidgetAt(input.Position))?.Turn(input.Notches);
                break;
            // A field whose centre is covered by another widget gets no keys, though it keeps the
            // focus.
            case InputKind.KeyDown or InputKind.Text when Focused is { IsOperable: true } focused
                && WidgetAt(focused.Bounds.Center) == focused:
                focused.Edit(input);
                break;
        }
    }

    private void Press(Widget? widget, Vector2 point)
    {
        (_pressed, _pressedAt) = (widget, point);
        widget?.OnPress(point);
    }

    private void Drag(Vector2 point)
    {
        if (_pressed is not (null or Slider or ScrollList) && ListAround(_pressed) is { CanScroll: true } list
            && Vector2.Distance(point, _pressedAt) > ScrollThreshold)
        {
            Release(tapped: false);
            // The list is pressed at the original point and then dragged to the present one, so no
            // distance is lost: from 100 to 130 it scrolls by all 30, not just the 6 past the
            // threshold.
            Press(list, _pressedAt);
        }

        if (_pressed is { IsOperable: true }) _pressed.OnDrag(point);
    }

    private void Release(bool tapped)
    {
        (var released, _pressed) = (_pressed, null);
        // The press is cleared before this call, so a handler that causes another release cannot
        // get a second one for the same press.
        if (released is { IsAlive: true }) released.OnRelease(tapped);
    }
}
