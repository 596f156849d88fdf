using System.Globalization;
using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>A number as it stands in the text.</summary>
public class Number(double value) : IValue
{
    public double Value { get; set; } = value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
