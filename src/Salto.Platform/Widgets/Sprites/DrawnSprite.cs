using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>A sprite drawn in code around the origin, and so sharp at every size.</summary>
public sealed class DrawnSprite(Vector2 naturalSize, Action<Painter> drawing) : Sprite
{
    public override Vector2 size => naturalSize;

    protected override void paintCentered(Painter painter) => drawing(painter);
}
