using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Platform.Widgets.Controls;

/// <summary>Moves a content widget behind its own rectangle by drag, inertia and wheel, in real time.</summary>
public sealed class ScrollView : WidgetPart, IDragListener, IWheelListener, IMeasured
{
    const float NotchLength = 90;
    const float GlideDecay = 3;
    const float ReturnRate = 14;
    const float OverscrollGive = 0.35f;
    const float RestSpeed = 5;

    /// <summary>A direct child.</summary>
    public Widget? content;

    public bool horizontal;
    public bool vertical = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool inertia = true;

    /// <summary>Whether content that is pulled past its ends springs back.</summary>
    public bool bounded = true;

    /// <summary>Off where another component gives the wheel a meaning of its own.</summary>
    public bool followsWheel = true;

    /// <summary>In a column, the view grows with its content up to this height.</summary>
    public float growsUpTo;

    Vector2 grabOffset;
    Vector2 lastPosition;
    Vector2 wheelTravel;

    public Vector2 velocity { get; private set; }
    public bool isDragging { get; private set; }

    Vector2 axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    public float measureWidth() => 0;

    public float measureHeight(float width) =>
        growsUpTo > 0 && content is not null ? MathF.Min(content.preferredHeight(width), growsUpTo) : 0;

    /// <summary>Scrolls at once so that a widget of the content is as near the middle as the ends allow.</summary>
    public void reveal(Widget item)
    {
        if (content is null)
            return;

        widget.layOutNow();
        content.anchoredPosition += (widget.rect.center - transform.toLocalPoint(item.worldCenter).xy()) * axes;
        content.anchoredPosition -= overshoot();
        velocity = wheelTravel = Vector2.Zero;
    }

    public void onDragBegin(PointerEvent pointer)
    {
        if (content is null)
            return;

        isDragging = true;
        velocity = wheelTravel = Vector2.Zero;
        lastPosition = content.anchoredPosition;
        grabOffset = lastPosition - widget.toLocalPoint(pointer.pressPosition) * axes;
    }

    public void onDrag(PointerEvent pointer)
    {
        if (content is null)
            return;

        content.anchoredPosition = grabOffset + widget.toLocalPoint(pointer.position) * axes;
        content.anchoredPosition -= overshoot() * (1 - OverscrollGive);
    }

    public void onDragEnd(PointerEvent pointer) => isDragging = false;

    public void onWheel(float notches)
    {
        if (followsWheel)
            wheelTravel += (vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * NotchLength;
    }

    protected override void onDisable()
    {
        isDragging = false;
        velocity = wheelTravel = Vector2.Zero;
    }

    protected override void onLateFrame()
    {
        float seconds = Clock.realDeltaTime;
        if (content is null || seconds <= 0)
            return;

        float catchUp = 1 - MathF.Exp(-ReturnRate * seconds);
        if (isDragging)
        {
            velocity = Vector2.Lerp(velocity, (content.anchoredPosition - lastPosition) / seconds, catchUp);
            lastPosition = content.anchoredPosition;
            return;
        }

        turnWheel(content, catchUp);
        var beyond = overshoot();
        velocity *= MathF.Exp(-seconds * (beyond == Vector2.Zero ? GlideDecay : 2 * ReturnRate));
        if (!inertia || velocity.Length() < RestSpeed)
            velocity = Vector2.Zero;
        if (velocity != Vector2.Zero || beyond != Vector2.Zero)
            content.anchoredPosition += velocity * seconds - beyond * (beyond.Length() < 0.5f ? 1 : catchUp);
    }

    void turnWheel(Widget moved, float catchUp)
    {
        if (wheelTravel == Vector2.Zero)
            return;

        var step = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * catchUp;
        wheelTravel -= step;
        moved.anchoredPosition += step;
        moved.anchoredPosition -= overshoot();
    }

    // How far the content lies past its ends. Content smaller than the view rests where its pivot says.
    Vector2 overshoot()
    {
        if (!bounded || content is null)
            return Vector2.Zero;

        content.place();
        var view = widget.rect;
        var spare = view.size - content.size;
        var corner = content.transform.localPosition.xy() + content.rect.min - view.min;
        var resting = Vector2.Max(spare, Vector2.Zero) * content.pivot;
        return (corner - Vector2.Clamp(corner, Vector2.Min(spare, resting), resting)) * axes;
    }
}
