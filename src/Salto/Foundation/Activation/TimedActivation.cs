namespace Salto.Foundation.Activation;

/// <summary>Hides its object some seconds of game time after it was last enabled.</summary>
public sealed class TimedActivation : Component
{
    /// <summary>0 for never.</summary>
    public float deactivateAfter;

    protected override void onEnable()
    {
        cancelCalls();
        if (deactivateAfter > 0)
            callAfter(deactivateAfter, deactivate);
    }

    void deactivate() => sceneObject.setActive(false);
}
