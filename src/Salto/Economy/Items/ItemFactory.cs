using Newtonsoft.Json.Linq;
using Salto.Economy.Loot;
using Salto.Economy.Modifiers;
using Salto.Economy.Upgrades;

namespace Salto.Economy.Items;

/// <summary>Builds a catalog record's prototype with the item class that its "Type" names.</summary>
public static class ItemFactory
{
    /// <summary>Answers null, with an error, when "Type" names no class that catalog data can create.</summary>
    public static Item? createPrototype(JObject data)
    {
        string className = data["Type"]?.ToString() ?? nameof(Item);
        switch (className)
        {
            case nameof(Item):
                return Item.createPrototype(data);
            case nameof(ItemModifier):
                return ItemModifier.createPrototype(data);
            case nameof(LeveledValueItem):
                return LeveledValueItem.createPrototype(data);
            case nameof(ItemContainerItem):
                return ItemContainerItem.createPrototype(data);
            default:
                Log.error($"Class {className} does not contain static method 'createPrototype' please add that.");
                return null;
        }
    }
}
