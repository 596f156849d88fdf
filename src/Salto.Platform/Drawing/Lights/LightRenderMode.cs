namespace Salto.Platform.Drawing.Lights;

/// <summary>Whether the interface light may be worked out for each pixel.</summary>
public enum LightRenderMode
{
    Auto,
    ForceVertex,
}
