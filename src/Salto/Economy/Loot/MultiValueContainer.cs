/*
 * Boxes several values as one reward, grantable only when the bundle reports that its targets can
 * take it; an empty container is refused.
 */
using Salto.Economy.Values;

namespace Salto.Economy.Loot;

/// <summary>Holds a bundle of values.</summary>
[Cloned]
public sealed class MultiValueContainer(MultiValue? content) : Container<MultiValue>(content)
{
    public MultiValueContainer() : this(null)
    {
    }

    public MultiValue? _value => content;

    public override bool canGrantContent(bool triggerDialogs) => content?.canBeAddedToTargets(triggerDialogs) ?? false;
}
