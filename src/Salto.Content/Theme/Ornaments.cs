using Salto.Content.Art.Gameplay;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Theme;

/// <summary>Sparkles, rays, glows and other decoration for graphics drawn in code.</summary>
public static class Ornaments
{
    extension(Painter painter)
    {
        /// <param name="waist">How far out the corners between the points lie, as a share of the radius.</param>
        public void star(Vector2 center, float radius, Gradient fill, int points = 5, float waist = 0.5f)
        {
            Span<Vector2> corners = stackalloc Vector2[2 * points];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = center + direction(90 + i * 180f / points) * radius * (i % 2 == 0 ? 1 : waist);
            painter.polygon(corners, fill);
        }

        public void sparkle(Vector2 center, float radius) => painter.star(center, radius, Color.White, 4, 0.3f);

        /// <summary>Wedges of light that fade outward.</summary>
        public void rays(Vector2 center, float radius, float strength, int count = 14)
        {
            var (bright, clear) = (Color.White.withAlpha(strength), Color.White.withAlpha(0));
            for (int i = 0; i < count; i++)
            {
                var first = center + direction(i * 360f / count) * radius;
                var second = center + direction((i + 0.5f) * 360f / count) * radius;
                painter.triangle(center, first, second, bright, clear, clear);
            }
        }

        public void glow(Vector2 center, float radius, Color color) => painter.disc(center, radius / 2, color, radius);

        /// <summary>Part of a circle, from one angle to another in degrees; a swoosh tapers to its ends.</summary>
        public void arc(
            Vector2 center, float radius, float from, float to, float width, Color color, bool swoosh = false)
        {
            const int Steps = 32;
            Span<Vector2> points = stackalloc Vector2[Steps + 1];
            Span<float> widths = stackalloc float[Steps + 1];
            for (int i = 0; i <= Steps; i++)
            {
                float along = (float)i / Steps;
                points[i] = center + direction(float.Lerp(from, to, along)) * radius;
                widths[i] = swoosh ? width * MathF.Sin(MathF.Pow(along, 1.8f) * MathF.PI) : width;
            }

            painter.stroke(points, widths, color);
        }

        /// <summary>A flat-bottomed cloud that stands on <paramref name="foot"/>, 180 units wide at scale 1.</summary>
        public void cloud(Vector2 foot, float scale, Color color)
        {
            using (painter.placed(foot, scale: scale))
            {
                painter.box(new Rect(-90, 0, 180, 26), 13, color);
                painter.disc(new Vector2(-44, 26), 26, color);
                painter.disc(new Vector2(-4, 36), 36, color);
                painter.disc(new Vector2(40, 25), 25, color);
            }
        }

        /// <summary>A thick cross, for "more" upright and for "close" when turned.</summary>
        public void plus(Vector2 center, float size, Color color, float degrees = 0)
        {
            float bar = size * 0.28f;
            using (painter.placed(center, degrees))
            {
                painter.box(new Rect(-size / 2, -bar / 2, size, bar), bar, color);
                painter.box(new Rect(-bar / 2, -size / 2, bar, size), bar, color);
            }
        }
    }

    static Vector2 direction(float degrees) =>
        new(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad));
}
