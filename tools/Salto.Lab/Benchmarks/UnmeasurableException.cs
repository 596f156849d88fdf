namespace Salto.Lab.Benchmarks;

/// <summary>Says in one line why a figure cannot be taken on this machine, as a missing display does.</summary>
public sealed class UnmeasurableException(string reason) : Exception(reason);
