using Salto.Economy.Store;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Economy.Currencies;

// The get-more episode: from a price that cannot be paid, through the offer, to the closing of the store.
public partial class Commodity
{
    /// <summary>Offered when the amount is short or the storage too small.</summary>
    public Storefront? store;

    /// <summary>Bind its answer to <see cref="notEnoughtDialogReady"/>.</summary>
    public MessageBoxView notEnoughtMessage = new();

    public MessageBoxView notEnoughtMessageNoStore = new();
    public Action? startGetMoreQuestionNotification;
    public Action? endGetMoreQuestionNotification;
    public bool attributeStoreOpen;

    public Storefront? _store => store;
    public ref Action? _startGetMoreQuestionNotification => ref startGetMoreQuestionNotification;
    public ref Action? _endGetMoreQuestionNotification => ref endGetMoreQuestionNotification;

    /// <summary>The payers waiting in this episode. Only a currency that gathers a price itself calls them.</summary>
    public Action? callAfterPurchaseNotification { get; protected set; }

    public bool isWaitingForPurchase(Action payer) =>
        callAfterPurchaseNotification?.GetInvocationList().Contains(payer) ?? false;

    public void openStore()
    {
        if (store == null)
            return;

        store.openAt(this);
        if (attributeStoreOpen)
            Attribution.i?.markCoinStoreOpen();
    }

    public void notEnoughtDialogReady(MessageBox.Result result)
    {
        if (store == null || result is not (MessageBox.Result.OK or MessageBox.Result.CUSTOM1))
        {
            raiseEndGetMoreQuestion();
            callAfterPurchaseNotification = null;
            return;
        }

        store.closeNotification -= raiseEndGetMoreQuestion;
        store.closeNotification += raiseEndGetMoreQuestion;
        store.closeNotification -= onStoreClose;
        store.closeNotification += onStoreClose;
        openStore();
    }

    public void storageTooSmallDialogReady(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            openStore();
    }

    public void onStoreClose()
    {
        callAfterPurchaseNotification = null;
        store?.closeNotification -= onStoreClose;
    }

    void tellNotEnough(Action? callAfterPurchase)
    {
        var view = store != null ? notEnoughtMessage : notEnoughtMessageNoStore;
        view.image ??= iconSprite;
        view.open();
        if (store == null)
            return;

        startGetMoreQuestionNotification?.Invoke();
        callAfterPurchaseNotification += callAfterPurchase;
    }

    void raiseEndGetMoreQuestion() => endGetMoreQuestionNotification?.Invoke();
}
