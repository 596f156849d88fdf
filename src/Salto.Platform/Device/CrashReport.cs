namespace Salto.Platform.Device;

/// <summary>One exception that escaped a callback.</summary>
public sealed record CrashReport(DateTime time, string text);
