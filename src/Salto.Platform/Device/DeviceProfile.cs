using System.Runtime.InteropServices;

namespace Salto.Platform.Device;

/// <summary>What the device says about itself: a current phone, with this machine's cores and memory.</summary>
public sealed record DeviceProfile
{
    public DevicePlatform platform { get; init; } = DevicePlatform.Android;
    public int sdkLevel { get; init; } = 35;
    public int processorCount { get; init; } = Environment.ProcessorCount;
    public int memoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string operatingSystem { get; init; } = RuntimeInformation.OSDescription;
}
