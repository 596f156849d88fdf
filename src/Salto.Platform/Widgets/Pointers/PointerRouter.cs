using Salto.Platform.Drawing;

namespace Salto.Platform.Widgets.Pointers;

/// <summary>Turns the pointer's state into hover, press, click, drag and wheel events, once a frame.</summary>
/// <remarks>
/// Each goes to the nearest object, from the topmost hit upward, that listens for its kind; while a modal layer is up,
/// only a hit on the topmost one counts.
/// </remarks>
sealed class PointerRouter
{
    // In canvas units: a hand that shakes less than this still clicks.
    const float DragThreshold = 8;

    SceneObject? hovered;
    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;
    PointerEvent pointer;
    bool isDragging;

    public SceneObject? hit { get; private set; }
    public bool pressBeganOnWidget { get; private set; }

    public void route()
    {
        var position = UserInput.pointerPosition;
        pointer = pointer with { position = position, delta = position - pointer.position };
        hit = Pointer.reachedAt(position);
        Stage.current.handCursor = showsHandCursor(nearest<IPointerListener>());
        hover(nearest<IHoverListener>());

        if (UserInput.pointerPressed)
            press();
        else if (UserInput.pointerHeld || UserInput.pointerReleased)
            drag();
        if (!UserInput.pointerHeld)
            release();
        if (UserInput.wheel != 0)
            send<IWheelListener>(nearest<IWheelListener>(), static (listener, _) => listener.onWheel(UserInput.wheel));
    }

    /// <summary>Keeps the present press from ending in a click.</summary>
    public void cancelClick() => clickable = null;

    static bool showsHandCursor(SceneObject? target)
    {
        for (int i = 0; i < target?.components.Count; i++)
        {
            if (Pointer.listener<IPointerListener>(target.components[i]) is { showsHandCursor: true })
                return true;
        }

        return false;
    }

    void hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        send<IHoverListener>(hovered, static (listener, pointer) => listener.onPointerExit(pointer));
        hovered = target;
        send<IHoverListener>(hovered, static (listener, pointer) => listener.onPointerEnter(pointer));
    }

    void press()
    {
        // A release and a new press can fall into one frame.
        release();
        pointer = pointer with { pressPosition = pointer.position };
        // A press beneath a modal layer reaches nothing, and is not the game's either.
        pressBeganOnWidget = hit is not null || ModalLayer.isUp;
        pressed = nearest<IPressListener>();
        clickable = nearest<IClickListener>();
        draggable = nearest<IDragListener>();
        send<IPressListener>(pressed, static (listener, pointer) => listener.onPointerDown(pointer));
    }

    void drag()
    {
        if (draggable is null)
            return;

        if (!isDragging)
        {
            if (Vector2.Distance(pointer.position, pointer.pressPosition) < DragThreshold * Canvas.scaleFactor)
                return;

            isDragging = true;
            clickable = null;
            if (pressed != draggable)
                endPress();
            send<IDragListener>(draggable, static (listener, pointer) => listener.onDragBegin(pointer));
        }

        send<IDragListener>(draggable, static (listener, pointer) => listener.onDrag(pointer));
    }

    void release()
    {
        endPress();
        if (isDragging)
            send<IDragListener>(draggable, static (listener, pointer) => listener.onDragEnd(pointer));

        var clicked = clickable is not null && clickable == nearest<IClickListener>() ? clickable : null;
        (clickable, draggable, isDragging) = (null, null, false);
        send<IClickListener>(clicked, static (listener, pointer) => listener.onClick(pointer));
    }

    void endPress()
    {
        var target = pressed;
        pressed = null;
        send<IPressListener>(target, static (listener, pointer) => listener.onPointerUp(pointer));
    }

    SceneObject? nearest<T>() where T : class, IPointerListener
    {
        var candidate = hit;
        while (candidate is not null && !Pointer.has<T>(candidate))
            candidate = candidate.transform.parent?.sceneObject;
        return candidate;
    }

    void send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class, IPointerListener
    {
        for (int i = 0; target is not null && i < target.components.Count; i++)
        {
            if (Pointer.listener<T>(target.components[i]) is { } listener)
                call(listener, pointer);
        }
    }
}
