/*
 * Decides whether a rating may be asked for, shows the question and opens the store page. Requests
 * enter through openRatingMessage or openRating, or through the two userWants methods, which set a
 * flag that bypasses the counter and the limiter. The question is either the stars dialog or a
 * plain message whose answer returns to userPressedButton. A stored count of askings, a stored
 * rated mark and the limiter carry the outcome on to later calls.
 */
using Salto.Foundation.Formatting;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;
using Salto.Services.Links;

namespace Salto.Services.Prompts;

/// <summary>Asks for a rating in the store, seldom, and never once the player has answered.</summary>
public sealed class ReviewRequestManager : SingletonComponent<ReviewRequestManager>
{
    /// <summary>The setting that holds the store's address. Without it no rating is asked for.</summary>
    public const string StoreSetting = "storeUrl";

    const string AskedKey = "RatingAskedAgain";
    const string RatedKey = "RatingGiven";

    public string googlePlayPackageName = "com.quillmarsh.game";
    public GameplayStatLimitter askLimit = new();
    public RatingStarsDialog? ratingStarsDialog;

    /// <summary>The plain question; the manager hears its answer itself.</summary>
    public MessageBoxView ratingMessage = new();

    public MessageBoxView secondaryNoMessage = new();
    public int timesToAskAgain = 1;
    public PrefsValueFloat dynamicAskLimitTime = new();
    public PrefsValueString dynamicAskTitle = new();
    public PrefsValueString dynamicAskContent = new();
    public PrefsValueBool dynamicSecondaryMessageToggle = new();
    public bool ratingStarsDialogWithAndroid = true;

    /// <summary>Asks whatever the counter and the limiter say.</summary>
    public bool debugMode;

    bool userWantsToOpen;

    public static bool hasStorePage => LocalSettings.getString(StoreSetting) != null;

    bool isForced => debugMode || userWantsToOpen;

    public bool shouldAskAgain() => Prefs.getInt(AskedKey) < timesToAskAgain;

    public bool isLastTimeToAsk() => !shouldAskAgain();

    public bool hasRated() => Prefs.getInt(RatedKey) == 1;

    public void markAsked() => Prefs.setInt(AskedKey, Prefs.getInt(AskedKey) + 1);

    public void markRated() => Prefs.setInt(RatedKey, 1);

    /// <summary>
    /// Raises the count to its limit, so shouldAskAgain turns false, and ends any request of the
    /// player's own. A later request by the player can still get past both.
    /// </summary>
    public void markNeverAskAgain()
    {
        Prefs.setInt(AskedKey, timesToAskAgain);
        askLimit.markUsed();
        userWantsToOpen = false;
    }

    public void userWantsToOpenRatingMessage()
    {
        userWantsToOpen = true;
        openRatingMessage();
    }

    public void userWantsToOpenRatingDirectly()
    {
        userWantsToOpen = true;
        openRating();
    }

    public void openRatingMessage()
    {
        // The remote time has to reach the limiter before isLimited is asked below, or this call
        // would be judged by the old limit.
        if (dynamicAskLimitTime.hasValue())
            askLimit.firstTimeLimit = dynamicAskLimitTime._value;
        // A missing store setting stops even a forced request. A forced one skips the counter and
        // the limiter, which otherwise must both agree.
        if (!hasStorePage || (!isForced && (!shouldAskAgain() || askLimit.isLimited(false))))
            return;

        if (!ratingStarsDialogWithAndroid)
        {
            askPlainly();
        }
        else if (!hasRated())
        {
            ratingStarsDialog?.show();
            // Showing the stars uses up the remaining askings at once, whatever the player then
            // does with the dialog.
            markNeverAskAgain();
        }
    }

    /// <summary>Opens the store's page; the game counts as rated only when it did open.</summary>
    public void openRating()
    {
        if (!hasStorePage || (!isForced && askLimit.isLimited(false)))
            return;

        // The trailing slash is cut so that the path joined below does not begin with two.
        var store = LocalSettings.getString(StoreSetting)!.TrimEnd('/');
        if (SystemBrowser.open($"{store}/store/apps/details?id={googlePlayPackageName}"))
            markRated();
        // Asking ends even when the browser failed to open; only the rated mark depends on
        // success.
        markNeverAskAgain();
    }

    public void userPressedButton(MessageBox.Result result)
    {
        if (result.isAcceptance())
        {
            openRating();
            return;
        }

        // A refusal is final for unforced requests, even if timesToAskAgain would have left more.
        markNeverAskAgain();
        if (dynamicSecondaryMessageToggle._value)
            secondaryNoMessage.open();
    }

    void askPlainly()
    {
        if (isLastTimeToAsk() && ratingMessage.type != MessageBox.Type.CUSTOM)
            ratingMessage.type = MessageBox.Type.YES_NO;
        if (dynamicAskTitle.hasValue())
            ratingMessage.setFinalTitle(dynamicAskTitle._value);
        // Line breaks arrive as escaped text in the setting and are turned into real ones before
        // display.
        if (dynamicAskContent.hasValue())
            ratingMessage.setFinalContent(StringTemplate.activateLineBreaks(dynamicAskContent._value));
        ratingMessage.setCallback(userPressedButton);

        // Accepting opens the store's page.
        ratingMessage.mainButtonActs = true;
        ratingMessage.open();
        // Counted when shown, not when answered, so a message closed without an answer still uses
        // up one asking.
        markAsked();
    }
}
