using Salto.Foundation.Variation;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;

namespace Salto.Interface.Entries;

public sealed partial class AutoUIAnimator
{
    /// <summary>How the elements of one depth enter.</summary>
    public enum AnimMethod
    {
        None = 0,
        Slide = 1,
        Rotate = 2,
        Scale = 3,
        Alpha = 4,
    }

    /// <summary>The side from which an element slides in.</summary>
    public enum AnimPosition
    {
        TOP = 0,
        BOTTOM = 1,
        LEFT = 2,
        RIGHT = 3,
        CENTER = 4,
    }

    /// <summary>The entry of the elements at one depth.</summary>
    public sealed class DepthSettings
    {
        public Easing easing = Easing.InOutCubic;
        public AnimMethod method = AnimMethod.Slide;
        public VariedValue time = new(1, 0.25f, VariedValue.VariationMode.Center);

        /// <summary>At 1, an element starts its own size away, 30 degrees turned, at no size, or clear.</summary>
        public VariedValue effectScale = new(1, 0, VariedValue.VariationMode.Center);
    }

    /// <summary>The resting pose of one element, and its running entry.</summary>
    public sealed class ObjectState(Widget widget)
    {
        public Widget rt { get; } = widget;
        public Graphic? img { get; } = widget.get<Graphic>();

        public AnimPosition type { get; } = ((widget.anchorMin + widget.anchorMax) / 2) switch
        {
            { Y: 1 } => AnimPosition.TOP,
            { Y: 0 } => AnimPosition.BOTTOM,
            { X: 1 } => AnimPosition.RIGHT,
            { X: 0 } => AnimPosition.LEFT,
            _ => AnimPosition.TOP,
        };

        public Vector3 place { get; } = new(widget.anchoredPosition, widget.transform.localPosition.Z);
        public Vector3 scale { get; } = widget.transform.localScale;
        public Vector3 goPosition { get; } = widget.transform.position;
        public float rotation { get; } = widget.transform.localEulerAngles.Z;
        public float alpha { get; } = widget.get<Graphic>()?.color.a ?? -1;
        public Rect rect { get; } = widget.rect;
        public Tween? currentTween { get; set; }

        public void cancelCurrentTween()
        {
            currentTween?.cancel();
            currentTween = null;
        }

        public void tweenEnded() => currentTween = null;

        internal void moveTo(Vector3 anchored)
        {
            rt.anchoredPosition = anchored.xy();
            rt.transform.localPosition = rt.transform.localPosition with { Z = anchored.Z };
        }
    }
}
