using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art;

/// <summary>One ledge being built: its size and its meshes, with the origin on the floor under its middle.</summary>
sealed class LedgeSite(float width, float top, Scatter scatter)
{
    /// <summary>Every top runs from here to <see cref="Back"/>, so that a target mat drapes over any of them.</summary>
    public const float Front = -1;

    public const float Back = 1.7f;
    public const float Depth = Back - Front;
    public const float Middle = (Front + Back) / 2;

    /// <summary>Where ornaments stand: behind the mat and out of the figure's way.</summary>
    public const float Shelf = 1.35f;

    public float width { get; } = width;
    public float top { get; } = top;
    public Scatter scatter { get; } = scatter;
    public MeshBuilder solid { get; } = new();

    /// <summary>For what is translucent, such as the glow round a lamp.</summary>
    public MeshBuilder glass { get; } = new();

    /// <summary>Stands an ornament at each end of the shelf, and some between them on a long ledge.</summary>
    public void decorate(params ReadOnlySpan<Mesh> ornaments)
    {
        int gaps = 1 + (int)(width / 4.5f);
        int first = scatter.index(ornaments.Length);
        for (int i = 0; i <= gaps; i++)
        {
            float x = (width - 0.7f) * ((float)i / gaps - 0.5f);
            using (solid.fine())
            using (solid.at(x, top, Shelf, yaw: scatter.within(14)))
                solid.append(ornaments[(first + i) % ornaments.Length]);
        }
    }
}
