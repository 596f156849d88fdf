namespace Salto.Platform.Device;

/// <summary>The kinds of device that a build's settings tell apart.</summary>
public enum DevicePlatform
{
    Android,
    IOs,
    WebGl,
}
