using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing.Meshes;

/// <summary>How a mesh is drawn. Materials are shared values: change one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material World { get; } = new();
    public static Material Figure { get; } = new() { shading = Shading.Figure };
    public static Material Scenery { get; } =
        new() { shading = Shading.Scenery, castsShadow = false, receivesShadow = false };

    public static Material Unlit { get; } = new() { shading = Shading.Unlit, castsShadow = false };
    public static Material Glass { get; } = Unlit with { translucent = true };

    public Shading shading { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color color { get; init; } = Color.White;

    /// <summary>Painted over the result by its alpha, as for a silhouette or a flash.</summary>
    public Color overlay { get; init; }

    public Texture? mainTexture { get; init; }

    /// <summary>Blended by its alpha over what is solid, far to near, and seen from both sides.</summary>
    public bool translucent { get; init; }

    public bool castsShadow { get; init; } = true;

    /// <summary>Whether shadows fall on it, given that the world lights it.</summary>
    public bool receivesShadow { get; init; } = true;
}
