/*
 * Lets the player change a stored text through a dialog. At start showStoredState loads and
 * displays the value; userWantsToSetValue opens the dialog with that value filled in, and
 * setValueResult takes the answer, stores it and updates the label. The two static methods give
 * access to the same preference by key, without a button.
 */
using Salto.Foundation.Usage;
using Salto.Interface.Controls;
using Salto.Interface.Messages;
using Salto.Interface.Viewers;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Settings;

/// <summary>A text setting that the player edits in the message box, and that is shown as it was typed.</summary>
public sealed class StringModifyButton : SettingsButton, IStoredStateView
{
    public string stringValue = "";
    public string defaultStringValue = "";
    public Label? stringDisplay;

    /// <summary>An input message whose answer must reach <see cref="setValueResult"/>.</summary>
    public MessageBoxView setStringDialog = new();

    public static string getSelectedString(string rememberSelectionKey, string defaultValue) =>
        Prefs.getString(rememberSelectionKey, defaultValue);

    public static void setSelectedString(string rememberSelectionKey, string value) =>
        Prefs.setString(rememberSelectionKey, value);

    protected override void onStart() => showStoredState();

    public void showStoredState()
    {
        // Without rememberSelection, the value already in stringValue is shown and the preferences
        // are not read.
        if (rememberSelection)
            stringValue = getSelectedString(rememberSelectionKey, defaultStringValue);
        stringDisplay?.text = Label.literal(stringValue);
    }

    public void userWantsToSetValue()
    {
        setStringDialog.defaultInputText = stringValue;
        setStringDialog.open();
    }

    public void setValueResult(MessageBox.Result result)
    {
        // Any other answer leaves the value, the preference and the label as they were.
        if (result != MessageBox.Result.OK)
            return;

        stringValue = MessageBox.i.getLastInputText();
        setSelectedString(rememberSelectionKey, stringValue);
        stringDisplay?.text = Label.literal(stringValue);
        // The event carries the key of the setting, not the text that the player typed.
        if (includeInAnalytics)
            Analytics.i?.customEvent("StringModifyButton", "id", rememberSelectionKey);
    }
}
