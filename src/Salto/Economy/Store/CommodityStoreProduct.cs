using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Foundation.Transfer;
using Salto.Interface.Viewers;
using Salto.Services.Ads;

namespace Salto.Economy.Store;

/// <summary>A store row that sells an amount of a commodity, its refill, or a larger maximum.</summary>
public sealed class CommodityStoreProduct : ItemListing, IStoredStateView
{
    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public CommodityValue amount = new();
    [JSONTransferrable] public bool completeRefill;
    [JSONTransferrable] public bool addMaxAmount;

    public CurrencyValueDisplay? valueDisplay;
    public CommodityValueDisplay? amountDisplay;

    // A row made from a template is enabled before its entry is transferred onto it.
    public void onJSONTransferComplete() => updateInfo();

    protected override void onEnable() => updateInfo();

    protected override void onDisable()
    {
        base.onDisable();
        cancelCall(nameof(updateInfo));
    }

    public void updateInfo()
    {
        valueDisplay?.setTo(price);
        amountDisplay?.setTo(amount);
        amountDisplay?.sceneObject.setActive(!completeRefill && !addMaxAmount);
    }

    public void showStoredState() => updateInfo();

    public void purchase()
    {
        Log.info($"Customer wants to purchase {title} with {price.getAmountString(false)}");
        Cashier.i.tryToPurchase(
            amount, price, completeRefill, addMaxAmount, title, getIconSprite(), "CommodityPurchase", purchase);

        if (price.target is AdCurrency)
            followViews();
    }

    // The text of a price in ad views counts the views as they are watched.
    public void followViews()
    {
        cancelCall(nameof(updateInfo));
        callRepeating(1, 1, updateInfo);
    }
}
