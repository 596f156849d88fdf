/*
 * Renders the depth of the shadow casters, as seen through a given projection, into a square
 * texture that the mesh shaders can then sample. The framebuffer and its texture are kept between
 * calls and rebuilt when the quality asks for another size. Drawing leaves this framebuffer bound
 * and blending off, so the caller must bind its own surface next.
 */
using Raylib_cs;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lists;

namespace Salto.Desktop.Rendering;

/// <summary>How far the sun reaches, drawn afresh for every camera.</summary>
sealed class ShadowMap(MeshRenderer meshes) : IDisposable
{
    public const int TextureSlot = 1;

    readonly ShaderProgram program = new("shadow");
    uint framebuffer;
    uint depth;
    int size;

    /// <summary>Draws the casters and leaves the map bound to <see cref="TextureSlot"/>.</summary>
    public void draw(ReadOnlySpan<MeshDraw> casters, in Matrix4x4 projection, QualityLevel quality)
    {
        resize(quality.shadowMapSize);
        new Surface(framebuffer, size, size, scale: 1, topDown: false).clear(0xFFFFFF);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        program.use();
        foreach (ref readonly var caster in casters)
        {
            program.set("toShadowMap", caster.matrix * projection);
            // A mirroring matrix reverses the winding of its triangles: a scale of (-1, 1, 1) has
            // determinant -1.
            MeshRenderer.showFrontFaces(mirrored: caster.matrix.GetDeterminant() < 0);
            meshes.drawTriangles(caster.mesh, quality.fineDetail);
        }

        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(depth);
        // Back to slot 0, so that textures bound later do not replace the map.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        // The depth texture goes with its framebuffer.
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
    }

    /// <summary>
    /// The size starts at 0, so the first real size builds the framebuffer with nothing to release.
    /// </summary>
    void resize(int side)
    {
        if (side == size)
            return;

        Dispose();
        size = side;
        framebuffer = Rlgl.LoadFramebuffer();
        depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(
            framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }
}
