/*
 * Checks when tutorial pages may show, how showings are counted and how the time scale is handed
 * back. withPages sets up a Tutorials whose pages are named by their index and share the tag
 * "basics", so the tests address them as "0" and "1". Showing a page and counting it are separate
 * steps: showPage or show opens it, and markPageShown or a TutorialsMarkShown counts it. The
 * counts outlast a restart.
 */
using Salto.Economy.Teaching;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Economy;

public class TutorialTests
{
    [Fact]
    public void aPageShowsAloneUntilItWasCountedOftenEnough()
    {
        using var app = withPages(() => [new() { timesToShow = 2 }, new()]);

        for (int showing = 0; showing < 2; showing++)
        {
            Assert.True(Tutorials.i.showPage("0"));
            Assert.False(Tutorials.i.showPage("1"));
            Tutorials.i.markPageShown("0", hide: true);
            // The page is already hidden, so this call must not count. If it did, two showings
            // would be used up in the first round and showPage would refuse in the second.
            Tutorials.i.markPageShown("0", hide: true);
            app.restart();
        }

        Assert.False(Tutorials.i.showPage("0"));
        // Page 0 has had its two showings, so the search by tag passes over it and opens page 1.
        Assert.True(Tutorials.i.showFirstPageWithTag("basics"));
        Assert.Equal("1", Tutorials.i.getActivePage()!.name);
    }

    [Fact]
    public void aDelayedPageAsksAgainAndHidesItselfGivingTheTimeBack()
    {
        using var app = withPages(() => [new() { hideAfter = 0.5f, setTimeScaleOnShowTo = 0.5f }]);
        // The condition is asked when the delay is over, and its refusal means the page never
        // opens.
        Tutorials.i.showPageDelayed("0", 0.2f, () => false);
        app.runFor(0.3);
        Assert.False(Tutorials.i.isAnyPagesActive());

        Tutorials.i.showPageDelayed("0", 0.2f);
        // 0.2 seconds of delay are over and the page has been open for about 0.1, so its time
        // scale applies.
        app.runFor(0.3);
        Assert.Equal(0.5f, Clock.timeScale);

        app.runFor(1);
        Assert.Equal((false, 1), (Tutorials.i.isAnyPagesActive(), Clock.timeScale));
    }

    [Fact]
    public void aPageThatChangesTheTimeScaleWhileShownGivesBackTheScaleFromBeforeItShowed()
    {
        using var app = withPages(() => [new() { setTimeScaleOnShowTo = 0.5f }, new()]);
        Clock.timeScale = 0.9f;
        var slowed = Tutorials.i.getPage("0")!.show();
        slowed.changeTimeScaleTo(0.2f);
        Assert.Equal(0.2f, Clock.timeScale);
        // The page goes back to 0.9, the scale from before it showed, and not to its own 0.5 or to
        // 1.
        slowed.hide();
        Assert.Equal(0.9f, Clock.timeScale);

        // A page without slow motion of its own gives the scale back as well, and a hidden one changes nothing.
        var plain = Tutorials.i.getPage("1")!;
        plain.changeTimeScaleTo(0.3f);
        Assert.Equal(0.9f, Clock.timeScale);
        plain.show().changeTimeScaleTo(0.3f);
        plain.hide();
        Assert.Equal(0.9f, Clock.timeScale);
    }

    [Fact]
    public void theLastPageCanStillBeHiddenAndAResetBringsItBack()
    {
        using var app = withPages(() => [new() { setTimeScaleOnShowTo = 0.1f }, new() { mustView = false }]);
        Tutorials.i.showPage("0");
        // No frame runs between this and the cancel below, so a page 1 that is active later can
        // only mean that the cancel failed.
        Tutorials.i.getPage("1")!.showDelayed(0.01f, null);

        Tutorials.i.markPageShown("0", hide: false);
        // An unknown name counts as complete, so waiting for a page that does not exist cannot
        // block anything.
        Assert.True(Tutorials.i.isPageComplete("no such page"));

        Tutorials.i.hideAllPages();
        Tutorials.i.cancelAllDelayedShows();
        app.runFor(0.5);
        // Page 0 was counted but left open with a scale of 0.1. Hiding must still reach it after
        // it is complete, or the game would stay slow.
        Assert.Equal(1, Clock.timeScale);
        Assert.False(Tutorials.i.getPage("1")!.isActive());

        Tutorials.i.resetShownForGroup("basics");
        Assert.True(Tutorials.i.showPage("0"));
    }

    /// <summary>
    /// Both ways hide the page. Plain counting adds one showing, while completing raises the count
    /// straight to timesToShow, 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void reachingWhatAPagePointsToCountsOrCompletesIt(bool completes, int showTimes)
    {
        using var app = withPages(() => [new() { timesToShow = 3 }]);
        var page = Tutorials.i.getPage("0")!.show();

        EconomyApp.add(new TutorialsMarkShown { logPage = "0", setAsFullyCompleted = completes, delay = 0.2f });
        Assert.True(page.isActive());

        app.runFor(0.3);
        Assert.Equal((false, showTimes), (page.isActive(), page.getShowTimes()));
    }

    /// <summary>
    /// The pages come from a function so that each run of the setup gets new components and not
    /// ones already attached to an object.
    /// </summary>
    static EconomyApp withPages(Func<TutorialPage[]> pages) => new(addMore: _ =>
    {
        var version = new SceneObject("Pages");
        EconomyApp.add(new Tutorials { versions = [version] });
        foreach (var (index, page) in pages().Index())
            version.addChild($"{index}").add(page).sceneObject.tag = "basics";
    });
}
