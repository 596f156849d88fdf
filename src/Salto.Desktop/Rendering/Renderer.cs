/*
 * Draws a whole draw list at a time: its world passes in order, then the canvas over them. Drawing
 * to the window and reading back a picture share that path and differ only in the surface handed
 * to it. The mesh and canvas renderers share one texture cache, and the shadow map draws through
 * the mesh renderer. Bindings and depth outlive each call, so the steps depend on their order.
 */
using Raylib_cs;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Textures;

namespace Salto.Desktop.Rendering;

/// <summary>Turns draw lists into pixels, in the window or in a texture. It needs an open window.</summary>
public sealed class Renderer : IFrameReader, IDisposable
{
    const int Backing = 0x10163C;

    /// <summary>Textures have no multisampling here, so a capture is drawn this much larger and averaged.</summary>
    const int Oversampling = 2;

    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    readonly MeshRenderer meshes;
    readonly CanvasRenderer canvas;
    readonly ShadowMap shadows;

    public Renderer()
    {
        meshes = new MeshRenderer(textures);
        canvas = new CanvasRenderer(textures, meshes);
        shadows = new ShadowMap(meshes);

        // Alpha is added up apart, so that glass never punches a hole in a capture.
        Rlgl.SetBlendFactorsSeparate(
            Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public void drawToWindow(DrawList list) =>
        draw(list, new Surface(framebuffer: 0, list.width, list.height, scale: 1, topDown: false));

    public Texture read(DrawList list)
    {
        var large = new RenderTexture(list.width * Oversampling, list.height * Oversampling);
        using var copy = new GpuTexture(large);
        // Only the scale doubles while width and height stay the list's own, so a list 100 pixels
        // wide fills 200 texels with its coordinates unchanged.
        draw(list, copy.asSurface() with { width = list.width, height = list.height, scale = Oversampling });
        copy.download();
        return shrink(large);
    }

    public void Dispose()
    {
        shadows.Dispose();
        canvas.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    /// <summary>
    /// Averages each colour channel over 2 by 2 pixels and makes alpha opaque. The index counts
    /// bytes: at a small width of 10, byte 46 is channel 2 of pixel 11, so x and y are 1 and rows
    /// and columns 2 to 3 are summed.
    /// </summary>
    static Texture shrink(Texture large)
    {
        var small = new Texture(large.width / Oversampling, large.height / Oversampling);
        for (int at = 0; at < small.pixels.Length; at++)
        {
            var (y, x) = Math.DivRem(at / 4, small.width);
            int sum = 0;
            for (int row = y * Oversampling; row < (y + 1) * Oversampling; row++)
            {
                for (int column = x * Oversampling; column < (x + 1) * Oversampling; column++)
                    sum += large.pixels[(row * large.width + column) * 4 + at % 4];
            }
            small.pixels[at] = at % 4 == 3 ? byte.MaxValue : (byte)(sum / (Oversampling * Oversampling));
        }
        return small;
    }

    void draw(DrawList list, in Surface screen)
    {
        screen.clear(Backing);
        bool screenIsBlank = true;
        foreach (var pass in list.passes)
        {
            // The shadow map binds its own framebuffer and viewport, so it must be drawn before
            // this pass binds its surface.
            if (pass.shadowProjection is { } projection)
                shadows.draw(pass.shadowCasters, projection, list.quality);

            var surface = pass.target is { } target ? textures[target].asSurface() : screen;
            if (pass.target is not null)
                surface.clear(default);
            surface.bind(pass.viewport);
            // A later window pass keeps the colours below it but must not be hidden by their
            // depth. The first finds the depth already cleared, and passes into textures leave the
            // window blank.
            if (pass.target is null && !screenIsBlank)
                Surface.clearDepth();
            screenIsBlank &= pass.target is not null;
            drawWorld(pass, list, surface);
        }

        canvas.draw(list, screen);
        Rlgl.DisableVertexArray();
        meshes.endFrame();
        textures.endFrame();
    }

    void drawWorld(WorldPass pass, DrawList list, in Surface surface)
    {
        var scene = new MeshScene(
            pass.viewProjection * surface.flip, pass.viewpoint, pass.worldLight, pass.figureLight, pass.weather,
            pass.shadowProjection, pass.vertexLit, surface.topDown, list.quality, list.time);
        meshes.begin(scene);
        meshes.draw(pass.solids);
        if (pass.sky is { } sky)
            canvas.drawSky(sky, surface);

        // Translucents blend with what is already drawn, so they follow the solids and the sky.
        // The sky goes through the canvas renderer, so the scene is set up again after it.
        meshes.begin(scene);
        meshes.draw(pass.translucents);
        meshes.drawSprites(pass.sprites);
    }
}
