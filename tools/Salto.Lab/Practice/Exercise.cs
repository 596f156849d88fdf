namespace Salto.Lab.Practice;

/// <summary>Who jumps which trick on the practice floor, and from how many metres above it.</summary>
public sealed record Exercise(string trick = Repertoire.FrontFlip, float drop = 0)
{
    public string character { get; init; } = Repertoire.characterIds[0];
    public bool fullyUpgraded { get; init; }

    /// <summary>The take-off block, if there is a drop, ends this far to each side of the start.</summary>
    public float edge => trick.StartsWith(Repertoire.RunningFlip, StringComparison.Ordinal) ? 5 : 0.7f;

    /// <summary>Real seconds of a hold that gives a middling standing jump, or a full run-up.</summary>
    public double usualHold => edge > 1 ? 1.4 : 0.6;
}
