using Salto.Foundation.Versions;

namespace Salto.Economy.Exchange;

/// <summary>Installs its replacers in the builds that its mask selects.</summary>
public sealed class CommodityValueInitReplacers : Component
{
    public VersionMask setForVersion = new();
    public CommodityValueReplacers replacers = new();

    protected override void onCreate()
    {
        if (setForVersion.isActive())
            CommodityValueHolders.setInitReplacers(replacers);
    }
}
