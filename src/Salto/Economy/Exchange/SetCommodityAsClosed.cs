using Salto.Economy.Currencies;
using Salto.Foundation.Versions;

namespace Salto.Economy.Exchange;

/// <summary>Closes a commodity to spending, or opens it, in the builds that its mask selects.</summary>
public sealed class SetCommodityAsClosed : Component
{
    public VersionMask setForVersion = new();
    public Commodity? targetCommodity;
    public bool setClosedTo = true;

    protected override void onCreate()
    {
        if (targetCommodity != null && setForVersion.isActive())
            targetCommodity.setClosed(setClosedTo);
    }
}
