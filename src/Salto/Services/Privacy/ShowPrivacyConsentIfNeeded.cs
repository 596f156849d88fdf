namespace Salto.Services.Privacy;

/// <summary>Opens the consent prompt when its object is shown and an answer is due.</summary>
public sealed class ShowPrivacyConsentIfNeeded : Component
{
    public bool openOnEnable = true;

    protected override void onEnable()
    {
        if (openOnEnable && PrivacyManager.hasInstance)
            PrivacyManager.i.showConsentPromptIfRequired();
    }
}
