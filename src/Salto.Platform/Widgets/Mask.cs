namespace Salto.Platform.Widgets;

/// <summary>Clips drawing and the pointer, for all below its object, to the upright box around its widget.</summary>
public sealed class Mask : WidgetPart
{
    internal Rect screenRect
    {
        get
        {
            var toScreen = Canvas.flatToScreen(transform);
            var local = widget.rect;
            var first = Vector2.Transform(local.min, toScreen);
            var second = Vector2.Transform(local.max, toScreen);
            return new Rect(Vector2.Min(first, second), Vector2.Abs(second - first));
        }
    }
}
