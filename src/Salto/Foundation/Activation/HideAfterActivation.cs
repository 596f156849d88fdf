namespace Salto.Foundation.Activation;

/// <summary>Hides its object once it has been active for some seconds of game time.</summary>
public sealed class HideAfterActivation : Component
{
    /// <summary>0 to wait for <see cref="hideAfter"/>.</summary>
    public float time;

    /// <summary>-1 stands for <see cref="time"/>.</summary>
    public void hideAfter(float seconds = -1)
    {
        cancelCalls();
        callAfter(seconds == -1 ? time : seconds, hide);
    }

    public void hide() => sceneObject.setActive(false);

    protected override void onEnable()
    {
        if (time > 0)
            hideAfter();
    }

    protected override void onDisable() => cancelCalls();
}
