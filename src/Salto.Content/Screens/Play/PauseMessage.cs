using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;

namespace Salto.Content.Screens.Play;

/// <summary>The pause dialog, and the keys that leave it: both space and Escape go back to the run.</summary>
sealed class PauseMessage : Component
{
    const string Title = "Paused";

    bool wasShown;

    public static MessageBoxView build(SceneObject managers, GameManager game)
    {
        managers.addChild(nameof(PauseMessage)).add<PauseMessage>();
        return new MessageBoxView
        {
            type = MessageBox.Type.CUSTOM_LONG,
            mood = MessageBox.Mood.INFO,
            title = Title,
            image = Pictures.sticker("pause", Color.White),
            content = "Catch your breath.",
            smallContent = "Quitting gives up this run's score and coins.",
            customButtons = ["Resume", "Quit run"],
            openSoundFx = SoundIds.DialogOpen,
            readyCallback = game.userAcceptedCancelGameplay,
        };
    }

    // Late, so that the Escape which resumes has already passed the pause button by.
    protected override void onLateFrame()
    {
        bool isShown = MessageBox.i.isOpen() && MessageBox.i.shownView?.title == Title;
        if (isShown && wasShown && (UserInput.wasPressed(Key.Escape) || UserInput.wasPressed(Key.Space)))
            MessageBox.i.OnCustomButtonPressed(0);
        wasShown = isShown;
    }
}
