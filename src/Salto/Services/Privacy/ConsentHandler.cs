using Salto.Foundation.Usage;

namespace Salto.Services.Privacy;

/// <summary>Keeps, for one privacy law, whether it applies here and what the player has answered.</summary>
public abstract class ConsentHandler : Component
{
    /// <summary>Whether the law applies where the device was last located.</summary>
    public bool neededInCurrentLocation
    {
        get => read(nameof(neededInCurrentLocation));
        set
        {
            write(nameof(neededInCurrentLocation), value);
            neededInCurrentLocationChanged(value);

            // On a first run attribution starts before the location is known, and must not outlast the news.
            if (!canAttributionBeStarted)
                allowAttribution(false);
        }
    }

    public bool currentConsentState
    {
        get => read(nameof(currentConsentState));
        set
        {
            write(nameof(currentConsentState), value);
            currentConsentStateChanged(value);
        }
    }

    /// <summary>Whether the player has answered the prompt while the law applied.</summary>
    public bool dialogPrompted
    {
        get => read(nameof(dialogPrompted));
        set
        {
            write(nameof(dialogPrompted), value);
            dialogPromptedChanged(value);
        }
    }

    public bool dialogPromptNeeded => neededInCurrentLocation && !dialogPrompted && !currentConsentState;

    public bool toggleButtonShouldBeOn => neededInCurrentLocation && currentConsentState;

    public virtual bool ageGateNeeded => false;

    public virtual bool canAttributionBeStarted => currentConsentState || !neededInCurrentLocation;

    public abstract void submitCurrentConsent();

    public abstract void setIsNeededBasedOnCountryCode(string code, string? region);

    protected abstract string getPrefsKeyPrefix();

    protected virtual void neededInCurrentLocationChanged(bool to) => submitCurrentConsent();

    protected virtual void currentConsentStateChanged(bool allowed)
    {
        if (!neededInCurrentLocation)
            return;

        submitCurrentConsent();
        allowAttribution(allowed);
    }

    protected virtual void dialogPromptedChanged(bool to)
    {
    }

    protected static void trace(string line)
    {
        if (PrivacyManager.hasInstance && PrivacyManager.i.debug)
            Log.info(line);
    }

    static void allowAttribution(bool allowed)
    {
        if (!AttributionInitializer.hasInstance)
            return;

        if (allowed)
            AttributionInitializer.i.activate();
        else
            AttributionInitializer.i.deactivate();
    }

    bool read(string valueName) => Prefs.getInt($"{getPrefsKeyPrefix()}.{valueName}") == 1;

    void write(string valueName, bool value)
    {
        Prefs.setInt($"{getPrefsKeyPrefix()}.{valueName}", value ? 1 : 0);
        Prefs.flush();
    }
}
