using Salto.Economy.Values;

namespace Salto.Economy.Loot;

/// <summary>The base of the containers that hold one amount of a commodity.</summary>
public abstract class ValueContainer<T>(T? content) : Container<T>(content) where T : class, CommonValue
{
    public T? _value => content;

    public override bool canGrantContent(bool triggerDialogs) => content?.canBeAddToTarget(triggerDialogs) ?? false;
}
