/*
 * Sizes and offsets a widget from the visible rectangle of its sprite, so that transparent margins
 * do not count when it fills its space. UpdateImageLocation does the work on enabling and on a new
 * parent; onFrame repeats it when the parent's size or the sprite differs from what was last
 * recorded.
 */
using Salto.Foundation.Helpers;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Interface.Controls;

/// <summary>Enlarges and shifts a picture so that the visible part of its sprite fills the parent.</summary>
public sealed class CenterUIImageBounds : Component
{
    public float maxUpscale = 3;

    /// <summary>When not zero, this is filled instead of the parent.</summary>
    public Vector2 forceSize;

    Vector2 oldParentSize;
    Sprite? fittedSprite;

    Vector2 parentSize => transform.parent?.sceneObject.get<Widget>()?.rect.size ?? Vector2.Zero;

    public void UpdateImageLocation()
    {
        // Both are recorded before the early return, so that onFrame does not retry every frame
        // without a sprite.
        oldParentSize = parentSize;
        fittedSprite = get<Picture>()?.sprite;
        if (fittedSprite == null || get<Widget>() is not { } own)
            return;

        var full = fittedSprite.size;
        var visible = fittedSprite.visibleRect;
        var space = forceSize.isZero() ? oldParentSize : forceSize;
        var isTallerThanSpace = visible.size.X / visible.size.Y < space.X / space.Y;
        var upscale = isTallerThanSpace ? full.Y / visible.size.Y : full.X / visible.size.X;

        // A 200x200 sprite with a visible 100x100 part centred at (50, 100), in a 100x100 space,
        // gets factor 2 and size 200x200, then moves right by 50.
        var size = space * MathF.Min(upscale, maxUpscale);
        own.setSize(size);
        transform.localPosition = new Vector3((full / 2 - visible.center) * size / full, 0);
    }

    protected override void onEnable() => UpdateImageLocation();

    protected override void onParentChanged() => UpdateImageLocation();

    protected override void onFrame()
    {
        if (parentSize != oldParentSize || get<Picture>()?.sprite != fittedSprite)
            UpdateImageLocation();
    }
}
