namespace Salto.Lab.Playtests;

/// <summary>How forgiving one checkpoint is, around the timing that the autopilot settled on.</summary>
/// <param name="takeOff">None for a jump that starts by itself.</param>
/// <param name="perfect">Whether some timing gave a perfect landing.</param>
public sealed record CheckpointReport(
    JumpTiming timing, JumpResult result, StepWindow? takeOff, StepWindow release, bool perfect)
{
    /// <summary>The timing, with how its take-off and release are aimed in a game where the report learned that.</summary>
    public JumpPlan plan { get; init; }

    public int narrowest => Math.Min(release.milliseconds, takeOff?.milliseconds ?? int.MaxValue);

    public override string ToString() => FormattableString.Invariant(
        $"take-off {describe(takeOff)}, release {describe(release)}, flips {result.flips}, {landing}");

    string landing => FormattableString.Invariant(
        $"{result.offset:+0.0;-0.0;0.0} m from the centre, {(perfect ? "perfect" : "NO PERFECT LANDING")}");

    static string describe(StepWindow? window) => window switch
    {
        null => "automatic",
        { isEmpty: true } none => $"none (step {none.first} does not count)",
        { } found => $"{found.milliseconds} ms (steps {found.first} to {found.last})",
    };
}
