/*
 * Runs a two-page dialog that starts afresh at three stars whenever it is enabled. The first
 * rating either turns to the store question or closes the dialog and opens the review manager's
 * secondary message. Continuing to the store goes through ReviewRequestManager, and the reward
 * follows half a second later if that manager then counts the game as rated.
 */
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Interface.Controls;
using Salto.Interface.Messages;

namespace Salto.Services.Prompts;

/// <summary>Asks for stars, and leads on to the store page only from four up.</summary>
public sealed class RatingStarsDialog : Component
{
    const string RewardedKey = "RatingRewardGiven";
    const int StarsAtFirst = 3;
    const int StarsForTheStore = 4;
    const float RewardDelay = 0.5f;

    public SceneObjectSetValueDisplay starDisplay = null!;
    public SceneObject initialQuestionRoot = null!;
    public SceneObject storeQuestionRoot = null!;
    public CurrencyValue ratingReward = new();
    public CommodityValueDisplay? ratingRewardDisplay;
    public MessageBoxView ratingRewardView = new();

    bool ratingGiven;

    public void show() => sceneObject.setActive(true);

    public void hide() => sceneObject.setActive(false);

    public void starRatingGiven(int amount)
    {
        // Only the first tap counts until the dialog is enabled again; later ones can neither
        // change the stars nor open a second message.
        if (ratingGiven)
            return;

        ratingGiven = true;
        starDisplay.setToAbs(amount);
        if (amount >= StarsForTheStore)
        {
            showQuestion(aboutTheStore: true);
            return;
        }

        hide();
        ReviewRequestManager.i.secondaryNoMessage.open();
    }

    public void continueToGooglePlay()
    {
        // This must come before the hasRated test, since opening the page is what can mark the
        // game as rated.
        ReviewRequestManager.i.userWantsToOpenRatingDirectly();
        if (ReviewRequestManager.i.hasRated())
            callAfter(RewardDelay, giveRatingReward);
        hide();
    }

    /// <summary>Pays once for each installation.</summary>
    public void giveRatingReward()
    {
        // The payment is tried only while the key is unset, and the key is set only after it
        // succeeds, so a failed payment can be tried again.
        if (Prefs.getInt(RewardedKey) == 1 || !ratingReward.addToTarget(true))
            return;

        Prefs.setInt(RewardedKey, 1);
        ratingRewardView.setValueDisplay(ratingReward);
        ratingRewardView.open();
    }

    protected override void onEnable()
    {
        ratingGiven = false;
        starDisplay.setToAbs(StarsAtFirst);
        showQuestion(aboutTheStore: false);
        ratingRewardDisplay?.setTo(ratingReward);
    }

    void showQuestion(bool aboutTheStore)
    {
        initialQuestionRoot.setActive(!aboutTheStore);
        storeQuestionRoot.setActive(aboutTheStore);
    }
}
