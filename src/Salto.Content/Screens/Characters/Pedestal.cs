using Salto.Content.Theme;
using Salto.Foundation.Pooling;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Screens.Characters;

/// <summary>The round stand on which a character is shown inside a screen.</summary>
static class Pedestal
{
    const float UnitsPerMetre = 150;
    const float TiltDegrees = -9;

    // Figures are made to be seen from the side; on show they turn towards the player.
    const float TurnDegrees = 18;

    /// <summary>Adds a stand whose top is at the parent's pivot; gives the place for a figure's feet.</summary>
    public static PlacementReference build(Component parent)
    {
        parent.drawn("Shadow", (painter, _) => painter.box(new Rect(-120, -78, 240, 34), 17, Palette.Shadow, 40));
        var model = parent.sceneObject.addChild("Pedestal");
        model.transform.localScale = new Vector3(UnitsPerMetre);
        model.transform.localEulerAngles = new Vector3(TiltDegrees, 0, 0);
        model.show(Mesh.shared("Pedestal", describe), Material.Figure);

        var feet = model.addChild("Figure");
        feet.transform.localEulerAngles = new Vector3(0, TurnDegrees, 0);
        return feet.add<PlacementReference>();
    }

    static void describe(MeshBuilder mesh)
    {
        const int Segments = 48;
        var gold = Color.hex(0xFFB424);
        mesh.cylinder(new Vector3(0, -0.34f, 0), 0.8f, 0.12f, Color.hex(0x2A3C8C), segments: Segments);
        mesh.cylinder(new Vector3(0, -0.24f, 0), 0.7f, 0.18f, gold, segments: Segments);
        mesh.cylinder(new Vector3(0, -0.08f, 0), 0.76f, 0.08f, Palette.Cream, segments: Segments);
        using (mesh.scaled(1, 0.1f, 1))
            mesh.torus(0.57f, 0.025f, gold, segments: Segments);
        for (int stud = -3; stud <= 3; stud++)
        {
            using (mesh.at(0, -0.16f, yaw: stud * 26))
                mesh.prism(-0.7f, 0.02f, Color.White, MeshBuilder.star(0.05f));
        }
    }
}
