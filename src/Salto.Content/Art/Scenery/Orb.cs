using Salto.Platform.Drawing;

namespace Salto.Content.Art.Scenery;

/// <summary>The sun or the moon; its place and radii are pixels of the picture.</summary>
sealed record Orb(float x, float y, float radius, Color32 top, Color32 bottom, Color32 glow, float glowRadius);
