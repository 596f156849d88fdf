namespace Salto.Platform.Widgets.Pointers;

/// <summary>Hears of a press that is released on the same widget without having become a drag.</summary>
public interface IClickListener : IPointerListener
{
    void onClick(PointerEvent pointer);
}
