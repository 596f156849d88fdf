using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Scenery;

/// <summary>A time of day: the light, the air, and the colours of the sky and of what hangs in it.</summary>
sealed record Mood(Lighting lighting, Weather weather, SkyMaterial sky)
{
    public (Color32 top, Color32 bottom) lowClouds { get; init; }
    public (Color32 top, Color32 bottom) highClouds { get; init; }
    public Orb? orb { get; init; }
    public bool isStarry { get; init; }
}
