using Salto.Foundation.Helpers;

namespace Salto.Foundation.Pooling;

/// <summary>A box into which a created object is parented, moved, turned and scaled.</summary>
public sealed class PlacementReference : Component
{
    public bool clearOnAwake = true;
    public bool clearOnPlacement = true;

    /// <summary>With an axis of no size, placed objects keep a scale of one.</summary>
    public Bounds bounds;

    public bool preserveAspect = true;
    public bool parentOnPlacement = true;
    public bool applyPosition = true;
    public bool applyRotation = true;
    public bool applyScale = true;

    /// <summary>Above 0, this replaces the scale that would fit.</summary>
    public float fixedScale = -1;

    public bool hideAndShowAfterPlacement;

    public void clear() => transform.destroyAllChildren();

    public SceneObject setPlacementFor(SceneObject target, float sizeMultiply = 1)
    {
        var placed = target.transform;
        if (clearOnPlacement)
            transform.destroyAllChildrenExcept(placed);
        if (parentOnPlacement)
            placed.setParent(transform, keepWorld: false);
        if (applyPosition)
            placed.position = transform.position;
        if (applyScale)
            scaleToFit(target, sizeMultiply);
        if (applyRotation)
            placed.rotation = transform.rotation;
        if (applyPosition)
            placed.localPosition += bounds.center * sizeMultiply;

        if (hideAndShowAfterPlacement)
        {
            target.setActive(false);
            target.setActive(true);
        }

        return target;
    }

    public SceneObject instantiate(Template proto) => setPlacementFor(proto.instantiate());

    /// <summary>The name is a pool id with <paramref name="usePool"/>, else the resource path of a template.</summary>
    public SceneObject? instantiateAndSetPlacementFor(string objectName, bool usePool, float sizeMultiply = 1)
    {
        var created =
            usePool ? ObjectPooler.getObject(objectName) : Resources.load<Template>(objectName)?.instantiate();
        return created == null ? null : setPlacementFor(created, sizeMultiply);
    }

    public void freeObject(SceneObject target)
    {
        if (parentOnPlacement)
            target.transform.setParent(null, keepWorld: true);
    }

    protected override void onCreate()
    {
        if (clearOnAwake)
            clear();
    }

    void scaleToFit(SceneObject target, float sizeMultiply)
    {
        target.transform.localScale = Vector3.One;
        if (!bounds.size.isAllAxesLargerThan(0))
            return;

        if (target.getCombinedBounds(out var measured))
            target.transform.localScale = fittingScale(measured.size) * sizeMultiply;
        else
            Log.info("Could not find renderer bounds for " + target.name);
    }

    Vector3 fittingScale(Vector3 measured)
    {
        var box = bounds.size;
        if (fixedScale > 0)
            return new Vector3(fixedScale);
        if (!preserveAspect)
            return box / measured;

        // Width and height are paired crosswise; boxes are tuned to that, and square ones cannot tell.
        return new Vector3(MathF.Min(MathF.Min(box.Y / measured.X, box.X / measured.Y), box.Z / measured.Z));
    }
}
