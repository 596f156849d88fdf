namespace Salto.Economy.Values;

/// <summary>An amount of one commodity that can be paid as a price or granted as a reward.</summary>
public interface CommonValue
{
    object? getTargetObject();

    float getAmount();

    /// <summary>Grows this value by another of the same commodity; false when the commodities differ.</summary>
    bool add(CommonValue other);

    /// <summary>Shrinks this value by another of the same commodity; false when the commodities differ.</summary>
    bool dec(CommonValue other);

    bool addToTarget(bool triggerDialogs);

    bool decFromTarget(bool triggerDialogs, string? placement, Action? callAfterPurchase);

    bool canBeAddToTarget(bool triggerDialogs);

    bool canBeDecFromTarget(bool triggerDialogs);

    bool hasSameTarget(CommonValue other);

    string getAmountString(bool includeUnit);
}
