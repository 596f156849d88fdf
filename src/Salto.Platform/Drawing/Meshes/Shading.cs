namespace Salto.Platform.Drawing.Meshes;

/// <summary>Which light and weather a surface gets; under a canvas all but the unlit get the interface light.</summary>
public enum Shading
{
    /// <summary>The world's light, shadows, haze and mist.</summary>
    World,

    /// <summary>The world's light, haze and mist, bent down to the horizon.</summary>
    Scenery,

    /// <summary>The figure's own light and nothing else, so it stands out wherever it is.</summary>
    Figure,

    /// <summary>The plain colour.</summary>
    Unlit,
}
