/*
 * Frames read the pointer, and physics steps move the body. A press over an enabled collider
 * stores the object's screen depth and its offset from the pointer; while dragging is set, each
 * step moves the body to the pointer plus that offset, until a frame finds the pointer released.
 */
using Salto.Platform.Animation;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Physics2D;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Character.Bodies;

/// <summary>Lets the pointer pick up a body by one of its object's colliders and carry it about.</summary>
public sealed class Draggable : Component
{
    public bool disableCollidersWhileDragging = true;
    public bool stopWhenDropped = true;
    public Animator? animator;

    Body2D rigidbody2D = null!;
    List<Collider2D> colliders = [];
    Vector3 screenPoint;
    Vector3 offset;

    public bool dragging { get; private set; }

    protected override void onCreate()
    {
        rigidbody2D = get<Body2D>()!;
        colliders = getAll<Collider2D>();
    }

    protected override void onFrame()
    {
        if (dragging && !UserInput.pointerHeld)
            drop();
        else if (UserInput.pointerPressed && !Pointer.pressBeganOnWidget && Camera.main is { } camera)
            pickUpIfTouched(camera);
    }

    protected override void onPhysicsStep()
    {
        // Without a main camera the body is not moved in this step, but the drag goes on.
        if (!dragging || Camera.main is not { } camera)
            return;

        rigidbody2D.movePosition((pointerInWorld(camera) + offset).xy());
        rigidbody2D.stopMovement();
    }

    Vector3 pointerInWorld(Camera camera) => camera.screenToWorld(UserInput.pointerPosition.withZ(screenPoint.Z));

    void pickUpIfTouched(Camera camera)
    {
        // The Z kept here is the depth at which pointerInWorld places the pointer, so it must be
        // set before that call.
        screenPoint = camera.worldToScreen(transform.position);
        var pointer = pointerInWorld(camera);
        if (!colliders.Exists(collider => collider.enabled && collider.contains(pointer.xy())))
            return;

        // Keeps the grip: a body touched 2 units right of its position stays 2 units left of the
        // pointer.
        offset = transform.position - pointer;
        setDragging(true);
    }

    void drop()
    {
        if (stopWhenDropped)
            rigidbody2D.stopMovement();

        setDragging(false);
    }

    void setDragging(bool to)
    {
        dragging = to;
        rigidbody2D.freezeRotation = to;
        animator?.setBool("PickedUp", to);
        if (disableCollidersWhileDragging)
            colliders.ForEach(collider => collider.enabled = !to);
    }
}
