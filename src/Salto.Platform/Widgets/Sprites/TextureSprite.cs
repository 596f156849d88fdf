/*
 * Draws a texture as a sprite, with its pixel size as the natural size that Sprite.paint scales
 * from.
 */
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>A sprite that shows a whole texture.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture texture { get; } = texture;
    public override Vector2 size => new(texture.width, texture.height);

    /// <summary>
    /// Starting at minus half the size centres it: 100 wide spans -50 to 50.
    /// </summary>
    protected override void paintCentered(Painter painter) => painter.texture(new Rect(-size / 2, size), texture);
}
