using Salto.Character.Muscles;

namespace Salto.Lab.Practice;

/// <summary>Sees when a figure in the air first meets the ground: nothing else slows the fall of its centre.</summary>
/// <remarks>Its muscles only move its limbs about that centre, and the air barely slows it.</remarks>
public sealed class TouchDown(MuscleRoot2D figure)
{
    /// <summary>Metres a second by which a fall slows within one frame only when something stops it.</summary>
    const float Slowing = 1;

    float fall = figure.getAverageVelocity().Y;

    public bool seen { get; private set; }

    /// <summary>Looks again, once a frame; true while the figure has not come down.</summary>
    public bool inTheAir()
    {
        var now = figure.getAverageVelocity().Y;
        seen |= now > fall + Slowing;
        fall = now;
        return !seen;
    }
}
