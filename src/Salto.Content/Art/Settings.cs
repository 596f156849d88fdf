using Salto.Content.Art.Gym;
using Salto.Content.Art.Harbour;
using Salto.Content.Art.Peaks;
using Salto.Content.Art.Rooftops;

namespace Salto.Content.Art;

/// <summary>The four kinds of place in which locations are built.</summary>
public static class Settings
{
    public static Setting Harbour { get; } = new HarbourSetting();
    public static Setting Gym { get; } = new GymSetting();
    public static Setting Rooftops { get; } = new RooftopsSetting();
    public static Setting Peaks { get; } = new PeaksSetting();
}
