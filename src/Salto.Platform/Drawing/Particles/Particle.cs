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

    public readonly Color colorNow(ParticleStyle style)
    {
        float life = age / lifetime;
        float appeared = style.fadeIn > 0 ? life / style.fadeIn : 1;
        float left = style.fadeOut > 0 ? (1 - life) / style.fadeOut : 1;
        return color.withAlpha(color.a * MathF.Min(1, MathF.Min(appeared, left)));
    }

    /// <summary>From the middle to the right and top edges, in a plane with the given axes.</summary>
    public readonly (Vector3 across, Vector3 along) axes(ParticleStyle style, Vector3 right, Vector3 up)
    {
        float half = size * float.Lerp(1, style.endSize, age / lifetime) / 2;
        var (sin, cos) = MathF.SinCos(angle);
        float tumble = style.flutters ? MathF.Cos(angle * 2.3f) : 1;
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half * tumble);
    }
}
