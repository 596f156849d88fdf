using Salto.Foundation.Statistics;
using Salto.Interface.Messages;

namespace Salto.Services.Privacy;

/// <summary>Shows the end-user agreement until it has been accepted.</summary>
public sealed class EulaDialog : Component
{
    public bool showAtStart = true;
    public GameplayStatLimitter showLimit = new();
    public MessageBoxView eulaMessage = new();

    /// <summary>Raised when the agreement is accepted, or was accepted before.</summary>
    public Action? eulaOk;
    public Action? viewEula;

    /// <summary>Shows the dialog whatever the limiter says.</summary>
    public bool debug;

    protected override void onStart()
    {
        if (showAtStart)
            show();
    }

    public void show()
    {
        if (debug || !showLimit.isLimited(false))
            eulaMessage.open();
        else
            eulaOk?.Invoke();
    }

    public void agreeButtonPressed()
    {
        showLimit.markUsed();
        eulaOk?.Invoke();
    }

    /// <summary>Goes on without remembering an acceptance.</summary>
    public void agreedContinueOrViewPressed(MessageBox.Result result)
    {
        if (result != MessageBox.Result.OK)
            viewEula?.Invoke();
        eulaOk?.Invoke();
    }
}
