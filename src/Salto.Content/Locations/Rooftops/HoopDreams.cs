/*
 * Describes a rooftop course that climbs over small ledges to a trampoline, reaches its top at
 * 11.5 m and then descends.
 */
using Salto.Content.Art;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Rooftops;

/// <summary>Narrow towers that climb, with a hoop over every gap.</summary>
static class HoopDreams
{
    /// <summary>
    /// Each target has its own hoop() right behind it; the trampoline has none. The bed at 8.1
    /// stands on the cream roof, so standsOn repeats that height of 7, and the rise of 6 exceeds
    /// the 3.4 m climb to the office.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Rooftops, variant: 1)
        .start(Ledges.Blue, at: (0, 8), width: 2.4f)
        .target(Ledges.WaterTower, at: (3.2f, 8.5f), width: 1.9f)
        .hoop()
        .target(Ledges.Girders, at: (6.3f, 9.1f), width: 1.8f)
        .hoop()
        .target(Ledges.Brick, at: (9.4f, 9.7f), width: 1.8f)
        .hoop()
        .runway(Ledges.Cream, from: 11.2f, to: 15, height: 7)
        .trampoline(at: (13.1f, 8.1f), width: 2.4f, rise: 6, standsOn: 7)
        .target(Ledges.Office, at: (16.6f, 11.5f), width: 2.2f)
        .hoop()
        .target(Ledges.WaterTower, at: (20.6f, 9), width: 1.7f)
        .hoop()
        .target(Ledges.Girders, at: (24.4f, 7), width: 1.7f)
        .hoop();
}
