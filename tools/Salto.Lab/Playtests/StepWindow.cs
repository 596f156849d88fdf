namespace Salto.Lab.Playtests;

/// <summary>An unbroken stretch of timings that all pass, in physics steps, both ends included.</summary>
public readonly record struct StepWindow(int first, int last)
{
    public int middle => (first + last) / 2;

    public int milliseconds => (int)((last - first + 1) * JumpTiming.StepSeconds * 1000);

    /// <summary>Grows a window from a timing that passes, trying every step until one fails on each side.</summary>
    public static StepWindow around(int passing, int longest, Func<int, bool> passes)
    {
        var (first, last) = (passing, passing);
        while (first > 1 && passes(first - 1))
            first--;
        while (last < longest && passes(last + 1))
            last++;
        return new StepWindow(first, last);
    }
}
