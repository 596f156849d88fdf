/*
 * Draws the coin as a mesh shared under one name, and hangs it on a holder as a child with its own
 * hovering and halo. Since the hovering moves that child, the holder stays where it was put.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Particles;

namespace Salto.Content.Art.Gameplay;

/// <summary>The coin that hangs in the air to be collected.</summary>
public static class CoinArt
{
    /// <summary>
    /// Matches the drawn ring: 0.22 to the middle of the tube plus the tube's 0.05. Change them
    /// together.
    /// </summary>
    public const float Radius = 0.27f;

    public static Mesh mesh => Mesh.shared("Coin", b =>
    {
        using var bright = b.glow(0.6f);
        b.prism(0, 0.11f, 0xFFF2A0, MeshBuilder.star(0.145f));
        // Turns what follows upright, but not the star above. The star's 0.11 depth exceeds the
        // disc's 0.07, so it stands out on both faces.
        using var upright = b.facing(0, 0);
        b.cylinder(new(0, -0.035f, 0), 0.22f, 0.07f, 0xF59F14, segments: 20);
        using (b.outline(0.022f))
            b.torus(0.22f, 0.05f, 0xFFD83A, segments: 20);
    });

    /// <summary>Adds a glowing coin that hovers about the object's origin.</summary>
    public static SceneObject add(SceneObject holder)
    {
        var coin = holder.addChild("Coin");
        coin.show(mesh, Material.Figure with { castsShadow = false });
        coin.add(new Hovering { bob = 0.04f, swing = 36 });
        coin.addAt("Halo", new Vector3(0, 0, 0.15f)).add(new Flare { size = 1.15f, color = Color.hex(0xFFF6B0, 0.6f) });
        return coin;
    }
}
