/*
 * Keeps at most one pending claim, in value, from show until claim or claimDouble settles it. show
 * first pays out a claim that is still pending, then either grants the new amount directly or
 * opens the dialog with its multiplied counterpart. Both answers end in settle, which clears value
 * before it grants, so a repeated press finds nothing left to pay. Quitting the app counts as a
 * plain claim.
 */
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Rewards;

/// <summary>Hands over a run's coins, exactly once, and offers to double or triple them for a price.</summary>
public sealed class ClaimValueDialog : SingletonComponent<ClaimValueDialog>
{
    const float NoLimit = -1;

    public Label? titleText;
    public SceneObject? doubleButton;
    public SceneObject? tripleButton;
    public CommodityValueDisplay? receivedValueDisplay;
    public CommodityValueDisplay? claimValueDisplay;
    public CommodityValueDisplay? claimMultipliedValueDisplay;
    public CommodityValueDisplay? claimMultipliedValueDisplayTriple;
    public CommodityValueDisplay? claimMultipliedPriceDisplay;
    public CommodityValue doubleClaimPrice = new();

    /// <summary>Shows, outside the dialog, what was claimed in the end.</summary>
    public CommodityValueDisplay? updateToClaimedValue;

    public SceneObject? activateIfMultiplied;

    /// <summary>Amounts outside the two limits are granted without the dialog; 0 or less is no limit.</summary>
    public float doubleClaimMinLimit = NoLimit;

    public float doubleClaimMaxLimit = NoLimit;

    /// <summary>Amounts up to this are tripled instead of doubled.</summary>
    public float tripleMaxLimit = NoLimit;

    public PrefsValueBool remoteActiveToggle = new();
    public string defaultTitleText = "You received:";
    public string sinkPlacementId = "";

    // Null unless a claim is open.
    CommodityValue? value;
    CommodityValue multipliedValue = new();

    protected override void onAppQuit() => claim();

    public void show(CommodityValue value, string? title = null)
    {
        // An unanswered earlier claim must be paid here, as the assignment to this.value below
        // would overwrite it.
        claim();
        if (!isOfferedFor(value.amount))
        {
            grant(value, multiplied: false);
            return;
        }

        // With tripleMaxLimit at 100, an amount of 80 becomes 240 and one of 150 becomes 300; at
        // NoLimit nothing is tripled.
        bool triple = tripleMaxLimit != NoLimit && value.amount <= tripleMaxLimit;
        this.value = new CommodityValue(value);
        multipliedValue = new CommodityValue(value * (triple ? 3 : 2));

        titleText?.text = string.IsNullOrEmpty(title) ? defaultTitleText : title;
        tripleButton?.setActive(triple);
        doubleButton?.setActive(!triple);
        receivedValueDisplay?.setTo(value);
        claimValueDisplay?.setTo(value);
        claimMultipliedValueDisplay?.setTo(multipliedValue);
        claimMultipliedValueDisplayTriple?.setTo(multipliedValue);
        claimMultipliedPriceDisplay?.setTo(doubleClaimPrice);
        sceneObject.setActive(true);
        Analytics.i?.customEvent("ClaimValueDialog_Open");
    }

    public void claim()
    {
        if (value != null)
            settle(value, multiplied: false);
    }

    public void claimDouble()
    {
        // The conditions run in order: the price is asked for only after canBeAddToTarget has
        // agreed, and if it is not paid the claim stays open.
        if (value != null
            && multipliedValue.canBeAddToTarget(true)
            && doubleClaimPrice.decFromTarget(true, sinkPlacementId, claimDouble))
        {
            settle(multipliedValue, multiplied: true);
        }
    }

    /// <summary>
    /// Hiding alone pays nothing; a pending claim waits for an answer, the next show or the app's
    /// end.
    /// </summary>
    public void hide() => sceneObject.setActive(false);

    /// <summary>
    /// Both limits are inclusive: with 50 and 500, amounts of 50 and 500 are offered, 49 and 501
    /// are not. A zero amount is not offered either.
    /// </summary>
    bool isOfferedFor(float amount) =>
        remoteActiveToggle._value
        && amount != 0
        && (doubleClaimMinLimit <= 0 || amount >= doubleClaimMinLimit)
        && (doubleClaimMaxLimit <= 0 || amount <= doubleClaimMaxLimit);

    void settle(CommodityValue claimed, bool multiplied)
    {
        value = null;
        grant(claimed, multiplied);
        hide();
        Analytics.i?.customEvent(multiplied ? "ClaimValueDialog_ClaimedDouble" : "ClaimValueDialog_Claimed");
    }

    void grant(CommodityValue claimed, bool multiplied)
    {
        claimed.addToTarget(true);
        updateToClaimedValue?.setTo(claimed);
        activateIfMultiplied?.setActive(multiplied);
    }
}
