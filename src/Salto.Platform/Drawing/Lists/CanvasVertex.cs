using System.Runtime.InteropServices;

namespace Salto.Platform.Drawing.Lists;

/// <summary>A corner of an interface triangle; lengths are screen pixels, from the bottom left.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    public Vector2 position;

    /// <summary>The texture coordinate; for a rounded box, the offset from its centre along its own axes.</summary>
    public Vector2 uv;

    public Color32 color;
    public Color32 outlineColor;

    /// <summary>Of a rounded box: half width, half height and corner radius. Of a glyph: x is its range.</summary>
    public Vector3 shape;

    /// <summary>How far the outline reaches beyond the edge of a glyph or box.</summary>
    public float outlineWidth;

    /// <summary>The width over which the outer edge fades, on top of the one pixel that smooths it.</summary>
    public float softness;

    float shadingCode;

    public CanvasShading shading
    {
        readonly get => (CanvasShading)shadingCode;
        set => shadingCode = (int)value;
    }

    public static CanvasVertex flat(Vector2 position, Color32 color) => new() { position = position, color = color };

    public static CanvasVertex picture(Vector2 position, Vector2 uv, Color32 color) =>
        new() { position = position, uv = uv, color = color, shading = CanvasShading.Picture };

    /// <summary>
    /// <paramref name="range"/> is the distance on screen between the field's values 0 and 1 (inside is above one
    /// half). Outline and softness together must stay below half of it.
    /// </summary>
    public static CanvasVertex glyph(
        Vector2 position, Vector2 uv, Color32 color, float range,
        Color32 outlineColor = default, float outlineWidth = 0, float softness = 0) => new()
        {
            position = position,
            uv = uv,
            color = color,
            outlineColor = outlineColor,
            shape = new Vector3(range, 0, 0),
            outlineWidth = outlineWidth,
            softness = softness,
            shading = CanvasShading.Glyph,
        };

    /// <summary>The quad must reach beyond the box by its outline, half its softness and one pixel.</summary>
    public static CanvasVertex roundedBox(
        Vector2 position, Vector2 offset, Vector2 halfSize, float radius, Color32 color,
        Color32 outlineColor = default, float outlineWidth = 0, float softness = 0) => new()
        {
            position = position,
            uv = offset,
            color = color,
            outlineColor = outlineColor,
            shape = new Vector3(halfSize, MathF.Min(radius, MathF.Min(halfSize.X, halfSize.Y))),
            outlineWidth = outlineWidth,
            softness = softness,
            shading = CanvasShading.RoundedBox,
        };
}
