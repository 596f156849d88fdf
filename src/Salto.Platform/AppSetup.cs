namespace Salto.Platform;

/// <summary>Everything from outside that an <see cref="App"/> is made from.</summary>
public sealed record AppSetup
{
    public required string dataFolder { get; init; }
    public long seed { get; init; }
    public ContentLibrary content { get; init; } = new();
    public IDeviceClock clock { get; init; } = new SystemClock();
    public IFileSystem files { get; init; } = new DiskFileSystem();

    /// <summary>How long a close waits for a save that has not finished before it goes on as if the save had
    /// failed; a few seconds, so that the game still ends soon after it is asked to.</summary>
    public TimeSpan closePatience { get; init; } = TimeSpan.FromSeconds(3);
    public DeviceProfile device { get; init; } = new();
    public int screenWidth { get; init; } = 540;
    public int screenHeight { get; init; } = 960;

    /// <summary>Receives every log line, on the app's thread.</summary>
    public Action<LogLevel, string> log { get; init; } = Log.toConsole;
}
