namespace Salto.Platform.Widgets.Painting;

/// <summary>A graphic whose triangles come from a function, for shapes that do not merit a class.</summary>
public sealed class Drawn : Graphic
{
    public Action<Painter, Rect>? drawing { get; set => setAndRepaint(ref field, value); }

    protected override void paint(Painter painter, Rect rect)
    {
        using (painter.tinted(color))
            drawing?.Invoke(painter, rect);
    }
}
