using Raylib_cs;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;

namespace Salto.Desktop.Rendering;

/// <summary>Something to draw on: the window or a texture.</summary>
/// <param name="width">In the draw list's pixels, each of which is <paramref name="scale"/> of its own.</param>
/// <param name="topDown">Whether its first row is the picture's top, against the graphics card's habit.</param>
readonly record struct Surface(uint framebuffer, int width, int height, float scale, bool topDown)
{
    public Rect whole => new(0, 0, width, height);

    /// <summary>To be applied after a projection.</summary>
    public Matrix4x4 flip => Matrix4x4.CreateScale(1, topDown ? -1 : 1, 1);

    /// <summary>From the draw list's pixels to the cube from -1 to 1.</summary>
    public Matrix4x4 fromPixels =>
        Matrix4x4.CreateScale(2f / width, 2f / height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0) * flip;

    public static void clearDepth()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void bind(Rect viewport)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        var area = toOwnPixels(viewport);
        Rlgl.Viewport(area.x, area.y, area.width, area.height);
        clip(null);
    }

    public void clear(Color32 color)
    {
        bind(whole);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(color.r, color.g, color.b, color.a);
        Rlgl.ClearScreenBuffers();
    }

    public void clip(Rect? rectangle)
    {
        if (rectangle is null)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var area = toOwnPixels(rectangle.Value);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.x, area.y, area.width, area.height);
    }

    PixelRect toOwnPixels(Rect area)
    {
        float y = topDown ? height - area.y - area.height : area.y;
        int left = (int)MathF.Round(area.x * scale);
        int bottom = (int)MathF.Round(y * scale);
        return new PixelRect(
            left,
            bottom,
            Math.Max(0, (int)MathF.Round((area.x + area.width) * scale) - left),
            Math.Max(0, (int)MathF.Round((y + area.height) * scale) - bottom));
    }
}
