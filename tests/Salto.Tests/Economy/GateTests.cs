/*
 * Tests two kinds of gate over one economy: a cooldown that shuts for an hour once started, and a
 * window that stays open only for time that was paid for. Both are created in the addMore
 * callback, so each launch puts fresh components into the two fields and the tests can go on using
 * them after a restart. The timers live in a saved list of their own, while each gate keeps a link
 * and an end time beside it. Several tests damage one side while the app is closed and check that
 * the other side decides.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Gates;
using Salto.Economy.Timing;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Interface.Notifications;
using Salto.Platform.Providers;
using Salto.Providers.Notifications;
using Salto.Services.Ads.Video;
using Salto.Tests.Support;

namespace Salto.Tests.Economy;

public sealed class GateTests : IDisposable
{
    readonly EconomyApp app;
    TimedAccess cooldown = null!;
    TimedAccessLimited window = null!;

    public GateTests()
    {
        // The callback runs inside this constructor call and again at each restart, so it may use
        // only its own parameter and not the app field, which is still unset the first time.
        app = new EconomyApp("""{ "id": "hat" }""", economy =>
        {
            cooldown = EconomyApp.add(new TimedAccess
            {
                prefsId = new PrefsId(economy.bundle, "cooldown"),
                accessTimerTemplate = new TimerTemplate { duration = 3600, speedUpTime = 1000 },
                speedupPrice = economy.price(10),
            });
            window = EconomyApp.add(new TimedAccessLimited
            {
                prefsId = new PrefsId(economy.bundle, "window"),
                accessTimerTemplate = new TimerTemplate { duration = 3600, speedUpTime = 600 },
                extendPrice = economy.price(10),
            });
        });
        // The 100 coins are the starting balance that the price checks below count down from, 10
        // for each paid step.
        app.earn(100);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void aCooldownOutlastsARestartAndAHiddenGateIsShut()
    {
        Assert.True(cooldown.hasAccess());
        cooldown.startTiming();
        // 59 minutes are 3540 of the 3600 seconds, so the gate is still shut; the 61 seconds that
        // follow take it past the end.
        app.restart(TimeSpan.FromMinutes(59));
        app.run(20);
        Assert.False(cooldown.hasAccess());

        app.pass(61);
        Assert.True(cooldown.hasAccess());
        // Hiding the gate's object shuts it even though its wait is over.
        cooldown.sceneObject.setActive(false);
        Assert.False(cooldown.hasAccess());
    }

    [Fact]
    public void aSpeedUpTakesOffWhatWasAdvertisedOrCostsNothing()
    {
        // No wait is running, so there is nothing to shorten and nothing is charged.
        cooldown.startSpeedup();
        Assert.Equal(100, app.coins.amount);

        cooldown.startTiming();
        app.restart();
        app.run();
        // Three speed-ups of 1000 seconds take 3600 down to 600 for 30 coins. Attempts four and
        // five find less than 1000 left and must neither charge nor shorten.
        for (var attempt = 0; attempt < 5; attempt++)
            cooldown.startSpeedup();

        Assert.Equal(70, app.coins.amount);
        Assert.InRange(cooldown._accessTimer!._secsLeft, 599, 600);

        // The end kept beside the link followed the speed-ups, so the timer is not taken for a damaged one.
        app.restart();
        app.run(20);
        Assert.InRange(cooldown._accessTimer!._secsLeft, 599, 600);
    }

    /// <summary>
    /// After 3000 seconds 600 remain, less than the 1000 a speed-up is worth. A finished video ends
    /// the wait all the same, while a skipped one changes nothing.
    /// </summary>
    [Theory]
    [InlineData(VideoAdManager.ViewResult.FINISHED, true)]
    [InlineData(VideoAdManager.ViewResult.SKIPPED, false)]
    public void aWatchedVideoEndsAWaitThatShrankBelowItsWorth(VideoAdManager.ViewResult result, bool opens)
    {
        cooldown.startTiming();
        app.pass(3000);
        cooldown.viewComplete(result);

        Assert.Equal(opens, cooldown.hasAccess());
    }

    /// <summary>
    /// A cooling gate has neither access nor the locked state, so both ACTIVATE modes hide the
    /// target and both DEACTIVATE modes show it.
    /// </summary>
    [Theory]
    [InlineData(TimedAccessActivator.Mode.ACTIVATE_WHEN_ACCESS, false)]
    [InlineData(TimedAccessActivator.Mode.DEACTIVATE_WHEN_ACCESS, true)]
    [InlineData(TimedAccessActivator.Mode.ACTIVATE_WHEN_LOCKED, false)]
    [InlineData(TimedAccessActivator.Mode.DEACTIVATE_WHEN_LOCKED, true)]
    public void aGateThatCoolsDownIsShutButNotLocked(TimedAccessActivator.Mode mode, bool shown)
    {
        var target = new SceneObject();
        // The target starts in the opposite state, so the activator has to change it for the test
        // to pass.
        target.setActive(!shown);
        cooldown.startTiming();

        EconomyApp.add(new TimedAccessActivator { timedAccess = cooldown, target = target, mode = mode });

        Assert.Equal(shown, target.activeSelf);
    }

    /// <summary>
    /// The second extension adds to the first and does not start it over: 2 x 600 = 1200 seconds
    /// for 20 coins.
    /// </summary>
    [Fact]
    public void everyExtensionAddsWhatWasAdvertised()
    {
        Assert.False(window.hasAccess());
        window.startExtend();
        window.startExtend();
        app.restart();
        app.run();

        Assert.Equal(80, app.coins.amount);
        Assert.InRange(window._accessTimer!._secsLeft, 1199, 1200);
        app.pass(1201);
        Assert.False(window.hasAccess());
    }

    // Each gate's timer is judged against the end stored beside its link: a paid window keeps what is left of it, and
    // a cooldown can neither vanish nor last for ever.
    [Theory]
    [InlineData("duration", "0")]
    [InlineData("unbiasedStartingTime", "1e300")]
    public void aGateGoesOnToTheEndStoredBesideItsLinkWhenItsTimesAreDamaged(string key, string value)
    {
        window.startExtend();
        cooldown.startTiming();
        app.expectError("Itemlist Root not found");
        app.restart(TimeSpan.FromMinutes(5), whileClosed: () =>
        {
            // A second app on the same setup gives access to the saved preferences while the first
            // is closed. It has to quit before the restart so that the edited list is what gets
            // loaded.
            using var editor = new App(app.app.setup);
            var timers = JObject.Parse(JSONIO.loadMultipartStringfromPrefs("Timers")!);
            // The edit hits each record in the list, so no timer is left sound for the gates to go
            // by.
            foreach (var record in timers["items"]!.OfType<JObject>())
                record[key] = value;
            JSONIO.writeMultipartStringToPrefs("Timers", JSONIO.serialize(timers), 256);
            editor.quit();
        });
        app.run(20);

        // Five minutes off 600 and 3600 seconds leave 300 and 3300, the values that only the
        // stored ends can still supply.
        Assert.InRange(window._accessTimer!._secsLeft, 299, 300);
        Assert.InRange(cooldown._accessTimer!._secsLeft, 3299, 3300);
        // The damaged list is set aside once. A second copy would mean that the repaired list was
        // taken for damaged again.
        Assert.NotNull(JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED1"));
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED2"));
        app.pass(301);
        Assert.False(window.hasAccess());
        // Together with the 301 seconds before, this makes 3301, just past the cooldown's 3300.
        app.pass(3000);
        Assert.True(cooldown.hasAccess());
    }

    // An end that cannot be right beside a sound timer is the damaged one: each gate and the energy's recharge go on
    // as their timers say, the end is set anew, and the list is not taken for damaged.
    [Theory]
    [MemberData(nameof(DamagedEnds.names), MemberType = typeof(DamagedEnds))]
    public void anEndThatCannotBeRightBesideASoundTimerIsSetAnew(string end)
    {
        window.startExtend();
        cooldown.startTiming();
        // Taken before the restart, because the energy and its timer are new objects afterwards;
        // the five minutes must come off this value.
        var recharge = app.energy.rechargeTimer._secsLeft;
        // The count of three stands for the window, the cooldown and the energy's recharge, and
        // proves that the damage was really done.
        app.restart(TimeSpan.FromMinutes(5), whileClosed: () => Assert.Equal(3, DamagedEnds.damage(app.app.setup, end)));
        app.run(20);

        Assert.InRange(window._accessTimer!._secsLeft, 299, 300);
        Assert.InRange(cooldown._accessTimer!._secsLeft, 3299, 3300);
        Assert.InRange(app.energy.rechargeTimer._secsLeft, recharge - 301, recharge - 299);
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED1"));
        Assert.Equal(3, app.log.Count(line => line.Contains("cannot be right for it and is set anew")));

        // The ends set anew were saved.
        app.restart();
        app.run(20);
        // The log runs on across restarts, so a count that stays at three means that this launch
        // had nothing to repair.
        Assert.Equal(3, app.log.Count(line => line.Contains("cannot be right for it")));
    }

    [Fact]
    public void remindersFollowEachOtherByWholeCooldowns()
    {
        var service = new LocalNotifications(null, TimeProvider.System);
        app.app.provide<INotificationProvider>(service);
        EconomyApp.add(new NotificationDelivery());
        cooldown.informAccessNotifys = [new() { text = "one" }, new() { text = "two" }, new() { text = "three" }];
        cooldown.alternativeInformAccessNotify = new NotificationContent { text = "get a hat" };
        cooldown.alternativeInformAccessNotifyInventory = app.inventory;
        cooldown.alternativeInformAccessNotifyItemId = "hat";

        cooldown.installExternalNotifications();
        // With no wait running there is no moment to announce.
        Assert.Empty(service.scheduled);

        cooldown.startTiming();
        // 600 of the 3600 seconds remain, so the first reminder is due then and the others one
        // full cooldown later each, at 4200 and 7800. The inventory holds no hat, and the
        // alternative text takes the place of the first one only.
        app.clock.advance(TimeSpan.FromSeconds(3000));
        cooldown.installExternalNotifications();
        Assert.Equal(
            [("get a hat", 600.0), ("two", 4200), ("three", 7800)],
            service.scheduled.Select(sent => (sent.message, sent.delay.TotalSeconds)));
    }
}
