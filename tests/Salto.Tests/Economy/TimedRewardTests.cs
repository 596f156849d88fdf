/*
 * Checks rewards that open with time: the unlocker that hands out catalog items on a schedule, the
 * text that counts down to it, and the coin rain. withUnlocker builds an app with one-off items
 * and a schedule in days. The tests then move the clock with pass or restart and let the app run
 * briefly before they look at TimedUnlocker.i.
 */
using Salto.Economy.Bonuses;
using Salto.Economy.Loot;
using Salto.Foundation.Preferences;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Economy;

public sealed class TimedRewardTests
{
    const double Day = 86_400;

    [Fact]
    public void theWaitsFollowTheScheduleAndNothingIsClaimedOnceTheRewardsRunOut()
    {
        using var app = withUnlocker([1, 2], "a", "b", "c");
        // The schedule is [1, 2], and its last entry repeats for the third reward. Each round
        // stops a minute short to show the reward is still closed, then passes that minute.
        foreach (var days in (int[])[1, 2, 2])
        {
            app.restart(TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1));
            app.runFor(1.2);
            Assert.False(TimedUnlocker.i.RewardClaimable);

            app.pass(60);
            app.runFor(1.2);
            TimedUnlocker.i.ClaimReward();
            // The second claim must give nothing, as the wait for the next reward has begun. If it
            // counted, the items would run out before the loop ends.
            TimedUnlocker.i.ClaimReward();
        }

        app.pass(3 * Day);
        app.runFor(1.2);
        TimedUnlocker.i.ClaimReward();
        Assert.Equal((3, 3), (app.inventory.items.Count, TimedUnlocker.i.numRewardsClaimed));
    }

    [Fact]
    public void anItemThatWasBoughtMeanwhileIsReplacedAndEmptyListsDoNoHarm()
    {
        using var app = withUnlocker([], "a", "b");
        app.runFor(1.2);
        // Takes the very item on offer, so the claim has to pick the other one; without that the
        // inventory would stay at one item. The empty schedule makes the first reward available at
        // once.
        app.grant(((ItemContainer)TimedUnlocker.i.Reward!).itemId!);
        TimedUnlocker.i.ClaimReward();

        Assert.Equal(2, app.inventory.items.Count);
    }

    [Theory]
    [InlineData(0, true, "Come back in 2 days to get A for free!")]
    [InlineData(25, true, "Come back tomorrow to get A for free!!")]
    [InlineData(25, false, "Come back in 22h 59min to get A for free!")]
    public void theViewCountsDownToTheReward(int hoursPassed, bool inDays, string expected)
    {
        using var app = withUnlocker([2], "a");
        // The extra second leaves 47:59:59 or 22:59:59 of the 48 hours. Rounded up these are 2
        // days and 1 day, the latter worded as tomorrow, while the exact form drops the seconds to
        // 22h 59min.
        app.pass(hoursPassed * 3600 + 1);
        var text = EconomyApp.add(new Label());
        EconomyApp.add(new TimedUnlockerView
        {
            unlocker = TimedUnlocker.i,
            nextRewardDescription = text,
            roundUpToDays = inDays,
            showTimeUnits = true,
        });

        Assert.Equal(expected, text.text);
    }

    [Fact]
    public void aShortRunLeavesTheRestOfTheCoinRainToTheNext()
    {
        using var app = new EconomyApp("", economy =>
            EconomyApp.add(new HourlyCoinsManagerSpecialFeature { access = economy.addGate(0.5) }));
        var rain = HourlyCoinsManagerSpecialFeature.i;
        app.frameSeconds = 0.1;

        Assert.True(rain.shouldStartSpecialFeature());
        // The 10 seconds are kept when the run ends early, so the next run starts from there and
        // reaches the limit within 31 seconds in total.
        app.runFor(10);
        rain.endSpecialFeatureIfNeeded();
        Assert.True(rain.shouldStartSpecialFeature());
        Assert.False(rain.hasReachedMaxTime());

        app.runFor(21);
        Assert.True(rain.hasReachedMaxTime());
        rain.endSpecialFeatureIfNeeded();
        // Asked right after the end, since the gate is closed for only half a second.
        Assert.False(rain.shouldStartSpecialFeature());
    }

    static EconomyApp withUnlocker(int[] days, params string[] itemIds) => new(
        string.Join(',', itemIds.Select(id =>
            $$"""{ "id": "{{id}}", "title": "{{id.ToUpperInvariant()}}", "maxAmount": 1 }""")),
        economy =>
        {
            EconomyApp.add(new ContainerOpener());
            EconomyApp.add(new TimedUnlocker
            {
                timer = economy.addGate(0.5),
                prefsId = new PrefsId(economy.bundle, "unlocker"),
                daysBetweenRewards = days,
                rewardSelector =
                {
                    addItemsFrom =
                        [new() { addAllItemsFrom = economy.catalog, addAllCatalogItemsTo = economy.inventory }],
                },
            });
        });
}
