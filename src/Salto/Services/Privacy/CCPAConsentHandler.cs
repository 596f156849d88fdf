using Salto.Services.Ads;

namespace Salto.Services.Privacy;

/// <summary>Consent under California's consumer privacy act, handed on as a US privacy string.</summary>
public sealed class CCPAConsentHandler : ConsentHandler
{
    // The key under which ad services expect the string.
    const string PrivacyStringKey = "IABUSPrivacy_String";

    public string[] ccpaLocales = ["US/California"];

    // The four letters: version, notice given, opted out of sale, covered by the service provider agreement.
    public string CCPA_Code_NotInActiveLocation = "1---";
    public string CCPA_Code_NoDialogPrompted_NoConsent = "1NNY";
    public string CCPA_Code_DialogPrompted_NoConsent = "1YYY";
    public string CCPA_Code_Consent = "1YNY";

    public override bool ageGateNeeded => neededInCurrentLocation;

    public string getCurrentPrivacyString()
    {
        if (!neededInCurrentLocation)
            return CCPA_Code_NotInActiveLocation;
        if (!dialogPrompted)
            return CCPA_Code_NoDialogPrompted_NoConsent;
        return currentConsentState ? CCPA_Code_Consent : CCPA_Code_DialogPrompted_NoConsent;
    }

    public override void submitCurrentConsent()
    {
        var privacyString = getCurrentPrivacyString();
        Prefs.setString(PrivacyStringKey, privacyString);
        if (AdSystemManager.hasInstance)
            AdSystemManager.i.setCCPAUserConsent(currentConsentState, privacyString);
        trace($"CCPAConsentHandler: CCPA consent applied: {currentConsentState} {privacyString}");
    }

    public override void setIsNeededBasedOnCountryCode(string code, string? region)
    {
        neededInCurrentLocation = CountryDetector.checkIfLocaleInAreaList(code, region, ccpaLocales);
        trace("CCPAConsentHandler: CCPA needed: " + neededInCurrentLocation);
    }

    protected override string getPrefsKeyPrefix() => "CCPAConsentHandler";

    protected override void dialogPromptedChanged(bool to)
    {
        if (to)
            submitCurrentConsent();
    }
}
