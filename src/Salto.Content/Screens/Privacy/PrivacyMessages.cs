/*
 * Holds the wording and buttons of three privacy and terms dialogs, and decides nothing itself.
 * Each method returns a new view for the caller to show; the prompt and the agreement pass the
 * player's choice to the caller's onAnswer, while the notice only informs.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Interface.Messages;

namespace Salto.Content.Screens.Privacy;

/// <summary>The words of the consent prompt, the agreement and the privacy notice.</summary>
static class PrivacyMessages
{
    /// <summary>Two buttons of one size, and no key that could accept by accident.</summary>
    public static MessageBoxView consentPrompt(Action<MessageBox.Result> onAnswer) => new()
    {
        mood = MessageBox.Mood.INFO,
        type = MessageBox.Type.CUSTOM,
        title = "Your privacy",
        content = "May Salto tailor its ads to you, and record which ads brought you here?",
        smallContent = "The game is the same either way. You can change your mind in Settings.",
        customButtons = ["Allow", "Don't allow"],
        toggleButtonInfo = "I am 16 or older (needed to allow)",
        defaultToggleButtonState = false,
        image = Pictures.sticker("shield-check", Color.White),
        openSoundFx = SoundIds.SignalQuestion,
        readyCallback = onAnswer,
    };

    /// <summary>
    /// The second button leads to reading about privacy and is not consent, so onAnswer has to tell
    /// the two results apart before it records an agreement.
    /// </summary>
    public static MessageBoxView agreement(Action<MessageBox.Result> onAnswer) => new()
    {
        mood = MessageBox.Mood.INFO,
        title = "Terms of use",
        content = "Salto is free to play and comes as it is. Coins and items have no value outside the game.",
        smallContent = "Leave the real flips to trained acrobats.",
        image = Pictures.sticker("scroll", Color.White),
        openSoundFx = SoundIds.SignalInfo,
        type = MessageBox.Type.CUSTOM,
        customButtons = ["I agree", "Privacy"],
        readyCallback = onAnswer,
    };

    /// <summary>
    /// It sets no callback and no buttons of its own, so a caller learns nothing from its closing.
    /// The text describes what the game stores and contacts, and must change when that does.
    /// </summary>
    public static MessageBoxView notice() => new()
    {
        mood = MessageBox.Mood.INFO,
        title = "Privacy",
        content = "Your progress and a record of how you play are kept in a folder on this computer.",
        smallContent = "The game contacts only the addresses in its settings file, and by default there are none.",
        image = Pictures.sticker("shield-check", Color.White),
    };
}
