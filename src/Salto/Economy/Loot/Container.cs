/*
 * Pairs a reward with its opening price, open state and draw settings, leaving subclasses to
 * decide whether the reward can be granted. Opening takes the price and marks the container open
 * but does not hand out the content; the caller does that afterwards.
 */
using Salto.Economy.Values;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Loot;

/// <summary>A reward with the price of opening it and its place in random draws.</summary>
[JSONTransferrable, Cloned]
public abstract class Container<T> : CommonContainer where T : class
{
    public enum State
    {
        OPEN,
        CLOSED,
    }

    [JSONTransferrable] public T? content;
    [JSONTransferrable] public State state;

    /// <summary>Null, or an amount of 0, is free.</summary>
    [JSONTransferrable] public CommodityValue? price;

    [JSONTransferrable] public bool contentHidden;
    [JSONTransferrable] public float rarity;
    [JSONTransferrable] public int order;

    protected Container(T? content = null) => this.content = content;

    public ref CommodityValue? _price => ref price;
    public bool _contentHidden => contentHidden;

    public virtual object? getContentObject() => content;

    /// <summary>
    /// Goes through getContentObject, so a subclass that looks its content up on demand overrides
    /// one method and serves both.
    /// </summary>
    public virtual T? getContent() => (T?)getContentObject();

    public virtual bool open()
    {
        // The grant is checked before the price is taken, so a refusal costs nothing. A free
        // container skips the payment altogether.
        if (!canGrantContent(true) || (price is { _nonZero: true } && !price.decFromTarget(true)))
            return false;

        state = State.OPEN;
        return true;
    }

    public virtual void close() => state = State.CLOSED;

    public abstract bool canGrantContent(bool triggerDialogs);

    public CommodityValue? getPrice() => price;

    public bool isOpen() => state == State.OPEN;

    public bool isContentHidden() => contentHidden;

    public void setContentHidden(bool to) => contentHidden = to;

    public int getOrder() => order;

    public void setOrder(int to) => order = to;

    /// <summary>
    /// An unset rarity of 0, or a negative one, weighs 1, while 0.5 stays 0.5.
    /// </summary>
    public float getRarity() => rarity > 0 ? rarity : 1;

    public void setRarity(float to) => rarity = to;

    public Container<T> setContent(T to)
    {
        content = to;
        return this;
    }
}
