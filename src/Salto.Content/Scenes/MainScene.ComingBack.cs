/*
 * Sets up what brings a player back: the gift calendar, the hourly coin features, missions, daily
 * challenges and the lotteries. Waiting is built on TimedAccess gates, made by addGate or
 * addHourlyGate, which store their state in the ComingBack bundle and join the reminders'
 * providers. Menu entries carry signs that follow those gates. Lotteries must come before gifts,
 * because the coin bag takes its amount from the capsule machine. Runs feed back through game
 * events, to which the coin bag and the run ledger subscribe.
 */
using Salto.Content.Screens.Capsules;
using Salto.Content.Screens.Gifts;
using Salto.Content.Screens.Menu;
using Salto.Content.Screens.Tasks;
using Salto.Content.Theme;
using Salto.Economy.Bonuses;
using Salto.Economy.Challenges;
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Gates;
using Salto.Economy.Goals;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Lottery;
using Salto.Economy.Sinks;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Game.Bookkeeping;
using Salto.Interface.Notifications;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Scenes;

// Reasons to return: daily gifts, hourly coins, missions, challenges and the lotteries.
public sealed partial class MainScene
{
    /// <summary>
    /// In seconds, as the gates' durations are; a day comes to 86,400.
    /// </summary>
    const double Hour = 3600;
    const double Day = 24 * Hour;

    /// <summary>
    /// Must be assigned before any gate or stepped price is made, since both build their storage
    /// keys on it.
    /// </summary>
    PrefsBundle comingBack = null!;
    TimedAccess coinRainGate = null!;
    TimedAccess coinBagGate = null!;
    GachaDisplay capsules = null!;
    SweepstakeDisplay luckyBoard = null!;

    /// <summary>
    /// The order matters: the bundle backs all that follows, and addGifts reads the capsules field
    /// that addLotteries fills.
    /// </summary>
    void addComingBack()
    {
        comingBack = addBundle("ComingBack");
        addLotteries();
        addGifts();
        addMissions();
    }

    /// <summary>
    /// Builds the daily calendar, the coin rain and the coin bag, then the page that presents the
    /// three. The page comes last because it takes both hourly gates as arguments.
    /// </summary>
    void addGifts()
    {
        var unlocker = new TimedUnlocker
        {
            timer = addGate("DailyGift", Day, new NotificationContent { title = "Your daily gift" }),
            prefsId = new PrefsId(comingBack, "calendar"),
            notificationTemplate = "Waiting for you today: {0}!",

            // The first gift is there from the start.
            daysBetweenRewards = [0, 1],
        };
        // Set after construction because the calendar needs the unlocker itself, and before
        // addManager so that the manager is complete when it is registered.
        unlocker.rewardSelector = new RewardCalendar(unlocker, coins, characters);
        addManager(unlocker);

        coinRainGate = addHourlyGate("CoinRain", afterRuns: 5, ComingBackMessages.coinRainIsDue());
        addManager(new HourlyCoinsManagerSpecialFeature
        {
            access = coinRainGate,
            featureStartedGameNotification = ComingBackMessages.goodNews("It is raining coins!"),
        });
        addCoinBag();

        var page = GiftsPage.build(screens, menu.show, unlocker, coinRainGate, coinBagGate);
        var entry = menu.addSideButton("Daily", "gift", Tone.Rose, page.screen.show);
        // The sign shows "!" while a reward can be claimed; null stands for no mark.
        EntrySign.addTo(entry, unlocker.timer, () => unlocker.RewardClaimable ? "!" : null);
    }

    /// <summary>
    /// Sets up a bag of coins to catch during a run, behind an hourly gate that opens after 3 runs.
    /// The pick-up manager holds the reward, while the CoinBag follows the game's events: a
    /// prepared run, its end and its cancelling.
    /// </summary>
    void addCoinBag()
    {
        coinBagGate = addHourlyGate("CoinBag", afterRuns: 3);
        var pickUp = addManager(new HourlyCoinsManagerPickUpItem
        {
            access = coinBagGate,
            itemProto = CoinBag.Template,
            gotItemMessage = ComingBackMessages.coinBag(GiftPictures.Bag),
            itemPickupInGameNotification = ComingBackMessages.goodNews("You caught the coin bag!"),

            // A fifth of the next spin of the capsule machine, give or take.
            content = new AutoCommodityValueContainer(new AutoCommodityValue(coins, 40)
            {
                amountFromSinks = addManager(new CommoditySinks { targets = [capsules] }, "CoinBagSinks"),
                limitCurrency = coins,
                randomPercentage = 0.2f,
                amountMinCap = 30,
            }),
        });

        var bag = addManager(new CoinBag { pickUp = pickUp });
        game.modeManagerSinglePlayer.freshRunPrepared += bag.runPrepared;
        game.exitGameplayActions += bag.gameplayEnded;
        game.cancelGameplayActions += bag.gameplayCancelled;
    }

    /// <summary>
    /// Sets up the lasting missions and the daily challenges, then the ledger that follows the
    /// runs. The two keep their states under different keys, so progress in one does not overwrite
    /// the other.
    /// </summary>
    void addMissions()
    {
        // The challenges' gate ends the statistics' day, on a clock that cannot be moved.
        stats.automaticDayCalculation = false;
        // Appends to the keys already there, so statistics registered earlier are kept.
        stats.customStatKeys = [.. stats.customStatKeys, .. RunTally.Statistics];

        // Rewards are not claimed automatically: the player is notified in the game and has to
        // collect them.
        var missions = addManager(new Missions
        {
            missionDefinitionJSONFile = "Missions/Missions",
            statePrefsId = new PrefsId(comingBack, "missionStates"),
            autoClaimRewards = false,
            completedMessageType = Missions.CompletedMessageType.INGAME_NOTIFY,
            completedNotification = ComingBackMessages.goodNews("Mission complete! ${description}"),
            rewardedMessage = ComingBackMessages.missionRewarded(),
        });

        // Three challenges behind a gate of one day, with one skip allowed per day. The difficulty
        // cap of playing time is 5 * 3600 = 18,000 seconds. Of the final coin prizes, 120 weighs
        // three times as much as 250, at 30 against 10.
        var challenges = addManager(new TimedChallenges
        {
            access = addGate("Challenges", Day, ComingBackMessages.challengesAreDue()),
            missionTemplateJSONFile = "Missions/Challenges",
            missionsPrefsId = new PrefsId(comingBack, "challenges"),
            statePrefsId = new PrefsId(comingBack, "challengeStates"),
            amountOfChallenges = 3,
            maxSkipsPerDay = 1,
            maxDifficultyPlayingTime = (float)(5 * Hour),
            completedMessageType = Missions.CompletedMessageType.INGAME_NOTIFY,
            completedNotification = ComingBackMessages.goodNews("Challenge done: ${title}. You get ${price}!"),
            rewardedMessage = ComingBackMessages.missionRewarded(),
            finalRewardSelector = new RandomContainerSelector
            {
                addItemsFrom = [everyItemOf(tricks)],
                addAutoValues = [prize(coins, 120, weight: 30), prize(coins, 250, weight: 10)],
            },
        });

        // Before anything else that follows a gameplay, which may move on to the next level.
        var ledger = addManager(new RunLedger { game = game });
        // Delegates run in the order they are combined, so putting the ledger on the left makes it
        // run before the handlers already there, the coin bag's among them. Using += would place
        // it last.
        game.exitGameplayActions = ledger.gameplayEnded + game.exitGameplayActions;
        game.modeManagerSinglePlayer.freshRunPrepared += ledger.runPrepared;
        game.modeManagerSinglePlayer.landedPerfectly += ledger.landedPerfectly;

        var page = new MissionsPage(screens, menu.show, missions, challenges);
        var entry = menu.addSideButton("Missions", "target", Tone.Teal, page.show);
        // Follows the challenges' gate, but takes its text from the page, which knows both
        // missions and challenges.
        EntrySign.addTo(entry, challenges.access, page.badgeText);
    }

    // Each trick that the player lacks and each powerup weighs 1.
    void addLotteries()
    {
        // Prices climb through 150, 200, 250 and 300 coins, with two uses per step. The coin
        // prizes weigh 14, 10, 4 and 1, or 29 together, so every trick or powerup added at weight
        // 1 makes coins a little less likely.
        capsules = new GachaDisplay
        {
            containerUnit = unitOf("capsule", "capsules"),
            prices = risingPrices("capsulesBought", usesPerStep: 2, 150, 200, 250, 300),
            fillItems = [everyItemOf(tricks), everyItemOf(powerups)],
            winValues = [prize(coins, 60, 14), prize(coins, 120, 10), prize(coins, 250, 4), prize(coins, 600, 1)],
        };
        // Shares the fill items of the paid machine but has its own gate, a single price step of 0
        // and smaller coin prizes. Those weigh 70 + 40 + 15 = 125, so items are much rarer here
        // than in the paid machine.
        var freeCapsule = new DailyGachaDisplay
        {
            access = addGate("FreeCapsule", Day, ComingBackMessages.freeSpinIsDue()),
            prices = risingPrices("freeCapsules", usesPerStep: 1, 0),
            fillItems = capsules.fillItems,
            winValues = [prize(coins, 25, 70), prize(coins, 50, 40), prize(coins, 100, 15)],
        };
        // Offers one prize of experience and six of coins, all at the default weight of 1, next to
        // the powerups.
        luckyBoard = new SweepstakeDisplay
        {
            containerUnit = unitOf("spin", "spins"),
            prices = risingPrices("boardSpins", usesPerStep: 3, 50, 60, 70),
            fillItems = [everyItemOf(powerups)],
            winValues = [prize(xp, 60), .. ((int[])[10, 150, 20, 50, 30, 75]).Select(amount => prize(coins, amount))],
            priceCanBeDoubled = false,
        };

        var page = new CapsulesPage(screens, menu.show);
        // The machine shows both displays, so they have to exist by now. The third argument is the
        // way to a capsule through an ad.
        var machine = page.addMachine(capsules, freeCapsule, capsuleForAnAd(freeCapsule));
        machine.addBalls(0xFFC72C);
        machine.addBalls(0xA57CFF, tricks);
        machine.addBalls(0x2CD0BC, powerups);
        machine.addDailyBalls();
        page.addBoard(luckyBoard);

        var entry = menu.addTab(MenuTab.Capsules, "egg-crack", Tone.Teal, page.show);
        // Replaces the icon that addTab has just put on the button with the picture of the
        // machine.
        entry.button.getInChildren<Picture>()!.sprite = GiftPictures.Machine;
        // The sign reads "FREE" while the daily spin is due, and has no text otherwise.
        EntrySign.addTo(entry, freeCapsule.access, () => freeCapsule.isDailySpinTime() ? "FREE" : null);
    }

    /// <summary>
    /// Creates a gate whose name is its storage key and, with "Gate" added, the name of its
    /// manager: "DailyGift" becomes "DailyGiftGate". Names must therefore be unique within the
    /// bundle, and renaming one loses the stored wait.
    /// </summary>
    TimedAccess addGate(string name, double seconds, params NotificationContent[] gateReminders)
    {
        var gate = new TimedAccess
        {
            prefsId = new PrefsId(comingBack, name),
            accessTimerTemplate = new TimerTemplate { duration = seconds },
            informAccessNotifys = gateReminders,
        };
        // The gate is registered within this expression, which gives it the scene object that the
        // formatter below is added to. The list is rebuilt with the new provider at its end.
        reminders.providers = [.. reminders.providers, addManager(gate, name + "Gate").sceneObject];
        gate.formatter = gate.sceneObject.add(
            new ValueFormatter { timespanFormat = Durations.formatter(), numberFormat = Figures.formatter() });
        return gate;
    }

    /// <summary>A gate that stays locked for a new player's first runs, and whose wait energy can shorten.</summary>
    TimedAccess addHourlyGate(string name, int afterRuns, params NotificationContent[] gateReminders)
    {
        // Starts from a plain gate of 3,600 seconds; the rest adds the lock and the hurrying.
        var gate = addGate(name, Hour, gateReminders);
        gate.lockedLimit = new GameplayStatLimitter
        {
            limitId = name,
            limitType = GameplayStatLimitter.LimitType.GAMEPLAYS,
            firstTimeLimit = afterRuns,
            alwaysAfterFirstTime = true,
        };
        // A speed-up is worth 1,200 seconds, a third of the hour, and costs 2 energy.
        gate.accessTimerTemplate.speedUpTime = (float)(Hour / 3);
        gate.speedupPrice = new CurrencyValue(energy, 2);
        gate.speedupAnalyticsId = "Hurried" + name;
        // Comes after the price, which the message takes as it is now. The ad is offered through a
        // lambda bound to this gate, so each hourly gate hurries only itself.
        gate.speedUpMessage =
            ComingBackMessages.askToHurry(gate.speedupPrice, gate.startSpeedup, () => hurryByAd(gate));
        gate.speedUpCompleteMessage = ComingBackMessages.hurried();
        gate.cannotSpeedUpMessage = ComingBackMessages.nearlyThere();
        return gate;
    }

    /// <summary>
    /// Turns each amount into a step of usesPerStep uses. With 2 uses and the amounts 150 and 200,
    /// the steps are 150 coins twice, then 200 twice. The position is stored under counterKey, so
    /// each list of prices needs a key of its own.
    /// </summary>
    SteppedCommodityValue risingPrices(string counterKey, int usesPerStep, params int[] amounts) => new()
    {
        stepIndexStorage = new PrefsId(comingBack, counterKey),
        steps =
        [
            .. amounts.Select(amount =>
                new SteppedCommodityValue.ValueStep { value = new CommodityValue(coins, amount), steps = usesPerStep }),
        ],
    };

    /// <summary>
    /// Wraps an amount as a prize with automatic adjustment switched off. The weight becomes its
    /// rarity, where a higher number means a likelier prize.
    /// </summary>
    static AutoCommodityValueContainer prize(Commodity commodity, int amount, float weight = 1) =>
        new(new AutoCommodityValue(commodity, amount) { autoAdjust = false }) { rarity = weight };

    /// <summary>
    /// Uses the inventory in two roles: its catalog supplies the items to choose from, and the
    /// inventory itself receives them.
    /// </summary>
    static RandomContainerSelector.FillItemsFrom everyItemOf(Inventory inventory) =>
        new() { addAllItemsFrom = inventory.referenceCatalog, addAllCatalogItemsTo = inventory };
}
