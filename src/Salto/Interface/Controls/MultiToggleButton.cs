/*
 * Keeps the index of the current step and shows the object in toggleRoots that stands at it. A
 * change goes through changeStateToStep, which updates the objects and, if the selection is
 * remembered, stores the step's value under rememberSelectionKey. The value is stored and not the
 * index, so restoring searches the list for it, and a reordered list still finds the same choice.
 */
using Salto.Foundation.Usage;
using Salto.Interface.Viewers;

namespace Salto.Interface.Controls;

/// <summary>A button that cycles through steps, each standing for a text or a number.</summary>
public sealed class MultiToggleButton : SettingsButton, IStoredStateView
{
    /// <summary>Which of the two value lists is stored.</summary>
    public enum ValueType
    {
        String = 0,
        Float = 1,
    }

    public ValueType valueType = ValueType.Float;
    public SceneObject[] toggleRoots = [];
    public string[] toggleStrings = [];
    public float[] toggleFloats = [];
    public int stepState;

    public static float getFloatValue(string rememberSelectionKey, float defaultValue) =>
        Prefs.getFloat(rememberSelectionKey, defaultValue);

    public static string getStringValue(string rememberSelectionKey, string defaultValue) =>
        Prefs.getString(rememberSelectionKey, defaultValue);

    public static void setFloatValue(string rememberSelectionKey, float value) =>
        Prefs.setFloat(rememberSelectionKey, value);

    public static void setStringValue(string rememberSelectionKey, string value) =>
        Prefs.setString(rememberSelectionKey, value);

    /// <summary>
    /// With rememberSelection on, the step must be a valid index of the list that valueType
    /// selects, since storeStep reads its value there.
    /// </summary>
    public void changeStateToStep(int toStep)
    {
        stepState = toStep;
        updateObjects();
        if (rememberSelection)
            storeStep();
    }

    public void changeState()
    {
        // The longer list sets the number of steps, so at least one must have an entry. With three
        // floats and no strings, step 2 leads to (2 + 1) % 3 = 0.
        changeStateToStep((stepState + 1) % Math.Max(toggleStrings.Length, toggleFloats.Length));
        playToggleSound(stepState != 0);
    }

    /// <summary>A stored value that matches no step leaves the step as it is.</summary>
    public void restoreSavedStep()
    {
        // The first value serves as the default, so the list in use must not be empty. Among equal
        // values the last wins: with 1, 2, 1 a stored 1 restores step 2.
        var saved = valueType == ValueType.String
            ? Array.LastIndexOf(toggleStrings, getStringValue(rememberSelectionKey, toggleStrings[0]))
            : Array.LastIndexOf(toggleFloats, getFloatValue(rememberSelectionKey, toggleFloats[0]));
        if (saved >= 0)
            stepState = saved;
    }

    /// <summary>
    /// Only reads and shows, so refreshing the view neither writes the setting nor reports it to
    /// analytics.
    /// </summary>
    public void showStoredState()
    {
        if (!rememberSelection)
            return;

        restoreSavedStep();
        updateObjects();
    }

    public void updateObjects()
    {
        // A step beyond the end of this array hides all of the objects.
        for (var step = 0; step < toggleRoots.Length; step++)
            toggleRoots[step].setActive(step == stepState);
    }

    protected override void onStart()
    {
        if (rememberSelection)
            restoreSavedStep();
        updateObjects();
    }

    void storeStep()
    {
        // Held as an object so that the analytics event below receives the string or the float in
        // its own type.
        object value = valueType == ValueType.String ? toggleStrings[stepState] : toggleFloats[stepState];
        if (value is string text)
            setStringValue(rememberSelectionKey, text);
        else
            setFloatValue(rememberSelectionKey, (float)value);

        if (includeInAnalytics)
            Analytics.i?.customEvent("MultiToggle", "id", rememberSelectionKey, "Value", value);
    }
}
