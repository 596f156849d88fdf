namespace Salto.Platform.Drawing.Particles;

/// <summary>The pictures of the <see cref="ParticleAtlas"/>, in its order.</summary>
public enum ParticleShape
{
    Dot,
    Glow,
    Spark,
    Star,
    Ring,
    Strip,

    /// <summary>A bright core between two faint bands, the same all along; trails are made of it.</summary>
    Ribbon,
}
