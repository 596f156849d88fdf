namespace Salto.Interface.Snapping;

/// <summary>A component, on an item of a snapping list or above it, that hears of the item's moments.</summary>
public interface IScrollSnapListener
{
    /// <summary>The list begins to centre the item.</summary>
    void OnScrollSnapStartingToEnter() { }

    /// <summary>The item has been centred.</summary>
    void OnScrollSnapEnter() { }

    /// <summary>Another item begins to be centred in its place.</summary>
    void OnScrollSnapExit() { }

    void OnScrollStart() { }

    void OnScrollEnd() { }
}
