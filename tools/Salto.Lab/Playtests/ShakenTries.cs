namespace Salto.Lab.Playtests;

/// <summary>How one timing fared in tries that each drew the shaking of the arms anew.</summary>
/// <remarks>
/// A timing counts into a window only when it lands in at least <see cref="LeastLanded"/> of <see cref="Tries"/>
/// tries, so that a window is what a player can rely on and not what lands now and then. The tries stop as soon as
/// that is decided: at the second miss, or at the last landing needed.
/// </remarks>
public sealed class ShakenTries
{
    public const int Tries = 20;
    public const int LeastLanded = 19;

    /// <summary>The rule, as the playtest prints it above its windows.</summary>
    public static string rule => $"a step of a window lands in at least {LeastLanded} of {Tries} shaken tries";

    readonly List<JumpResult> results = [];

    public IReadOnlyList<JumpResult> all => results;

    public int landed { get; private set; }

    public int missed => results.Count - landed;

    public bool isDecided => landed >= LeastLanded || missed > Tries - LeastLanded;

    public bool counts => landed >= LeastLanded;

    /// <summary>Tries still to be made, at most, before it is decided.</summary>
    public int left => isDecided ? 0 : Tries - results.Count;

    /// <summary>Adds a try; once it is decided, further tries are not counted.</summary>
    public void add(JumpResult result)
    {
        if (isDecided)
            return;

        results.Add(result);
        if (result.passed)
            landed++;
    }
}
