using Salto.Platform.Widgets.Pointers;

namespace Salto.Platform.Widgets.Controls;

/// <summary>A value shown as the length of a fill: a progress bar or, when interactable, a control.</summary>
public sealed class Slider : WidgetPart, IPressListener, IDragListener
{
    public float minValue;
    public float maxValue = 1;
    public bool interactable;

    /// <summary>Its right anchor follows the value.</summary>
    public Widget? fill;

    /// <summary>Both its anchors follow the value.</summary>
    public Widget? handle;

    public Action<float>? changed;

    [Cloned] float current;

    public float value
    {
        get => current;
        set
        {
            float clamped = float.IsNaN(value) ? minValue : MathF.Max(minValue, MathF.Min(value, maxValue));
            if (clamped == current)
                return;

            current = clamped;
            showValue();
            changed?.Invoke(clamped);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float fraction => Scalar.inverseLerp(minValue, maxValue, current);

    public bool listensToPointer => interactable;
    public bool showsHandCursor => true;

    public void onPointerDown(PointerEvent pointer) => onDrag(pointer);

    public void onDrag(PointerEvent pointer)
    {
        var rect = widget.rect;
        float share = Scalar.inverseLerp(rect.xMin, rect.xMax, widget.toLocalPoint(pointer.position).X);
        value = float.Lerp(minValue, maxValue, share);
    }

    public void onPointerUp(PointerEvent pointer)
    {
    }

    public void onDragBegin(PointerEvent pointer)
    {
    }

    public void onDragEnd(PointerEvent pointer)
    {
    }

    protected override void onEnable()
    {
        base.onEnable();
        showValue();
    }

    void showValue()
    {
        fill?.anchorMax = fill.anchorMax with { X = fraction };
        handle?.anchorMin = handle.anchorMin with { X = fraction };
        handle?.anchorMax = handle.anchorMax with { X = fraction };
    }
}
