/*
 * Builds the Club page and everything reached from it: the trophies, and the rewarded ways of
 * spreading the word. addClub creates the page and its entry at the top of the menu, then hands
 * the page to one method per feature. Those methods share a pattern: register a manager, give it
 * its rewards and its storage, then add a row whose button calls into it. The invite counters and
 * flags are stored in the progress bundle, while remote switches are read from tuning. The economy
 * and the canvas must exist beforehand, since coins, characters, screens and dialogs are used
 * straight away.
 */
using Salto.Content.Screens.Online;
using Salto.Content.Theme;
using Salto.Economy.Rewards;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Game.Hud;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers;
using Salto.Services.Accounts;
using Salto.Services.Links;
using Salto.Services.Prompts;

namespace Salto.Content.Scenes;

// The club: trophies, and the rewarded ways in which a player can spread the word.
public sealed partial class MainScene
{
    /// <summary>Logged once a launch, with where it is, when the menu's Club entry first takes a press.</summary>
    public const string ClubReadyLine = "Club: ready for input";

    /// <summary>Logged once a launch, with where it is, when the Club's way to the trophies first takes a press.</summary>
    public const string TrophiesReadyLine = "Trophies: ready for input";

    /// <summary>
    /// In seconds: 20 hours, or 72,000.
    /// </summary>
    const float FriendInviteWaitSeconds = 20 * 3600;

    /// <summary>
    /// The page comes first because the menu entry and the feature methods all take it. The visit
    /// to the web page is offered only if local settings name a home page; without that setting its
    /// row and its reward are never created.
    /// </summary>
    void addClub()
    {
        var club = new ClubPage(screens, menu.show);
        menu.addTopButton("Club", "trophy", Tone.Yellow, club.screen.show).button
            .with(new ReadyNotice { line = ClubReadyLine, tellsWhere = true });
        addTrophies(club);
        addFriendInvite(club);

        // Nothing here can tell of an install, so referrals stay off until remote tuning switches them on.
        addReferrals(club, new PrefsValueBool { bundle = tuning, key = "referrals", defaultValue = false });
        addRating(club);
        if (LocalSettings.getString(WebLink.HomePageSetting) != null)
            addHomePageVisit(club);
    }

    /// <summary>
    /// Creates the achievements behind the trophies, the page that shows them and the Club's way
    /// in. The connect key is written only if it is absent, so a choice stored earlier survives the
    /// next launch.
    /// </summary>
    void addTrophies(ClubPage club)
    {
        // The profile is a file on this machine, so there is nothing to ask before the first sign-in.
        if (!Prefs.has(AchievementManager.ConnectKey))
            Prefs.setInt(AchievementManager.ConnectKey, 1);

        // One array feeds the manager, the page and the total below, so the three agree on which
        // trophies exist.
        var trophies = Trophies.all(characters, tricks);
        var achievements = addManager(new AchievementManager
        {
            achievements = [.. trophies.Select(trophy => trophy.achievement)],
            notConnectedInfo = OnlineMessages.notSignedIn(),
            disconnectedInfo = OnlineMessages.signedOut(),
        });
        // Comes after the manager, because the page is handed its disconnect method. The page is
        // provided to the app as its IAchievementsView rather than kept in a field.
        App.current.provide<IAchievementsView>(
            new TrophyPage(screens, trophies, club.screen.show, achievements.disconnect));
        // Purchases earn trophies too, and they are made between runs.
        menu.screen.callOnShow += achievements.checkForCompletion;
        // The Club displays the number of completed trophies, so completion is checked on its
        // opening as well.
        club.screen.callOnShow += achievements.checkForCompletion;
        // The total is fixed here, but the completed count is a function: it counts again whenever
        // it is called, and so follows trophies earned later in the session.
        club.addTrophies(
            trophies.Length,
            () => achievements.achievements.Count(achievement => achievement.isComplete()),
            achievements.showAchievementsNativeUI).with(new ReadyNotice { line = TrophiesReadyLine, tellsWhere = true });
    }

    /// <summary>
    /// Sets up the invite for a single friend, worth 150 coins. The promise, its start time and its
    /// completion have separate keys in the progress bundle, so the wait can carry on across
    /// launches.
    /// </summary>
    void addFriendInvite(ClubPage club)
    {
        var invite = addManager(new FriendInviteManager
        {
            gameName = "Salto",
            promisedFlag = new PrefsId(progress, "friendPromised"),
            completeFlag = new PrefsId(progress, "friendInvited"),
            waitTimeStartStorage = new PrefsId(progress, "friendPromisedAt"),
            waitTime = FriendInviteWaitSeconds,
            dynamicInitialOfferActive = new PrefsValueBool { bundle = tuning, key = "friendInvite" },
            inviteReward = new CurrencyValue(coins, 150),
            randomSprites =
                [Pictures.sticker("users-three", Palette.Sky), Pictures.sticker("hands-clapping", Palette.Gold)],
        });
        OnlineMessages.wordFriendInvite(invite);
        // The row needs a refresh once the player has answered. This is an assignment and not a
        // subscription, so a second handler assigned to answered would replace this one.
        invite.answered = club.addFriendRow().Refresh;
    }

    /// <summary>
    /// Sets up referrals, with 200 coins for the referred install and 100 for installing from a
    /// reference. The switch is handed on as an object and not as a bool read here, which leaves
    /// the manager to read its value.
    /// </summary>
    void addReferrals(ClubPage club, PrefsValueBool switchedOn)
    {
        var referrals = addManager(new ReferralInviteManager
        {
            remoteActive = switchedOn,
            installCounter = new PrefsId(progress, "referredInstalls"),
            invitesSentCounter = new PrefsId(progress, "referralsSent"),
            referredInstallReward = new CommodityValue(coins, 200),
            installedFromReferenceReward = new CommodityValue(coins, 100),
            gotInstallInfo = OnlineMessages.thanks("A new flipper!", "A friend joined through your invite."),
            referredInstallInfo = OnlineMessages.thanks("Welcome!", "Your friend's invite comes with ${reward}."),
        });
        var dialog = ReferralCard.build(dialogs, referrals.referredInstallReward, share: () =>
        {
            // An invite counts as sent only if the browser reports that it opened; otherwise the
            // counter stays as it was.
            if (SystemBrowser.open(LocalSettings.getString(WebLink.HomePageSetting)))
                referrals.sentReferralInvite();
        });
        var row = club.addRow("Referrals", "Coins for each friend who joins", "share-network", Tone.Rose);
        row.action("Open", dialog.show);
        // The component sits on the Club's screen and only points at the row, so it does not go
        // away together with the row it shows and hides.
        club.screen.with(new ReferralInviteVisibility { target = row.sceneObject });
    }

    /// <summary>
    /// Sets up the request for a rating, worth 100 coins. The manager is registered in either case;
    /// only the Club's row depends on there being a store page.
    /// </summary>
    void addRating(ClubPage club)
    {
        var stars = RatingCard.build(dialogs, new CurrencyValue(coins, 100));
        // Both the fixed first limit and the default of the tuned one are 12 gameplays. Change
        // them together, or the two will disagree when tuning supplies no value.
        var review = addManager(new ReviewRequestManager
        {
            askLimit =
            {
                limitId = "rating",
                limitType = GameplayStatLimitter.LimitType.GAMEPLAYS,
                firstTimeLimit = 12,
            },
            dynamicAskLimitTime = tuned("gameplaysBeforeRating", 12f),
            secondaryNoMessage = OnlineMessages.lowRating(),
            ratingStarsDialog = stars,
        });
        if (!ReviewRequestManager.hasStorePage)
            return;

        var row = club.addRow("Rate Salto", "Tell us how we are doing", "star", Tone.Violet);
        row.action("Rate", review.userWantsToOpenRatingMessage);
        var untilRated = club.screen.sceneObject.add(new ActivateBasedOnRating { target = row.sceneObject });
        // The row's state is worked out again when the reward view calls back, so it need not wait
        // for the next visit to the Club.
        stars.ratingRewardView.setCallback(_ => untilRated.updateState());
    }

    /// <summary>
    /// Offers 50 coins for a visit to the home page. The row is made first because the action takes
    /// it as the object to enable, and the button is wired last because it calls the action.
    /// </summary>
    void addHomePageVisit(ClubPage club)
    {
        var row = club.addRow("Our web page", "Drop by once for a few coins", "globe", Tone.Blue);
        var visit = club.screen.sceneObject.add(new RewardedActionViewWebPage
        {
            actionId = "HomePage",
            webLink = { mode = WebLink.Mode.ExternalBrowser },
            reward = new AutoCommodityValue(coins, 50) { autoAdjust = false },
            rewardInfoView = OnlineMessages.thanks("Thank you!", "It was nice of you to drop by."),
            enableObjectIfReady = row.sceneObject,
            hideAfterAction = true,
            lockAfterAction = true,
        });
        row.action("Visit", visit.viewPage);
    }
}
