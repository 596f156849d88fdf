namespace Salto.Lab.Playtests;

/// <summary>An unbroken stretch of timings that all pass, in physics steps, both ends included.</summary>
public readonly record struct StepWindow(int first, int last)
{
    public int middle => (first + last) / 2;

    public int milliseconds => (int)((last - first + 1) * JumpTiming.StepSeconds * 1000);

    /// <summary>Grows a window from a timing that passes, in strides, and finds both its ends to the step.</summary>
    public static StepWindow around(int passing, int longest, int stride, Func<int, bool> passes)
    {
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
