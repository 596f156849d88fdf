namespace Salto.Platform.Drawing.Meshes;

/// <summary>Marks a mesh as loose fabric, which lists keep shown so that its flutter never starts afresh.</summary>
/// <remarks>The flutter itself is in the mesh: see <see cref="MeshBuilder.sway"/>.</remarks>
public sealed class Cloth : Component;
