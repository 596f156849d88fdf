using Salto.Platform.Drawing;

namespace Salto.Content.Art.Shapes;

/// <summary>The colours that all settings share, and the two ways of shading one.</summary>
static class Paints
{
    public const int White = 0xFFFFFF;
    public const int Ink = 0x1E2A5A;
    public const int Cream = 0xFFF7E6;
    public const int Gold = 0xFFC72C;
    public const int Red = 0xF0503C;
    public const int Hemp = 0xF5E2B8;

    /// <summary>Kept for targets alone, so that nothing else is mistaken for one.</summary>
    public const int TargetPink = 0xFF3D7F;

    public static Color32 lighter(Color32 color, float share) => Color32.mix(color, White, share);

    /// <summary>Towards blue, never grey.</summary>
    public static Color32 darker(Color32 color, float share) => Color32.mix(color, Ink, share);

    public static Color32 faint(Color32 color, float alpha) => color.withAlpha(alpha);
}
