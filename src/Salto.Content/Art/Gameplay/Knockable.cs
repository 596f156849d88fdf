using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

/// <summary>A small thing that the figure can knock over.</summary>
/// <param name="size">Its width and height, for its collider.</param>
/// <param name="draw">Draws it standing on the origin.</param>
public sealed record Knockable(string name, Vector2 size, Action<MeshBuilder> draw, bool isRound = false)
{
    /// <summary>Shows it centred on the object.</summary>
    public MeshView show(SceneObject body) => body.show(Mesh.shared($"Knockable {name}", b =>
    {
        using (b.at(0, -size.Y / 2))
            draw(b);
    }));
}
