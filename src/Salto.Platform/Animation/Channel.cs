namespace Salto.Platform.Animation;

/// <summary>The value that a track drives: a local value of a transform, or the travel of the whole tree.</summary>
public enum Channel
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>
    /// Euler angles in degrees, which may run past a full turn. In a cross-fade the animator's own object takes the
    /// short way round; a limb goes from number to number, since its joint may not allow the other way.
    /// </summary>
    RotationX,
    RotationY,
    RotationZ,

    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>The object is active while the value is above one half.</summary>
    Active,

    /// <summary>Root motion: only the change counts, and it moves the animator's object in its parent's axes.</summary>
    TravelX,
    TravelY,
    TravelZ,

    /// <summary>Root motion about the vertical axis, in degrees.</summary>
    TravelTurn,
}
