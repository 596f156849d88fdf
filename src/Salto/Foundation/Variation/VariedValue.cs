/*
 * Turns a fixed amount and a spread into a random number by scaling one draw with the spread and
 * laying it above, around or below the fixed amount. Nothing is cached, so value and intValue read
 * in turn give unrelated draws; keep the result in a local if it is needed twice.
 */
namespace Salto.Foundation.Variation;

/// <summary>A tuning value with a random spread; every read draws anew.</summary>
[Cloned]
public sealed class VariedValue
{
    /// <summary>On which side of the fixed amount the spread lies.</summary>
    public enum VariationMode
    {
        Plus = 0,
        Center = 1,
        Minus = 2,
    }

    public float fixedAmount;
    public float variedAmount;
    public VariationMode mode;

    public VariedValue()
    {
    }

    public VariedValue(float fixedAmount, float variedAmount = 0, VariationMode mode = VariationMode.Plus)
    {
        this.fixedAmount = fixedAmount;
        this.variedAmount = variedAmount;
        this.mode = mode;
    }

    /// <summary>
    /// With a fixed amount of 10 and a spread of 4, a draw of 0.75 gives 13 for Plus, 11 for Center
    /// and 7 for Minus.
    /// </summary>
    public float value => mode switch
    {
        VariationMode.Center => fixedAmount + Rng.value * variedAmount - variedAmount / 2,
        VariationMode.Minus => fixedAmount - Rng.value * variedAmount,
        _ => fixedAmount + Rng.value * variedAmount,
    };

    /// <summary>
    /// The cast cuts toward zero, so 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public int intValue => (int)value;

    public float maxValue => mode switch
    {
        VariationMode.Center => fixedAmount + variedAmount / 2,
        VariationMode.Minus => fixedAmount,
        _ => fixedAmount + variedAmount,
    };

    public bool isZero => fixedAmount == 0 && variedAmount == 0;

    public void multiply(float by)
    {
        fixedAmount *= by;
        variedAmount *= by;
    }
}
