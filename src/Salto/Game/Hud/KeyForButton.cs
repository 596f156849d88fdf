using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Game.Hud;

/// <summary>Lets a key press a button, as long as a click on its centre would press it.</summary>
public sealed class KeyForButton : Component
{
    public Key key;

    // Both are taken from this object unless set.
    public Button? button;
    public PointerTrigger? eventTrigger;

    public PointerEventKind triggerType;

    int enabledInFrame;

    protected override void onEnable() => enabledInFrame = Clock.frameCount;

    protected override void onStart()
    {
        button ??= get<Button>();
        eventTrigger ??= get<PointerTrigger>();
    }

    protected override void onFrame()
    {
        // The press that brought this button up is not meant for it.
        if (!UserInput.wasPressed(key) || enabledInFrame == Clock.frameCount)
            return;

        var target = button?.sceneObject ?? eventTrigger?.sceneObject;
        if (target is null || Pointer.reaches(target) != true || !KeyClaims.claim(key))
            return;

        button?.click();
        eventTrigger?.fire(triggerType);
    }
}
