using Salto.Economy.Items;
using Salto.Economy.Modifiers;

namespace Salto.Economy.Loot;

/// <summary>Holds a modifier, which is applied to its target item instead of being added to an inventory.</summary>
[Cloned]
public sealed class ItemModifierContainer(ItemModifier? content) : ItemContainer(content)
{
    public ItemModifierContainer() : this(null)
    {
    }

    public ItemModifier? _itemModifier => _item as ItemModifier;

    public bool canBeApplied() => _itemModifier?.canBeApplied() ?? false;

    public override bool canGrantContent(bool triggerDialogs) => canBeApplied();

    public override Item? addToTarget()
    {
        _itemModifier?.applyToTargetItem();
        return _itemModifier;
    }
}
