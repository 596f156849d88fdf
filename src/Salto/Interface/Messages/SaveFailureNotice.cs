using Salto.Game.Gameplay;
using Salto.Game.Levels;

namespace Salto.Interface.Messages;

/// <summary>
/// Tells the player once that progress is not being saved, and again when they close the game while that lasts.
/// </summary>
/// <remarks>
/// The store goes on trying meanwhile. The first message waits while a gameplay runs or a level loads. Both messages
/// fill "${reason}" with the system's words for what went wrong.
/// </remarks>
public sealed class SaveFailureNotice : Component
{
    public MessageBoxView? failingMessage;

    /// <summary>Holds the first close; its first button ends the game, any other answer goes back to it.</summary>
    public MessageBoxView? closingMessage;

    bool toldOfFailure;
    bool toldAtClose;
    MessageBoxView? shownFailure;

    /// <summary>The listener of <see cref="closingMessage"/>.</summary>
    public void closingMessageResult(MessageBox.Result result)
    {
        if (result == MessageBox.Result.CUSTOM1)
            App.current.quitRequested?.Invoke();
    }

    protected override void onCreate() => App.current.closeGuard = mayClose;

    protected override void onDestroy()
    {
        if (App.current.closeGuard == mayClose)
            App.current.closeGuard = null;
    }

    protected override void onFrame()
    {
        if (Prefs.saveFailure is not { } reason)
        {
            toldAtClose = false;
            return;
        }

        if (toldOfFailure || failingMessage == null || !MessageBox.hasInstance || isBusy)
            return;

        toldOfFailure = true;
        Log.info("The player was told that progress is not being saved.");
        shownFailure = open(failingMessage, reason);
    }

    bool mayClose()
    {
        if (Prefs.saveFailure is not { } reason)
        {
            toldAtClose = false;
            return true;
        }

        if (toldAtClose || closingMessage == null || !MessageBox.hasInstance)
            return true;

        toldAtClose = toldOfFailure = true;
        if (shownFailure != null && MessageBox.i?.shownView == shownFailure)
            MessageBox.i.dispose();
        Log.info("The player was told at closing that progress is not being saved.");
        open(closingMessage, reason);
        return false;
    }

    // A message would spoil a jump, or stand behind the loading card unseen.
    static bool isBusy => (GameManager.hasInstance && GameManager.i.inGame)
        || (LevelManager.hasInstance && LevelManager.i.State == LevelManager.LoadState.LevelLoading);

    static MessageBoxView open(MessageBoxView message, string reason)
    {
        message.fillTemplates("reason", reason);
        return message.open();
    }
}
