using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;

namespace Salto.Desktop.Rendering;

/// <summary>What a run of meshes has in common: the view, the lights and the weather.</summary>
readonly record struct MeshScene(
    Matrix4x4 viewProjection,
    Viewpoint viewpoint,
    Lighting worldLight,
    Lighting figureLight,
    Weather weather,
    Matrix4x4? shadowProjection,
    bool vertexLit,
    bool topDown,
    QualityLevel quality,
    float time);
