using Salto.Platform.Physics2D;

namespace Salto.Lab.Playtests;

/// <summary>What can be seen of the figure in the air: how far it has turned, how fast, and how high it is.</summary>
/// <param name="turn">Degrees turned since the take-off, counted the way the flip goes.</param>
/// <param name="spin">Degrees a physics step, the way the flip goes.</param>
/// <param name="height">Metres of the hips above the target.</param>
/// <param name="climb">Metres a physics step that the hips rise, less when they fall.</param>
public readonly record struct Flight(float turn, float spin, float height, float climb)
{
    /// <summary>Metres a step squared that the fall gains.</summary>
    static float fall => -World2D.gravity.Y * Clock.physicsStep * Clock.physicsStep;

    /// <summary>The same flight some steps on, had nothing but gravity acted in between.</summary>
    public Flight after(float steps) => new(turn + spin * steps, spin, height + (climb - fall * steps / 2) * steps,
        climb - fall * steps);

    /// <summary>Steps until the hips come down to a height, on the arc they are on now.</summary>
    public float stepsUntil(float landingHeight)
    {
        var drop = height - landingHeight;
        var squared = climb * climb + 2 * fall * drop;
        return squared <= 0 ? 0 : MathF.Max(0, (climb + MathF.Sqrt(squared)) / fall);
    }
}

/// <summary>
/// How a rehearsed jump turned after its release, as a player learns it from a good try: with the legs out the figure
/// turns by a share of its tucked spin over the time left, and it came down upright at a measured turn.
/// </summary>
/// <param name="landingTurn">Degrees turned at the touch-down that landed squarely.</param>
/// <param name="landingHeight">Metres of the hips above the target at the touch-down.</param>
/// <param name="openShare">The turn after the release, for each degree that the tucked spin would have turned.</param>
public readonly record struct FlightAim(float landingTurn, float landingHeight, float openShare)
{
    /// <summary>Steps by which the aimed release may stray from the rehearsed one.</summary>
    public const int Reach = 4;

    /// <summary>
    /// The share of the flight by which the arc of the hips may tell its end wrongly: they fall a little slower than a
    /// stone, as the legs open under them, but a bounce on the way doubles the flight.
    /// </summary>
    const float MostArcError = 0.2f;

    /// <summary>The turn that the figure would come down at if it let go at that moment.</summary>
    public float landingTurnIfReleased(Flight now) => now.turn + openShare * now.spin * now.stepsUntil(landingHeight);

    /// <summary>
    /// What the landings of several tries of one timing teach together, if most of them taught something: how the
    /// figure turns once let go, and the turn at which they came down, on average.
    /// </summary>
    public static FlightAim? together(IReadOnlyList<FlightAim?> lessons)
    {
        var learned = lessons.OfType<FlightAim>().ToList();
        if (learned.Count * 2 <= lessons.Count)
            return null;

        return new FlightAim(learned.Average(each => each.landingTurn), learned.Average(each => each.landingHeight),
            learned.Average(each => each.openShare));
    }

    /// <summary>Learns from a release and the touch-down that followed it; none where the flight was no plain arc.</summary>
    /// <param name="stepsLeft">The steps that really passed from the release to the touch-down.</param>
    public static FlightAim? learn(Flight released, Flight landed, int stepsLeft)
    {
        var predicted = released.stepsUntil(landed.height);
        var tuckedTurn = released.spin * predicted;
        if (stepsLeft <= 0 || MathF.Abs(predicted - stepsLeft) > MostArcError * stepsLeft || tuckedTurn <= 0)
            return null;

        var share = (landed.turn - released.turn) / tuckedTurn;
        return share is > 0 and < 1 ? new FlightAim(landed.turn, landed.height, share) : null;
    }
}

/// <summary>How fast the hips turn, seen over the last few steps, as a player sees a flip go round.</summary>
/// <remarks>
/// The hips are one limb of a body whose arms shake, so their spin at one instant sways far round that of the whole
/// figure; a release timed from such a sway lets go whole steps early or late, and the figure lands short or over.
/// </remarks>
public sealed class SpinWatch
{
    /// <summary>Steps over which the spin is seen.</summary>
    public const int Steps = 4;

    readonly List<(long step, float rotation)> seen = [];

    /// <summary>Notes the turn of the hips at a step, and tells the degrees a step that they turned over the last few.</summary>
    /// <param name="angularVelocity">Degrees a second at this instant: all there is to go by at the first sight.</param>
    public float perStep(long step, float rotation, float angularVelocity)
    {
        if (seen.Count > 0 && seen[^1].step == step)
            seen[^1] = (step, rotation);
        else
            seen.Add((step, rotation));
        seen.RemoveAll(each => each.step < step - Steps);
        var (since, then) = seen[0];
        return since < step ? (rotation - then) / (step - since) : angularVelocity * Clock.physicsStep;
    }

    /// <summary>Forgets what it saw, as on the ground.</summary>
    public void clear() => seen.Clear();
}
