/*
 * Draws a random reward, makes the player wait for it by a timer, and draws the next one once it
 * is claimed. Creation loads the saved counters and draws a reward. From then on onFrame polls
 * CheckDayChange, which opens access when the timer grants it, and ClaimReward hands out the
 * reward and restarts the wait through PickNextReward. Drawing a reward and opening access both
 * save the state and raise timedRewardChangedEvent, so listeners need not poll.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Gates;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Values;
using Salto.Foundation.Formatting;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Bonuses;

/// <summary>Offers a free reward again and again, with a schedule of days to wait before each.</summary>
/// <remarks>The reward on offer is not stored: it is drawn again at every start of the app.</remarks>
public sealed class TimedUnlocker : SingletonComponent<TimedUnlocker>
{
    public const float REWARD_TIMER_CHECK_DELAY = 1;

    const int SecondsPerDay = 86_400;

    static readonly DateTime localEpochDate = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public Action<CommonContainer?>? timedRewardChangedEvent;
    public Action<CommonContainer>? rewardClaimedEvent;
    public TimedAccess timer = null!;
    public string notificationTemplate = "You have received a free character! Claim {0} now!";
    public PrefsId prefsId = new();
    public RandomContainerSelector rewardSelector = new();

    /// <summary>The wait before the first, second, ... reward; the last entry serves for all later ones.</summary>
    public int[] daysBetweenRewards = [];

    int lastClaimDay;
    bool currentAccess;
    float lastCheckTime;

    public int numRewardsClaimed { get; private set; }

    public CommonContainer? Reward { get; private set; }

    public bool HasReward => Reward != null;

    public bool RewardClaimable => HasReward && currentAccess;

    /// <summary>Local calendar days since 1970.</summary>
    public int CurrentDay => (Clock.now.Date - localEpochDate).Days;

    public void ClaimReward()
    {
        // The player may have come by the offered item in some other way since it was drawn.
        if (RewardClaimable && !RandomContainerSelector.canUserGet(Reward!))
            PickNextReward(resetTimer: false);

        // The redraw above can leave no reward at all, so Reward is tested again here. Access
        // stays open through that redraw, because the timer is not reset.
        if (!currentAccess || Reward is not { } claimed)
            return;

        // When the opener answers false, nothing has changed yet, and the same reward can be
        // claimed again.
        if (!ContainerOpener.i.openImmediately(claimed, "TimedRewardUnlocked", false, null, null))
            return;

        // Both values must be set before PickNextReward, which saves them and picks the next wait
        // by the count: after the first claim the count is 1, which selects the second entry.
        lastClaimDay = CurrentDay;
        numRewardsClaimed++;
        PickNextReward(resetTimer: true);
        rewardClaimedEvent?.Invoke(claimed);
    }

    public void PickNextReward(bool resetTimer)
    {
        Reward = rewardSelector.getRandomContainer(true);
        UpdateNotificationMessage();

        if (daysBetweenRewards.Length > 0)
        {
            // With waits of 1, 2 and 5 days, a count of 0 gives 1 day, and a count of 7 is held at
            // index 2 and gives 5 days, or 432,000 seconds.
            var days = daysBetweenRewards[Math.Min(numRewardsClaimed, daysBetweenRewards.Length - 1)];
            timer.accessTimerTemplate.duration = (double)days * SecondsPerDay;
        }

        if (resetTimer)
        {
            timer.stopTiming();
            timer.startTiming();
            currentAccess = false;
        }

        SaveDataToJSON();
        timedRewardChangedEvent?.Invoke(Reward);
    }

    public void CheckDayChange()
    {
        // Access stays open until a reset closes it, so the save and the event happen once per
        // wait and not at each poll.
        if (currentAccess || !timer.hasAccess())
            return;

        currentAccess = true;
        SaveDataToJSON();
        timedRewardChangedEvent?.Invoke(Reward);
    }

    /// <summary>False when the stored state is missing or unreadable, as on the first run.</summary>
    public bool LoadDataFromJSON()
    {
        var stored = prefsId.getJSONObject();
        // All three values must be there with the right type before a field is assigned, so a
        // damaged state is never half loaded.
        if (stored?["lastClaimDay"] is not JValue { Value: int or long } day
            || stored["numRewardsClaimed"] is not JValue { Value: int or long } claims
            || stored["currentAccess"] is not JValue { Value: bool access })
        {
            return false;
        }

        lastClaimDay = asCount(day);
        numRewardsClaimed = asCount(claims);
        currentAccess = access;
        return true;
    }

    public void SaveDataToJSON()
    {
        var stored = prefsId.getOrCreateJSONObject();
        stored["lastClaimDay"] = lastClaimDay;
        stored["numRewardsClaimed"] = numRewardsClaimed;
        stored["currentAccess"] = currentAccess;
        prefsId.setAsChanged();
    }

    public void UpdateNotificationMessage()
    {
        if (Reward == null || timer.informAccessNotifys is not [var reminder, ..])
            return;

        string? rewardName = Reward.getContentObject() switch
        {
            Item item => item.data.getString("title"),
            CommonValue value => value.getAmountString(true),
            _ => null,
        };
        reminder.text = string.Format(ShownNumbers.current, notificationTemplate, rewardName);
    }

    /// <summary>
    /// A failed load starts a full wait, while a good one keeps the running timer and the saved
    /// access.
    /// </summary>
    protected override void onCreate() => PickNextReward(resetTimer: !LoadDataFromJSON());

    protected override void onFrame()
    {
        if (MathF.Abs(Clock.realTime - lastCheckTime) <= REWARD_TIMER_CHECK_DELAY)
            return;

        lastCheckTime = Clock.realTime;
        CheckDayChange();
    }

    /// <summary>
    /// Keeps the count usable as an index: -3 becomes 0, and 3,000,000,000 becomes 2,147,483,647.
    /// </summary>
    static int asCount(JValue stored) => (int)Math.Clamp((long)stored, 0, int.MaxValue);
}
