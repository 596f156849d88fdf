namespace Salto.Lab.Playtests;

/// <summary>An unbroken stretch of timings that all pass, in physics steps, ends included; empty if none do.</summary>
public readonly record struct StepWindow(int first, int last)
{
    public int middle => (first + last) / 2;

    public bool isEmpty => last < first;

    public int milliseconds => isEmpty ? 0 : (int)((last - first + 1) * JumpTiming.StepSeconds * 1000);

    /// <summary>Grows a window from a timing, in strides, and finds both its ends to the step.</summary>
    /// <returns>An empty window at the timing when the timing itself does not pass.</returns>
    public static StepWindow around(int passing, int longest, int stride, Func<int, bool> passes)
    {
        if (!passes(passing))
            return new StepWindow(passing, passing - 1);

        return new StepWindow(endTowards(-1), endTowards(1));

        int endTowards(int side)
        {
            var end = passing;
            for (var reach = stride; reach > 0; reach /= 2)
            {
                while (end + side * reach is var next && next >= 1 && next <= longest && passes(next))
                    end = next;
            }

            return end;
        }
    }
}
