/*
 * Computes the operators of a parsed expression from their operands, anew at each read of Value.
 * Comparisons and logic answer 1 or 0, and logic takes any value above 0 as true. Subtraction and
 * division have no node of their own: a-b is the sum of a and a negated b, and a/b is the product
 * of a and the reciprocal of b.
 */
using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>An operator over any number of operands.</summary>
public abstract class ListOperation : IValue
{
    readonly string symbol;
    readonly IValue[] m_Values;

    /// <summary>With <paramref name="merge"/>, an operand of the same operator gives its operands instead.</summary>
    protected ListOperation(string symbol, IValue[] operands, bool merge = true)
    {
        this.symbol = symbol;
        // Merging operands were flattened when they were built, so one level is enough: (a+b)+c
        // holds a, b and c.
        m_Values = [.. operands.SelectMany(operand =>
            merge && operand is ListOperation same && same.symbol == symbol ? same.m_Values : [operand])];
    }

    public abstract double Value { get; }

    protected int count => m_Values.Length;
    /// <summary>
    /// Lazy, so And and Or stop at the operand that settles them and leave the later ones
    /// unevaluated.
    /// </summary>
    protected IEnumerable<double> values => m_Values.Select(operand => operand.Value);

    public override string ToString() => $"( {string.Join<IValue>($" {symbol} ", m_Values)} )";
}

public sealed class OperationSum(params IValue[] operands) : ListOperation("+", operands)
{
    public override double Value => values.Sum();
}

public sealed class OperationProduct(params IValue[] operands) : ListOperation("*", operands, merge: false)
{
    public override double Value => values.Aggregate(1.0, (product, factor) => product * factor);
}

public sealed class OperationEquals(params IValue[] operands) : ListOperation("==", operands)
{
    /// <summary>
    /// All operands must be equal: 2==2==3 has two distinct values and gives 0. The comparison is
    /// exact, and Distinct treats NaN as equal to NaN.
    /// </summary>
    public override double Value => values.Distinct().Count() < 2 ? 1 : 0;
}

public sealed class OperationNotEquals(params IValue[] operands) : ListOperation("!=", operands)
{
    /// <summary>
    /// All operands must differ from one another: 1!=2!=1 has two distinct values among three
    /// operands and gives 0.
    /// </summary>
    public override double Value => values.Distinct().Count() == count ? 1 : 0;
}

public sealed class OperationAnd(params IValue[] operands) : ListOperation("&&", operands)
{
    public override double Value => values.All(value => value > 0) ? 1 : 0;
}

public sealed class OperationOr(params IValue[] operands) : ListOperation("||", operands)
{
    public override double Value => values.Any(value => value > 0) ? 1 : 0;
}

public sealed class OperationNegate(IValue m_Value) : IValue
{
    public double Value => -m_Value.Value;

    public override string ToString() => $"( -{m_Value} )";
}

public sealed class OperationReciprocal(IValue m_Value) : IValue
{
    /// <summary>
    /// A zero raises no exception: 1/0 becomes infinity, and 0/0 becomes 0 times infinity, which is
    /// NaN.
    /// </summary>
    public double Value => 1 / m_Value.Value;

    public override string ToString() => $"( 1/{m_Value} )";
}

public sealed class OperationPower(IValue m_Value, IValue m_Power) : IValue
{
    public double Value => Math.Pow(m_Value.Value, m_Power.Value);

    public override string ToString() => $"( {m_Value}^{m_Power} )";
}

/// <summary>A comparison of two operands: 1 when it holds, else 0.</summary>
public abstract class Comparison(IValue m_Left, string symbol, IValue m_Right, Func<double, double, bool> holds)
    : IValue
{
    /// <summary>
    /// NaN on either side gives 0. The symbol serves only for printing.
    /// </summary>
    public double Value => holds(m_Left.Value, m_Right.Value) ? 1 : 0;

    public override string ToString() => $"( {m_Left} {symbol} {m_Right} )";
}

public sealed class OperationGreater(IValue left, IValue right) : Comparison(left, ">", right, (a, b) => a > b);

public sealed class OperationGreaterEquals(IValue left, IValue right) : Comparison(left, ">=", right, (a, b) => a >= b);

public sealed class OperationSmaller(IValue left, IValue right) : Comparison(left, "<", right, (a, b) => a < b);

public sealed class OperationSmallerEquals(IValue left, IValue right) : Comparison(left, "<=", right, (a, b) => a <= b);
