/*
 * Keeps the usable items of a remote news document and drives the news button, its unread count
 * and the message boxes from them. loadNewsFromPrefs replaces the list and calls updateInfo, which
 * runs again once the pictures have loaded. showNextUnreadNews opens a box whose answer reaches
 * userPressedNewsViewButton, and accept then follows the links and gives the reward. What was seen
 * or rewarded is stored by the items, not in this list.
 */
using System.Globalization;
using Salto.Foundation.Preferences;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;
using Salto.Services.Links;

namespace Salto.Services.News;

/// <summary>Shows the news of a remote document as messages, and remembers which were seen and rewarded.</summary>
public sealed partial class ServerNewsManager : Component
{
    /// <summary>Copied for each item; the manager hears the answers itself.</summary>
    public MessageBoxView newsViewTemplate = new();

    public SceneObject? buttonObject;
    public SceneObject? notifyObject;
    public Label? newsAmountText;
    public WebLink webLink = new();
    public MessageBox.Type messageBoxTypeForRewards = MessageBox.Type.YES_NO;
    public MessageBox.Type messageBoxTypeForInfo = MessageBox.Type.OK;
    public Action<string>? deepLinkCallback;
    public bool loadNewsContentOnParse = true;

    /// <summary>Test mode: every item counts as unread and unrewarded.</summary>
    public bool showAlways;

    public bool debug;

    /// <summary>
    /// Null until a document has been loaded, which differs from a loaded document without usable
    /// items.
    /// </summary>
    List<NewsView>? newsViews;
    NewsView? currentNewsView;

    IEnumerable<NewsView> items => newsViews ?? [];

    public void loadNewsFromPrefs(PrefsBundleStatic? source)
    {
        // Returning here keeps the earlier list and leaves the button as it was.
        if (!sceneObject.activeInHierarchy || source == null)
            return;

        newsViews = [];
        // One budget is shared by all items of the document, so each item's pictures draw on what
        // the earlier ones left.
        var pictures = new PictureBudget();
        if (debug && !source.json.ContainsKey("news"))
            Log.info("NewsManager: no news on prefs");

        foreach (var element in NewsView.Shape.elementsOf(source.json, "news"))
        {
            var item = new NewsView();
            var isUsed = item.parseFrom(element, newsViewTemplate);
            if (isUsed)
                newsViews.Add(item);
            if (isUsed && loadNewsContentOnParse)
                item.loadContent(this, pictures);
            if (debug)
                Log.info((isUsed ? "NewsManager: parsed " : "NewsManager: not used ") + element);
        }

        updateInfo();
        // Only useful after the downloads above: nothing else here starts them, so the wait would
        // not end for an item with unloaded pictures.
        if (loadNewsContentOnParse)
            startRoutine(countAgainOnceLoaded());
    }

    public void updateInfo()
    {
        var unread = getUnreadNewsAmount();
        // In test mode hasAnyNews is true even without items, so the null check is what hides the
        // button until a document is loaded.
        buttonObject?.setActive(newsViews != null && hasAnyNews());
        notifyObject?.setActive(hasUnreadNews());
        newsAmountText?.sceneObject.setActive(unread > 0);
        newsAmountText?.text = unread.ToString(CultureInfo.InvariantCulture);
    }

    public bool hasAnyNews() => showAlways || items.Any();

    public bool hasUnreadNews() => showAlways || getUnreadNewsAmount() > 0;

    public bool hasUnreadUrgentNews() => showAlways || getUnreadUrgentNewsAmount() > 0;

    public int getUnreadNewsAmount() => countUnread(urgentOnly: false);

    public int getUnreadUrgentNewsAmount() => countUnread(urgentOnly: true);

    public void showNextUnreadNews(bool urgentOnly)
    {
        // Takes the first match in document order.
        if (items.FirstOrDefault(item => !item.hasBeenSeen() && (item.urgent || !urgentOnly)) is not { } next)
            return;

        currentNewsView = next;
        // An urgent item gets the info type even when it carries a reward.
        next.message.type = next.hasReward() && !next.urgent ? messageBoxTypeForRewards : messageBoxTypeForInfo;

        // Several boxes may be queued, and each answer belongs to the item whose box it closes.
        next.message.setCallback(result =>
        {
            currentNewsView = next;
            userPressedNewsViewButton(result);
        });
        next.show();
    }

    public void showNextUnreadOrShowUnrewardedAgain()
    {
        if (getUnreadNewsAmount() == 0)
            markAllWithoutRewardUnread();
        showNextUnreadNews(urgentOnly: false);
    }

    public void markAllWithoutRewardUnread()
    {
        // Of three seen items, one without a reward, one claimed and one unclaimed, the first and
        // third become unread again and the claimed one stays seen.
        foreach (var item in items.Where(item => !item.hasReward() || !item.hasRewardBeenGiven()))
            item.removeMarkAsSeen();
    }

    public void resetAllNews()
    {
        foreach (var item in items)
        {
            item.removeMarkAsSeen();
            item.removeRewardGiven();
        }
    }

    public void userPressedNewsViewButton(MessageBox.Result result)
    {
        if (currentNewsView is { } item)
        {
            // Any other answer only dismisses the item, and its reward stays unclaimed.
            if (result == MessageBox.Result.OK)
                accept(item);
            item.markAsSeen();
        }

        updateInfo();
    }

    protected override void onStart() => updateInfo();

    void accept(NewsView item)
    {
        if (item.url != null)
        {
            // Only the address is replaced; the mode and usage event set on webLink apply to every
            // item.
            webLink.URL = item.url;
            webLink.open();
        }

        if (item.deepLink != null)
            deepLinkCallback?.Invoke(item.deepLink);
        item.appStoreLink?.openDownloadUrl();
        // An item can be shown again after its reward was given, and this check prevents a second
        // grant.
        if (!item.hasRewardBeenGiven())
            item.giveReward();
    }

    int countUnread(bool urgentOnly)
    {
        // In test mode, merely counting erases the stored seen and reward marks of the loaded
        // items, so rewards can be granted again. updateInfo counts too and has the same effect.
        if (showAlways)
            resetAllNews();
        return items.Count(item => !item.hasBeenSeen() && item.canBeViewed() && (item.urgent || !urgentOnly));
    }

    // An item with a store card counts only once its pictures are there.
    IEnumerable<Wait> countAgainOnceLoaded()
    {
        // The list is read anew at each check, so if another document replaces it meanwhile, the
        // wait goes on for the new items.
        yield return Wait.until(() => !items.Any(item => item.doesContentNeedLoading()));
        updateInfo();
    }
}
