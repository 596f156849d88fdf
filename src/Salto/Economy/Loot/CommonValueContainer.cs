using Salto.Economy.Values;

namespace Salto.Economy.Loot;

/// <summary>Holds a value of any class.</summary>
[Cloned]
public sealed class CommonValueContainer(CommonValue? content) : ValueContainer<CommonValue>(content)
{
    public CommonValueContainer() : this(null)
    {
    }
}
