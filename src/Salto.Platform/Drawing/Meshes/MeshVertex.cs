using System.Runtime.InteropServices;

namespace Salto.Platform.Drawing.Meshes;

/// <summary>A point of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex
{
    public Vector3 position;
    public Vector3 normal;
    public Color32 color;
    public Vector2 uv;

    /// <summary>The share of the colour that shows whatever the light: 1 for a lamp.</summary>
    public float glow;

    /// <summary>How far, in metres, the point bobs in the breeze.</summary>
    public float sway;
}
