namespace Salto.Lab.Soaks;

/// <summary>A soak's time and findings. Each new finding is printed with the steps that led to it.</summary>
public sealed class Diary(TextWriter output, bool trace = false)
{
    const int RememberedSteps = 12;

    readonly Queue<string> lastSteps = [];
    readonly HashSet<string> printed = [];
    readonly int[] counts = new int[Enum.GetValues<Finding>().Length];

    /// <summary>The length of all frames played so far.</summary>
    public double seconds { get; set; }

    public bool isClean => counts.Sum() == 0;

    public string summary =>
        $"errors: {count(Finding.Error)}, hangs: {count(Finding.Hang)}, lost: {count(Finding.Lost)}";

    public int count(Finding kind) => counts[(int)kind];

    public void note(string step)
    {
        var line = $"  {TimeSpan.FromSeconds(seconds):hh\\:mm\\:ss\\.f} {step}";
        if (trace)
        {
            output.WriteLine(line);
            return;
        }

        lastSteps.Enqueue(line);
        if (lastSteps.Count > RememberedSteps)
            lastSteps.Dequeue();
    }

    public void report(Finding kind, string text)
    {
        counts[(int)kind]++;
        if (!printed.Add(text))
            return;

        while (lastSteps.TryDequeue(out var step))
            output.WriteLine(step);
        output.WriteLine($"{kind}: {text}");
    }
}
