using Salto.Foundation.Preferences;

namespace Salto.Interface.Viewers;

/// <summary>Shows an object by a stored flag.</summary>
public sealed class SetActiveBasedOnPrefs : Component
{
    public SceneObject? target;
    public PrefsId prefsId = new();
    public bool setOnAwake;
    public bool setOnEnable;
    public bool defaultValue;
    public bool debug;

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

    public void check()
    {
        if (target is null)
            return;

        var active = prefsId.getBool(defaultValue);
        if (debug)
            Log.info("SetActiveBasedOnPrefs: Active " + active);
        target.setActive(active);
    }
}
