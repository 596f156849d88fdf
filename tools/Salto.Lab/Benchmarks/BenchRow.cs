namespace Salto.Lab.Benchmarks;

/// <summary>One figure of the benchmark.</summary>
/// <param name="limit">The most it may be; none for a plain time, which only has an aim.</param>
/// <param name="isTimed">It comes from timing, and so depends on what else the machine is doing.</param>
public sealed record BenchRow(string name, Func<double> measure, double? limit = null, bool isTimed = false);
