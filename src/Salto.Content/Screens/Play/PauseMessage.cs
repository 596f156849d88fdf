/*
 * Describes the pause dialog as a fresh view on each call; the player's answer goes to the game's
 * userAcceptedCancelGameplay.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;

namespace Salto.Content.Screens.Play;

/// <summary>The pause dialog. Resuming spends nothing, so it is what Space and Escape press.</summary>
static class PauseMessage
{
    /// <summary>
    /// safeButton is an index into customButtons, so 0 means "Resume"; reordering the buttons
    /// without changing it would make quitting the safe choice.
    /// </summary>
    public static MessageBoxView build(GameManager game) => new()
    {
        type = MessageBox.Type.CUSTOM_LONG,
        mood = MessageBox.Mood.INFO,
        title = "Paused",
        image = Pictures.sticker("pause", Color.White),
        content = "Catch your breath.",
        smallContent = "Quitting gives up this run's score and coins.",
        customButtons = ["Resume", "Quit run"],
        safeButton = 0,
        openSoundFx = SoundIds.DialogOpen,
        readyCallback = game.userAcceptedCancelGameplay,
    };
}
