namespace Salto.Platform.Drawing.Lights;

/// <summary>Bands of colour behind everything, each at a height from 0 (the picture's top) to 1 (its bottom).</summary>
public sealed class SkyMaterial(params (float at, Color32 color)[] stops)
{
    public ReadOnlySpan<(float at, Color32 color)> bands => stops;

    public static SkyMaterial plain(Color32 color) => new((0, color), (1, color));
}
