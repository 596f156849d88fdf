using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

public delegate double ExpressionDelegate(params double[] arguments);

public delegate double[]? MultiResultDelegate(params double[] arguments);

/// <summary>A parsed text: its tree, and the unknown names in it, which callers may give values to.</summary>
public sealed class Expression(IValue tree, Dictionary<string, Parameter> parameters) : IValue
{
    public IValue ExpressionTree { get; } = tree;
    public Dictionary<string, Parameter> Parameters { get; } = parameters;

    public double Value => ExpressionTree.Value;

    /// <summary>Every value of a comma-separated text; null for any other.</summary>
    public double[]? MultiValue =>
        ExpressionTree is MultiParameterList list ? Array.ConvertAll(list.m_Values, element => element.Value) : null;

    public static Expression Parse(string text) => new ExpressionParser().EvaluateExpression(text);

    /// <summary>The expression as a function whose arguments are the named parameters.</summary>
    public ExpressionDelegate ToDelegate(params string[] names)
    {
        var slots = slotsFor(names);
        return arguments => Invoke(arguments, slots);
    }

    public MultiResultDelegate ToMultiResultDelegate(params string[] names)
    {
        var slots = slotsFor(names);
        return arguments => InvokeMultiResult(arguments, slots);
    }

    public double Invoke(double[] arguments, Parameter?[] slots)
    {
        assign(arguments, slots);
        return Value;
    }

    public double[]? InvokeMultiResult(double[] arguments, Parameter?[] slots)
    {
        assign(arguments, slots);
        return MultiValue;
    }

    public override string? ToString() => ExpressionTree.ToString();

    Parameter?[] slotsFor(string[] names) => Array.ConvertAll(names, name => Parameters.GetValueOrDefault(name));

    static void assign(double[] arguments, Parameter?[] slots)
    {
        foreach (var (argument, slot) in arguments.Zip(slots))
            slot?.Value = argument;
    }
}
