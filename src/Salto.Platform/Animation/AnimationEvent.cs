namespace Salto.Platform.Animation;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public sealed record AnimationEvent(float time, string stringParameter, float floatParameter = 0);
