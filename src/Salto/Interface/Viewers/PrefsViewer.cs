using Salto.Economy.Items;
using Salto.Foundation.Preferences;

namespace Salto.Interface.Viewers;

/// <summary>Base of the components that show one key of a typed JSON view which a screen or row hands them.</summary>
/// <remarks>Once handed a view, a viewer also follows it while its screen is up, as stored-state views do.</remarks>
public class PrefsViewer : Component, IStoredStateView
{
    public string key = "";
    public bool updateOnStart;
    public bool updateOnEnable = true;
    public bool updateOnInit;
    public bool warnForMissingValue;

    /// <summary>Looks in an item's state first, and in its data only for keys that the state lacks.</summary>
    public bool useStateParamizer;

    public JSONParamizerStatic? paramizer;
    public JSONParamizerStatic? fallbackParamizer;

    protected override void onEnable()
    {
        if (updateOnEnable)
            update();
    }

    protected override void onStart()
    {
        if (updateOnStart && !updateOnEnable)
            update();
    }

    public virtual void update() { }

    public void showStoredState()
    {
        if (paramizer is not null || fallbackParamizer is not null)
            follow();
    }

    /// <summary>Shows the view again after a change while up; a kind leaves out what only a new showing does.</summary>
    protected virtual void follow() => update();

    public void setParamizerFrom(Item item) => setParamizer(item.data, item.state);

    public void setParamizer(JSONParamizerStatic data, JSONParamizerStatic? state)
    {
        if (state is not null && useStateParamizer)
            (paramizer, fallbackParamizer) = (state, data);
        else
            paramizer = data;

        if (updateOnInit)
            update();
    }

    public JSONParamizerStatic? getValidParamizerForKey()
    {
        if (paramizer is not null && paramizer.hasKey(key))
            return paramizer;
        return fallbackParamizer is not null && fallbackParamizer.hasKey(key) ? fallbackParamizer : null;
    }

    public bool hasParamizer()
    {
        var has = paramizer is not null || fallbackParamizer is not null;
        if (!has && warnForMissingValue)
            Log.info("No Paramizer for Viewer " + name);
        return has;
    }

    public bool hasKey()
    {
        if (!hasParamizer())
        {
            Log.info("No Paramizer inited for: " + name);
            return false;
        }

        var has = getValidParamizerForKey() is not null;
        if (!has && warnForMissingValue)
            Log.info("No value present for: " + key);
        return has;
    }
}
