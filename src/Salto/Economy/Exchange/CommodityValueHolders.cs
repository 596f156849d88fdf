namespace Salto.Economy.Exchange;

/// <summary>Converts the prices of each new holder by the running build's replacers, if it has any.</summary>
public static class CommodityValueHolders
{
    public static CommodityValueReplacers? initReplacers => App.slot<State>().replacers;

    public static void setInitReplacers(CommodityValueReplacers? replacers) => App.slot<State>().replacers = replacers;

    public static void holderCreated(CommodityValueHolder holder)
    {
        if (initReplacers is { } replacers)
            holder.replaceValues(replacers);
    }

    sealed class State
    {
        public CommodityValueReplacers? replacers;
    }
}
