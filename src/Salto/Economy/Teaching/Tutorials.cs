/*
 * Picks the pages of one version at creation and answers questions about them by name or tag. Each
 * page keeps its own show count in the preferences; this class adds a flag for the whole set,
 * which short-circuits most queries and show requests once it is true. Show requests pass through
 * a check for completeness, then hide the other pages before showing the chosen one. Marking a
 * page as seen rechecks whether the mandatory pages are done, and resetting counts lowers the flag
 * again.
 */
using Salto.Economy.Items;
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Economy.Teaching;

/// <summary>Shows, hides and counts the tutorial pages, by name or by group tag.</summary>
public sealed class Tutorials : SingletonComponent<Tutorials>
{
    public const string tutorialsFullCompleteTag = "TutorialsFullyComplete";

    /// <summary>One parent of pages for each platform.</summary>
    public SceneObject[] versions = [];

    public int versionIndexForMobiles;
    public int versionIndexForDesktops;
    public int versionIndexForWeb;
    public MessageBoxView itemTutorial = new();

    /// <summary>No page shows while this is set.</summary>
    public bool disabled;

    public bool debug;

    TutorialPage[] pages = [];
    bool fullyComplete;

    protected override void onCreate()
    {
        for (int index = 0; index < versions.Length; index++)
        {
            if (index == versionIndexForMobiles)
                pages = [.. versions[index].getAllInChildren<TutorialPage>(includeInactive: true)];
            else
                versions[index].setActive(false);
        }

        // Deactivated directly rather than through hide, so no onHide callback runs and no time
        // scale is touched at startup.
        foreach (var page in pages)
            page.sceneObject.setActive(false);

        fullyComplete = Prefs.getInt(tutorialsFullCompleteTag, 0) == 1;
    }

    public TutorialPage? getPage(string name)
    {
        foreach (var page in pages)
        {
            if (page.name == name)
                return page;
        }

        return null;
    }

    /// <summary>
    /// Once the set is complete this reports no page, even if one is still on screen.
    /// </summary>
    public TutorialPage? getActivePage() => fullyComplete ? null : Array.Find(pages, static page => page.isActive());

    public bool isAnyPagesActive() => getActivePage() != null;

    public bool isPageActive(string name) => !fullyComplete && (getPage(name)?.isActive() ?? false);

    /// <summary>
    /// An unknown name counts as incomplete, while a tag that no page carries counts as complete,
    /// since nothing with it is left to see.
    /// </summary>
    public bool isPageComplete(string name) => fullyComplete || (getPage(name)?.isComplete() ?? false);

    public bool arePagesWithTagComplete(string tag) => fullyComplete || firstIncompletePageWith(tag) == null;

    public bool arePagesWithTagActive(string tag) =>
        !fullyComplete && firstPageWith(tag, static page => page.isActive()) != null;

    /// <summary>Shows a page that is not complete, unless another one is on screen.</summary>
    public bool showPage(string name) => !isAnyPagesActive() && showAlone(pageToTeach(name));

    /// <summary>
    /// Unlike showPage, this doesn't wait for the screen to be free: it replaces the visible page.
    /// If that page is itself the first incomplete one, it is hidden and shown again.
    /// </summary>
    public bool showFirstPageWithTag(string tag) => !fullyComplete && showAlone(firstIncompletePageWith(tag));

    /// <summary>Hides every page now, and shows this one later if <paramref name="shouldShow"/> still agrees.</summary>
    public void showPageDelayed(string name, float delay, TutorialPage.ShouldShow? shouldShow = null)
    {
        if (pageToTeach(name) is not { } page)
            return;

        // Hide first: hiding a visible page cancels its pending calls, so a delayed show scheduled
        // before this would be lost if the page were on screen.
        hideAllPages();
        page.showDelayed(delay, shouldShow);
    }

    // Hiding and cancelling work after the last tutorial too: a page may still be up, and holding the time scale.
    public void hidePage(string name)
    {
        var page = getPage(name);
        // hide returns early for a page that isn't visible and would leave its delayed show
        // pending, so cancel it separately.
        page?.cancelDelayedShow();
        page?.hide();
    }

    /// <summary>
    /// Delayed shows of hidden pages survive this; cancelAllDelayedShows drops those.
    /// </summary>
    public void hideAllPages()
    {
        foreach (var page in pages)
            page.hide();
    }

    public void cancelAllDelayedShows()
    {
        // This drops all of a page's pending calls, so a visible page loses its timed hiding too.
        foreach (var page in pages)
            page.cancelDelayedShow();
    }

    /// <summary>Counts a page as seen, at most once for each time that it was shown.</summary>
    public void markPageShown(string name, bool hide)
    {
        if (fullyComplete)
            return;

        if (getPage(name) is { } page)
        {
            // markShown clears this state, so a second call for the same showing ends here and
            // doesn't count twice.
            if (!page.wasActive())
                return;

            page.markShown();
            if (hide)
                page.hide();
        }

        checkForAllComplete();
    }

    public void setPageFullyComplete(string name)
    {
        if (fullyComplete)
            return;

        // Hides the page and sets its count to timesToShow, which may have been the last thing the
        // whole set was waiting for.
        getPage(name)?.setAsFullyCompleted();
        checkForAllComplete();
    }

    public void setAllPagesFullyComplete()
    {
        foreach (var page in pages)
            page.setAsFullyCompleted();

        Prefs.setInt(tutorialsFullCompleteTag, 1);
        logDebug("Tutorials: Set All Tutorials Complete");
    }

    public void resetShownForGroup(string tag) => reset(pages.Where(page => page.sceneObject.tag == tag));

    public void resetShownForAllGroups() => reset(pages);

    public void openItemTutorial(Item item)
    {
        // The "tutorial" slot takes the "help" text from the item's data. The box is filled before
        // it opens.
        itemTutorial.fillTemplates(
            "name", item._title, "description", item._description, "tutorial", item.data.getString("help"));
        itemTutorial.setImage(item._icon);
        itemTutorial.open();
    }

    internal void logDebug(string line)
    {
        if (debug)
            Log.info(line);
    }

    /// <summary>
    /// The completeness check covers the whole-set flag as well. An unknown name passes it as
    /// incomplete and then yields null from getPage.
    /// </summary>
    TutorialPage? pageToTeach(string name) => isPageComplete(name) ? null : getPage(name);

    TutorialPage? firstIncompletePageWith(string tag) => firstPageWith(tag, static page => !page.isComplete());

    TutorialPage? firstPageWith(string tag, Predicate<TutorialPage> test)
    {
        foreach (var page in pages)
        {
            if (page.sceneObject.tag == tag && test(page))
                return page;
        }

        return null;
    }

    /// <summary>
    /// Hiding the others first lets a page that changed the time scale give it back before the new
    /// page records the scale to restore. The result tells whether there was a page to show; show
    /// itself does nothing while disabled is set.
    /// </summary>
    bool showAlone(TutorialPage? page)
    {
        if (page == null)
            return false;

        hideAllPages();
        page.show();
        return true;
    }

    void checkForAllComplete()
    {
        // Only pages with mustView hold the set back: one with timesToShow 2 and a count of 1
        // still does. Once the flag is set, optional pages not yet seen are treated as complete
        // and no longer shown by name or tag.
        if (Array.Exists(pages, static page => page.mustView && !page.isComplete()))
            return;

        setFullyComplete(true);
        logDebug("Tutorials: All Complete");
    }

    void reset(IEnumerable<TutorialPage> group)
    {
        foreach (var page in group)
            page.resetShown();

        // The flag must fall even when only one group is reset, because while it is true the
        // queries ignore the pages' own counts.
        setFullyComplete(false);
    }

    /// <summary>
    /// Changes the field and the preference together, so that the next onCreate, which tests for 1,
    /// starts from the same state.
    /// </summary>
    void setFullyComplete(bool to)
    {
        fullyComplete = to;
        Prefs.setInt(tutorialsFullCompleteTag, to ? 1 : 0);
    }
}
