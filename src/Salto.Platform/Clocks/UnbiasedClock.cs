using System.Globalization;

namespace Salto.Platform.Clocks;

/// <summary>A clock that setting the device's time does not move: time since boot plus a stored offset.</summary>
/// <remarks>
/// Only the wall clock knows how long a reboot took, so it is trusted for that gap, and only forwards.
/// </remarks>
sealed class UnbiasedClock
{
    const string BootKey = "clock.boot";
    const string SinceBootKey = "clock.sinceBoot";
    const string WallKey = "clock.wall";
    const string UnbiasedKey = "clock.unbiased";

    static readonly long LatestTicks = new DateTime(9000, 1, 1).Ticks;

    readonly IDeviceClock device;
    readonly PreferenceStore store;
    readonly long offset;

    public UnbiasedClock(IDeviceClock device, PreferenceStore store)
    {
        this.device = device;
        this.store = store;
        var sinceBoot = device.sinceBoot.Ticks;
        offset = Math.Min(ticksAtStart(sinceBoot), LatestTicks) - sinceBoot;
    }

    public DateTime now => new(offset + device.sinceBoot.Ticks);

    /// <summary>Notes the present in the store, for the next run to go on from.</summary>
    public void record()
    {
        var sinceBoot = device.sinceBoot.Ticks;
        store.setSystem(BootKey, device.bootId);
        write(SinceBootKey, sinceBoot);
        write(WallKey, device.utcNow.Ticks);
        write(UnbiasedKey, offset + sinceBoot);
    }

    long ticksAtStart(long sinceBoot)
    {
        if (read(UnbiasedKey) is not { } last || read(SinceBootKey) is not { } lastSinceBoot
            || read(WallKey) is not { } lastWall)
            return device.localNow.Ticks;

        var rebooted = store.getSystem(BootKey) != device.bootId || sinceBoot < lastSinceBoot;
        return last + (rebooted ? Math.Max(0, device.utcNow.Ticks - lastWall) : sinceBoot - lastSinceBoot);
    }

    long? read(string key) =>
        long.TryParse(store.getSystem(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks ? ticks : null;

    void write(string key, long ticks) => store.setSystem(key, ticks.ToString(CultureInfo.InvariantCulture));
}
