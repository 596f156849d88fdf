using Salto.Economy.Values;

namespace Salto.Foundation.Expressions;

/// <summary>A call of a registered function or, without an argument list, a registered constant.</summary>
public sealed class CustomFunction(string m_Name, Func<double[], double> m_Delegate, IValue[]? m_Params) : IValue
{
    public double Value => m_Delegate(m_Params is null ? [] : Array.ConvertAll(m_Params, argument => argument.Value));

    public override string ToString() =>
        m_Params is null ? m_Name : $"{m_Name}( {string.Join<IValue>(", ", m_Params)} )";
}
