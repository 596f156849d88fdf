/*
 * Decides from a country code and region whether European consent is needed, by looking them up in
 * a fixed area list, and passes the outcome on to the ad system.
 */
using Salto.Services.Ads;

namespace Salto.Services.Privacy;

/// <summary>Consent under the European data protection regulation.</summary>
public sealed class GDPRConsentHandler : ConsentHandler
{
    public string[] gdprLocales =
    [
        "AT", "BE", "BG", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HR", "HU", "IE", "IS", "IT", "LI", "LV",
        "LT", "LU", "MT", "NO", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "AX", "GP", "GF", "MQ", "RE",
        "YT", "MF", "IM", "GI", "AD", "SM",
    ];

    public override void submitCurrentConsent()
    {
        // Where consent is not needed, true is sent even if currentConsentState is false; only a
        // location that needs consent and has none sends false.
        var consent = currentConsentState || !neededInCurrentLocation;
        if (AdSystemManager.hasInstance)
            AdSystemManager.i.setGDPRUserConsent(consent);
        trace("GDPRConsentHandler: GDPR consent applied: " + consent);
    }

    public override void setIsNeededBasedOnCountryCode(string code, string? region)
    {
        neededInCurrentLocation = CountryDetector.checkIfLocaleInAreaList(code, region, gdprLocales);
        trace("GDPRConsentHandler: GDPR needed: " + neededInCurrentLocation);
    }

    protected override string getPrefsKeyPrefix() => "GDPRConsentHandler";
}
