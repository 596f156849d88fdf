using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Art;

/// <summary>A kind of thing to stand on, which can be built to any width and height from the floor up.</summary>
public sealed class Ledge
{
    readonly Action<LedgeSite> draw;

    internal Ledge(string name, Action<LedgeSite> draw) => (this.name, this.draw) = (name, draw);

    public string name { get; }

    /// <summary>Builds one with a flat top; the same numbers always give the same decoration.</summary>
    public SceneObject place(SceneObject parent, float centreX, float top, float width)
    {
        var site = new LedgeSite(width, top, new Scatter((int)(centreX * 131) * 7919 + (int)(top * 977 + width * 53)));
        draw(site);

        var ledge = parent.addAt(name, new Vector3(centreX, 0, 0));
        ledge.show(site.solid.build()).isStatic = true;
        if (!site.glass.isEmpty)
            ledge.show(site.glass.build(), Material.Glass).isStatic = true;
        return ledge;
    }
}
