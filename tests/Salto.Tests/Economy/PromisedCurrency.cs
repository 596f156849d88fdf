using Salto.Economy.Currencies;
using Salto.Interface.Messages;

namespace Salto.Tests.Economy;

/// <summary>Stands for a currency that gathers a missing price by itself and then calls the payer back.</summary>
public sealed class PromisedCurrency : Currency
{
    public override bool dec(
        float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        if (base.dec(amount, false))
            return true;

        callAfterPurchaseNotification += callAfterPurchase;
        return false;
    }

    public void deliver(float amount)
    {
        add(amount, false, false);
        var payers = callAfterPurchaseNotification;
        callAfterPurchaseNotification = null;
        payers?.Invoke();
    }

    public void giveUp() => notEnoughtDialogReady(MessageBox.Result.CANCEL);
}
