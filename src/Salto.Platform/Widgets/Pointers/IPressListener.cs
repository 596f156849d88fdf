namespace Salto.Platform.Widgets.Pointers;

/// <summary>Hears of a press on its widget and of its end: the release, wherever it is, or another's drag.</summary>
public interface IPressListener : IPointerListener
{
    void onPointerDown(PointerEvent pointer);

    void onPointerUp(PointerEvent pointer);
}
