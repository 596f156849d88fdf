/*
 * Binds a list of state edits to one target item, named by its id in modifierTargetInventory. The
 * constructors read the edits from the item's data; the target is looked up anew on each call, and
 * canBeApplied and applyToTargetItem work on the copy found in the inventory. The lookups in the
 * reference catalog can also find an item that the inventory lacks.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Items;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Modifiers;

/// <summary>An item whose use adds or removes keys in the state of another owned item, such as an outfit.</summary>
public sealed partial class ItemModifier : Item
{
    [JSONTransferrable] public Inventory? modifierTargetInventory;
    [JSONTransferrable] public string? modifierTargetItemId;

    public Modification[] modifications = [];

    ItemModifier(JObject data) : base(data) => readModifications(data);

    ItemModifier(JObject root, JObject data) : base(root, data) => readModifications(data);

    public static new ItemModifier createPrototype(JObject data) => new(data);

    /// <summary>
    /// The copy's edits come from this item's own data, because readModifications is given
    /// data.json and not the root.
    /// </summary>
    public override Item createUnique(JObject root) => new ItemModifier(root, data.json);

    public bool hasTargetItemId() => !string.IsNullOrEmpty(modifierTargetItemId);

    public Item? getTargetItem() =>
        hasTargetItemId() ? modifierTargetInventory?.getItemWithId(modifierTargetItemId) : null;

    public bool hasTargetItem() => getTargetItem() != null;

    public Item? getTargetItemFromCatalog() =>
        hasTargetItemId() ? modifierTargetInventory?.referenceCatalog?.getItemWithId(modifierTargetItemId) : null;

    public bool hasTargetItemInCatalog() => getTargetItemFromCatalog() != null;

    /// <summary>
    /// A modifier with no edits passes for whatever item is given, since TrueForAll accepts an
    /// empty array; canBeApplied is then false.
    /// </summary>
    public bool isAppliedTo(Item? item) =>
        item != null && Array.TrueForAll(modifications, modification => modification.isAppliedTo(item));

    public bool isAppliedToTargetItem() => isAppliedTo(getTargetItem());

    /// <summary>Like <see cref="isAppliedTo"/>, whatever values the keys hold.</summary>
    public bool isKeysAppliedTo(Item? item) =>
        item != null && Array.TrueForAll(modifications, modification => modification.isKeyAppliedTo(item));

    public bool isKeysAppliedToTargetItem() => isKeysAppliedTo(getTargetItem());

    public bool canBeApplied() => getTargetItem() is { } target && !isAppliedTo(target);

    public void applyTo(Item? item)
    {
        if (item == null)
            return;

        foreach (var modification in modifications)
        {
            // Each edit is tested when its turn comes, and a call that finds them all in place
            // leaves the inventory unmarked.
            if (modification.isAppliedTo(item))
                continue;

            modification.applyTo(item);
            modifierTargetInventory?.setAsChanged();
        }
    }

    public void applyToTargetItem() => applyTo(getTargetItem());

    void readModifications(JObject data)
    {
        // A missing or non-array member gives no edits, and entries that are not objects are
        // dropped.
        var records = (data["modifications"] as JArray)?.OfType<JObject>() ?? [];
        modifications = [.. records.Select(readModification)];
    }

    static Modification readModification(JObject record)
    {
        var modification = new Modification();
        JSONTransfer.JSONToObject(record, modification);
        return modification;
    }
}
