namespace Salto.Platform.Drawing.Lists;

/// <summary>What turns the canvases into triangles; it is asked once for each frame that is drawn.</summary>
public interface ICanvasPainter
{
    void paint(CanvasList list);
}
