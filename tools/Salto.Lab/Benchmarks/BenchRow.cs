namespace Salto.Lab.Benchmarks;

/// <summary>One figure of the benchmark.</summary>
/// <param name="limit">The most it may be; none for a plain time, which only has an aim.</param>
/// <param name="isTimed">It comes from timing, and so depends on what else the machine is doing.</param>
public sealed record BenchRow(string name, Func<Reading> measure, double? limit = null, bool isTimed = false)
{
    public BenchRow(string name, Func<double> measure, double? limit = null, bool isTimed = false)
        : this(name, () => new Reading(measure()), limit, isTimed)
    {
    }
}

/// <summary>A figure, and what it came from where that helps to find the cause.</summary>
public readonly record struct Reading(double value, string? source = null);
