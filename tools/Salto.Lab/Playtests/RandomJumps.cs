namespace Salto.Lab.Playtests;

/// <summary>The outcome of jumps whose timing was left to chance.</summary>
public readonly record struct RandomJumps(int count, int passed, int hung)
{
    /// <summary>The arrow's way there and back, or a run-up that ends well past the edge.</summary>
    const int LongestHold = 2 * JumpSearch.LongestAim;

    public static RandomJumps operator +(RandomJumps a, RandomJumps b) =>
        new(a.count + b.count, a.passed + b.passed, a.hung + b.hung);

    /// <summary>Jumps at each of a location's checkpoints in turn, letting go at any moment of the flight.</summary>
    public static RandomJumps play(string id, IReadOnlyList<JumpTiming> script, int count)
    {
        using var rehearsal = new Rehearsal(id);
        var chance = new RandomGenerator(id.Sum(letter => letter));
        var total = new RandomJumps();
        rehearsal.restart();
        var flights = script.Select(timing => rehearsal.pilot.jump(timing).flightSteps).ToList();
        for (var index = 0; index < count; index++)
        {
            var checkpoint = index % script.Count;
            var timing = new JumpTiming(chance.range(1, LongestHold), chance.range(1, flights[checkpoint]));
            var result = rehearsal.attempt([.. script.Take(checkpoint)], timing);
            total += new RandomJumps(result.wasReached ? 1 : 0, result.passed ? 1 : 0, result.hung ? 1 : 0);
        }

        return total;
    }
}
