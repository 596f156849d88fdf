using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>A node of an expression. Its value is computed anew on every read.</summary>
public interface IValue
{
    double Value { get; }
}
