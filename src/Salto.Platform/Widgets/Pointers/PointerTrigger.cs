/*
 * Passes the press, click, hover and drag events of its widget to fire, which picks the entries by
 * kind. Because it listens for all four, such events stop at its object instead of climbing to a
 * parent, even when no entry matches.
 */
namespace Salto.Platform.Widgets.Pointers;

/// <summary>Binds callbacks to pointer events on its widget.</summary>
public sealed class PointerTrigger : WidgetPart, IClickListener, IPressListener, IHoverListener, IDragListener
{
    public List<Entry> entries = [];

    /// <summary>Calls every entry of one kind, in order.</summary>
    public void fire(PointerEventKind kind, PointerEvent pointer = default)
    {
        // Count is read anew each turn, so a callback may append an entry, which is then
        // considered in the same pass.
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].kind == kind)
                entries[i].callback(pointer);
        }
    }

    public void onPointerEnter(PointerEvent pointer) => fire(PointerEventKind.Enter, pointer);

    public void onPointerExit(PointerEvent pointer) => fire(PointerEventKind.Exit, pointer);

    public void onPointerDown(PointerEvent pointer) => fire(PointerEventKind.Down, pointer);

    public void onPointerUp(PointerEvent pointer) => fire(PointerEventKind.Up, pointer);

    public void onClick(PointerEvent pointer) => fire(PointerEventKind.Click, pointer);

    public void onDragBegin(PointerEvent pointer) => fire(PointerEventKind.DragBegin, pointer);

    public void onDrag(PointerEvent pointer) => fire(PointerEventKind.Drag, pointer);

    /// <summary>
    /// Follows Up when one press gives both, since the router ends the press before the drag.
    /// </summary>
    public void onDragEnd(PointerEvent pointer) => fire(PointerEventKind.DragEnd, pointer);

    /// <summary>One callback and the moment at which it is called.</summary>
    [Cloned]
    public sealed record Entry(PointerEventKind kind, Action<PointerEvent> callback);
}
