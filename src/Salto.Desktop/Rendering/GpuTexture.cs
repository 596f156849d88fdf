/*
 * Uploads the whole source texture when constructed, then compares version numbers at each bind
 * and sends only the rows that changed. Drawing goes the other way: asSurface gives a target
 * backed by the same card texture, and download brings the result back into the source's pixels.
 * The source must keep its size and format, since the card's storage is made only once.
 */
using Raylib_cs;
using Salto.Platform.Drawing.Textures;
using GpuFormat = Raylib_cs.PixelFormat;
using PixelFormat = Salto.Platform.Drawing.Textures.PixelFormat;

namespace Salto.Desktop.Rendering;

/// <summary>The graphics card's copy of a texture, kept up to date and ready to be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly Texture source;
    readonly uint id;
    int version;
    uint framebuffer;

    public GpuTexture(Texture source)
    {
        this.source = source;
        version = source.version;
        // The whole texture goes up next, so the region marked so far is dropped.
        source.takeDirtyRegion();
        fixed (byte* pixels = source.pixels)
            id = Rlgl.LoadTexture(pixels, source.width, source.height, format, 1);

        int wrap = source.repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        int shrink = source.mipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrink);
        // The shrinking filter for mipmaps needs the smaller levels to exist, so they are made
        // here and again after each upload.
        refreshMipmaps();
    }

    GpuFormat format =>
        source.format == PixelFormat.Single8 ? GpuFormat.UncompressedGrayscale : GpuFormat.UncompressedR8G8B8A8;

    public void bind()
    {
        if (version != source.version)
            uploadChangedRows();
        Rlgl.EnableTexture(id);
    }

    /// <summary>A surface that draws into it, top row first as every texture is.</summary>
    public Surface asSurface()
    {
        // Zero means that no framebuffer exists yet; textures that are never drawn into do without
        // one and its depth buffer.
        if (framebuffer == 0)
        {
            framebuffer = Rlgl.LoadFramebuffer();
            uint depth = Rlgl.LoadTextureDepth(source.width, source.height, true);
            Rlgl.FramebufferAttach(
                framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.FramebufferAttach(
                framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
        return new Surface(framebuffer, source.width, source.height, scale: 1, topDown: true);
    }

    /// <summary>Copies what was drawn into it back to the texture's own pixels.</summary>
    public void download()
    {
        void* pixels = Rlgl.ReadTexturePixels(id, source.width, source.height, format);
        new Span<byte>(pixels, source.pixels.Length).CopyTo(source.pixels);
        // The pixels were allocated by the native library, so the garbage collector would not free
        // them.
        Raylib.MemFree(pixels);
    }

    public void Dispose()
    {
        // Unloading the framebuffer also deletes the attached depth buffer, which is why its id is
        // not kept.
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(id);
    }

    void uploadChangedRows()
    {
        version = source.version;
        var region = source.takeDirtyRegion();
        // A new version with an empty region means the whole texture. Otherwise full rows are
        // sent, because they lie together in memory, and they are cut off at the bottom: in a
        // texture 256 high, a region at 200 with height 100 sends 56 rows.
        int top = region.isEmpty ? 0 : Math.Clamp(region.y, 0, source.height - 1);
        int rows = region.isEmpty ? source.height : Math.Min(region.height, source.height - top);
        fixed (byte* pixels = &source.pixels[top * source.width * (int)source.format])
            Rlgl.UpdateTexture(id, 0, top, source.width, rows, format, pixels);
        refreshMipmaps();
    }

    void refreshMipmaps()
    {
        int levels = 1;
        if (source.mipmaps)
            Rlgl.GenTextureMipmaps(id, source.width, source.height, format, &levels);
    }
}
