namespace Salto.Services.Privacy;

/// <summary>Shows an object only where a privacy law applies.</summary>
public sealed class ActiveBasedOnConsentRequired : Component
{
    public SceneObject target = null!;

    protected override void onEnable() =>
        target.setActive(PrivacyManager.hasInstance && PrivacyManager.i.isConcentRequired());
}
