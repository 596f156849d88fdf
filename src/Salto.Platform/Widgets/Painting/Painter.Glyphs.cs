using Salto.Platform.Drawing.Lists;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Platform.Widgets.Painting;

public sealed partial class Painter
{
    /// <summary>One character, with the pen on the baseline, fattened by <paramref name="grow"/> all round.</summary>
    public void glyph(Typeface typeface, int codePoint, Vector2 pen, float size, Color color, float grow = 0)
    {
        if (App.slot<GlyphAtlas>().find(typeface, codePoint) is not { } glyph)
            return;

        float range = GlyphAtlas.Range * size;
        float reach = MathF.Min(grow, GlyphAtlas.MaxGrowth * size);
        addQuad(corner(0, 0), corner(1, 0), corner(1, 1), corner(0, 1), glyph.page);

        CanvasVertex corner(float x, float y) => CanvasVertex.glyph(
            pen + (glyph.quad.min + glyph.quad.size * new Vector2(x, y)) * size,
            glyph.uv.min + glyph.uv.size * new Vector2(x, 1 - y),
            color * tint,
            range,
            color * tint,
            reach);
    }

    /// <summary>An icon of the icon font, by its name there, in a square of <paramref name="size"/>.</summary>
    public void icon(string name, Vector2 center, float size, Color color, Outline outline = default)
    {
        if (IconNames.codePointOf(name) is not { } codePoint)
        {
            Log.error($"There is no icon named {name}");
            return;
        }

        var font = Typeface.Icons;
        var pen = center - new Vector2(font.advanceOf(codePoint), font.ascent + font.descent) * size / 2;
        for (int pass = 0; pass < outline.passes; pass++)
            glyph(font, codePoint, pen + outline.offsetOf(pass), size, outline.color, outline.width);
        glyph(font, codePoint, pen, size, color);
    }

    /// <summary>One centred line, for lettering that is part of a picture; a <see cref="Label"/> does more.</summary>
    public void text(string text, Vector2 center, float size, Color color, Outline outline = default)
    {
        var layout = new TextLayout();
        layout.setText(text);
        layout.flow(size, float.PositiveInfinity);
        layout.paint(this, new Rect(center, Vector2.Zero), Anchor.Center, color, outline);
    }
}
