namespace Salto.Platform.Clocks;

/// <summary>The running app's clocks. Durations are in seconds.</summary>
public static class Clock
{
    /// <summary>The game time that one physics step stands for.</summary>
    public const float physicsStep = (float)FrameClock.PhysicsStep;

    /// <summary>Game time since the app started; inside a physics step, the time of that step.</summary>
    public static float time => (float)frames.time;

    /// <summary>The game time of this frame; inside a physics step, <see cref="physicsStep"/>.</summary>
    public static float deltaTime => frames.inPhysicsStep ? physicsStep : frames.deltaTime;

    /// <summary>The unscaled time of all frames so far.</summary>
    public static float realTime => (float)frames.realTime;

    public static float realDeltaTime => frames.realDeltaTime;

    /// <summary>
    /// The part of this frame's real time that game time follows: all of it, but of a frame so long that the clock
    /// slows the game rather than take ever more physics steps, only as much as the clock lets one frame count.
    /// </summary>
    public static float countedRealDeltaTime => frames.countedRealDeltaTime;

    /// <summary>Game seconds per real second, from the next frame on. Never below 0.</summary>
    public static float timeScale { get => frames.timeScale; set => frames.timeScale = value > 0 ? value : 0; }

    /// <summary>1 during the first frame.</summary>
    public static int frameCount => frames.frameCount;

    public static bool inPhysicsStep => frames.inPhysicsStep;

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    public static float stepFraction => frames.stepFraction;

    /// <summary>The device's local time, which the player can set to anything.</summary>
    public static DateTime now => App.current.setup.clock.localNow;

    public static DateTime utcNow => App.current.setup.clock.utcNow;

    /// <summary>Starts as the local time of the first run, and from then on moves only as time really passes.</summary>
    public static DateTime unbiasedNow => App.current.unbiasedClock.now;

    static FrameClock frames => App.current.clock;
}
