/*
 * Finds out which country the player is in, decides from it whether consent is needed, and
 * presents the terms. The detector's answer goes to applyLocation, which updates both consent
 * handlers before telling the privacy manager; a failed lookup goes to the manager directly.
 * addPrivacy must run before the promotions, which listen to the same detector. addPrivacySettings
 * comes later, once settingsPage exists.
 */
using Salto.Content.Screens.Privacy;
using Salto.Content.Theme;
using Salto.Foundation.Statistics;
using Salto.Interface.Messages;
using Salto.Services.Privacy;

namespace Salto.Content.Scenes;

// Where the player is, what they have consented to, and the agreement.
public sealed partial class MainScene
{
    const string GeolocationSetting = "geolocationUrl";
    const string AgreementSetting = "requireAgreement";

    PrivacyManager privacy = null!;
    CountryDetector countryDetector = null!;
    EulaDialog agreement = null!;

    void addPrivacy()
    {
        countryDetector = addManager(new CountryDetector
        {
            detectionServiceURL = LocalSettings.getString(GeolocationSetting),
        });
        privacy = addManager(new PrivacyManager
        {
            gdprConsentHandler = addManager(new GDPRConsentHandler()),
            ccpaConsentHandler = addManager(new CCPAConsentHandler()),
            countryDetector = countryDetector,
            viewPrivacyPolicyCallback = () => PrivacyMessages.notice().open(),
        });
        // Assigned after construction, because the prompt reports to a method of the privacy
        // manager itself.
        privacy.privacyMessage = PrivacyMessages.consentPrompt(privacy.userReturnedFromPrivacyMessageWithAdSetting);

        countryDetector.countryDetectionCallback += applyLocation;
        countryDetector.countryDetectionFailedCallback += privacy.countryDetectionError;
        menu.screen.sceneObject.add<ShowPrivacyConsentIfNeeded>();
        // Comes last because the agreement takes a callback from the privacy field, which must be
        // set by then.
        addAgreement();
    }

    void applyLocation(string code, string region)
    {
        // Both handlers get the same code and region, and each works out whether it applies. This
        // has to happen before countryReceived, so that the manager acts on the new answers and
        // not on the old ones.
        privacy.gdprConsentHandler.setIsNeededBasedOnCountryCode(code, region);
        privacy.ccpaConsentHandler.setIsNeededBasedOnCountryCode(code, region);
        privacy.countryReceived();

        // A late answer must not break into a run: the prompt then waits for the menu's next showing.
        if (menu.screen.isActiveAndEnabled)
            privacy.showConsentPromptIfRequired();
    }

    void addPrivacySettings()
    {
        var row = settingsPage.addRow("Tailored ads", "target");
        // The switch is built as off, and its handler is attached only afterwards, so building it
        // does not count as the player pressing it.
        privacy.revokeTargettedAdsButton = row.toggle("Switch", isOn: false);
        privacy.revokeTargettedAdsButton.stateChangeCallback += privacy.revokeTargettedAdsPressed;
        // The component sits on the settings screen and not on the row it controls, so hiding the
        // row does not switch off the code that can show it again.
        settingsPage.screen.sceneObject.add(new ActiveBasedOnConsentRequired { target = row.sceneObject });

        settingsPage.addRow("Terms and privacy", "scroll")
            .button("Read", Tone.Paper, readAgreement, 104, 44);
    }

    // Read again at will, the terms may be closed, which at the first start they may not.
    void readAgreement()
    {
        // Works on a clone, so the close button is added to this reading only and the agreement's
        // own message stays without one.
        var reading = agreement.eulaMessage.clone();
        reading.closeXButtonVisible = true;
        reading.open();
    }

    void addAgreement()
    {
        // TryParse accepts "true" in any letter case; a missing setting, "yes" or "1" all give
        // false, and the agreement is then not shown at the start. The limit uses sessions and
        // onlyOnce under its own id.
        agreement = addManager(new EulaDialog
        {
            showAtStart = bool.TryParse(LocalSettings.getString(AgreementSetting), out var required) && required,
            showLimit = { limitId = "agreement", limitType = GameplayStatLimitter.LimitType.SESSIONS, onlyOnce = true },
            viewEula = privacy.viewPrivacyPolicy,
        });
        // Here result is the pressed button, hiding the result page field of the same name.
        // CUSTOM1 agrees, CANCEL does nothing, and any other answer is passed on to the agreement
        // to handle.
        agreement.eulaMessage = PrivacyMessages.agreement(result =>
        {
            if (result == MessageBox.Result.CUSTOM1)
                agreement.agreeButtonPressed();
            else if (result != MessageBox.Result.CANCEL)
                agreement.agreedContinueOrViewPressed(result);
        });
    }
}
