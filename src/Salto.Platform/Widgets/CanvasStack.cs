/*
 * Keeps the canvases sorted by sortOrder and arranges them in that order in the layout phase. The
 * painter holds the same list, so adding or removing a canvas changes layout and drawing together.
 */
using Salto.Platform.Drawing;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Platform.Widgets;

/// <summary>The active canvases from back to front, hooked into the frame for pointer, layout and drawing.</summary>
sealed class CanvasStack
{
    public CanvasStack()
    {
        App.current.on(FramePhase.Pointer, App.slot<PointerRouter>().route);
        App.current.on(FramePhase.Layout, layOut);
        Stage.current.canvasPainter = new CanvasPainter(canvases);
    }

    public List<Canvas> canvases { get; } = [];

    /// <summary>
    /// Canvases of equal order keep the order they were added in: 5 added to 0, 5, 9 lands at index
    /// 2.
    /// </summary>
    public void add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.sortOrder <= canvas.sortOrder) + 1, canvas);

    public void remove(Canvas canvas) => canvases.Remove(canvas);

    void layOut()
    {
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].arrange();
    }
}
