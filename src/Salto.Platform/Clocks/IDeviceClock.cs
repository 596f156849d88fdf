namespace Salto.Platform.Clocks;

/// <summary>The machine's two notions of time: the one on the wall, and the one since it booted.</summary>
public interface IDeviceClock
{
    DateTime utcNow { get; }

    DateTime localNow { get; }

    /// <summary>Counts sleep too, and cannot be set.</summary>
    TimeSpan sinceBoot { get; }

    /// <summary>Differs after a reboot; empty where the machine does not tell.</summary>
    string bootId { get; }
}
