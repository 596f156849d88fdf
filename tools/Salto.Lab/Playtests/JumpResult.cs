namespace Salto.Lab.Playtests;

/// <summary>How one jump of the autopilot went.</summary>
public sealed record JumpResult
{
    /// <summary>False when an earlier jump of the replay failed, so that this one was never made.</summary>
    public bool wasReached { get; init; } = true;

    /// <summary>The rules accepted the jump and moved on.</summary>
    public bool passed { get; init; }

    /// <summary>The rules neither accepted nor failed it, however long the autopilot waited.</summary>
    public bool hung { get; init; }

    public bool perfect { get; init; }

    /// <summary>The character took off by itself, straight from the last landing.</summary>
    public bool automatic { get; init; }

    public bool ranUp { get; init; }

    public float flips { get; init; }

    /// <summary>How squarely the figure came down against its fall: 1 at best, and a landing leaning past 0.75 fails.</summary>
    public float upright { get; init; }

    /// <summary>Metres to the right of the target's centre at which the figure came down.</summary>
    public float offset { get; init; }

    /// <summary>Metres to the right of the target's centre at which the figure stood before a take-off of its own.</summary>
    public float start { get; init; } = float.NaN;

    /// <summary>Physics steps from the take-off until it came down.</summary>
    public int flightSteps { get; init; }

    /// <summary>What the flight showed of how the figure turns once the tuck is let go; none for a flight off the arc.</summary>
    public FlightAim? learned { get; init; }

    /// <summary>How the figure failed, as the autopilot saw it first, such as a hit before it touched down.</summary>
    public string trouble { get; init; } = "";

    /// <summary>How a jump that did not pass went, in a few words.</summary>
    public string describeMiss() => hung ? "never judged" : FormattableString.Invariant(
        $"came down {offset:+0.00;-0.00;0.00} m from the centre after {flightSteps} steps")
        + (trouble.Length > 0 ? $", {trouble}" : "");

    /// <summary>
    /// Tries of one timing as one result: it passed if every try did, came down as squarely as the worst of them, and
    /// where they did on average.
    /// </summary>
    public static JumpResult together(IReadOnlyList<JumpResult> tries)
    {
        if (tries.Count == 1)
            return tries[0];

        var passed = tries.All(each => each.passed);
        return new JumpResult
        {
            wasReached = tries.All(each => each.wasReached),
            passed = passed,
            hung = tries.Any(each => each.hung),
            perfect = tries.All(each => each.perfect),
            automatic = tries[0].automatic,
            ranUp = tries[0].ranUp,
            flips = passed ? tries[0].flips : 0,
            upright = tries.Min(each => each.upright),
            offset = tries.Average(each => each.offset),
            flightSteps = tries.Min(each => each.flightSteps),
        };
    }
}
