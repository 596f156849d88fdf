/*
 * Builds the message box views used around ads. Each call returns a new view. The ${...} parts
 * stand in plain strings, not interpolated ones, so they reach the view as literal placeholders
 * and their names must match whatever fills them in.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Interface.Messages;

namespace Salto.Content.Ads;

/// <summary>The words of the messages around ads.</summary>
static class AdMessages
{
    public static MessageBoxView noVideo() => new()
    {
        mood = MessageBox.Mood.NEGATIVE,
        title = "No ad right now",
        content = "The ad could not be shown. Please try again in a moment.",
        image = Pictures.Ad,
        openSoundFx = SoundIds.SignalError,
    };

    /// <summary>
    /// The position in safeButton refers to customButtons, so reordering or adding buttons means
    /// checking it again.
    /// </summary>
    public static MessageBoxView viewsLeft() => new()
    {
        mood = MessageBox.Mood.INFO,
        type = MessageBox.Type.CUSTOM,
        title = "${currentViews} of ${targetViews}",
        content = "Only ${viewsLeft} more to go!",
        smallContent = "Ads that you have watched are kept for later.",
        customButtons = ["<icon:ad> Watch", "Later"],
        safeButton = 1,
        image = Pictures.Ad,
        openSoundFx = SoundIds.SignalQuestion,
    };

    /// <summary>
    /// The caller's onAnswer becomes readyCallback, so the answer goes straight to whoever asked
    /// for the message.
    /// </summary>
    public static MessageBoxView coinsEarned(Action<MessageBox.Result> onAnswer) => new()
    {
        mood = MessageBox.Mood.POSITIVE,
        title = "Free coins!",
        content = "You got ${reward}.\nWatch another for ${nextReward}?",
        image = Pictures.Coin,
        openSoundFx = SoundIds.Reward,
        type = MessageBox.Type.CUSTOM,
        customButtons = ["<icon:ad> Watch", "No thanks"],
        safeButton = 1,
        readyCallback = onAnswer,
    };
}
