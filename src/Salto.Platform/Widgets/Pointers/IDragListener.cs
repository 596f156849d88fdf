namespace Salto.Platform.Widgets.Pointers;

/// <summary>Hears of a press that moves, until it is released.</summary>
public interface IDragListener : IPointerListener
{
    void onDragBegin(PointerEvent pointer);

    void onDrag(PointerEvent pointer);

    void onDragEnd(PointerEvent pointer);
}
