namespace Salto.Platform.Clocks;

/// <summary>Turns frame durations into game time and a whole number of physics steps.</summary>
sealed class FrameClock
{
    public const double PhysicsStep = 0.02;

    // A longer frame slows the game down instead of asking for ever more steps.
    const double LongestFrame = 0.1;

    // Sums of frame durations land a rounding error short of the moment they were meant to reach.
    public const double Tolerance = 1e-7;

    double frameTime;
    long steps;

    public float timeScale { get; set; } = 1;
    public double time => inPhysicsStep ? steps * PhysicsStep : frameTime;
    public double realTime { get; private set; }
    public float deltaTime { get; private set; }
    public float realDeltaTime { get; private set; }
    public float countedRealDeltaTime { get; private set; }
    public int frameCount { get; private set; }
    public bool inPhysicsStep { get; private set; }
    public float stepFraction => Scalar.clamp01((float)(frameTime / PhysicsStep - steps));

    public void beginFrame(double seconds)
    {
        seconds = seconds > 0 ? seconds : 0;
        var counted = Math.Min(seconds, LongestFrame);
        var scaled = counted * timeScale;
        frameCount++;
        realTime += seconds;
        realDeltaTime = (float)seconds;
        countedRealDeltaTime = (float)counted;
        frameTime += scaled;
        deltaTime = (float)scaled;
    }

    public bool tryBeginPhysicsStep()
    {
        inPhysicsStep = (steps + 1) * PhysicsStep <= frameTime + Tolerance;
        if (inPhysicsStep)
            steps++;
        return inPhysicsStep;
    }
}
