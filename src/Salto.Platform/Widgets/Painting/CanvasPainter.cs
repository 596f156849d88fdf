using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Widgets.Painting;

/// <summary>Walks the canvases in hierarchy order and copies their graphics and meshes to the draw list.</summary>
sealed class CanvasPainter(List<Canvas> canvases) : ICanvasPainter
{
    // What is moved this far towards the viewer is parked out of sight.
    const float NearLimit = -5000;

    public void paint(CanvasList list)
    {
        foreach (var canvas in canvases)
        {
            canvas.arrange();
            paint(canvas.sceneObject, list, 1);
        }
    }

    static void paint(SceneObject node, CanvasList list, float opacity)
    {
        opacity *= MathF.Min(node.get<GroupAlpha>()?.alpha ?? 1, 1);
        if (!node.activeSelf || opacity <= 0 || node.transform.position.Z < NearLimit)
            return;

        for (int i = 0; i < node.components.Count; i++)
        {
            if (node.components[i] is Graphic { isActiveAndEnabled: true } graphic)
                graphic.draw(list, opacity);
            else if (node.components[i] is WorldView { isActiveAndEnabled: true } view)
                view.paint(list, Canvas.worldToScreen, opacity);
        }

        var outerClip = list.clip;
        if (node.get<Mask>() is { } mask)
            list.clip = outerClip?.intersection(mask.screenRect) ?? mask.screenRect;
        for (int i = 0; i < node.transform.childCount; i++)
            paint(node.transform.children[i].sceneObject, list, opacity);
        list.clip = outerClip;
    }
}
