/*
 * Reports currency spent, gained or lacking for a purchase. The three public events differ in name
 * and log line and share resourceEvent, which fills the attributes table and sends it. The
 * direction is carried by the event name, not by the sign: 50 spent and 50 gained both have the
 * amount "50".
 */
namespace Salto.Foundation.Usage;

public sealed partial class Analytics
{
    /// <summary>Payers call this before a payment; the present service needs no balances.</summary>
    public void recordCurrencyBeforeValues()
    {
    }

    public void resourceSinkEvent(string currency, float amount, string? itemType, string? itemId) => resourceEvent(
        "ResourceSink", $"Analytics Sink Event: {currency} {amount} {itemId}", currency, amount, itemType, itemId);

    public void resourceSinkEventCouldNotPurchase(string currency, float amount, string? itemType, string? itemId)
    {
        var logLine = $"Analytics Sink Event Could Not Purchase: {currency} {amount}";
        resourceEvent("ResourceSinkCouldNotPurchase", logLine, currency, amount, itemType, itemId);
    }

    public void resourceSourceEvent(string currency, float amount, string? itemType, string? itemId) => resourceEvent(
        "ResourceSource", $"Analytics Resource Event: {currency} {amount}", currency, amount, itemType, itemId);

    void resourceEvent(string name, string logLine, string currency, float amount, string? itemType, string? itemId)
    {
        // A zero amount moves no currency, so neither event nor log line results.
        if (amount == 0)
            return;

        // A null itemType or itemId is sent as empty text under its key.
        fill(("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));
        send(name, logLine, attributes);
    }
}
