/*
 * Draws the sky as coloured quads at the far end of the depth range, and the interface as batches
 * of triangles in the order of its draw list. Both go through one vertex buffer, so each fill must
 * be drawn before the next. Runs of meshes within the interface are handed to the MeshRenderer,
 * and the flat batches around them set their own state again. The texture cache and the mesh
 * renderer come from the caller and are not freed here.
 */
using Raylib_cs;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Tweens;

namespace Salto.Desktop.Rendering;

/// <summary>Draws what is flat on the screen: the sky behind the world and the interface over it.</summary>
sealed class CanvasRenderer(GpuCache<Texture, GpuTexture> textures, MeshRenderer meshes) : IDisposable
{
    /// <summary>Pixels before and behind a canvas within which its meshes are seen.</summary>
    const float MeshDepth = 8192;

    readonly ShaderProgram program = new("canvas");
    readonly ShaderProgram flatProgram = new("canvas", "#define FLAT");
    readonly VertexBuffer<CanvasVertex> buffer = new(VertexLayouts.canvas);
    readonly CanvasList skyList = new();

    /// <summary>Fills what the solids have left of the bound viewport.</summary>
    public void drawSky(SkyMaterial sky, in Surface surface)
    {
        skyList.clear();
        for (int i = 1; i < sky.bands.Length; i++)
        {
            // Each pair of neighbouring bands makes one quad, so three bands give two quads, and a
            // single band gives none.
            var (upper, lower) = (sky.bands[i - 1], sky.bands[i]);
            skyList.addQuad(corner(-1, upper), corner(1, upper), corner(1, lower), corner(-1, lower));
        }

        buffer.fill(skyList.vertices);
        // Depth 1 is the far end, so the sky loses to whatever solid was drawn before it. The
        // depth test is turned on only after prepare, which turns it off.
        prepare(flatProgram, Matrix4x4.CreateTranslation(0, 0, 1) * surface.flip);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        buffer.draw(0, skyList.vertices.Length);

        // Band positions run from 0 at the top to 1 at the bottom: 0 gives y = 1, 0.5 gives 0 and
        // 1 gives -1.
        static CanvasVertex corner(float x, (float at, Color32 color) band) =>
            CanvasVertex.flat(new Vector2(x, 1 - 2 * band.at), band.color);
    }

    public void draw(DrawList list, in Surface surface)
    {
        var canvas = list.canvas;
        surface.bind(surface.whole);
        buffer.fill(canvas.vertices);
        if (!canvas.meshes.IsEmpty)
            Surface.clearDepth();

        int runsLeft = 0;
        foreach (ref readonly var batch in canvas.batches)
            runsLeft += batch.isMeshes ? 1 : 0;

        int runs = runsLeft;
        foreach (ref readonly var batch in canvas.batches)
        {
            surface.clip(batch.clip);
            if (batch.isMeshes)
            {
                // Counting down gives the first run the farthest slice and the last run slice 0,
                // so later meshes cover earlier ones although depth is cleared just once.
                meshes.begin(sceneFor(list, surface, --runsLeft, runs));
                meshes.draw(canvas.meshes.Slice(batch.first, batch.count));
                continue;
            }

            // Repeated for each flat batch, because a run of meshes leaves its own program, depth
            // test and culling behind.
            prepare(program, surface.fromPixels);
            program.set("pixelSize", 1 / surface.scale);
            Rlgl.EnableColorBlend();
            if (batch.texture is { } texture)
                textures[texture].bind();
            buffer.draw(batch.first, batch.count);
        }
        surface.clip(null);
    }

    public void Dispose() => buffer.Dispose();

    static void prepare(ShaderProgram shader, in Matrix4x4 projection)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        shader.use();
        shader.set("projection", projection);
    }

    /// <summary>Each run of meshes gets a nearer slice of the depth buffer, which saves clearing it.</summary>
    static MeshScene sceneFor(DrawList list, in Surface surface, int slice, int slices)
    {
        // Depths within MeshDepth of the canvas shrink to one slice of the range from -1 to 1.
        // With three slices, slice 2 covers 1/3 to 1 and slice 0 covers -1 to -1/3.
        var toSlice = Matrix4x4.CreateScale(1, 1, 1 / (MeshDepth * slices))
            * Matrix4x4.CreateTranslation(0, 0, (2f * slice + 1) / slices - 1);
        var centre = new Vector3(list.width / 2f, list.height / 2f, 0);
        // The eye stands 65536 pixels before the canvas, so the direction to it hardly changes
        // across the screen.
        var view = new Viewpoint(centre - Vector3.UnitZ * MeshDepth * 8, Vector3.UnitZ, Vector3.UnitX, centre);
        return new MeshScene(
            surface.fromPixels * toSlice, view, list.interfaceLight, list.interfaceLight, Weather.Clear,
            shadowProjection: null, list.interfaceVertexLit, surface.topDown, list.quality, list.time);
    }
}
