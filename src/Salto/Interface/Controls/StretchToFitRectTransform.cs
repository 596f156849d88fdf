/*
 * Copies the width, the height or both of another widget's rectangle onto this object's own
 * widget, once at start or whenever fit is called.
 */
using Salto.Platform.Widgets;

namespace Salto.Interface.Controls;

/// <summary>Gives a widget the width or height of another one, however deeply it is nested.</summary>
public sealed class StretchToFitRectTransform : Component
{
    public Widget? fitTo;
    public bool fitOnStart = true;
    public bool fitToCanvas;
    public bool fitTop;
    public bool fitBottom;
    public bool fitLeft;
    public bool fitRight;

    public void fit()
    {
        // An assigned fitTo wins; the canvas only fills the gap.
        if (fitToCanvas)
            fitTo ??= getInParents<Canvas>()?.get<Widget>();

        if (fitTo == null || get<Widget>() is not { } own)
            return;

        // One flag of a pair takes the whole dimension: fitLeft alone turns 200 by 80 into 300 by
        // 80 for a target 300 wide.
        own.setSize(new Vector2(
            fitLeft || fitRight ? fitTo.rect.size.X : own.rect.size.X,
            fitTop || fitBottom ? fitTo.rect.size.Y : own.rect.size.Y));
    }

    protected override void onStart()
    {
        if (fitOnStart)
            fit();
    }
}
