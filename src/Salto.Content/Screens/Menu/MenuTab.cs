namespace Salto.Content.Screens.Menu;

/// <summary>The places of the menu's bottom bar, from left to right.</summary>
public enum MenuTab
{
    Locations,
    Characters,
    Tricks,
    Capsules,
    Store,
}
