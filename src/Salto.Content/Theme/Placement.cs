using Salto.Content.Theme.Motion;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Theme;

/// <summary>Words for where a piece of the interface goes; each gives the piece back, so they chain.</summary>
public static class Placement
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Pins a point of the piece to the same point of its parent, then shifts it right and up.</summary>
        public T at(Vector2 anchor, float x = 0, float y = 0) => piece.pinned(anchor, anchor, x, y);

        /// <summary>Pins the piece's centre to a point of its parent, then shifts it right and up.</summary>
        public T centeredAt(Vector2 anchor, float x = 0, float y = 0) => piece.pinned(anchor, Anchor.Center, x, y);

        /// <summary>In a row or a column, a side of 0 is left to the layout.</summary>
        public T sized(float width, float height)
        {
            piece.sceneObject.asWidget().extraSize = new Vector2(width, height);
            return piece;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public T stretched(Insets margins = default)
        {
            var shift = new Vector2(margins.left - margins.right, margins.bottom - margins.top) / 2;
            return piece.spanning(Anchor.BottomLeft, Anchor.TopRight, Anchor.Center, -margins.total, shift);
        }

        /// <summary>A band as wide as the parent, <paramref name="gap"/> below its top.</summary>
        public T acrossTop(float height, float gap = 0, float margin = 0) =>
            piece.spanning(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-2 * margin, height), new(0, -gap));

        public T acrossBottom(float height, float gap = 0, float margin = 0) =>
            piece.spanning(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(-2 * margin, height), new(0, gap));

        /// <summary>Takes the room that is left in its row or column.</summary>
        public T flexible(float share = 1)
        {
            piece.layoutElement().flexibility = share;
            return piece;
        }

        /// <summary>Stays out of its parent's row or column; <c>at</c> and <c>stretched</c> imply it.</summary>
        public T floating()
        {
            piece.layoutElement().ignoreLayout = true;
            return piece;
        }

        /// <summary>Takes the size of its text or of its row or column.</summary>
        public T fitted(bool width = true, bool height = true)
        {
            piece.sceneObject.add(new ContentFitter { fitsWidth = width, fitsHeight = height });
            return piece;
        }

        public T named(string name)
        {
            piece.sceneObject.name = name;
            return piece;
        }

        public T hidden()
        {
            piece.sceneObject.setActive(false);
            return piece;
        }

        public T tilted(float degrees)
        {
            piece.transform.localEulerAngles = new Vector3(0, 0, degrees);
            return piece;
        }

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public T solid()
        {
            piece.sceneObject.asWidget().catchesPointer = true;
            return piece;
        }

        /// <summary>Springs into view each time it is shown.</summary>
        public T popping(float fromScale = 0.6f, float delay = 0)
        {
            piece.sceneObject.add(new PopIn { fromScale = fromScale, delay = delay });
            return piece;
        }

        LayoutElement layoutElement() => piece.sceneObject.getOrAdd<LayoutElement>();

        T pinned(Vector2 anchor, Vector2 pivot, float x, float y)
        {
            var size = Vector2.Max(piece.sceneObject.asWidget().extraSize, Vector2.Zero);
            return piece.spanning(anchor, anchor, pivot, size, new Vector2(x, y));
        }

        T spanning(Vector2 min, Vector2 max, Vector2 pivot, Vector2 extraSize, Vector2 shift)
        {
            var widget = piece.sceneObject.asWidget();
            (widget.anchorMin, widget.anchorMax, widget.pivot, widget.extraSize) = (min, max, pivot, extraSize);
            widget.anchoredPosition = shift;
            return piece.transform.parent?.sceneObject.get<LayoutGroup>() is null ? piece : piece.floating();
        }
    }

    /// <summary>The object's widget, added when missing: the way into the kit from a template's root.</summary>
    public static Widget asWidget(this SceneObject target) => target.getOrAdd<Widget>();
}
