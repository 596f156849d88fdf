using Newtonsoft.Json.Linq;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Items;

/// <summary>Something the player can own: a catalog's prototype, or an owned copy with its own state.</summary>
[JSONTransferrable]
public class Item
{
    public const string ITEM_STATE_FIELDKEY = "state";
    public const string ITEM_UNIQUEID_FIELDKEY = "UID";
    public const string ITEM_STATE_INIT_FIELD = "STATE_INIT";
    public const string? NOT_UNIQUE = null;

    /// <summary>Raised when a writer of the state announces its change.</summary>
    public Action? itemChangedNotification;

    /// <summary>Builds a prototype.</summary>
    public Item(JObject data) => setDataTo(data);

    /// <summary>Builds an owned copy over its stored record, and fills in what the record lacks.</summary>
    public Item(JObject root, JObject data)
    {
        this.root = new JSONParamizer(root);
        if (root[ITEM_STATE_FIELDKEY] is not JObject)
            root[ITEM_STATE_FIELDKEY] = (data[ITEM_STATE_INIT_FIELD] as JObject)?.DeepClone() ?? new JObject();

        setStateTo((JObject)root[ITEM_STATE_FIELDKEY]!);
        uniqueId = this.root.getString(ITEM_UNIQUEID_FIELDKEY);
        setToUnique();
        setDataTo(data);
    }

    /// <summary>The owned record; null for a prototype.</summary>
    public JSONParamizer? root { get; }

    /// <summary>The catalog record, shared by the prototype and all its copies.</summary>
    public JSONParamizerStatic data { get; private set; } = null!;

    /// <summary>Null for a prototype. Call <c>registerValueChanged</c> on it after a batch of changes.</summary>
    public JSONParamizer? state { get; private set; }

    public string? uniqueId { get; private set; }

    /// <summary>The catalog id; empty when the record has none.</summary>
    public string _id => data.getString(ListJSONComponent.ITEM_ID_FIELDKEY) ?? "";

    public string? _uniqueId => uniqueId;
    public bool _isUnique => uniqueId != NOT_UNIQUE;
    public bool _isPrototype => !_isUnique;
    public bool _hasState => state != null;
    public int _availableFromLevel => data.getInt("availableFromLevel", 1);

    /// <summary>How many copies one inventory may hold; negative for no limit.</summary>
    public int _maxAmount => data.getInt("maxAmount", -1);

    public JSONParamizer? _state => state;
    public JSONParamizerStatic _data => data;
    public JSONParamizer? _root => root;
    public ref Action? _itemChangedNotification => ref itemChangedNotification;

    public string _title => data.getString("title") ?? "";
    public string _description => data.getString("description") ?? "";

    /// <summary>The resource path of the item's sprite.</summary>
    public string? _icon => data.getString("icon");

    public static Item createPrototype(JObject data) => new(data);

    /// <summary>Makes an owned copy of this item's class over <paramref name="root"/>.</summary>
    public virtual Item createUnique(JObject root) => new(root, data.json);

    /// <summary>Lets go of whatever an owned copy listens to, once its inventory no longer holds it.</summary>
    public virtual void release()
    {
    }

    /// <summary>Stops what an owned copy has under way, as it leaves its inventory for good.</summary>
    public virtual void discard()
    {
    }

    public void setDataTo(JObject data)
    {
        JSONTransfer.JSONToObject(data, this);
        this.data = new JSONParamizerStatic(data);
        if (root == null)
            return;

        if (_id.Length > 0)
            root.setString(ListJSONComponent.ITEM_ID_FIELDKEY, _id);
        else
            Log.error($"Item does not have ID field: {data}");
    }

    public void setStateTo(JObject json) => state = new JSONParamizer(json, reportStateChange);

    public void setToUnique()
    {
        if (_isUnique)
            return;

        uniqueId = UniqueID.consumeNext();
        root?.setString(ITEM_UNIQUEID_FIELDKEY, uniqueId);
    }

    public void setNotUnique() => uniqueId = NOT_UNIQUE;

    public void reportStateChange() => itemChangedNotification?.Invoke();
}
