using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Platform.Drawing.Particles;

/// <summary>A shape of the particle atlas on a quad in the world.</summary>
/// <param name="across">From the centre to the right edge.</param>
/// <param name="along">From the centre to the top edge.</param>
readonly record struct Sprite3D(ParticleShape shape, Vector3 centre, Vector3 across, Vector3 along, Color color)
{
    public void submit(WorldPass pass) => pass.addSprite(corner(-1, -1), corner(1, -1), corner(1, 1), corner(-1, 1));

    public void paint(CanvasList list, in Matrix4x4 worldToScreen, float alpha)
    {
        Color32 faded = color.withAlpha(color.a * alpha);
        list.addQuad(
            flatten(corner(-1, -1), worldToScreen, faded), flatten(corner(1, -1), worldToScreen, faded),
            flatten(corner(1, 1), worldToScreen, faded), flatten(corner(-1, 1), worldToScreen, faded),
            ParticleAtlas.texture);
    }

    static CanvasVertex flatten(in MeshVertex corner, in Matrix4x4 worldToScreen, Color32 color) =>
        CanvasVertex.picture(Vector3.Transform(corner.position, worldToScreen).xy(), corner.uv, color);

    MeshVertex corner(float x, float y) =>
        new() { position = centre + across * x + along * y, uv = ParticleAtlas.uv(shape, x, y), color = color };
}
