namespace Salto.Platform.Drawing.Particles;

/// <summary>How the particles of an emitter are thrown and how they age, in its object's units.</summary>
public sealed record ParticleStyle
{
    public ParticleShape shape { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Color32> colors { get; init; } = [0xFFFFFF];

    /// <summary>Particles thrown at once by <see cref="ParticleEmitter.play"/>.</summary>
    public int burst { get; init; }

    /// <summary>Particles a second while the emitter plays.</summary>
    public float rate { get; init; }

    public int maxParticles { get; init; } = 200;

    /// <summary>The size of the box, round the emitter, in which particles appear.</summary>
    public Vector3 area { get; init; }

    /// <summary>Degrees counter-clockwise from straight up.</summary>
    public float direction { get; init; }

    /// <summary>Degrees to either side of the direction.</summary>
    public float spread { get; init; } = 180;

    /// <summary>Throws every other particle to the opposite side, left for right.</summary>
    public bool mirrored { get; init; }

    public float speed { get; init; }

    /// <summary>The share by which speed, size and lifetime may fall short of their full values.</summary>
    public float variety { get; init; } = 0.5f;

    public float gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float drag { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float spin { get; init; }

    /// <summary>Tumbles like paper.</summary>
    public bool flutters { get; init; }

    /// <summary>Lies level, like a ripple, instead of facing the camera.</summary>
    public bool liesFlat { get; init; }

    /// <summary>The size at the end of life, as a share of the size at the start.</summary>
    public float endSize { get; init; } = 1;

    /// <summary>The shares of life spent appearing and fading away.</summary>
    public float fadeIn { get; init; }

    public float fadeOut { get; init; } = 0.3f;

    /// <summary>Goes on while game time stands still, as the interface does.</summary>
    public bool usesRealTime { get; init; }
}
