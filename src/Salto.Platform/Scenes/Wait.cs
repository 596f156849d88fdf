namespace Salto.Platform.Scenes;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait frame => default;

    /// <summary>Until the frame's draw list is made.</summary>
    public static Wait endOfFrame => new() { moment = RoutineMoment.EndOfFrame };

    /// <summary>Until after the next physics step.</summary>
    public static Wait physicsStep => new() { moment = RoutineMoment.PhysicsStep };

    internal RoutineMoment moment { get; private init; }
    double gameTimeDue { get; init; }
    double realTimeDue { get; init; }
    Func<bool>? condition { get; init; }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait seconds(float duration) => new() { gameTimeDue = App.current.clock.time + duration };

    public static Wait realSeconds(float duration) => new() { realTimeDue = App.current.clock.realTime + duration };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait until(Func<bool> condition) => new() { condition = condition };

    internal bool isOver(FrameClock clock) =>
        clock.time + FrameClock.Tolerance >= gameTimeDue
        && clock.realTime + FrameClock.Tolerance >= realTimeDue
        && (condition == null || condition());
}
