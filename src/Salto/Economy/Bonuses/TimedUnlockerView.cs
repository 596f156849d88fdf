/*
 * Shows the coming reward as a pooled object with a line of text that counts down. Enabling draws
 * the unlocker's present reward, onFrame rewrites only the text when more than a second has
 * passed, and disabling gives the object back to the pool. UpdateRewardDescription takes the same
 * argument as the unlocker's timedRewardChangedEvent, so it can serve as its listener.
 */
using Salto.Economy.Loot;
using Salto.Foundation.Formatting;
using Salto.Foundation.Pooling;
using Salto.Foundation.Preferences;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Bonuses;

/// <summary>Shows the item that the timed unlocker will give next and counts down to it.</summary>
/// <remarks>In the formats, {0} is the reward's name and {1} the wait.</remarks>
public sealed class TimedUnlockerView : Component
{
    public TimedUnlocker? unlocker;
    public string nextRewardDaysFormatOneDay = "Come back tomorrow to get {0} for free!!";
    public string nextRewardDaysFormatGeneric = "Come back in {1} days to get {0} for free!";
    public string nextRewardTime = "Come back in {1} to get {0} for free!";
    public Label nextRewardDescription = null!;
    public bool roundUpToDays;
    public bool showTimeUnits;
    public TimespanFormatter timeFormat = new();
    public PlacementReference? instantiateObjectPlacement;

    SceneObject? instantiateObjectPoolReference;
    float lastTextUpdate;
    string rewardName = "";

    public void UpdateRewardDescription(CommonContainer? container)
    {
        // Must come first: showItem overwrites the reference to the pooled object, and the old one
        // could then no longer be returned.
        ClearObjects();
        if (container == null)
            return;

        if (container is ItemContainer { _item: { } item })
            showItem(item.data);
        else
            Log.error("Unsupported reward type: " + container);

        UpdateDescriptionText();
    }

    public void UpdateDescriptionText()
    {
        // Without a started timer the text stays as it is, which is empty right after
        // ClearObjects.
        if (unlocker?.timer._accessTimer is not { _started: true } cooldown)
            return;

        // Part of a day counts as a whole one: 3,600 seconds left give 1 and the "tomorrow" text,
        // 90,000 seconds give 2 and the generic text.
        var days = (int)Math.Ceiling(TimeSpan.FromSeconds(cooldown._secsLeft).TotalDays);
        var inDays = days == 1 ? nextRewardDaysFormatOneDay : nextRewardDaysFormatGeneric;
        object wait = roundUpToDays ? days : timeFormat.getStringFromSecs(cooldown._secsLeft, showTimeUnits);
        nextRewardDescription.text =
            string.Format(ShownNumbers.current, roundUpToDays ? inDays : nextRewardTime, rewardName, wait);
    }

    public void ClearObjects()
    {
        if (instantiateObjectPoolReference != null)
            ObjectPooler.returnObject(instantiateObjectPoolReference);

        // Forgetting the reference keeps a second call, such as disabling and then enabling, from
        // returning the same object twice.
        instantiateObjectPoolReference = null;
        rewardName = "";
        nextRewardDescription.text = "";
    }

    protected override void onEnable() => UpdateRewardDescription(unlocker?.Reward);

    protected override void onDisable() => ClearObjects();

    protected override void onFrame()
    {
        if (MathF.Abs(Clock.realTime - lastTextUpdate) <= 1)
            return;

        lastTextUpdate = Clock.realTime;
        UpdateDescriptionText();
    }

    void showItem(JSONParamizerStatic data)
    {
        rewardName = data.getString("title", "");
        var small = data.getString("iconObjectSmall");
        // A missing or empty small icon falls back to the normal one. The name is already set, so
        // the text works even if no object can be shown.
        var rewardObjectId = small is { Length: > 0 } ? small : data.getString("iconObject");
        if (string.IsNullOrEmpty(rewardObjectId) || instantiateObjectPlacement == null)
            return;

        instantiateObjectPoolReference = ObjectPooler.getObject(rewardObjectId);
        if (instantiateObjectPoolReference != null)
            instantiateObjectPlacement.setPlacementFor(instantiateObjectPoolReference);
    }
}
