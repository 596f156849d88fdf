/*
 * Makes the message boxes for finishing all locations, for a low frame rate and for the player's
 * name. Each call returns a new view, and what follows from an answer is left to the callback that
 * the caller passes in.
 */
using Salto.Content.Theme;
using Salto.Interface.Messages;

namespace Salto.Content.Screens.Play;

/// <summary>What the message box says about the game's progress and its settings.</summary>
public static class GameMessages
{
    const int LongestName = 16;

    public static MessageBoxView allLevelsComplete() => new()
    {
        type = MessageBox.Type.OK,
        mood = MessageBox.Mood.POSITIVE,
        title = "Champion!",
        content = "You have landed every location. Now see how far you get in the endless mode!",
        image = Pictures.sticker("trophy", Palette.Gold),
    };

    /// <summary>
    /// The callback ignores the result it is given, so callbackOnlyOnOK is what keeps a "No" from
    /// calling onYes.
    /// </summary>
    public static MessageBoxView lowFrameRate(Action onYes) => new()
    {
        type = MessageBox.Type.YES_NO,
        title = "Running slowly?",
        content = "Low detail is simpler to draw and plays just the same. Switch to it?",
        image = Pictures.sticker("gauge", Color.White),
        callbackOnlyOnOK = true,
        readyCallback = _ => onYes(),
    };

    /// <summary>
    /// The caller gets the whole result and must read from it both the name and how the box was
    /// closed.
    /// </summary>
    public static MessageBoxView askForName(Action<MessageBox.Result> answered) => new()
    {
        type = MessageBox.Type.INPUT,
        title = "Your name",
        content = "What should the crowd call you?",
        maxInputChars = LongestName,
        readyCallback = answered,
    };
}
