/*
 * Reads the SDK level out of the operating system's description, falling back to the platform's
 * own number, and checks cores and memory against minimums.
 */
using System.Globalization;

namespace Salto.Foundation.Devices;

/// <summary>Tells how recent and how fast the device is.</summary>
public static class AndroidTools
{
    const int LevelDigits = 3;

    /// <summary>0 when it cannot be read.</summary>
    public static int getSDKLevel()
    {
        var description = DeviceInfo.operatingSystem.AsSpan();
        var dash = description.IndexOf('-');
        // Takes at most three characters after the first dash: "API-33 (" yields "33 ", whose
        // trailing space the parse accepts. A failed parse leaves level at 0, which selects the
        // fallback below.
        var digits = dash < 0 ? [] : description[(dash + 1)..Math.Min(description.Length, dash + 1 + LevelDigits)];

        if (int.TryParse(digits, CultureInfo.InvariantCulture, out var level))
            Log.info("Android version from Systeminfo = " + level);
        else
            Log.info("Get Android level from SystemInfo failed: no level in " + DeviceInfo.operatingSystem);

        return level != 0 ? level : DeviceInfo.sdkLevel;
    }

    /// <summary>Memory is in megabytes.</summary>
    public static bool isFastDevice(int minCores, int minMenory) =>
        DeviceInfo.processorCount >= minCores && DeviceInfo.memoryMegabytes >= minMenory;
}
