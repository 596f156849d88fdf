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

    /// <summary>Metres to the right of the target's centre at which the figure came down.</summary>
    public float offset { get; init; }

    /// <summary>Physics steps from the take-off until it came down.</summary>
    public int flightSteps { get; init; }
}
