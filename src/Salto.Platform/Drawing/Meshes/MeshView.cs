using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Drawing.Meshes;

/// <summary>Shows a mesh at its object, or several with a material each.</summary>
public class MeshView : WorldView
{
    public Mesh?[] meshes = [null];

    /// <summary>One slot for each of <see cref="meshes"/>.</summary>
    public Material[] materials = [Material.World];

    /// <summary>Multiplies the material's colour for this view alone.</summary>
    public Color tint = Color.White;

    /// <summary>A promise never to move or change, so <see cref="StaticGeometry"/> may merge it with others.</summary>
    public bool isStatic;

    public Mesh? mesh
    {
        get => meshes[0];
        set => meshes[0] = value;
    }

    public Material material
    {
        get => materials[0];
        set => materials[0] = value;
    }

    public override Bounds bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var part in meshes)
            {
                if (part is null)
                    continue;
                var box = part.bounds.transformed(transform.localToWorld);
                all = all?.including(box) ?? box;
            }
            return all ?? new Bounds(transform.position, Vector3.Zero);
        }
    }

    public override void paint(CanvasList list, in Matrix4x4 worldToScreen, float alpha)
    {
        var toScreen = transform.localToWorld * worldToScreen;
        for (int slot = 0; slot < meshes.Length; slot++)
        {
            if (meshes[slot] is { } part)
                list.addMesh(new MeshDraw(part, materials[slot], toScreen, tint.withAlpha(tint.a * alpha)));
        }
    }

    internal override void submit(WorldPass pass)
    {
        for (int slot = 0; slot < meshes.Length; slot++)
        {
            if (meshes[slot] is { } part)
                pass.add(new MeshDraw(part, materials[slot], transform.localToWorld, tint));
        }
    }
}
