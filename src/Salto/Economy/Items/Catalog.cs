using Newtonsoft.Json.Linq;
using Salto.Economy.Currencies;

namespace Salto.Economy.Items;

/// <summary>The prototypes of one kind of item, read from a data document shipped with the game.</summary>
public class Catalog : JSONItemList
{
    /// <summary>How amounts of this catalog's items are named in texts.</summary>
    public Unit unit = new();

    // A catalog has no external source, so the rest of a document's creation is left out.
    protected override void onCreate()
    {
        if (readOnAwake)
            readFromLocalStorage();
    }

    public override void readFromLocalStorage()
    {
        base.readFromLocalStorage();
        foreach (var record in jsonItems?.OfType<JObject>() ?? [])
        {
            if (ItemFactory.createPrototype(record) is { } prototype)
                appendItem(prototype);
        }
    }

    /// <summary>The items that are first offered at exactly this experience level.</summary>
    public List<Item> getItemsAvailableFromLevel(int levelNum) =>
        [.. items.Where(item => item._availableFromLevel == levelNum)];
}
