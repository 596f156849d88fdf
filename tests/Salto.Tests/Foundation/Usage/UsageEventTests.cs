/*
 * Checks which usage and attribution events reach the recorder and with what parameters.
 * addManagers installs the local providers and adds the managers, and has to run again after a
 * restart because the app's components are new. Tests send events through the static instances and
 * then read the lists in Recorded, which keep their entries across restarts.
 */
using Salto.Foundation.Usage;
using Salto.Providers;
using Salto.Tests.Support;

namespace Salto.Tests.Foundation.Usage;

public sealed class UsageEventTests : IDisposable
{
    readonly TestApp app = new();

    public UsageEventTests() => addManagers();

    public void Dispose() => app.Dispose();

    [Fact]
    public void eachEventCarriesOnlyItsOwnParametersAsPlainTexts()
    {
        using var culture = new DecimalComma();
        Analytics.i.customEvent("Jump", "flips", 1.5f, "perfect", true);
        // A sink of amount 0 leaves no event, and neither does anything sent after deactivate is
        // set, so two names remain.
        Analytics.i.resourceSinkEvent("Coins", 0, "Store", "Hat");
        Analytics.i.rewardedVideoRequestEvent();
        Analytics.i.deactivate = true;
        Analytics.i.customEvent("Unheard");

        Assert.Equal(["Jump", "RewardedVideoRequest"], Recorded.usageNames);
        // Numbers and booleans become texts, with a decimal point despite the comma culture. An
        // event without parameters records null, not an empty object.
        Assert.Equal(
            ["""{"flips":"1.5","perfect":"True"}""", null],
            Recorded.usageEvents.Select(entry => entry["parameters"]?.ToString(Newtonsoft.Json.Formatting.None)));
    }

    [Fact]
    public void theEighthFinishedViewIsAMilestoneAcrossRestarts()
    {
        // One view per pass is finished; the two unfinished calls must not count. The restart in
        // each pass means the count has to come from storage. The eighth view adds both
        // milestones, and the ninth adds no more.
        for (var view = 1; view <= 9; view++)
        {
            AttributionInitializer.i.activate();
            Analytics.i.rewardedVideoViewCompleteEvent(false);
            Analytics.i.interstitialAddViewCompleteEvent(finished: false);
            Analytics.i.rewardedVideoViewCompleteEvent(true);
            string[] milestones = view < 8 ? [] : ["RewardedVideoViewComplete_0", "AdViewComplete_0"];
            Assert.Equal(milestones, Recorded.attributionNames);

            app.restart();
            addManagers();
        }
    }

    [Fact]
    public void attributionRecordsOnlyOnceStartedAndWhileAwake()
    {
        var initializer = AttributionInitializer.i;
        // Events sent before activation or while deactivated are dropped and not held back: a
        // later activate does not bring them out.
        Attribution.i.sendCustomAttributionEvent("before");
        initializer.activate();
        Attribution.i.sendCustomAttributionEvent("started");
        initializer.deactivate();
        Attribution.i.sendCustomAttributionEvent("asleep");
        initializer.activate();
        Attribution.i.sendCustomAttributionEvent("woken");

        Assert.Equal(["started", "woken"], Recorded.attributionNames);
    }

    void addManagers()
    {
        LocalProviders.install(app.app);
        app.add(new Analytics());
        app.add(new AttributionInitializer { appTokenAndroid = "test" });
        app.add(new Attribution());
    }
}
