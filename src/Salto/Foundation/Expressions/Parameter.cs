namespace Salto.Foundation.Expressions;

/// <summary>A name that the parser does not know: 0 until a caller gives it a value.</summary>
public sealed class Parameter(string name) : Number(0)
{
    public string Name { get; } = name;

    public override string ToString() => $"{Name}[{base.ToString()}]";
}
