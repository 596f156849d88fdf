using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;

namespace Salto.Interface.Messages;

/// <summary>The game's one modal dialog: shows queued messages one at a time and reports each answer.</summary>
/// <remarks>Its object is active exactly while a message is shown. It runs on real time.</remarks>
public sealed partial class MessageBox : SingletonComponent<MessageBox>
{
    readonly Queue<MessageBoxView> views = new();
    string lastInputText = "";
    bool lastToggleButtonPosition;
    float lastOpenTime;
    string? analyticsId;

    /// <summary>The message on screen, or null while the box is closed.</summary>
    public MessageBoxView? shownView { get; private set; }

    /// <summary>Queues a copy of the view and returns that copy.</summary>
    public MessageBoxView open(MessageBoxView view)
    {
        var copy = view.clone();
        views.Enqueue(copy);
        openImmediatelyNextFromQueue();
        return copy;
    }

    public bool isOpen() => sceneObject.activeSelf;

    public string getLastInputText() => lastInputText;

    public bool getLastToggleButtonPosition() => lastToggleButtonPosition;

    public void OnOkPressed() => answer(Result.OK, "OK_Yes");

    public void OnCancelPressed() => answer(Result.CANCEL, "Cancel_No");

    public void OnCustomButtonPressed(int index)
    {
        var result = index switch
        {
            2 => Result.CUSTOM3,
            1 => Result.CUSTOM2,
            _ => Result.CUSTOM1,
        };
        answer(result, $"Button{index}");
    }

    public void openImmediatelyNextFromQueue()
    {
        if (!isDestroyed && !isOpen() && views.TryDequeue(out var next))
            openImmediately(next);
    }

    /// <summary>Closes the shown message without an answer and goes on to the next.</summary>
    public void dispose()
    {
        clear();
        shownView = null;
        sceneObject.setActive(false);
        openImmediatelyNextFromQueue();
    }

    /// <summary>Keeps what the input field and the toggle hold, for the listener to read.</summary>
    public void handleInputs()
    {
        if (input.sceneObject.activeInHierarchy)
            lastInputText = input.text;
        if (toggleButton is { sceneObject.activeInHierarchy: true })
            lastToggleButtonPosition = toggleButton.state;
    }

    /// <summary>Seconds since the message opened, the more coarsely the longer, to keep reported values few.</summary>
    public float getReadTime()
    {
        if (lastOpenTime == 0)
            return 0;

        var seconds = Clock.realTime - lastOpenTime;
        float stepsPerSecond = seconds switch
        {
            < 1 => 10,
            < 3 => 4,
            _ => 2,
        };
        return MathF.Truncate(seconds * stepsPerSecond) / stepsPerSecond;
    }

    void answer(Result result, string selection)
    {
        if (shownView is not { } answered)
            return;

        handleInputs();

        // The press that answered belongs to this message, not to what lies behind it or comes after it.
        UserInput.endPresses();
        if (analyticsId != null)
            Analytics.i?.customEvent(analyticsId, "Selection", selection, "ReadTime", getReadTime());

        // The next message comes up first, so one that the listener opens waits behind all that were queued.
        dispose();
        if (result == Result.OK || !answered.callbackOnlyOnOK)
            answered.readyCallback?.Invoke(result);
    }
}
