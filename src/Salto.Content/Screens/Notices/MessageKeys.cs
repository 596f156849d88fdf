using Salto.Interface.Messages;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Content.Screens.Notices;

/// <summary>
/// Answers the message box from the keyboard by one rule: Space and Escape press only the button that spends nothing,
/// shows no ad and opens nothing else. That is a question's declining answer, the one button of a notice whose button
/// does nothing more, or the button that the message names safe; failing those, the close button. Where no button
/// passes, the message waits for a click. Space also leaves an input field's text alone. The other dialogs name
/// their one such button with <c>answersKeys</c>.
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

    // The box is a layer as wide as the screen: on top when it is the topmost layer and nothing is drawn over it.
    bool isOnTop() => Pointer.reaches(sceneObject) ?? true;

    void goOn(MessageBoxView view)
    {
        if (view.type != MessageBox.Type.INPUT)
            backOut(view);
    }

    void backOut(MessageBoxView view)
    {
        switch (safeAnswerOf(view))
        {
            case MessageBox.Result.OK:
                box.OnOkPressed();
                break;
            case MessageBox.Result.CANCEL:
                box.OnCancelPressed();
                break;
            case { } custom:
                box.OnCustomButtonPressed(custom - MessageBox.Result.CUSTOM1);
                break;
        }
    }

    /// <summary>The answer that spends nothing, shows no ad and opens nothing else; null where none does.</summary>
    static MessageBox.Result? safeAnswerOf(MessageBoxView view)
    {
        if (view.type is MessageBox.Type.SILENT)
            return null;
        if (isCustom(view) && view.safeButton >= 0 && view.safeButton < view.customButtons.Length)
            return MessageBox.Result.CUSTOM1 + view.safeButton;
        if (hasOneAnswer(view) && !view.mainButtonActs)
            return isCustom(view) ? MessageBox.Result.CUSTOM1 : MessageBox.Result.OK;
        if (view.closeXButtonVisible || isQuestion(view))
            return MessageBox.Result.CANCEL;
        return null;
    }

    static bool isQuestion(MessageBoxView view) => view.type is MessageBox.Type.OK_CANCEL or MessageBox.Type.YES_NO
        or MessageBox.Type.YES_LATER or MessageBox.Type.CONTINUE_CANCEL_INVERT or MessageBox.Type.INPUT;

    static bool isCustom(MessageBoxView view) => view.type is MessageBox.Type.CUSTOM or MessageBox.Type.CUSTOM_LONG;

    static bool hasOneAnswer(MessageBoxView view) =>
        view.type is MessageBox.Type.OK or MessageBox.Type.CUSTOM_OK || (isCustom(view) && view.customButtons.Length == 1);
}
