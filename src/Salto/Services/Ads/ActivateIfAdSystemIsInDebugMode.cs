namespace Salto.Services.Ads;

/// <summary>Shows a developer's control only while the ad system is in test mode.</summary>
public sealed class ActivateIfAdSystemIsInDebugMode : Component
{
    /// <summary>Null means this component's own object.</summary>
    public SceneObject? target;

    protected override void onEnable() =>
        (target ?? sceneObject).setActive(AdSystemManager.hasInstance && AdSystemManager.i.isInTestMode);
}
