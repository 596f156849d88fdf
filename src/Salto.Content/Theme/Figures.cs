using Salto.Foundation.Formatting;

namespace Salto.Content.Theme;

/// <summary>How the game writes a number that a player reads: whole, with the culture's group separators.</summary>
public static class Figures
{
    /// <summary>A new formatter in the house style, for a display or a unit to hold.</summary>
    public static NumberFormatter formatter() => new() { useLongNumberAbbreviations = true };
}
