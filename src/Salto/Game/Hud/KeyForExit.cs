using Salto.Platform.Widgets.Pointers;

namespace Salto.Game.Hud;

/// <summary>The back key of a top screen: sends the app to the background.</summary>
public sealed class KeyForExit : Component
{
    public Key key = Key.Escape;

    /// <summary>Real seconds, so that a repeated "back" does not run through the screen that it arrives at.</summary>
    public float minTimeFromEnable = 0.25f;

    /// <summary>Acts only while a click on this object would reach it; otherwise while no modal layer covers it.</summary>
    public bool needsToTouchElement = true;

    /// <summary>Whether it acts when there is no widget at all at this object's position.</summary>
    public bool noTouchOk = true;

    float enableTime;

    protected override void onEnable() => enableTime = Clock.realTime;

    protected override void onFrame()
    {
        if (!UserInput.wasPressed(key) || Clock.realTime <= enableTime + minTimeFromEnable)
            return;

        var reached = needsToTouchElement ? Pointer.reaches(sceneObject) ?? noTouchOk : ModalLayer.letsThrough(sceneObject);
        if (reached && KeyClaims.claim(key))
            Display.moveToBackground();
    }
}
