/*
 * Tests random values and the fading of a value over a distance. Random results are checked by
 * drawing often and looking at the extremes or at the set of distinct results, since a single draw
 * proves nothing. Zero vectors and the fader give fixed results and are compared directly.
 */
using Salto.Foundation.Variation;

namespace Salto.Tests.Foundation.Variation;

public sealed class VariationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With a base of 10 and a variation of 4, Plus gives 10 to 14, Center 8 to 12 and Minus 6 to
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(VariedValue.VariationMode.Plus, 10, 14)]
    [InlineData(VariedValue.VariationMode.Center, 8, 12)]
    [InlineData(VariedValue.VariationMode.Minus, 6, 10)]
    public void drawsFillTheirRange(VariedValue.VariationMode mode, float lowest, float highest)
    {
        var varied = new VariedValue(10, 4, mode);
        var draws = Enumerable.Range(0, 500).Select(_ => varied.value).ToList();

        // The band of 0.1 is a fortieth of the range. With even draws, 500 of them miss it only a
        // few times in a million.
        Assert.InRange(draws.Min(), lowest, lowest + 0.1f);
        Assert.InRange(draws.Max(), highest - 0.1f, highest);
        Assert.Equal(highest, varied.maxValue);
    }

    [Fact]
    public void aZeroDrawIsNudgedButNeverGivenADirection()
    {
        // A zero vector gets a tiny x, but not when normalized, as it would then grow to a full
        // unit pointing right.
        Assert.Equal(new Vector2(0.00001f, 0), new VariedVector2().value);
        Assert.Equal(Vector2.Zero, new VariedVector2 { normalized = true }.value);
        Assert.Equal(new Vector2(0.6f, 0.8f), new VariedVector2 { x = new(3), y = new(4), normalized = true }.value);
    }

    /// <summary>
    /// An avoided index outside the array excludes nothing, and with a single element index 0 comes
    /// up although it is to be avoided.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 0, 2 })]
    [InlineData(3, 5, new[] { 0, 1, 2 })]
    [InlineData(1, 0, new[] { 0 })]
    public void everyIndexButTheAvoidedOneComesUp(int length, int avoided, int[] expected) => Assert.Equal(
        expected,
        Enumerable.Range(0, 100).Select(_ => RandomExt.randomIndexForArrayButNot(length, avoided)).Distinct().Order());

    /// <summary>
    /// Halfway to the end at 10, the linear share lies midway between 1 and 0.2, so 100 becomes 60.
    /// Past the end it stays at 20. The rows starting at 10 have a fade of no length, where a
    /// division by the length would fail.
    /// </summary>
    [Theory]
    [InlineData(ValueFader.Mode.LINEAR, 0, 5, 60)]
    [InlineData(ValueFader.Mode.LINEAR, 0, 50, 20)]
    [InlineData(ValueFader.Mode.LOGARITHMIC, 0, 5, 80)]
    [InlineData(ValueFader.Mode.LINEAR, 10, 10, 20)]
    [InlineData(ValueFader.Mode.LINEAR, 10, 11, 100)]
    [InlineData(ValueFader.Mode.NONE, 0, 50, 100)]
    public void valuesFadeTowardsTheirEndShare(ValueFader.Mode mode, float start, float meter, float expected)
    {
        var fader = new ValueFader { fadeMode = mode, fadeStart = start, fadeEnd = 10, valuePercentageAtEnd = 0.2f };
        Assert.Equal(expected, fader.getValue(100, meter), 3);
    }
}
