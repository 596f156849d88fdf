/*
 * Reads the machine's wall clock, its time since boot and an id of the current boot. Wall times
 * come straight from the runtime; the native calls behind sinceBoot and bootId go through a
 * SystemCallGuard, each with a fallback answer. UnbiasedClock compares the last two with stored
 * values to tell a reboot from a boot that goes on.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Salto.Platform.Clocks;

/// <summary>The real clocks of this machine.</summary>
public sealed partial class SystemClock : IDeviceClock
{
    // The runtime's own tick count stands still while Linux or macOS sleeps; these two clocks do not.
    const int LinuxBootTimeClock = 7;
    const int MacMonotonicClock = 6;

    static readonly SystemCallGuard SystemCalls = new(
        !OperatingSystem.IsWindows(),
        "time since boot is counted by the runtime, which may stop counting while the machine sleeps");

    readonly SystemCallGuard calls;

    public SystemClock()
        : this(SystemCalls)
    {
    }

    /// <param name="calls">Where the system's clock calls are made, or answered without them.</param>
    internal SystemClock(SystemCallGuard calls) => this.calls = calls;

#pragma warning disable RS0030 // The one place where the machine's clocks are read.
    public DateTime utcNow => DateTime.UtcNow;

    public DateTime localNow => DateTime.Now;

    /// <summary>
    /// clock_gettime returns 0 on success. Another result, or the guard's fallback, gives null and
    /// so the runtime's millisecond count. A tick is 100 ns: 2 s and 500 ns make 20,000,005 ticks.
    /// </summary>
    public TimeSpan sinceBoot => calls.run(
        () => readClock(OperatingSystem.IsLinux() ? LinuxBootTimeClock : MacMonotonicClock, out var time) == 0
            ? TimeSpan.FromTicks(time.seconds * TimeSpan.TicksPerSecond + time.nanoseconds / 100)
            : (TimeSpan?)null,
        () => null) ?? TimeSpan.FromMilliseconds(Environment.TickCount64);
#pragma warning restore RS0030

    /// <summary>
    /// Read on first use and then kept, even when the read failed and gave an empty string.
    /// </summary>
    public string bootId => field ??= readBootId();

    string readBootId()
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                const string key = @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager"
                    + @"\Memory Management\PrefetchParameters";
                return Microsoft.Win32.Registry.GetValue(key, "BootId", null)?.ToString() ?? "";
            }

            if (OperatingSystem.IsLinux())
#pragma warning disable RS0030 // The system's own file, never one that the game stored; it tells a size of 0.
                return File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim();
#pragma warning restore RS0030

            return calls.run(() =>
            {
                var id = new byte[64];
                var length = (nuint)id.Length;
                // The array starts zeroed, so trimming drops both the terminator and the unused
                // tail: a 36-character id leaves 28 zero bytes.
                return readSystemValue("kern.bootsessionuuid", id, ref length, 0, 0) == 0
                    ? Encoding.ASCII.GetString(id).TrimEnd('\0')
                    : "";
            }, () => "");
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            return "";
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int readClock(int clock, out NativeTime time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int readSystemValue(
        string name, [Out] byte[] value, ref nuint length, nint newValue, nuint newLength);

    /// <summary>
    /// Filled by clock_gettime as its timespec, so the order and width of the fields must match the
    /// native layout.
    /// </summary>
    readonly record struct NativeTime(long seconds, long nanoseconds);
}
