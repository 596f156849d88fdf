/*
 * Leads the player through a two-step invite whose progress lives in three stored preferences:
 * promised, complete and the start of the wait. showOffer picks the question from those flags and
 * hands the message its callback; accepting the first question stores the promise and the time,
 * accepting the second pays the reward and closes the invite for good. The stage queries read the
 * same preferences, so other components can follow the progress without keeping state of their
 * own.
 */
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Foundation.Variation;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Services.Prompts;

/// <summary>
/// An offer on the player's honour: promise to invite a friend, wait, say that you did, and be rewarded.
/// </summary>
/// <remarks>The manager hears the answers of the offer and of the confirmation itself.</remarks>
public sealed class FriendInviteManager : SingletonComponent<FriendInviteManager>
{
    public string gameName = "";
    public PrefsId promisedFlag = new();
    public PrefsId completeFlag = new();
    public PrefsId waitTimeStartStorage = new();

    /// <summary>Seconds from the promise until the confirmation.</summary>
    public float waitTime;

    public bool autoOffer;
    public GameplayStatLimitter autoOfferLimit = new();
    public PrefsValueBool dynamicInitialOfferActive = new();
    public MessageBoxView initialInviteOffer = new();
    public MessageBoxView initialInviteAcceptedInfo = new();
    public MessageBoxView secondDayVerification = new();
    public MessageBoxView friendIniviteNotDoneYet = new();
    public MessageBoxView friendInivitedSuccess = new();
    public Sprite[] randomSprites = [];
    public CurrencyValue inviteReward = new();

    /// <summary>The wait counts as over at once.</summary>
    public bool debug;

    /// <summary>Raised after each answer, whatever it was.</summary>
    public Action? answered;

    public bool isInitialOfferActive() => dynamicInitialOfferActive._value;

    public bool isPromised() => promisedFlag.getBool();

    public bool isComplete() => completeFlag.getBool();

    /// <summary>
    /// Without a promise the wait is never over. With one, completion or debug settles it without
    /// looking at the clock; otherwise a start must be stored and strictly more than waitTime
    /// seconds must have passed. With a waitTime of 60, exactly 60 seconds is still too early.
    /// </summary>
    public bool isWaitTimeOver() => isPromised() && (isComplete() || debug
        || (waitTimeStartStorage.hasValue()
            && (Clock.now - waitTimeStartStorage.getDateTime()).TotalSeconds > waitTime));

    public void showOffer()
    {
        if (isComplete())
            return;

        // Only the promise decides the question, not the wait: calling this before the wait is
        // over already asks for the confirmation. Callers that care must check isWaitTimeOver
        // first.
        var asksToConfirm = isPromised();
        var question = asksToConfirm ? secondDayVerification : initialInviteOffer;
        question.setCallback(asksToConfirm ? userVerifiedInvite : userPromisedToInvite);
        open(question, withCoins: !asksToConfirm);
        Analytics.i?.customEvent(
            asksToConfirm ? "FriendInviteManager_verificationPrompted" : "FriendInviteManager_prompted");
    }

    public void open(MessageBoxView message, bool withCoins)
    {
        message.commodityValue2 = withCoins ? inviteReward : null;
        message.fillTemplates("reward", inviteReward.getAmountString(true), "gamename", gameName);
        if (randomSprites.Length > 0)
            message.setImage(randomSprites[RandomExt.randomIndexForArray(randomSprites.Length)]);
        message.open();
    }

    public void autoOfferIfNeeded()
    {
        // The limiter comes last, so it is consulted only when an offer could really be made.
        if (autoOffer && !isPromised() && isInitialOfferActive() && !autoOfferLimit.isLimited(true))
            showOffer();
    }

    public void userPromisedToInvite(MessageBox.Result result)
    {
        if (result.isAcceptance())
        {
            raise(promisedFlag);
            startWaitingTime();
            Analytics.i?.customEvent("FriendInviteManager_promised");
            open(initialInviteAcceptedInfo, withCoins: false);
        }

        answered?.Invoke();
    }

    /// <summary>
    /// Calling this again restarts the wait from the present moment.
    /// </summary>
    public void startWaitingTime()
    {
        waitTimeStartStorage.setDateTime(Clock.now);
        waitTimeStartStorage.setAsChanged();
    }

    public void userVerifiedInvite(MessageBox.Result result)
    {
        // A refusal leaves the promise and the start time alone, so the same confirmation can be
        // asked again later.
        if (!result.isAcceptance())
        {
            open(friendIniviteNotDoneYet, withCoins: false);
        }
        else if (!isComplete() && inviteReward.addToTarget(true))
        {
            // Reached only once the reward was paid. If addToTarget returns false, the invite
            // stays open and no message appears, but listeners are still told of the answer.
            raise(completeFlag);
            Analytics.i?.customEvent("FriendInviteManager_completed");
            open(friendInivitedSuccess, withCoins: true);
        }

        answered?.Invoke();
    }

    static void raise(PrefsId flag)
    {
        flag.setBool(true);
        flag.setAsChanged();
    }
}
