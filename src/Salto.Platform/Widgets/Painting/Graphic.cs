using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Widgets.Painting;

/// <summary>Something drawn in a widget's rectangle; its triangles are kept until either changes.</summary>
public abstract class Graphic : WidgetPart
{
    Painter? painter;
    Rect paintedRect;
    bool isPainted;

    public Color color { get; set => setAndRepaint(ref field, value); } = Color.White;

    /// <summary>Has <see cref="paint"/> called again before the next frame is drawn.</summary>
    public void repaint() => isPainted = false;

    /// <summary>Draws in local space, into <paramref name="rect"/>.</summary>
    protected abstract void paint(Painter painter, Rect rect);

    protected void setAndRepaint<T>(ref T setting, T value)
    {
        isPainted &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    internal void draw(CanvasList list, float opacity)
    {
        painter ??= new Painter();
        var rect = widget.rect;
        if (!isPainted || rect != paintedRect)
        {
            (isPainted, paintedRect) = (true, rect);
            painter.clear();
            paint(painter, rect);
        }

        painter.copyTo(list, Canvas.flatToScreen(transform), opacity);
    }
}
