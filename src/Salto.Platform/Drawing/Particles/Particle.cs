/*
 * Holds one particle's state and works out its picture on demand; ParticleEmitter moves and ages
 * it, and drops it once its age reaches its lifetime.
 */
namespace Salto.Platform.Drawing.Particles;

/// <summary>One speck in flight, in world space.</summary>
struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public Color color;
    public float size;
    public float age;
    public float lifetime;
    public float angle;
    public float spin;

    /// <summary>How it looks now, in the plane with the given axes.</summary>
    public readonly Sprite3D sprite(ParticleStyle style, Vector3 right, Vector3 up)
    {
        float life = age / lifetime;
        float appeared = style.fadeIn > 0 ? life / style.fadeIn : 1;
        // With a fadeOut of 0.3, a life of 0.85 leaves 0.15 / 0.3, so half the alpha; a share of 0
        // skips the fade and its division.
        float left = style.fadeOut > 0 ? (1 - life) / style.fadeOut : 1;
        float half = size * float.Lerp(1, style.endSize, life) / 2;
        // The cosine also goes negative, which turns the shape over.
        float tumble = style.flutters ? MathF.Cos(angle * 2.3f) : 1;
        var (sin, cos) = MathF.SinCos(angle);
        return new Sprite3D(
            style.shape,
            position,
            (right * cos + up * sin) * half,
            (up * cos - right * sin) * half * tumble,
            color.withAlpha(color.a * MathF.Min(1, MathF.Min(appeared, left))));
    }
}
