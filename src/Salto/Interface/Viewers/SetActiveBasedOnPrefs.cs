/*
 * Sets the active state of a target from a stored flag, on creation, on enable or when check is
 * called.
 */
using Salto.Foundation.Preferences;

namespace Salto.Interface.Viewers;

/// <summary>Shows an object by a stored flag, and once it has, follows the flag while its screen is up.</summary>
public sealed class SetActiveBasedOnPrefs : Component, IStoredStateView
{
    public SceneObject? target;
    public PrefsId prefsId = new();
    public bool setOnAwake;
    public bool setOnEnable;
    public bool defaultValue;
    public bool debug;

    bool checkedOnce;

    protected override void onCreate()
    {
        if (setOnAwake)
            check();
    }

    protected override void onEnable()
    {
        if (setOnEnable)
            check();
    }

    public void showStoredState()
    {
        // Acts only when the target differs from the flag, so unrelated changes of the store cause
        // no repeated log lines.
        if (checkedOnce && target?.activeSelf != prefsId.getBool(defaultValue))
            check();
    }

    public void check()
    {
        if (target is null)
            return;

        // Set only when there is a target, so a check without one does not start the following.
        checkedOnce = true;
        var active = prefsId.getBool(defaultValue);
        if (debug)
            Log.info("SetActiveBasedOnPrefs: Active " + active);
        target.setActive(active);
    }
}
