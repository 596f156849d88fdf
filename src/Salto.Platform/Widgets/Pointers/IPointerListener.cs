namespace Salto.Platform.Widgets.Pointers;

/// <summary>A component whose widget catches the pointer, and that hears of it there and on widgets below.</summary>
public interface IPointerListener
{
    /// <summary>While false, the pointer treats the component as absent.</summary>
    bool listensToPointer => true;

    bool showsHandCursor => false;
}
