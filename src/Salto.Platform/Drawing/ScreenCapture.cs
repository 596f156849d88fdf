using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing;

/// <summary>Reads what the screen shows; without a window that is black.</summary>
public static class ScreenCapture
{
    public static Texture capture()
    {
        var stage = Stage.current;
        if (stage.frameReader is { } reader)
            return reader.read(stage.compose());

        var black = new Texture(Display.width, Display.height);
        for (int alpha = 3; alpha < black.pixels.Length; alpha += 4)
            black.pixels[alpha] = 255;
        return black;
    }

    /// <summary>Fills a texture from the screen, from the given lower left corner as far as the screen goes.</summary>
    public static void copyInto(Texture target, int left, int bottom)
    {
        var screen = capture();
        int top = screen.height - bottom - target.height;
        for (int y = Math.Max(0, -top); y < Math.Min(target.height, screen.height - top); y++)
        {
            for (int x = Math.Max(0, -left); x < Math.Min(target.width, screen.width - left); x++)
                target.setPixel(x, y, screen.getPixel(left + x, top + y));
        }
    }
}
