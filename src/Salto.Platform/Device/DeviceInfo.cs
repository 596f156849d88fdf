namespace Salto.Platform.Device;

/// <summary>The device that the running app is on.</summary>
public static class DeviceInfo
{
    const string InstallIdKey = "installId";

    public static DevicePlatform platform => profile.platform;
    public static int sdkLevel => profile.sdkLevel;
    public static int processorCount => profile.processorCount;
    public static int memoryMegabytes => profile.memoryMegabytes;

    /// <summary>Readers take the SDK level from after the first dash, so the machine's own words come last.</summary>
    public static string operatingSystem => $"{platform} API-{sdkLevel} ({profile.operatingSystem})";

    /// <summary>A random id of this installation, which tells nothing about the machine.</summary>
    public static string uniqueIdentifier
    {
        get
        {
            var app = App.current;
            if (app.preferences.getSystem(InstallIdKey) is { } stored)
                return stored;

            // Not from the app's generator: the first run would draw differently from every later one.
            var made = new RandomGenerator(~app.setup.seed).newGuid().ToString("N");
            app.preferences.setSystem(InstallIdKey, made);
            return made;
        }
    }

    static DeviceProfile profile => App.current.setup.device;
}
