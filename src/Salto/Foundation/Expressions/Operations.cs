using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>An operator over any number of operands.</summary>
public abstract class ListOperation : IValue
{
    readonly string symbol;
    readonly IValue[] operands;

    /// <summary>With <paramref name="merge"/>, an operand of the same operator gives its operands instead.</summary>
    protected ListOperation(string symbol, IValue[] operands, bool merge = true)
    {
        this.symbol = symbol;
        this.operands = [.. operands.SelectMany(operand =>
            merge && operand is ListOperation same && same.symbol == symbol ? same.operands : [operand])];
    }

    public abstract double Value { get; }

    protected int count => operands.Length;
    protected IEnumerable<double> values => operands.Select(operand => operand.Value);

    public override string ToString() => $"( {string.Join<IValue>($" {symbol} ", operands)} )";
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
    public override double Value => values.Distinct().Count() < 2 ? 1 : 0;
}

public sealed class OperationNotEquals(params IValue[] operands) : ListOperation("!=", operands)
{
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

public sealed class OperationNegate(IValue operand) : IValue
{
    public double Value => -operand.Value;

    public override string ToString() => $"( -{operand} )";
}

public sealed class OperationReciprocal(IValue operand) : IValue
{
    public double Value => 1 / operand.Value;

    public override string ToString() => $"( 1/{operand} )";
}

public sealed class OperationPower(IValue operand, IValue power) : IValue
{
    public double Value => Math.Pow(operand.Value, power.Value);

    public override string ToString() => $"( {operand}^{power} )";
}

/// <summary>A comparison of two operands: 1 when it holds, else 0.</summary>
public abstract class Comparison(IValue left, string symbol, IValue right, Func<double, double, bool> holds) : IValue
{
    public double Value => holds(left.Value, right.Value) ? 1 : 0;

    public override string ToString() => $"( {left} {symbol} {right} )";
}

public sealed class OperationGreater(IValue left, IValue right) : Comparison(left, ">", right, (a, b) => a > b);

public sealed class OperationGreaterEquals(IValue left, IValue right) : Comparison(left, ">=", right, (a, b) => a >= b);

public sealed class OperationSmaller(IValue left, IValue right) : Comparison(left, "<", right, (a, b) => a < b);

public sealed class OperationSmallerEquals(IValue left, IValue right) : Comparison(left, "<=", right, (a, b) => a <= b);
