namespace Salto.Platform.Widgets.Pointers;

/// <summary>The moments that a <see cref="PointerTrigger"/> can answer.</summary>
public enum PointerEventKind
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragBegin,
    Drag,
    DragEnd,
}
