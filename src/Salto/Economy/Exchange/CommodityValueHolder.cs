namespace Salto.Economy.Exchange;

/// <summary>Holds prices that a build may ask in another commodity.</summary>
public interface CommodityValueHolder
{
    void replaceValues(CommodityValueReplacers replacers);
}
