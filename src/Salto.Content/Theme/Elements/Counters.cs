using Salto.Content.Locations.Building;
using Salto.Economy.Currencies;
using Salto.Game.Levels;

namespace Salto.Content.Theme.Elements;

/// <summary>The counters that a screen can ask to have along its top.</summary>
[Flags]
public enum Counters
{
    None = 0,
    Level = 1,
    Coins = 2,
    Energy = 4,
    All = Level | Coins | Energy,

    /// <summary>Keeps the top right corner free for a button of the screen's own.</summary>
    BesideButton = 8,

    /// <summary>The counters show but cannot be clicked, and offer no "+", as during a run.</summary>
    ReadOnly = 16,
}
