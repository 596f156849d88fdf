using System.Threading.Tasks;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;

namespace Salto.Content.Characters.Views;

/// <summary>
/// Paints a mesh, seen from the front under the figure's light, into a texture, without the window's help.
/// </summary>
internal sealed class MeshPicture
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fineness = 3;

    private const int Bands = 8;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.25f, 0.65f, -0.72f));
    private static readonly Vector3 SunLight = new Vector3(0x44, 0x40, 0x28) / 255;
    private static readonly Vector3 SkyLight = new Vector3(0xD4, 0xCC, 0xDC) / 255;
    private static readonly Vector3 GroundLight = new Vector3(0xC0, 0xA0, 0xAC) / 255;

    private readonly int samples;
    private readonly float[] depths;
    private readonly Vector4[] colors;

    private MeshPicture(int size)
    {
        samples = size * Fineness;
        colors = new Vector4[samples * samples];
        depths = new float[samples * samples];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A square picture that the mesh just fills.</summary>
    public static Texture of(Mesh mesh, int size)
    {
        var picture = new MeshPicture(size);
        var bounds = mesh.bounds;
        float scale = picture.samples * 0.98f / MathF.Max(bounds.size.X, bounds.size.Y);
        var points = new (Vector3 place, Vector3 color)[mesh.vertices.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var vertex = mesh.vertices[i];
            points[i] = ((vertex.position - bounds.center) * scale + new Vector3(picture.samples / 2f), lit(vertex));
        }

        // Bands of rows are painted side by side. No two share a sample, so the picture is the same as painted in one.
        var indices = mesh.indices.ToArray();
        Parallel.For(0, Bands, band =>
        {
            var rows = (band * picture.samples / Bands, (band + 1) * picture.samples / Bands);
            for (int i = 0; i < indices.Length; i += 3)
                picture.fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], rows);
        });

        return picture.resolve(size);
    }

    private static Vector3 lit(MeshVertex vertex)
    {
        float sun = Scalar.smoothStep((Vector3.Dot(vertex.normal, ToSun) + 0.05f) / 0.8f);
        var light = Vector3.Lerp(GroundLight, SkyLight, vertex.normal.Y / 2 + 0.5f) + SunLight * sun;
        var paint = new Vector3(vertex.color.r, vertex.color.g, vertex.color.b);
        return Vector3.Min(paint * Vector3.Lerp(light, Vector3.One, vertex.glow), new Vector3(255));
    }

    private static float area(Vector3 a, Vector3 b, Vector3 c) => (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);

    /// <param name="rows">The first row to paint, and the one after the last.</param>
    private void fill(
        (Vector3 place, Vector3 color) a,
        (Vector3 place, Vector3 color) b,
        (Vector3 place, Vector3 color) c,
        (int first, int end) rows)
    {
        // Faces that look away are skipped: that is what leaves only the rim of an outline's hull.
        float whole = area(a.place, b.place, c.place);
        if (whole <= 0)
            return;

        var min = Vector3.Min(a.place, Vector3.Min(b.place, c.place));
        var max = Vector3.Max(a.place, Vector3.Max(b.place, c.place));
        for (int y = Math.Max((int)MathF.Ceiling(min.Y), rows.first); y <= max.Y && y < rows.end; y++)
        {
            for (int x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                var point = new Vector3(x, y, 0);
                float ofA = area(point, b.place, c.place) / whole;
                float ofB = area(a.place, point, c.place) / whole;
                float ofC = 1 - ofA - ofB;
                float depth = a.place.Z * ofA + b.place.Z * ofB + c.place.Z * ofC;
                if (MathF.Min(ofA, MathF.Min(ofB, ofC)) < -1e-4f || depth >= depths[y * samples + x])
                    continue;

                depths[y * samples + x] = depth;
                colors[y * samples + x] = new Vector4(a.color * ofA + b.color * ofB + c.color * ofC, 1);
            }
        }
    }

    private Texture resolve(int size)
    {
        var texture = new Texture(size, size) { mipmaps = true };
        for (int pixel = 0; pixel < size * size; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, size);
            var sum = Vector4.Zero;
            for (int i = 0; i < Fineness * Fineness; i++)
                sum += colors[(y * Fineness + i / Fineness) * samples + x * Fineness + i % Fineness];

            // Clear pixels take the outline's colour, which is what filtering then blends into the edge.
            var mean = sum / (sum.W * 255);
            var color = sum.W > 0 ? new Color(mean.X, mean.Y, mean.Z, 1) : Palette.Ink;
            texture.setPixel(x, size - 1 - y, color.withAlpha(sum.W / (Fineness * Fineness)));
        }

        return texture;
    }
}
