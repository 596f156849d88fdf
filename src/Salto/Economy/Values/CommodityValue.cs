using Salto.Economy.Currencies;

namespace Salto.Economy.Values;

/// <summary>The game's price and reward type. Without a commodity it can be neither paid nor granted.</summary>
[Cloned]
public class CommodityValue : Value<Commodity>, CommonValue
{
    public CommodityValue()
    {
    }

    public CommodityValue(Commodity? target, float amount) : base(target, amount)
    {
    }

    public CommodityValue(Value<Commodity>? source) : base(source)
    {
    }

    public Commodity? _commodity => target;

    public void setCommodity(Commodity? to) => target = to;

    /// <summary>Grants the amount. A reward is always shown to the player, whatever the flag says.</summary>
    public bool addToTarget(bool triggerDialogs) => target != null && target.add(amount, true, false);

    /// <summary>Pays the amount.</summary>
    /// <param name="triggerDialogs">Tells the player what is missing and offers a way to get it.</param>
    /// <param name="placement">Where in the game the price is asked; chooses the ad of a price paid in views.</param>
    /// <param name="callAfterPurchase">Asks again, once a currency has gathered the price by other means.</param>
    public bool decFromTarget(bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null) =>
        target != null && target.dec(amount, triggerDialogs, placement, callAfterPurchase);

    public bool canBeAddToTarget(bool triggerDialogs) => target != null && target.canBeAdded(amount, triggerDialogs);

    public bool canBeDecFromTarget(bool triggerDialogs) => target != null && target.canBeDec(amount, triggerDialogs);

    public float getMissingAmount() => MathF.Max(amount - (target?._amount ?? 0), 0);

    public CommodityValue getMissingValue() => new(target, getMissingAmount());

    public void addToMaxAmount() => target?.addMaxAmount(amount);
}
