using Salto.Economy.Values;

namespace Salto.Economy.Exchange;

/// <summary>A chain of replacers, each of which sees what the one before it made.</summary>
public sealed class CommodityValueReplacers
{
    public CommodityValueReplacer[] replacers = [];

    public void convertInsideObject(CommodityValue? value)
    {
        foreach (var replacer in replacers)
            replacer.convertInsideObject(value);
    }
}
