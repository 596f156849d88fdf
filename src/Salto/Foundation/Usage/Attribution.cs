/*
 * Keeps running totals in Prefs and sends a standard attribution event when a total reaches a
 * listed threshold. The mark methods for gameplays and ad views go through count, which compares
 * the new total with the steps of a Milestones record; coin store and consent marks are sent
 * directly without a total. All sending ends at the IAttributionService provider, and nothing is
 * sent when there is none.
 */
using Salto.Foundation.Singletons;
using Salto.Platform.Providers;

namespace Salto.Foundation.Usage;

/// <summary>Counts gameplays and ad views over the installation's life and reports their milestones.</summary>
public sealed class Attribution : SingletonComponent<Attribution>
{
    /// <summary>
    /// The first text is the Prefs key, so changing it abandons the saved total. A step's position
    /// becomes part of the event id, so inserting a step renumbers those after it.
    /// </summary>
    static readonly Milestones Gameplays = new("ATTRIBUTION_GAMEPLAYS", "Gameplay",
    [
        (10, AttributionEventType.TutorialComplete),
        (100, AttributionEventType.View),
        (500, AttributionEventType.Achievement),
    ]);

    /// <summary>
    /// Fed by interstitials and by finished rewarded videos, so it can run ahead of RewardedViews.
    /// </summary>
    static readonly Milestones AdViews = new("ATTRIBUTION_AD_COMPLETES", "AdViewComplete",
    [
        (8, AttributionEventType.PushReceived),
        (80, AttributionEventType.PushOpened),
        (200, AttributionEventType.CheckoutStart),
    ]);

    static readonly Milestones RewardedViews = new("ATTRIBUTION_REWARDED_VIDEO_COMPLETES", "RewardedVideoViewComplete",
    [
        (8, AttributionEventType.Search),
        (80, AttributionEventType.RegistrationComplete),
    ]);

    public bool debug;

    protected override void onStart()
    {
        if (!AttributionInitializer.hasInstance)
            Log.error("Attribution: Attribution Initializer class not present! Attribution will not work.");
        else if (AttributionInitializer.i is { HasStartedInitializing: false, awaitsConsent: false })
            Log.error("Attribution: Attribution Initializer not started yet! Attribution may not work...");
    }

    public void markGameplay()
    {
        count(Gameplays);
        trace("Attribution: Marked gameplay");
    }

    public void markAdViewComplete()
    {
        count(AdViews);
        trace("Attribution: Marked Ad view complete");
    }

    public void markRewardedVideoViewComplete(bool result)
    {
        if (!result)
            return;

        count(RewardedViews);
        trace("Attribution: Marked rewarded video view complete");
        // A rewarded view is also an ad view, so one call raises two totals and can report a
        // milestone from each.
        markAdViewComplete();
    }

    public void markInterstitialAddViewViewComplete() => markAdViewComplete();

    public void markCoinStoreOpen()
    {
        sendStandardAttributionEvent(AttributionEventType.AddToWishList, "");
        trace("Attribution: Marked coin store open");
    }

    public void markConsentGranted()
    {
        sendStandardAttributionEvent(AttributionEventType.ConsentGranted, "ConsentGranted");
        trace("Attribution: Marked consent granted");
    }

    /// <summary>
    /// The caller gets no sign of a missing provider; count still saves its total, so a milestone
    /// passed meanwhile is not sent later.
    /// </summary>
    public void sendStandardAttributionEvent(AttributionEventType eventType, string id) =>
        App.provider<IAttributionService>()?.sendStandardEvent(eventType, id);

    public void sendCustomAttributionEvent(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            App.provider<IAttributionService>()?.sendCustomEvent(id);
    }

    void count(Milestones milestones)
    {
        var total = Prefs.getInt(milestones.counterKey) + 1;
        trace($"Attribution: Event counter {milestones.counterKey}:{total}");

        for (var index = 0; index < milestones.steps.Length; index++)
        {
            var (threshold, type) = milestones.steps[index];
            // Equality, not "at least", makes a step fire once as the total grows by one: a stored
            // 9 becomes 10 and sends "Gameplay_0", while 11 sends nothing.
            if (threshold != total)
                continue;

            sendStandardAttributionEvent(type, $"{milestones.id}_{index}");
            trace($"Attribution: Marked multiply event of {total} {milestones.id}events with '{type}'");
        }

        // Saved after sending, so if the provider throws, the old total stays and the next call
        // reaches the same milestone again.
        Prefs.setInt(milestones.counterKey, total);
    }

    void trace(string line)
    {
        if (debug)
            Log.info(line);
    }

    sealed record Milestones(string counterKey, string id, (int threshold, AttributionEventType type)[] steps);
}
