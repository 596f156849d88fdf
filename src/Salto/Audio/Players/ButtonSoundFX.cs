using Salto.Audio.Effects;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Audio.Players;

/// <summary>Plays sound effects when the button on its object is pressed, released and clicked.</summary>
public sealed class ButtonSoundFX : Component, IPressListener
{
    public string onClickSoundFX = "";
    public string onButtonDownSoundFX = "";
    public string onButtonUpSoundFX = "";

    public void onPointerDown(PointerEvent pointer) => SoundFXManager.play(onButtonDownSoundFX);

    public void onPointerUp(PointerEvent pointer) => SoundFXManager.play(onButtonUpSoundFX);

    protected override void onStart()
    {
        if (onClickSoundFX == "" || get<Button>() is not { } button)
            return;

        // A clone of a live button brings the listener along.
        button.clicked -= playClick;
        button.clicked += playClick;
    }

    void playClick() => SoundFXManager.play(onClickSoundFX);
}
