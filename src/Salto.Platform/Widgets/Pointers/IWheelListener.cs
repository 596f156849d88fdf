namespace Salto.Platform.Widgets.Pointers;

/// <summary>Hears of the mouse wheel turning over its widget.</summary>
public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive away from the user.</param>
    void onWheel(float notches);
}
