/*
 * Shows a bundle's price and contents when the row starts and, on purchase, hands both to the
 * Cashier with the row's title and icon.
 */
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Store;

/// <summary>A store row that sells a bundle of values.</summary>
public sealed class MultiValueStoreProduct : ItemListing
{
    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public MultiValue items = new();

    public MultiValueDisplay? multiValueDisplay;
    public CurrencyValueDisplay? priceDisplay;

    protected override void onStart()
    {
        // The displays are filled only here, so both values must be in place before the row
        // starts.
        priceDisplay?.setTo(price);
        multiValueDisplay?.setTo(items);
    }

    public void purchase()
    {
        Log.info($"Customer wants to purchase {title} with {price.getAmountString(false)}");
        Cashier.i.tryToPurchase(items, price, title, getIconSprite(), null, null);
    }
}
