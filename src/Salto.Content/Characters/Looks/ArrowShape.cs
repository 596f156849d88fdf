/*
 * Builds the arrow's mesh once, pointing up along y, for all users to share.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Characters.Looks;

/// <summary>The take-off arrow: a row of dots and a head, starting clear of the figure.</summary>
internal static class ArrowShape
{
    private const int Ink = 0x1E2A5A;
    private const int Gold = 0xFFD52E;

    public static readonly Mesh mesh = Mesh.build(b =>
    {
        // The dots grow towards the head: radii run from 0.05 to 0.092, at heights from 1.15 to
        // 1.96.
        for (int i = 0; i < 4; i++)
        {
            using (b.outline(0.03f))
                b.ball(new Vector3(0, 1.15f + i * 0.27f, 0), 0.05f + i * 0.014f, Look.White);
        }

        using var head = b.at(0, 2.2f);
        // The larger dark shape forms a rim around the gold one.
        b.prism(0.03f, 0.02f, Ink, new(0, 0.5f), new(-0.33f, -0.09f), new(0, -0.01f), new(0.33f, -0.09f));
        b.prism(0, 0.02f, Gold, new(0, 0.41f), new(-0.24f, -0.02f), new(0, 0.04f), new(0.24f, -0.02f));
    });
}
