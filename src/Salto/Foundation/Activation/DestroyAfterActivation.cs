namespace Salto.Foundation.Activation;

/// <summary>Destroys its object once it has been active for some seconds of game time.</summary>
public sealed class DestroyAfterActivation : Component
{
    /// <summary>0 to wait for <see cref="destroyAfter"/>.</summary>
    public float time;

    /// <summary>-1 stands for <see cref="time"/>.</summary>
    public void destroyAfter(float seconds = -1)
    {
        cancelCalls();
        callAfter(seconds == -1 ? time : seconds, sceneObject.destroy);
    }

    protected override void onEnable()
    {
        if (time > 0)
            destroyAfter();
    }

    protected override void onDisable() => cancelCalls();
}
