/*
 * Pairs a commodity with an amount and does the arithmetic on it. The operators answer new values,
 * while add, dec and setAmount change this one in place. Sums and differences first compare the
 * commodities: when these differ, the operators answer null, and add and dec answer false. Nothing
 * here keeps an amount from going below zero.
 */
using Salto.Economy.Currencies;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Values;

/// <summary>An amount of the commodity <see cref="target"/>; without a target it matches no other value.</summary>
[JSONTransferrable, Cloned]
public class Value<T> where T : StaticCommodity
{
    [JSONTransferrable] public T? target;
    [JSONTransferrable] public float amount;

    public Value()
    {
    }

    public Value(T? target, float amount)
    {
        this.target = target;
        this.amount = amount;
    }

    /// <summary>
    /// A null source gives a value without a target and with the amount 0.
    /// </summary>
    public Value(Value<T>? source) : this(source?.target, source?.amount ?? 0)
    {
    }

    public T? _target => target;
    public float _amount => amount;
    public bool _nonZero => target != null && amount != 0;

    public static Value<T>? operator +(Value<T> left, Value<T> right) =>
        left.isOf(right.target) ? new Value<T>(left.target, left.amount + right.amount) : null;

    /// <summary>
    /// Adds the negated right side: 3 - 5 becomes 3 + -5 and gives -2.
    /// </summary>
    public static Value<T>? operator -(Value<T> left, Value<T> right) => left + -right;

    public static Value<T> operator *(Value<T> value, float factor) => new(value.target, value.amount * factor);

    public static Value<T> operator -(Value<T> value) => value * -1;

    public virtual object? getTargetObject() => target;

    public virtual bool add(CommonValue other) => changeBy(other, other.getAmount());

    public virtual bool dec(CommonValue other) => changeBy(other, -other.getAmount());

    public virtual bool hasSameTarget(CommonValue other) => isOf(other.getTargetObject());

    public virtual float getAmount() => amount;

    public virtual string getAmountString(bool includeUnit) => target?.getAmountString(amount, includeUnit) ?? "";

    /// <summary>Writes what <see cref="getAmountString"/> answers; false when it does not fit.</summary>
    public bool tryWriteAmount(Span<char> into, bool includeUnit, out int written)
    {
        // Without a target the call below is skipped, so the out value needs this 0; the answer
        // true then matches the empty text of getAmountString.
        written = 0;
        return target?.tryWriteAmount(into, amount, includeUnit, out written) ?? true;
    }

    public void setAmount(float to) => amount = to;

    /// <summary>
    /// Compares by reference, so another instance with the same contents counts as a different
    /// commodity.
    /// </summary>
    bool isOf(object? commodity) => target != null && ReferenceEquals(target, commodity);

    bool changeBy(CommonValue other, float change)
    {
        if (!hasSameTarget(other))
            return false;

        amount += change;
        return true;
    }
}
