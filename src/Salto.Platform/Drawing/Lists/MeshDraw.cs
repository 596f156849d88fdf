using Salto.Platform.Drawing.Meshes;

namespace Salto.Platform.Drawing.Lists;

/// <summary>One mesh to draw: one draw call.</summary>
public readonly record struct MeshDraw(Mesh mesh, Material material, Matrix4x4 matrix, Color tint)
{
    public bool isTranslucent => material.translucent || tint.a < 1;
}
