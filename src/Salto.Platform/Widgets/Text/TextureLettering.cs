using System.Threading.Tasks;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Widgets.Text;

/// <summary>Prints characters into a texture's pixels, for lettering that has to stand in the world.</summary>
public static class TextureLettering
{
    const int Padding = 10;

    /// <summary>Places are pixels from the top left; <paramref name="grow"/> fattens by up to 8 pixels.</summary>
    public static void print(
        this Texture target, Typeface typeface, string text, Vector2 pen, int size, Color color, float grow = 0)
    {
        // A large character's field takes milliseconds, so all of the text's are made at once, on every core.
        Parallel.ForEach(
            text.EnumerateRunes().Select(character => character.Value).Distinct(),
            codePoint => typeface.distanceField(codePoint, size, Padding, out _));

        foreach (var character in text.EnumerateRunes())
        {
            var field = typeface.distanceField(character.Value, size, Padding, out var box);
            for (var index = 0; index < field.Length; index++)
            {
                var inside = (field[index] - 128) * Padding / 127.5f + grow;
                var x = (int)pen.X + box.x + index % box.width;
                var y = (int)pen.Y + box.y + index / box.width;
                blend(target, x, y, color, Scalar.clamp01(inside + 0.5f));
            }

            pen.X += typeface.advanceOf(character.Value) * size;
        }
    }

    static void blend(Texture target, int x, int y, Color color, float coverage)
    {
        if (coverage > 0 && x >= 0 && y >= 0 && x < target.width && y < target.height)
            target.setPixel(x, y, Color32.mix(target.getPixel(x, y), color, coverage));
    }
}
