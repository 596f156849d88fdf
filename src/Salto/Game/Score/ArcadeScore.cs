/*
 * Turns reported events into points, keeps the running total and shows each gain. reportScoreEvent
 * looks the event up, lets it lengthen or shorten the streak, then addScore multiplies, adds and
 * displays the points. The list of streak events drives the multiplier, the sound step and the
 * percentage shown, so it has to be updated before the points are worked out. Nothing here ends a
 * streak by itself: the caller does so through streakEnded, while startGameplay clears only the
 * total and the longest streak.
 */
using System.Globalization;
using Salto.Audio.Modifiers;
using Salto.Economy.Teaching;
using Salto.Foundation.Formatting;
using Salto.Foundation.Singletons;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Game.Score;

/// <summary>A gameplay's score, fed by named events and multiplied by streaks of varied ones.</summary>
public sealed class ArcadeScore : SingletonComponent<ArcadeScore>
{
    /// <summary>What one kind of feat is worth, and what it is called.</summary>
    public sealed record ScoreEvent(string id, int points, string message);

    /// <summary>
    /// Counted after the first report: the second in a row changes nothing, the third shortens the
    /// streak.
    /// </summary>
    const int RepeatsThatDecline = 2;
    const int BonusPercentStep = 5;

    public ScoreEvent[] events = [];
    public bool useStreaks;

    /// <summary>For streaks of one, two, three events and so on; the last serves all longer ones.</summary>
    public float[] streakMultipliers = [1];

    /// <summary>An event whose repetition shortens the streak without a word.</summary>
    public string hideDeclineStreakInfoForEvent = "";

    public SceneObject scoreDisplayRoot = null!;
    public SceneObject streakEndedRoot = null!;
    public SceneObject? streakDeclineInfoRoot;
    public Label? streakDeclineInfo;
    public Label scoreAmountText = null!;
    public Label scoreMessageText = null!;
    public Label? scoreStreakText;
    public CountingText totalScoreDisplay = null!;

    // They hold ${amount}, ${message} and ${percent}; an empty one shows the bare value.
    public string scoreAmountTemplate = "";
    public string scoreMessageTemplate = "";
    public string streakTemplate = "";

    public SoundFXModifierRisingPitch? streakSoundFXModifier;
    public bool showDuringTutorials;
    public bool debug;

    public Action? streakAdvancedCallback;
    public Action? streakDeclinedCallback;
    public Action? streakResetedCallback;

    /// <summary>
    /// Filled from events on creation, by id; of two entries with the same id, the later one stays.
    /// </summary>
    readonly Dictionary<string, ScoreEvent> eventsList = [];
    readonly List<ScoreEvent> streakEvents = [];
    ScoreEvent? lastEvent;
    /// <summary>
    /// Repeats of lastEvent since it was added to the streak; a different event sets it back to 0.
    /// </summary>
    int amountOfSameEventsReported;
    int currentTotalScore;
    int longestStreak;

    public int _currentTotalScore => currentTotalScore;

    /// <summary>The longest streak that has ended in this gameplay.</summary>
    public int _longestStreak => longestStreak;

    /// <summary>
    /// Only the display depends on this; points and streaks count during tutorials too.
    /// </summary>
    bool mayShow => showDuringTutorials || !Tutorials.hasInstance || !Tutorials.i.isAnyPagesActive();

    /// <summary>
    /// With multipliers 1, 1.5 and 2, a streak of two gives 1.5 and a streak of five is clamped to
    /// 2. An empty streak uses the first entry, and an empty array gives 1.
    /// </summary>
    float streakMultiplier => useStreaks && streakMultipliers.Length > 0
        ? streakMultipliers[Math.Clamp(streakEvents.Count - 1, 0, streakMultipliers.Length - 1)]
        : 1;

    protected override void onCreate()
    {
        hideDisplays();
        streakDeclineInfoRoot?.setActive(false);
        foreach (var scoreEvent in events)
            eventsList[scoreEvent.id] = scoreEvent;
        streakResetedCallback?.Invoke();
    }

    /// <summary>Starts the total again. A running streak carries over.</summary>
    public void startGameplay()
    {
        currentTotalScore = 0;
        longestStreak = 0;
        hideDisplays();
        streakDeclineInfoRoot?.setActive(false);
        totalScoreDisplay.setImmediately(0);
    }

    /// <summary>Custom points above 0 replace the event's own and are not multiplied by the caller.</summary>
    public void reportScoreEvent(string id, float multiplier = 1, int customPoints = -1, string? customMessage = null)
    {
        // An unknown id leaves score, streak and lastEvent untouched.
        if (!eventsList.TryGetValue(id, out var scored))
        {
            Log.info($"Score event with id {id} not found!");
            return;
        }

        // Comes before addScore, so an event is already multiplied by the streak that it has just
        // lengthened.
        if (useStreaks)
            advanceStreak(scored);

        var fixedPoints = customPoints > 0;
        var message = string.IsNullOrEmpty(customMessage) ? scored.message : customMessage;
        addScore(fixedPoints ? customPoints : scored.points, message, multiplier, fixedPoints);
        // Set last, because advanceStreak compares the new event with the one before it.
        lastEvent = scored;
    }

    public void addScore(int amount, string message, float multiplier, bool fixedPoints)
    {
        // Rounds down after each multiplication: 5 points at a streak of 1.5 become 7, and a
        // multiplier of 2 then makes 14, not 15. Fixed points skip the second step but still gain
        // from the streak.
        var withStreak = MathF.Floor(streakMultiplier * amount);
        var points = (int)(fixedPoints ? withStreak : MathF.Floor(withStreak * multiplier));
        currentTotalScore += points;
        totalScoreDisplay.set(currentTotalScore, -1);
        if (useStreaks)
            streakSoundFXModifier?.setStep(streakEvents.Count);

        showPoints(points, message, multiplier);
        if (debug)
            Log.info($"Added {message} +{points} streak {streakEvents.Count}");
    }

    /// <summary>Shows the reason, when one is given, and takes the last event off the streak.</summary>
    public void declineStreak(string? info)
    {
        // The reason is shown even when there is no streak left to shorten.
        if (info is not null && streakDeclineInfoRoot is not null)
        {
            streakDeclineInfo?.text = info;
            streakDeclineInfoRoot.setActive(true);
        }

        if (streakEvents.Count == 0)
            return;

        streakEvents.RemoveAt(streakEvents.Count - 1);
        streakDeclinedCallback?.Invoke();
    }

    /// <summary>
    /// Does nothing without a streak, so calling it repeatedly raises the callback once.
    /// </summary>
    public void streakEnded()
    {
        if (streakEvents.Count == 0)
            return;

        // Must be read before the list is cleared. Events lost to declines no longer count toward
        // the length.
        longestStreak = Math.Max(longestStreak, streakEvents.Count);
        streakEvents.Clear();
        // Lets the next streak open with the same event, which would otherwise be taken for a
        // repeat and not added.
        lastEvent = null;
        streakResetedCallback?.Invoke();
        if (mayShow)
            streakEndedRoot.setActive(true);
        scoreDisplayRoot.setActive(false);
        if (debug)
            Log.info("Streak ended");
    }

    public void hideDisplays()
    {
        scoreDisplayRoot.setActive(false);
        streakEndedRoot.setActive(false);
    }

    public bool isEventInStreak(string id) => streakEvents.Exists(scored => scored.id == id);

    public int getAmountOfEventsInStreak() => streakEvents.Count;

    /// <summary>
    /// Only a change of event lengthens the streak, so A, B, A counts three. The repeat counter is
    /// not cleared by a decline: after the third A in a row, each further A takes off another
    /// event.
    /// </summary>
    void advanceStreak(ScoreEvent scored)
    {
        if (scored != lastEvent)
        {
            streakEvents.Add(scored);
            streakAdvancedCallback?.Invoke();
            amountOfSameEventsReported = 0;
        }
        else if (++amountOfSameEventsReported >= RepeatsThatDecline)
        {
            declineStreak(scored.id == hideDeclineStreakInfoForEvent ? null : "Change your tricks!");
        }
    }

    void showPoints(int points, string message, float multiplier)
    {
        // Off and on again, so that its entrance plays for every event.
        scoreDisplayRoot.setActive(false);

        // A multiplier of exactly 1 gets no prefix; 2 puts "2x" before the message. The invariant
        // culture keeps the decimal point the same on every device.
        var times = multiplier == 1 ? "" : multiplier.ToString(CultureInfo.InvariantCulture) + "x";
        scoreAmountText.text = fill(scoreAmountTemplate, "amount", points.ToString(CultureInfo.InvariantCulture));
        scoreMessageText.text = times + fill(scoreMessageTemplate, "message", message);

        if (useStreaks && scoreStreakText is not null)
        {
            // The bonus over 1, rounded down to a multiple of 5: a multiplier of 1.37 shows 35. At
            // 0 the label is hidden.
            var percent = BonusPercentStep * (int)MathF.Floor((streakMultiplier - 1) * 100 / BonusPercentStep);
            scoreStreakText.sceneObject.setActive(percent != 0);
            scoreStreakText.text = fill(streakTemplate, "percent", percent.ToString(CultureInfo.InvariantCulture));
        }

        // The texts are set while the root is off, and it stays off when a tutorial page forbids
        // showing it.
        scoreDisplayRoot.setActive(mayShow);
    }

    static string fill(string template, string key, string value) =>
        template == "" ? value : StringTemplate.fill(template, key, value);
}
