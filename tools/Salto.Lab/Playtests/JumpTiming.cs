using Salto.Game.Modes;

namespace Salto.Lab.Playtests;

/// <summary>What a player decides in one jump: how long the action key is held, both times, in physics steps.</summary>
/// <param name="hold">
/// On the ground, until the take-off; in a run-up, from when the edge comes near. Unused when a jump starts by itself.
/// </param>
/// <param name="tuck">In the air, from just after the feet have left the ground.</param>
public readonly record struct JumpTiming(int hold, int tuck)
{
    /// <summary>The real time that a physics step takes at the speed of play.</summary>
    public const double StepSeconds = 0.02 / GameModeManagerSinglePlayer.normalGameSpeed;
}

/// <summary>A jump's timing, and what its rehearsals showed, by which the take-off and the release are aimed when given.</summary>
/// <param name="releases">The releases that count into the window, within which an aimed release lets go.</param>
public readonly record struct JumpPlan(
    JumpTiming timing, FlightAim? release = null, TakeOffAim? takeOff = null, StepWindow? releases = null);

/// <summary>How far a standing take-off carries the figure for each hold that was rehearsed and passed.</summary>
/// <param name="carries">By hold: metres from where the figure stood to where it came down, to the right.</param>
public sealed record TakeOffAim(IReadOnlyList<(int hold, float carry)> carries)
{
    /// <summary>Metres from the centre within which the rehearsed hold is kept: what works is not changed.</summary>
    const float CloseEnough = 0.15f;

    /// <summary>The hold that brings the figure down on the target's centre from where it stands now.</summary>
    /// <remarks>
    /// Between two rehearsed holds the carry is taken to change evenly. Where several holds would do, the one nearest
    /// the rehearsed hold is taken, and where none reaches, the one that comes nearest.
    /// </remarks>
    public int holdFrom(int rehearsed, float standing)
    {
        if (carries.Count < 2 || !float.IsFinite(standing))
            return rehearsed;

        var wanted = -standing;
        if (MathF.Abs(carryOf(rehearsed) - wanted) <= CloseEnough)
            return rehearsed;

        var best = carries.MinBy(each => (MathF.Abs(each.carry - wanted), Math.Abs(each.hold - rehearsed))).hold;
        var bestMiss = float.MaxValue;
        foreach (var (shorter, longer) in carries.Zip(carries.Skip(1)))
        {
            if ((shorter.carry - wanted) * (longer.carry - wanted) > 0 || shorter.carry == longer.carry)
                continue;

            var share = (wanted - shorter.carry) / (longer.carry - shorter.carry);
            var hold = (int)MathF.Round(shorter.hold + share * (longer.hold - shorter.hold));
            if (Math.Abs(hold - rehearsed) < bestMiss)
                (best, bestMiss) = (hold, Math.Abs(hold - rehearsed));
        }

        return best;
    }

    /// <summary>The carry of a hold, as the two rehearsed holds around it tell.</summary>
    float carryOf(int hold)
    {
        var longer = carries.FirstOrDefault(each => each.hold >= hold, carries[^1]);
        var shorter = carries.LastOrDefault(each => each.hold <= hold, carries[0]);
        return longer.hold == shorter.hold
            ? longer.carry
            : shorter.carry + (longer.carry - shorter.carry) * (hold - shorter.hold) / (longer.hold - shorter.hold);
    }

    /// <summary>Learns from tries of one release with several holds; none with fewer than two that passed.</summary>
    public static TakeOffAim? learn(IEnumerable<(int hold, JumpResult result)> tries)
    {
        var carries = tries.Where(each => each.result.passed && float.IsFinite(each.result.start))
            .Select(each => (each.hold, carry: each.result.offset - each.result.start))
            .OrderBy(each => each.hold).ToList();
        return carries.Count >= 2 ? new TakeOffAim(carries) : null;
    }
}
