using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>Values separated by commas. As one value it is its first.</summary>
public sealed class MultiParameterList(params IValue[] values) : IValue
{
    public IValue[] m_Values { get; } = values;

    public double Value => m_Values.FirstOrDefault()?.Value ?? 0;

    public override string ToString() => string.Join<IValue>(", ", m_Values);
}
