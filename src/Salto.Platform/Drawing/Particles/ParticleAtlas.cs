using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing.Particles;

/// <summary>The white shapes of all particles and trails in one texture, so that they are one draw call.</summary>
public static class ParticleAtlas
{
    const int Cell = 128;
    const int Cells = 8;

    /// <summary>The share of a cell that its shape spans; the rest keeps its neighbours out of the mipmaps.</summary>
    const float Fill = 0.875f;

    public static Texture texture { get; } = draw();

    /// <summary>The texture coordinate of a point of a shape, which spans -1 to 1 both ways.</summary>
    public static Vector2 uv(ParticleShape shape, float x, float y) =>
        new(((int)shape + 0.5f + x * Fill / 2) / Cells, 0.5f - y * Fill / 2);

    static Texture draw()
    {
        var atlas = new Texture(Cell * Cells, Cell) { name = "Particles", mipmaps = true };
        for (int y = 0; y < Cell; y++)
        {
            for (int x = 0; x < atlas.width; x++)
            {
                var point = new Vector2(x % Cell + 0.5f - Cell / 2, Cell / 2 - y - 0.5f) * (2 / (Cell * Fill));
                atlas.setPixel(x, y, ((Color32)0xFFFFFF).withAlpha(cover((ParticleShape)(x / Cell), point)));
            }
        }
        return atlas;
    }

    static float cover(ParticleShape shape, Vector2 point)
    {
        float radius = point.Length();
        var folded = Vector2.Abs(point);
        return shape switch
        {
            ParticleShape.Dot => inside(radius - 0.96f),
            ParticleShape.Glow => MathF.Pow(MathF.Max(0, 1 - radius * radius), 3),
            ParticleShape.Spark => inside(starDistance(point, 4, 0.28f)),
            ParticleShape.Star => inside(starDistance(point, 5, 0.5f)),
            ParticleShape.Ring => inside(MathF.Abs(radius - 0.88f) - 0.08f),
            ParticleShape.Strip => inside(MathF.Max(folded.X - 0.5f, folded.Y - 0.92f)),
            ParticleShape.Ribbon => 0.3f * inside(folded.Y - 0.96f) + 0.56f * inside(folded.Y - 0.4f),
            _ => 0,
        };
    }

    static float inside(float distance) => Math.Clamp(0.5f - distance * Cell / 4, 0, 1);

    static float starDistance(Vector2 point, int points, float waist)
    {
        float sector = MathF.PI / points;
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), 2 * sector));
        var inSector = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * point.Length();
        var tip = new Vector2(0, 0.96f);
        var edge = Vector2.Normalize(new Vector2(MathF.Sin(sector), MathF.Cos(sector)) * waist - tip);
        return Vector2.Dot(inSector - tip, new Vector2(-edge.Y, edge.X));
    }
}
