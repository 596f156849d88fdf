using Salto.Platform.Widgets.Pointers;

namespace Salto.Platform.Widgets.Controls;

/// <summary>A widget that can be clicked; how it looks is up to graphics that read its state.</summary>
public sealed class Button : WidgetPart, IClickListener, IPressListener, IHoverListener
{
    public Action? clicked;

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool interactable = true;

    bool isUnderPointer;
    bool isHeld;

    public bool isHovered => interactable && isUnderPointer;
    public bool isPressed => isHovered && isHeld;
    public bool showsHandCursor => interactable;

    /// <summary>Does what a click does, unless the button is hidden or not interactable.</summary>
    public void click()
    {
        if (interactable && isActiveAndEnabled)
            clicked?.Invoke();
    }

    public void onClick(PointerEvent pointer) => click();

    public void onPointerDown(PointerEvent pointer) => isHeld = true;

    public void onPointerUp(PointerEvent pointer) => isHeld = false;

    public void onPointerEnter(PointerEvent pointer) => isUnderPointer = true;

    public void onPointerExit(PointerEvent pointer) => isUnderPointer = false;

    protected override void onDisable() => isUnderPointer = isHeld = false;
}
