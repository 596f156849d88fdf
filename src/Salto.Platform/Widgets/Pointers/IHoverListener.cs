namespace Salto.Platform.Widgets.Pointers;

/// <summary>Hears when the pointer comes over its widget and when it leaves.</summary>
public interface IHoverListener : IPointerListener
{
    void onPointerEnter(PointerEvent pointer);

    void onPointerExit(PointerEvent pointer);
}
