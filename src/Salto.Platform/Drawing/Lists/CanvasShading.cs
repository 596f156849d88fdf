namespace Salto.Platform.Drawing.Lists;

/// <summary>How the pixels of an interface triangle are coloured; all kinds share one batch.</summary>
public enum CanvasShading
{
    /// <summary>The vertex colour alone.</summary>
    Flat,

    /// <summary>The vertex colour times the texture.</summary>
    Picture,

    /// <summary>A shape whose signed distance is the texture's first channel, with the edge at one half.</summary>
    Glyph,

    /// <summary>A rounded rectangle worked out per pixel, so it is smooth at any size.</summary>
    RoundedBox,
}
