/*
 * Projects the position of a world object onto the canvas on each frame and moves the label there.
 * attachTo supplies canvas, camera and target and shows the label; onFrame follows until the
 * target is no longer alive or the canvas is missing, and then calls deattach, which hides the
 * label if hideWhenNotAttached is set.
 */
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Marks;

/// <summary>Keeps a label of the interface over an object that moves in the world.</summary>
public sealed class ObjectAttachedLabel : Component
{
    public SceneObject? attachedTo;
    public Label? text;
    public bool hideWhenNotAttached = true;
    public bool useOriginalZ = true;
    public Camera? camera;
    public Canvas? canvas;

    Vector3 originalCanvasPos;
    Widget? rectTransform;

    public Vector3 canvasPos3D { get; private set; }

    /// <summary>The label becomes the canvas's first child, so that the rest of the interface covers it.</summary>
    public void attachTo(Canvas? canvas, Camera? camera, SceneObject target)
    {
        if (canvas == null || camera == null)
            return;

        this.canvas = canvas;
        this.camera = camera;
        attachedTo = target;
        sceneObject.setActive(true);
        transform.setParent(canvas.transform, keepWorld: false);
        transform.siblingIndex = 0;
        // Read after the change of parent, so that its Z counts in the canvas's space, where
        // onFrame reuses it.
        originalCanvasPos = transform.localPosition;
    }

    public void deattach()
    {
        attachedTo = null;
        if (hideWhenNotAttached)
            sceneObject.setActive(false);
    }

    protected override void onStart() => rectTransform = get<Widget>();

    protected override void onFrame()
    {
        if (!attachedTo.isAlive() || canvas == null)
        {
            deattach();
            return;
        }

        var onCanvas = canvas.WorldToCanvas(attachedTo.transform.position, camera);
        canvasPos3D = new Vector3(onCanvas, useOriginalZ ? originalCanvasPos.Z : 0);
        rectTransform?.anchoredPosition = onCanvas;
        // The anchored position covers X and Y only, so Z is set separately.
        transform.localPosition = transform.localPosition.withZ(canvasPos3D.Z);
    }
}
