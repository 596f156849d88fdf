using Salto.Economy.Store;
using Salto.Foundation.Transfer;

namespace Salto.Content.Screens.Store;

/// <summary>Hides a row once its commodity's maximum has reached the entry's "soldOutAtMaximum".</summary>
/// <remarks>Without a cap, a refill of a large enough battery would cost less than its energy sells for.</remarks>
[JSONTransferrable]
public sealed class SellsOut : Component
{
    public CommodityStoreProduct product = null!;

    [JSONTransferrable] public float soldOutAtMaximum = float.PositiveInfinity;

    protected override void onFrame()
    {
        if (product.amount.target?.maxAmount >= soldOutAtMaximum)
            sceneObject.setActive(false);
    }
}
