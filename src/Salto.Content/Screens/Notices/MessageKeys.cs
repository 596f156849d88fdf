using Salto.Interface.Messages;
using Salto.Interface.Screens;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Content.Screens.Notices;

/// <summary>
/// Answers the message box from the keyboard. Space presses the main button when it spends nothing and shows no ad,
/// or else the button named safe; Escape backs out without taking anything that opens something else, and leaves a
/// message that must be answered to a click.
/// </summary>
sealed class MessageKeys : Component
{
    // A player who is still hammering the action key must get to see the message.
    const float DeafSeconds = 0.3f;

    public MessageBox box = null!;

    float shownAt;

    protected override void onEnable() => shownAt = Clock.realTime;

    // Late, so that what lies beneath has already found itself covered and let the key pass.
    protected override void onLateFrame()
    {
        if (box.shownView is not { } view || box.areButtonsWithheld || Clock.realTime - shownAt < DeafSeconds)
            return;

        if (UserInput.wasPressed(Key.Escape) && isOnTop())
            backOut(view);
        else if (UserInput.wasPressed(Key.Space) && isOnTop())
            goOn(view);
    }

    bool isOnTop() => ModalLayer.letsThrough(sceneObject)
        && (Pointer.topmostAt(Display.size / 2)?.transform.isUnder(transform) ?? true);

    void goOn(MessageBoxView view)
    {
        if (view.type == MessageBox.Type.CONTINUE_CANCEL_INVERT)
            box.OnCancelPressed();
        else if (hasOneAnswer(view) || isHarmlessQuestion(view))
            pressMainButton(view);
        else if (safeButtonOf(view) is { } safe)
            box.OnCustomButtonPressed(safe);
    }

    void backOut(MessageBoxView view)
    {
        if (hasOneAnswer(view))
            pressMainButton(view);
        else if (view.closeXButtonVisible || !isCustom(view))
            box.OnCancelPressed();
        else if (safeButtonOf(view) is { } safe)
            box.OnCustomButtonPressed(safe);
    }

    void pressMainButton(MessageBoxView view)
    {
        if (isCustom(view))
            box.OnCustomButtonPressed(0);
        else
            box.OnOkPressed();
    }

    static bool isCustom(MessageBoxView view) => view.type is MessageBox.Type.CUSTOM or MessageBox.Type.CUSTOM_LONG;

    static int? safeButtonOf(MessageBoxView view) =>
        isCustom(view) && view.safeButton >= 0 && view.safeButton < view.customButtons.Length ? view.safeButton : null;

    static bool hasOneAnswer(MessageBoxView view) => !view.closeXButtonVisible
        && (view.type is MessageBox.Type.OK or MessageBox.Type.CUSTOM_OK
            || (isCustom(view) && view.customButtons.Length == 1));

    // An amount beside a question is its price; a warning or a tick box asks for a deliberate click as well.
    static bool isHarmlessQuestion(MessageBoxView view) =>
        view.type is MessageBox.Type.OK_CANCEL or MessageBox.Type.YES_NO or MessageBox.Type.YES_LATER
        && view.commodityValue is not { amount: not 0 }
        && view.mood != MessageBox.Mood.NEGATIVE
        && !view.showToggleButton;
}
