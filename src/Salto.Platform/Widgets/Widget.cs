namespace Salto.Platform.Widgets;

/// <summary>A rectangle of the interface, held by anchors in the rectangle of the nearest widget above it.</summary>
/// <remarks>It drives its transform's x and y; moving the transform moves the anchored position with it.</remarks>
public partial class Widget : Component
{
    [Cloned] Vector2 offset;
    [Cloned] Vector2 placedAt;
    [Cloned] Vector2 placedAnchor;
    [Cloned] bool isPlaced;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 anchorMin { get; set => reshape(ref field, value); } = new(0.5f);

    public Vector2 anchorMax { get; set => reshape(ref field, value); } = new(0.5f);

    /// <summary>The point of this rectangle, as a share of it, that the transform stands for.</summary>
    public Vector2 pivot { get; set => reshape(ref field, value); } = new(0.5f);

    /// <summary>
    /// The size beyond the span between the anchors, which is all of it when they meet. In a row or a column, 0 means
    /// as large as the content.
    /// </summary>
    public Vector2 extraSize { get; set => reshape(ref field, value); }

    /// <summary>Keeps the pointer from what lies behind; widgets with a pointer listener do that anyway.</summary>
    public bool catchesPointer { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            followTransform();
            return offset;
        }
        set
        {
            followTransform();
            offset = value;
            if (isAttached)
                place();
        }
    }

    public virtual Vector2 size => sizeIn(parentRect.size);

    /// <summary>
    /// The size this widget has in a parent rectangle of that size: for a walk down the tree, which knows each
    /// parent's size already and so need not climb to the canvas for every widget.
    /// </summary>
    public Vector2 sizeIn(Vector2 parentSize)
    {
        var span = anchorMax - anchorMin;
        var own = span == Vector2.Zero ? extraSize : parentSize * span + extraSize;
        return Vector2.Max(new Vector2(drivenWidth ?? own.X, drivenHeight ?? own.Y), Vector2.Zero);
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect rect
    {
        get
        {
            var extent = size;
            return new Rect(-pivot * extent, extent);
        }
    }

    public Widget? parentWidget => transform.parent?.sceneObject.getInParents<Widget>();
    public Canvas? canvas => getInParents<Canvas>();

    public Vector3 worldCenter
    {
        get
        {
            placeWithParents();
            return transform.toWorldPoint(new Vector3(rect.center, 0));
        }
    }

    bool isAttached => sceneObject is not null;
    Rect parentRect => parentWidget?.rect ?? default;

    /// <summary>Resizes about the pivot and keeps the anchors.</summary>
    public void setSize(Vector2 to) => extraSize = to - parentRect.size * (anchorMax - anchorMin);

    /// <summary>Fills in the bottom left, top left, top right and bottom right corners.</summary>
    public void getWorldCorners(Span<Vector3> corners)
    {
        placeWithParents();
        var local = rect;
        corners[0] = transform.toWorldPoint(new Vector3(local.xMin, local.yMin, 0));
        corners[1] = transform.toWorldPoint(new Vector3(local.xMin, local.yMax, 0));
        corners[2] = transform.toWorldPoint(new Vector3(local.xMax, local.yMax, 0));
        corners[3] = transform.toWorldPoint(new Vector3(local.xMax, local.yMin, 0));
    }

    public bool containsScreenPoint(Vector2 point) => rect.contains(toLocalPoint(point));

    /// <summary>Where a point of the screen lies in <see cref="rect"/>'s space; nowhere (NaN) when flattened.</summary>
    public Vector2 toLocalPoint(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Canvas.flatToScreen(transform), out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    protected override void onEnable()
    {
        place();
        invalidateLayout();
    }

    protected override void onDisable() => invalidateLayout();

    protected override void onChildrenChanged() => invalidateLayout();

    protected override void onParentChanged()
    {
        (drivenWidth, drivenHeight) = (null, null);
        placedAnchor = anchorPoint();
        place();
        invalidateLayout();
    }

    /// <summary>Puts the transform where the anchors say.</summary>
    internal void place()
    {
        followTransform();
        placedAnchor = anchorPoint();
        placedAt = placedAnchor + offset;
        isPlaced = true;
        var local = transform.localPosition;
        if (local.xy() != placedAt)
            transform.localPosition = new Vector3(placedAt, local.Z);
    }

    void placeWithParents()
    {
        parentWidget?.placeWithParents();
        place();
    }

    void followTransform()
    {
        if (!isPlaced || !isAttached || transform.localPosition.xy() == placedAt)
            return;

        placedAt = transform.localPosition.xy();
        offset = placedAt - placedAnchor;
    }

    Vector2 anchorPoint()
    {
        var parent = parentRect;
        return parent.min + parent.size * Vector2.Lerp(anchorMin, anchorMax, pivot);
    }

    void reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        invalidateLayout();
    }
}
