/*
 * Keeps the amount and maximum of a resource and guards every gain and cost. add and dec first ask
 * canBeAdded and canBeDec, which can open a message, and then go through setAmount to
 * amountChanged, which rounds and stores. Currency overrides amountChanged to refresh its counter,
 * so a new way of changing the amounts must end there too. A price that cannot be paid is passed
 * to tellNotEnough, which starts the get-more episode.
 */
using Salto.Audio.Effects;
using Salto.Economy.Tallies;
using Salto.Foundation.Preferences;
using Salto.Interface.Messages;

namespace Salto.Economy.Currencies;

/// <summary>A counted resource with a saved amount and maximum; its id is its scene object's name.</summary>
public partial class Commodity : StaticCommodity
{
    const string AmountKey = "amount";
    const string MaxAmountKey = "maxAmount";

    /// <summary>Where the amounts are stored. The bundle must be created before the commodity.</summary>
    public PrefsId prefsId = null!;

    public bool canBeNegative;
    public bool hasMaxLimit;
    public bool keepAsInt = true;

    /// <summary>A closed commodity cannot be spent.</summary>
    public bool closed;

    public MessageBoxView storageTooSmallMessage = new();
    public MessageBoxView allreadyFullMessage = new();
    public string addSoundFx = "";
    public string decSoundFx = "";
    public Action? currencyUsedWhileClosedEvent;
    public bool includeInCommodityAnalytics;

    public float amount { get; private set; }
    public float maxAmount { get; private set; }

    public string _id => name;
    public float _amount => amount;
    public float _maxAmount => maxAmount;
    /// <summary>
    /// Stays at 0 when the amount lies above the maximum, so time estimates built on it do not turn
    /// negative.
    /// </summary>
    public float _amountMissingFromMax => MathF.Max(0, maxAmount - amount);
    public float _fraction => maxAmount != 0 ? amount / maxAmount : 0;
    public bool _isFull => amount == maxAmount;
    public bool _keepAsInt => keepAsInt;

    protected override void onCreate()
    {
        // Without a stored entry both amounts stay 0, and nothing is written until the first
        // change.
        if (prefsId.getJSONObject() is not { } entry)
            return;

        var stored = new JSONParamizerStatic(entry);
        amount = getRoundedValue(stored.getFloat(AmountKey));
        maxAmount = getRoundedValue(stored.getFloat(MaxAmountKey));

        // Only damage stores a debt, and no play would ever pay it off.
        if (amount < 0 && !canBeNegative)
            amount = 0;
    }

    public string getAmountString(bool withUnit) => unit.getAmountString(amount, withUnit);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. As whole amounts are
    /// rounded after each change, adding 0.4 to 5 leaves 5.
    /// </summary>
    public float getRoundedValue(float value) => keepAsInt ? MathF.Round(value, MidpointRounding.ToEven) : value;

    public void setClosed(bool to) => closed = to;

    public virtual void resetAmounts()
    {
        // Set before setAmount, whose single call of amountChanged then stores both zeros.
        maxAmount = 0;
        setAmount(0);
    }

    /// <summary>Rounds and stores the amounts; every change passes through here.</summary>
    public virtual void amountChanged()
    {
        amount = getRoundedValue(amount);
        maxAmount = getRoundedValue(maxAmount);

        var entry = prefsId.getOrCreateJSONObject();
        entry[AmountKey] = amount;
        entry[MaxAmountKey] = maxAmount;
        prefsId.setAsChanged();
    }

    public bool canBeAdded(float amount, bool triggerDialogs)
    {
        // With 8 of 10, adding 2 fits and adding 3 does not. The parameter hides the property,
        // hence this.amount.
        if (!hasMaxLimit || maxAmount >= this.amount + amount)
            return true;

        if (triggerDialogs)
            storageTooSmallMessage.open();

        return false;
    }

    public virtual bool canBeDec(float amount, bool triggerDialogs, Action? callAfterPurchase = null)
    {
        // Tested before the amount, so a closed commodity raises its own event and never the offer
        // to get more, even if canBeNegative is set.
        if (closed)
        {
            if (triggerDialogs)
                currencyUsedWhileClosedEvent?.Invoke();

            return false;
        }

        if (amount <= this.amount || canBeNegative)
            return true;

        // The payer is registered only on this path; with triggerDialogs off, callAfterPurchase is
        // dropped.
        if (triggerDialogs)
            tellNotEnough(callAfterPurchase);

        return false;
    }

    /// <summary>Adds an amount that fits. One that does not answers false, even when it is cropped.</summary>
    public virtual bool add(float amount, bool triggerDialogs, bool cropAmountToMax)
    {
        if (!canBeAdded(amount, triggerDialogs))
        {
            // With 8 of 10, adding 5 stores 10 and still answers false, without sound or
            // analytics, and Currency.add flies no marks. The recharge of Energy relies on this
            // cropping.
            if (cropAmountToMax)
                setAmount(maxAmount);

            return false;
        }

        setAmount(this.amount + amount);
        SoundFXManager.play(addSoundFx);
        if (includeInCommodityAnalytics)
            CommodityAnalytics.i?.generatedCommodity(this, amount);

        return true;
    }

    public virtual bool dec(
        float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        // A refusal leaves the amount untouched. Past this test the result can fall below zero
        // only for a positive cost when canBeNegative is set.
        if (!canBeDec(amount, triggerDialogs, callAfterPurchase))
            return false;

        setAmount(this.amount - amount);
        SoundFXManager.play(decSoundFx);
        if (includeInCommodityAnalytics)
            CommodityAnalytics.i?.usedCommodity(this, amount);

        return true;
    }

    public virtual bool isAtMaxAmount(bool triggerDialogs)
    {
        // Without a limit the answer is false, whatever the maximum says.
        bool full = hasMaxLimit && amount >= maxAmount;
        if (full && triggerDialogs)
            allreadyFullMessage.open();

        return full;
    }

    /// <summary>Sets the maximum and switches the limit on until the next start.</summary>
    public virtual void setMaxAmount(float to)
    {
        // An amount above the new maximum is not cropped; it stays until something else changes
        // it.
        maxAmount = to;
        hasMaxLimit = true;
        amountChanged();
    }

    public virtual void addMaxAmount(float amount)
    {
        // Leaves hasMaxLimit as it is, unlike setMaxAmount.
        maxAmount += amount;
        amountChanged();
    }

    /// <summary>Fills a limited commodity that is not yet full.</summary>
    public bool setAsMax(bool triggerDialogs)
    {
        if (!hasMaxLimit || isAtMaxAmount(triggerDialogs))
            return false;

        // Bypasses add, so filling up plays no sound and is not reported to the analytics.
        setAmount(maxAmount);
        return true;
    }

    void setAmount(float to)
    {
        amount = to;
        amountChanged();
    }
}
