namespace Salto.Economy.Timing;

/// <summary>A timer that is configured on a component as the pattern of new timers.</summary>
[Cloned]
public sealed class TimerTemplate : Timer;
