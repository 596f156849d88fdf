using Newtonsoft.Json.Linq;

namespace Salto.Foundation.Documents;

/// <summary>A document whose records sit in one array and may share a set of fields.</summary>
public class ListJSONComponent : JSONComponent
{
    public const string ITEM_ID_FIELDKEY = "id";
    public const string ITEM_DEFAULT_FIELDS_FIELDKEY = "defaultItemFields";

    static readonly JsonMergeSettings SharedFieldsWin = new() { MergeArrayHandling = MergeArrayHandling.Merge };

    public string itemRootName = "items";

    /// <summary>The records; null until the document is read, and when a required document lacks them.</summary>
    public JArray? jsonItems { get; protected set; }

    public int Length => jsonItems?.Count ?? 0;

    public override void readFromLocalStorage()
    {
        base.readFromLocalStorage();
        jsonItems = getItemArrayJSONObject(createIfNotFound: !requireFile);
        mergeDefaultFieldsIfNeeded();
    }

    /// <summary>Always waits for the end of the frame, so that the stored text has its empty array.</summary>
    public override void clear(bool immediately)
    {
        base.clear(false);
        jsonItems = getItemArrayJSONObject(true);
    }

    public JArray? getItemArrayJSONObject(bool createIfNotFound)
    {
        if (string.IsNullOrEmpty(itemRootName))
            return null;
        if (json[itemRootName] is JArray items)
            return items;

        if (!createIfNotFound || json.ContainsKey(itemRootName))
            Log.error("Itemlist Root not found: " + itemRootName);
        if (!createIfNotFound)
            return null;

        json[itemRootName] = items = [];
        return items;
    }

    /// <summary>Every list that a document writes has its array, and only records in it.</summary>
    protected override bool hasItsShape(JObject stored) => string.IsNullOrEmpty(itemRootName)
        || (stored[itemRootName] is JArray records && records.All(record => record is JObject));

    /// <summary>A shared field replaces the record's own field of that name.</summary>
    public void mergeDefaultFieldsIfNeeded()
    {
        if (jsonItems == null || json[ITEM_DEFAULT_FIELDS_FIELDKEY] is not JObject sharedFields)
            return;

        foreach (var record in jsonItems.OfType<JObject>())
            record.Merge(sharedFields, SharedFieldsWin);
    }
}
