using Salto.Audio.Effects;

namespace Salto.Interface.Controls;

/// <summary>Base of the buttons whose state is remembered in the preference store.</summary>
public class SettingsButton : Component
{
    public bool rememberSelection;
    public string rememberSelectionKey = "";
    public bool includeInAnalytics;

    /// <summary>A multi-clip effect with the clips "toggle_on" and "toggle_off"; empty for none.</summary>
    public string soundFXId = "";

    public static bool hasValue(string rememberSelectionKey) => Prefs.has(rememberSelectionKey);

    protected void playToggleSound(bool on)
    {
        if (soundFXId.Length == 0 || SoundFXManager.getSoundFXMulti(soundFXId) is not { } sound)
            return;

        sound.setClipIndexWithName(on ? "toggle_on" : "toggle_off");
        sound.play();
    }
}
