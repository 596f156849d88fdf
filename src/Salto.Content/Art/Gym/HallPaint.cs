using Salto.Platform.Drawing;

namespace Salto.Content.Art.Gym;

/// <summary>The colours in which a sports hall is painted.</summary>
/// <param name="pale">The wall at the foot of a storey; it deepens to <paramref name="deep"/> at the top.</param>
/// <param name="dado">The band along the floor, and the balconies.</param>
sealed record HallPaint(int pale, int deep, int dado, int steel)
{
    public static IReadOnlyList<HallPaint> all { get; } =
    [
        new(pale: 0xE4F6E8, deep: 0x62BCD4, dado: 0x28A8BC, steel: 0x1878B8),
        new(pale: 0xF4F0FC, deep: 0xA898E8, dado: 0x7C6CD8, steel: 0x5C50B8),
        new(pale: 0xF8F8D8, deep: 0x84D0A0, dado: 0x38B088, steel: 0x208878),
        new(pale: 0xE0F4FF, deep: 0x68A8F0, dado: 0x3C84E0, steel: 0x2858B8),
    ];

    public Color32 between(float depth) => Color32.mix(pale, deep, depth);
}
