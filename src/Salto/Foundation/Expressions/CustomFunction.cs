using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>A call of a registered function or, without an argument list, a registered constant.</summary>
public sealed class CustomFunction(string name, Func<double[], double> function, IValue[]? arguments) : IValue
{
    public double Value => function(arguments is null ? [] : Array.ConvertAll(arguments, argument => argument.Value));

    public override string ToString() => arguments is null ? name : $"{name}( {string.Join<IValue>(", ", arguments)} )";
}
