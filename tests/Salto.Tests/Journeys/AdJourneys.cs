/*
 * Plays through the places that offer an ad, and through the breaks between runs, and checks what
 * each way an ad can end does to rewards, sound and game speed. For the offers, reach prepares a
 * place and returns how to accept it and how to count its rewards, arrange sets how the ad source
 * behaves, and sitThrough closes or skips the card. For the breaks, crashOutOfARun ends a run and
 * breakFollows tells whether an ad came after it. They all act on one GameSession, so amounts are
 * measured against its starting state.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Gates;
using Salto.Economy.Loot;
using Salto.Economy.Rewards;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Connectivity;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Audio;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers.Ads;
using Salto.Providers.Ads;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

public sealed class AdJourneys : IDisposable
{
    const string Card = "Ad card";
    const string FirstLocation = "location_harbour_1";
    /// <summary>
    /// Unlike the 0 that holds while a card is up, so finding it again afterwards proves that the
    /// sound was restored.
    /// </summary>
    const float Volume = 0.8f;
    /// <summary>
    /// The balance a new session begins with; the coin checks count from here.
    /// </summary>
    const int StartingCoins = 50;

    readonly GameSession game = new();

    public AdJourneys()
    {
        game.waitFor("Play");
        game.runFor(1);
        Mixer.listenerVolume = Volume;
    }

    public enum Place { FreeCoins, Claim, Store, Continue, Spin, LootDoubling, Hurry }

    /// <summary>
    /// Finished and Skipped both bring up a card and differ in the button that closes it; with the
    /// other two no card appears.
    /// </summary>
    public enum Outcome { Finished, Skipped, Failed, Unavailable }

    /// <summary>
    /// Pairs each place with each outcome, 7 times 4 cases, in the order of the test's parameters.
    /// </summary>
    public static IEnumerable<object[]> everyOutcomeAtEveryPlace =>
        from place in Enum.GetValues<Place>()
        from outcome in Enum.GetValues<Outcome>()
        select new object[] { place, outcome };

    static Commodity adViews => Commodities.i["AdViews"]!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void spaceTakesAPrizeAsItIsAndLeavesTheAdThatWouldDoubleItToAClick()
    {
        var prize = new AutoCommodityValueContainer(new AutoCommodityValue(Purse.coins, 20));
        ContainerOpener.i.openImmediately(prize, "Prize", canBeDoubled: true);
        game.waitFor("Double");
        game.runFor(0.5);

        game.press(Key.Space);
        game.runFor(1);
        Assert.False(game.sees("You won") || game.sees(Card));
        // Twenty coins and not forty: the key accepted the prize without doubling it.
        Assert.Equal(StartingCoins + 20, Purse.coins.amount);
    }

    [Theory]
    [MemberData(nameof(everyOutcomeAtEveryPlace))]
    public void onlyAFinishedAdPaysAndItPaysOnce(Place place, Outcome outcome)
    {
        var offer = reach(place);
        // Read once the offer is up, so that the speed to return to is the one that holds at that
        // place.
        var timeScale = Clock.timeScale;

        // The behaviour has to be set before the offer is accepted, since accepting is what
        // requests the ad.
        arrange(outcome);
        offer.accept();
        sitThrough(outcome);
        if (outcome is Outcome.Failed or Outcome.Unavailable)
        {
            game.waitFor("No ad right now");
            game.tap("OK");
        }

        game.runFor(1);
        Assert.Equal(outcome == Outcome.Finished ? 1 : 0, offer.timesRewarded());
        Assert.Equal((Volume, timeScale), (Mixer.listenerVolume, Clock.timeScale));
        Assert.Equal(0, NetworkConnections.i.blockingConnectionAmount);
        // These cases end here because no offer is left to repeat: the prize was paid, the loot
        // was handed out undoubled, or the continue offer has given way to coins.
        var turnsToCoins = place == Place.Continue && outcome != Outcome.Skipped;
        if (outcome == Outcome.Finished || place == Place.LootDoubling || turnsToCoins)
            return;

        // The offer still stands, and the attempt that came to nothing has left no second claim behind.
        arrange(Outcome.Finished);
        offer.accept();
        sitThrough(Outcome.Finished);
        game.runFor(1);
        // The views are back at zero too, so the finished ad was spent on the reward and none is
        // left over for a second one.
        Assert.Equal((1, 0f), (offer.timesRewarded(), adViews.amount));
    }

    [Fact]
    public void freeCoinsDoubleOverASeriesOfThreeAndRunOutForAWhileAfterSixViews()
    {
        // Views pay 15, 30 and 60, together 105, and the next series starts at 15 again, which
        // makes 210 after six.
        foreach (var expected in (int[])[105, 210])
        {
            game.tap("Free coins");
            // After the first and second ad the next one is accepted straight away; the third ends
            // the series with a plain OK.
            foreach (var answer in (string[])["Watch", "Watch", "OK"])
            {
                sitThrough(Outcome.Finished);
                game.tap(answer);
            }

            Assert.Equal(StartingCoins + expected, Purse.coins.amount);
        }

        game.clock.utcNow += TimeSpan.FromDays(1);
        // Moving the clock ahead by a day does not bring the offer back. The time passed to
        // restart does: 3 hours are too few, and 1 more, 4 in all, is enough.
        Assert.False(isOfferedAfter(TimeSpan.FromHours(3)));
        Assert.True(isOfferedAfter(TimeSpan.FromHours(1)));

        bool isOfferedAfter(TimeSpan closedFor)
        {
            game.restart(closedFor);
            game.waitFor("Play");
            game.runFor(1);
            return game.sees("Free coins");
        }
    }

    [Fact]
    public void aPriceOfTwoViewsKeepsTheFirstAcrossARestart()
    {
        // Leaves 5 energy, so there is room for the 3 that the purchase adds.
        Purse.energy.dec(5, false);
        game.tap("Store");
        game.tap("Free charge row/Buy");
        sitThrough(Outcome.Finished);
        // Declines the second ad for now; the one view is kept, but no energy is paid for it yet.
        game.tap("Later");
        Assert.Equal(5, Purse.energy.amount);

        game.restart();
        game.runFor(1);
        game.tap("Store");
        Assert.Equal("1/2", game.textOf("Free charge row/Buy"));
        game.tap("Free charge row/Buy");
        sitThrough(Outcome.Finished);
        game.runFor(1);

        Assert.Equal((8, 0), (Purse.energy.amount, adViews.amount));
    }

    [Theory]
    [InlineData(Outcome.Finished)]
    [InlineData(Outcome.Skipped)]
    [InlineData(Outcome.Failed)]
    [InlineData(Outcome.Unavailable)]
    public void theResultStaysAfterTheInterstitialWhateverBecomesOfIt(Outcome outcome)
    {
        // Ten gameplays and 300 seconds make a break due after the next run, so the arranged
        // outcome alone decides whether a card appears.
        GameplayStats.i.totalGameplays = 10;
        game.runFor(300);
        arrange(outcome);

        crashOutOfARun();
        Assert.Equal(outcome is Outcome.Finished or Outcome.Skipped, breakFollows());
        sitThrough(outcome);
        game.runFor(1);

        game.waitFor("Play again");
        Assert.Equal((Volume, 1f), (Mixer.listenerVolume, Clock.timeScale));
    }

    [Fact]
    public void interstitialsSpareTheFirstTenGameplaysAndLeaveFiveMinutesBetweenThem()
    {
        game.runFor(300);
        var shown = new List<(int gameplay, float time)>();
        // The limit of 900 seconds ends the loop even if no break ever comes.
        while (shown.Count < 2 && Clock.realTime < 900)
        {
            crashOutOfARun();
            if (!breakFollows())
            {
                // A break that became due meanwhile comes as the result is left.
                game.runFor(10);
                game.press(Key.Escape);
                if (!game.runUntil(() => game.sees(Card), 1))
                    continue;
            }

            // Noted while the card is still up, so the distance measured is from one appearance to
            // the next.
            shown.Add((GameplayStats.i.totalGameplays, Clock.realTime));
            game.tap("Skip");
            game.runFor(1);
        }

        Assert.Equal(11, shown[0].gameplay);
        // The 50 seconds above the minimum are slack, because a break can only come once a run has
        // ended.
        Assert.InRange(shown[1].time - shown[0].time, 300, 350);
    }

    [Fact]
    public void everyLocationHasAFilledBillboardAndTheMenuPosterOpensItsCard()
    {
        game.tap("Poster");
        game.tap($"{Card}/Close");

        foreach (var id in Visits.locationIds)
        {
            game.visit(id);
            game.run(3);
            // The sheet has to be looked up anew for each location, as every visit brings its own
            // billboard. The id is passed as the message so that a failure names the location.
            var sheet = SceneObject.find("Billboard")!.getInChildren<AdUnit>()!.get<MeshView>()!;
            Assert.True(sheet is { isActiveAndEnabled: true, material.mainTexture: not null }, id);
        }
    }

    /// <summary>
    /// Brings the game to the point where the offer can be accepted. The count of rewards is worked
    /// out from what the player then has, so it also reveals a reward paid twice.
    /// </summary>
    Offer reach(Place place)
    {
        switch (place)
        {
            case Place.FreeCoins:
                return new(() => game.tap("Free coins"), () => coinsGained / 15);

            case Place.Claim:
                ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 20), null);
                // The 20 coins are paid only when claimed, so a doubled claim brings 40 and
                // anything else nothing.
                return new(() => game.tap("Double"), () => coinsGained / 40);

            case Place.Store:
                // Leaves 1 energy, and one view is put in beforehand because the row costs two. A
                // purchase adds 3, so 4 energy gives (4 - 1) / 3 = 1.
                Purse.energy.dec(9, false);
                adViews.add(1, false, false);
                game.tap("Store");
                return new(() => game.tap("Free charge row/Buy"), () => (Purse.energy.amount - 1) / 3);

            case Place.Continue:
                // A failed first jump would not earn a continue offer otherwise.
                GameManager.i.modeManagerSinglePlayer.alwaysAskToContinue = true;
                var pilot = game.startRun(FirstLocation);
                ContinueDialog.i.continueTimes = 2;
                pilot.takeOff(hold: 1);
                game.waitFor("Continue", 15);
                return new(() => game.tap("Continue"), () => ContinueDialog.i.continueTimes - 2);

            case Place.Spin:
                // Starts the wait for the free capsule, so that the page offers the spin for an
                // ad.
                gate("FreeCapsule").startTiming();
                game.tap("Capsules");
                return new(() => game.tap("Spin for an ad"), () => eventsNamed("Sweepstake_Ended_AdCapsule"));

            case Place.LootDoubling:
                var prize = new AutoCommodityValueContainer(new AutoCommodityValue(Purse.coins, 20));
                ContainerOpener.i.openImmediately(prize, "Prize", canBeDoubled: true);
                // The 20 coins arrive even when the ad comes to nothing, so they are taken off: 40
                // gives 1 and 20 gives 0.
                return new(() => game.tap("Double"), () => coinsGained / 20 - 1);

            default:
                GameplayStats.i.totalGameplays = 5;
                gate("CoinRain").startTiming();
                game.tap("Daily");
                // An ad takes 1200 seconds off an hour's wait. Rounding down drops the few seconds
                // that pass by themselves: with 2395 left, 1205 / 1200 gives 1.
                return new(hurry, () => MathF.Floor((3600 - (float)gate("CoinRain")._accessTimer!._secsLeft) / 1200));
        }

        void hurry()
        {
            game.tap("Coin rain/Hurry");
            game.tap("Watch");
        }
    }

    /// <summary>
    /// Finished and Skipped need the same behaviour from the ad source; sitThrough makes the
    /// difference between them.
    /// </summary>
    static void arrange(Outcome outcome) => HouseAds.current.behaviour = outcome switch
    {
        Outcome.Failed => HouseAdBehaviour.Failing,
        Outcome.Unavailable => HouseAdBehaviour.Unavailable,
        _ => HouseAdBehaviour.Normal,
    };

    void sitThrough(Outcome outcome)
    {
        if (outcome is Outcome.Failed or Outcome.Unavailable)
            return;

        game.waitFor(Card, 10);
        Assert.Equal(0, Mixer.listenerVolume);
        // Close is not there from the start, so a finished ad waits for it, while a skipped one is
        // left as soon as the card is up.
        if (outcome == Outcome.Finished)
            game.waitFor($"{Card}/Close", 6);
        game.tap(outcome == Outcome.Finished ? $"{Card}/Close" : $"{Card}/Skip");
        game.runFor(0.3);
    }

    /// <summary>A first jump that fails earns neither a continue offer nor coins to claim.</summary>
    void crashOutOfARun()
    {
        game.startRun(FirstLocation).takeOff(hold: 1);
        game.waitUntil(() => !GameManager.i.inGame, 15);
    }

    /// <summary>Answers the messages over the result, and tells whether a break ad covers it once it was read.</summary>
    bool breakFollows()
    {
        // Looks every quarter of a second for up to 8 seconds. Messages have to be answered on the
        // way, because they lie over the result and the break comes after it.
        for (var seconds = 0.0; seconds < 8; seconds += 0.25)
        {
            if (game.sees(Card))
                return true;
            if (MessageBox.i.isOpen() && game.sees("OK"))
                game.tap("OK");
            game.runFor(0.25);
        }

        return false;
    }

    /// <summary>
    /// Holds only while nothing is bought with coins, since spending would lower it.
    /// </summary>
    static float coinsGained => Purse.coins.amount - StartingCoins;

    static int eventsNamed(string name) => Recorded.usageNames.Count(recorded => recorded == name);

    static TimedAccess gate(string name) => SceneObject.find(name + "Gate")!.get<TimedAccess>()!;

    /// <summary>
    /// The count is a function because it has to be read after the ad, and again after a second
    /// attempt.
    /// </summary>
    sealed record Offer(Action accept, Func<float> timesRewarded);
}
