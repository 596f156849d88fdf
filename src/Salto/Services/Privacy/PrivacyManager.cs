using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Interface.Controls;
using Salto.Interface.Messages;

namespace Salto.Services.Privacy;

/// <summary>Asks for consent where a law requires it, and hands the answer to the outside services.</summary>
public sealed class PrivacyManager : SingletonComponent<PrivacyManager>
{
    public GDPRConsentHandler gdprConsentHandler = null!;
    public CCPAConsentHandler ccpaConsentHandler = null!;
    public CountryDetector countryDetector = null!;
    public bool startDetectionProcedureAtStart = true;

    /// <summary>The prompt; it answers to <see cref="userReturnedFromPrivacyMessageWithAdSetting"/>.</summary>
    public MessageBoxView privacyMessage = new();
    public ToggleButton? revokeTargettedAdsButton;
    public Action? privacyDetectionComplete;
    public Action? viewPrivacyPolicyCallback;
    public bool debug;

    bool promptOpen;

    ConsentHandler[] handlers => [gdprConsentHandler, ccpaConsentHandler];

    IEnumerable<ConsentHandler> applyingHandlers => handlers.Where(law => law.neededInCurrentLocation);

    protected override void onStart()
    {
        submitAllCurrentConsents();
        if (!isConsentWithheld() && AttributionInitializer.hasInstance)
            AttributionInitializer.i.init();
        if (startDetectionProcedureAtStart)
            startDetectionProcedure();
    }

    public void submitAllCurrentConsents()
    {
        gdprConsentHandler.submitCurrentConsent();
        ccpaConsentHandler.submitCurrentConsent();
        updateToggleButtonState();
    }

    public void startDetectionProcedure() => countryDetector.startDetection();

    public void updateToggleButtonState() => setToggle(handlers.Any(law => law.toggleButtonShouldBeOn));

    public bool isConcentRequired() => applyingHandlers.Any();

    /// <summary>Whether a law applies here under which the player has not consented.</summary>
    public bool isConsentWithheld() => handlers.Any(law => !law.canAttributionBeStarted);

    public bool isAgeGateNeeded() => handlers.Any(law => law.ageGateNeeded);

    public void countryReceived() => updateToggleButtonState();

    public void countryDetectionError() => updateToggleButtonState();

    /// <summary>Safe to call from several places: a prompt that awaits its answer is not queued again.</summary>
    public void showConsentPromptIfRequired()
    {
        if (!promptOpen && handlers.Any(law => law.dialogPromptNeeded))
            showConsentRequestPrompt();
    }

    public void showConsentRequestPrompt()
    {
        promptOpen = true;
        privacyMessage.showToggleButton = isAgeGateNeeded();
        privacyMessage.open();
    }

    public void userReturnedFromPrivacyMessageWithAdSetting(MessageBox.Result result)
    {
        promptOpen = false;
        foreach (var law in applyingHandlers)
            law.dialogPrompted = true;

        if (result == MessageBox.Result.CUSTOM3)
            viewPrivacyPolicy();

        if (result == MessageBox.Result.CUSTOM2)
            setConsent(false);
        else
            setConsentAfterAgeGateCheck(result != MessageBox.Result.CANCEL);

        privacyDetectionComplete?.Invoke();
    }

    public void setConsent(bool to)
    {
        setToggle(to);
        foreach (var law in applyingHandlers)
            law.currentConsentState = to;

        if (to && Attribution.hasInstance)
            Attribution.i.markConsentGranted();
        if (debug)
            Log.info("PrivacyManager: Consent changed to: " + to);
    }

    /// <summary>Behind the age gate, the position of the prompt's toggle is the answer.</summary>
    public void setConsentAfterAgeGateCheck(bool to) =>
        setConsent(isAgeGateNeeded() ? MessageBox.i.getLastToggleButtonPosition() : to);

    public void viewPrivacyPolicy() => viewPrivacyPolicyCallback?.Invoke();

    /// <summary>The settings toggle flips back at once: only the prompt's answer changes it.</summary>
    public void revokeTargettedAdsPressed(bool on)
    {
        setToggle(!on);
        showConsentRequestPrompt();
    }

    void setToggle(bool on) => revokeTargettedAdsButton?.changeStateTo(on, false);
}
