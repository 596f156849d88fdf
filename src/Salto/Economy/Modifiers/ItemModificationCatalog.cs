/*
 * Gives typed access to a catalog's entries as item modifiers, and counts those whose owned target
 * item still lacks at least one edit.
 */
using Salto.Economy.Items;

namespace Salto.Economy.Modifiers;

/// <summary>A catalog of item modifiers.</summary>
public sealed class ItemModificationCatalog : Catalog
{
    public ItemModifier getItemModifierAt(int i) => getItemAt<ItemModifier>(i);

    public ItemModifier? getItemModifierWithId(string id) => getItemWithId<ItemModifier>(id);

    public int getAmountOfApplicableModificators() =>
        items.OfType<ItemModifier>().Count(modifier => modifier.canBeApplied());
}
