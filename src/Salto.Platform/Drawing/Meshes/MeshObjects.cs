namespace Salto.Platform.Drawing.Meshes;

/// <summary>Short ways for scene builders to give an object a shape.</summary>
public static class MeshObjects
{
    public static MeshView show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.add(new MeshView { mesh = mesh, material = material ?? Material.World });

    public static MeshView show(this SceneObject owner, Action<MeshBuilder> describe, Material? material = null) =>
        owner.show(Mesh.build(describe), material);
}
