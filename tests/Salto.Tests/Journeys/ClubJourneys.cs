/*
 * Walks through the club page's trophies, ratings, friend invites and referrals, mostly by taps,
 * and checks that rewards are paid once and that the store opens only when it should. The tests
 * share the set-up of an online game whose coins and opened links can be read back, while some
 * start a plain session of their own for the case without accounts or a store. Where play would
 * take too long, they set the statistics or call the managers directly. Restarts of the online
 * game check what is kept between sessions.
 */
using Salto.Economy.Boosts;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Providers;
using Salto.Services.Accounts;
using Salto.Services.Prompts;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

public sealed class ClubJourneys : IDisposable
{
    /// <summary>
    /// Gives the same answer to whatever is asked, with referrals turned on, which the referral
    /// test relies on.
    /// </summary>
    readonly OnlineGame online = new(_ => """{ "Tuning": { "referrals": true } }""");

    /// <summary>
    /// Looked up at each use, so a test that restarts the online game goes on with its current
    /// session.
    /// </summary>
    GameSession game => online.game;

    public void Dispose() => online.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theTrophiesOfferASignOutOnlyWhenThereIsAnAccountToLeave(bool hasAccounts)
    {
        // Hides the property of the same name: this test needs a session whose services it can
        // choose before it starts.
        using var game = new GameSession(prepare: session =>
        {
            // The service already provided is fetched first and then wrapped. The wrapper only
            // forwards, so its type alone tells the game that there is an account to leave.
            if (hasAccounts)
                session.app.provide<IGamesServices>(new AccountService(App.provider<IGamesServices>()!));
        });
        game.tap("Club");
        game.tap("View");
        game.waitFor("Tally");
        Assert.Equal(hasAccounts, game.sees("Sign out"));
    }

    /// <summary>The profile on this machine, as though it were an account somewhere.</summary>
    sealed class AccountService(IGamesServices profile) : IGamesServices
    {
        public void activate() => profile.activate();

        public void authenticate(bool mayPrompt, Action<SignInStatus> outcome) => profile.authenticate(mayPrompt, outcome);

        public void signOut() => profile.signOut();

        public void reportProgress(string achievementId, double percent, Action<bool>? completion = null) =>
            profile.reportProgress(achievementId, percent, completion);

        public void showAchievements() => profile.showAchievements();
    }

    /// <summary>
    /// Three stars stay in the game and pay nothing, four open the store and pay 100. Five with a
    /// browser that fails still leave the link in the list, as it was tried, but pay nothing and do
    /// not count as rated.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(4, true, 100)]
    [InlineData(5, false, 0)]
    public void aRatingPaysOnlyOnceTheStorePageHasOpened(int stars, bool browserWorks, int expectedCoins)
    {
        online.links.works = browserWorks;
        var before = OnlineGame.coins;
        game.tap("Club");
        game.tap("Rate");
        game.tap($"{stars} stars");
        game.tap(stars > 3 ? "To the store" : "OK");
        game.runFor(1);

        Assert.Equal(
            stars > 3 ? ["https://store.example/store/apps/details?id=com.quillmarsh.game"] : [], online.links);
        Assert.Equal(before + expectedCoins, OnlineGame.coins);
        Assert.Equal(expectedCoins > 0, ReviewRequestManager.i.hasRated());
    }

    [Fact]
    public void theGameAsksForARatingOnceAndNeverWithoutAStore()
    {
        // One session is asked three times, in this order: 11 runs are too few, 12 bring the
        // question, and 50 bring nothing because it was already asked.
        Assert.Equal([false, true, false], new[] { 11, 12, 50 }.Select(runs => asksAfter(game, runs)));

        using var offline = new GameSession();
        Assert.False(asksAfter(offline, 50));

        static bool asksAfter(GameSession session, int runs)
        {
            session.run();
            GameplayStats.i.totalGameplays = runs;
            // Hidden first, so that a dialog left from the previous call is not taken for a new
            // one.
            ReviewRequestManager.i.ratingStarsDialog!.hide();
            ReviewRequestManager.i.openRatingMessage();
            return ReviewRequestManager.i.ratingStarsDialog.isActiveAndEnabled;
        }
    }

    /// <summary>
    /// The answer is offered only after a day with the game closed. A No leaves it open to be
    /// answered again, a Yes pays the 150, and the further confirmation called directly afterwards
    /// must add nothing.
    /// </summary>
    [Fact]
    public void aFriendInviteWaitsADayAndPaysOnce()
    {
        var before = OnlineGame.coins;
        taps("Club", "Invite", "Yes", "OK");
        Assert.False(game.sees("Answer"));

        online.restart(closedFor: TimeSpan.FromDays(1));
        taps("Club", "Answer", "No", "OK", "Answer", "Yes", "OK");
        FriendInviteManager.i.userVerifiedInvite(MessageBox.Result.OK);

        Assert.Equal(before + 150, OnlineGame.coins);
        Assert.False(game.sees("Answer"));
    }

    [Fact]
    public void referralsCountAndTheWelcomeAndTheWebPagePayOnce()
    {
        var before = OnlineGame.coins;
        taps("Club", "Visit", "OK");
        Assert.False(game.sees("Visit"));
        ReferralInviteManager.i.gotReferredInstall();
        // Called twice on purpose: the welcome must be paid, and its message shown, only once.
        ReferralInviteManager.i.wasInstalledFromReference();
        ReferralInviteManager.i.wasInstalledFromReference();
        taps("OK", "OK", "Open", "Share");

        Assert.Equal(before + 50 + 200 + 100, OnlineGame.coins);
        Assert.Equal(("1/5", "1"), (game.textOf("Installs"), game.textOf("Invites")));
    }

    [Fact]
    public void aTrophyIsAnnouncedOnceAndKept()
    {
        GameplayStats.i.totalGameplays = 3;
        // A toast may wait a moment for the page to settle.
        taps("Club", "View");
        Assert.True(game.runUntil(() => game.reads("Trophy won: Warming up"), 2));

        online.restart();
        taps("Club");
        Assert.Equal("1/14", game.textOf("Trophy count/Won"));
        taps("View");
        // Watches for the full two seconds, as a toast can come late.
        Assert.False(game.runUntil(() => game.reads("Trophy won"), 2));
        Assert.Equal("1/14", game.textOf("Tally"));
    }

    [Fact]
    public void everyKindOfTrophyIsWonByItsOwnGoal()
    {
        var achievements = AchievementManager.i.achievements;
        var magnet = Powerups.i._catalog.getItemWithId("powerup_pickupmagnet")!;
        var characters = GameManager.i.characterInventory;
        var mia = characters.referenceCatalog["character_mia"]!;
        // Shows that nothing is won at the start, so that each later win comes from its own act.
        Assert.Empty(newlyWon(() => { }));

        // The time is in seconds: 1800 make the 30 minutes.
        Assert.Equal(["minutes_30"], newlyWon(() => GameplayStats.i.totalUseTime = 1800));
        Assert.Equal(["own_character_mia"], newlyWon(() => characters.add(mia)));
        Assert.Equal(["use_powerup_pickupmagnet"], newlyWon(() =>
            Powerups.i.activatePowerup(magnet, Powerups.i.defaultActivationSettings.timerTemplate, false)));
        // Three passed locations fall short of a quarter and the fourth reaches it. The second
        // call marks the first three again, which changes nothing.
        Assert.Empty(newlyWon(() => pass(3)));
        Assert.Equal(["passed_25_percent"], newlyWon(() => pass(4)));

        static void pass(int count)
        {
            foreach (var id in Visits.locationIds.Take(count))
                LevelManager.i.GetLevelForId(id)!.State = LevelState.PASSED;
        }

        // Gives the ids of the trophies that were open before the act and complete after it. The
        // list must be made before `progress` runs: left lazy, it would be filtered afterwards and
        // the winners would drop out.
        string[] newlyWon(Action progress)
        {
            var open = achievements.Where(achievement => !achievement.isComplete()).ToList();
            progress();
            AchievementManager.i.checkForCompletion();
            return [.. open.Where(achievement => achievement.isComplete()).Select(won => won.gamesServiceId)];
        }
    }

    /// <summary>
    /// A Yes is one tap, while a No brings a further message to close. Either way the second
    /// request, at the same number of runs, must show nothing.
    /// </summary>
    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No,OK", false)]
    public void thePlainRatingQuestionComesOnceAndOnlyAYesOpensTheStore(string answers, bool rated)
    {
        var review = ReviewRequestManager.i;
        review.ratingStarsDialogWithAndroid = false;
        review.ratingMessage = new() { type = MessageBox.Type.YES_NO, title = "Rate us?" };
        GameplayStats.i.totalGameplays = 12;

        review.openRatingMessage();
        taps(answers.Split(','));
        review.openRatingMessage();

        Assert.False(MessageBox.i.isOpen());
        Assert.Equal((rated, rated ? 1 : 0), (review.hasRated(), online.links.Count));
    }

    /// <summary>A plain rating message whose one button opens the store waits for a click: Space never leaves.</summary>
    [Fact]
    public void spaceLeavesAPlainRatingMessageThatOpensTheStoreToAClick()
    {
        var review = ReviewRequestManager.i;
        review.ratingStarsDialogWithAndroid = false;
        review.timesToAskAgain = 2;
        review.ratingMessage = new() { title = "Rate us?" };
        GameplayStats.i.totalGameplays = 12;

        review.openRatingMessage();
        game.waitFor("Rate us?");
        // Gives the message time to settle before the key, so that Space is not ignored merely for
        // coming too early.
        game.runFor(0.5);
        game.press(Key.Space);
        game.runFor(0.5);

        Assert.True(MessageBox.i.isOpen());
        Assert.Empty(online.links);
    }

    /// <summary>
    /// Two offers are started with no run played between them, and the limiter asks for five. One
    /// cancel must therefore leave no message open, and only one prompt may be recorded.
    /// </summary>
    [Fact]
    public void aFriendInviteOffersItselfAsOftenAsItsLimiterAllows()
    {
        FriendInviteManager.i.autoOffer = true;
        FriendInviteManager.i.autoOfferLimit =
            new() { limitId = "invite", limitType = GameplayStatLimitter.LimitType.GAMEPLAYS, againLimit = 5 };

        new SceneObject().add<AutoOfferFriendInviteIfNeeded>();
        new SceneObject().add<AutoOfferFriendInviteIfNeeded>();
        MessageBox.i.OnCancelPressed();

        Assert.False(MessageBox.i.isOpen());
        Assert.Single(Recorded.usageNames, "FriendInviteManager_prompted");
    }

    /// <summary>
    /// Taps in the order given, each on the screen the one before it left, so the order is part of
    /// the test.
    /// </summary>
    void taps(params string[] targets)
    {
        foreach (var target in targets)
            game.tap(target);
    }
}
