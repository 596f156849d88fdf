namespace Salto.Content.Locations.Building;

/// <summary>The take-off that leads to a target.</summary>
public enum Jump
{
    /// <summary>Standing, to the right.</summary>
    Front,

    /// <summary>Standing, to the left.</summary>
    Back,

    /// <summary>After a run-up, to the right.</summary>
    Run,
}
