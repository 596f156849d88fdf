namespace Salto.Platform.Clocks;

/// <summary>A device clock that moves only when told to, for runs without a window.</summary>
public sealed class ManualClock : IDeviceClock
{
    int boots;

    /// <summary>Setting it is what a player does in the system's settings: no time passes.</summary>
    public DateTime utcNow { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan zoneOffset { get; set; }

    public DateTime localNow => DateTime.SpecifyKind(utcNow + zoneOffset, DateTimeKind.Unspecified);

    public TimeSpan sinceBoot { get; private set; } = TimeSpan.FromHours(1);

    public string bootId => $"boot {boots}";

    /// <summary>Lets time really pass.</summary>
    public void advance(TimeSpan duration)
    {
        utcNow += duration;
        sinceBoot += duration;
    }

    public void reboot()
    {
        boots++;
        sinceBoot = TimeSpan.Zero;
    }
}
