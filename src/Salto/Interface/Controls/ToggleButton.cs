using Salto.Foundation.Usage;
using Salto.Interface.Viewers;

namespace Salto.Interface.Controls;

/// <summary>An on/off button, and the accessor of every on/off setting of the game.</summary>
public class ToggleButton : SettingsButton, IStoredStateView
{
    public delegate void StateChangeEvent(bool state);

    public SceneObject? onRoot;
    public SceneObject? offRoot;

    /// <summary>The value set in the scene is the button's default.</summary>
    public bool state;

    public bool refreshStateOnEnable;
    public StateChangeEvent? stateChangeCallback;

    bool defaultValue;

    /// <summary>Any stored value but 1 reads as off.</summary>
    public static bool isToggled(string rememberSelectionKey, bool defaultValue = true) =>
        Prefs.getInt(rememberSelectionKey, defaultValue ? 1 : 0) == 1;

    /// <summary>Stores the setting; buttons that show it are not told.</summary>
    public static void setValue(string rememberSelectionKey, bool value) =>
        Prefs.setInt(rememberSelectionKey, value ? 1 : 0);

    public void changeStateTo(bool to, bool sendCallback = true)
    {
        state = to;
        updateObjects();

        if (rememberSelection)
        {
            setValue(rememberSelectionKey, to);
            if (includeInAnalytics)
                Analytics.i?.customEvent("Toggle", "id", rememberSelectionKey, "Value", to);
        }

        if (sendCallback)
            stateChangeCallback?.Invoke(to);
    }

    public void changeState()
    {
        changeStateTo(!state);
        playToggleSound(state);
    }

    public void refreshState()
    {
        state = isToggled(rememberSelectionKey, defaultValue);
        updateObjects();
    }

    public void showStoredState()
    {
        if (rememberSelection)
            refreshState();
    }

    public void updateObjects()
    {
        onRoot?.setActive(state);
        offRoot?.setActive(!state);
    }

    // Taken before the first enabling, whose refresh would otherwise turn a default of "on" into "off".
    protected override void onCreate() => defaultValue = state;

    protected override void onEnable()
    {
        if (refreshStateOnEnable)
            refreshState();
    }

    protected override void onStart()
    {
        if (rememberSelection)
            refreshState();
        else
            updateObjects();
    }
}
