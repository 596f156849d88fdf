/*
 * Plays toasts in a whole GameSession and checks when they show, in what order and where. The show
 * helper queues texts with the InGameNotificator, and watch runs the game frame by frame while it
 * notes in seen each text that comes into view. Most tests put something in the way first, such as
 * a dialog, an ad or a page full of buttons, then compare seen before and after it is gone.
 * Waiting times are mostly taken from the notificator's own settings, so they follow when those
 * change.
 */
using Salto.Economy.Rewards;
using Salto.Economy.Values;
using Salto.Foundation.Connectivity;
using Salto.Game.Gameplay;
using Salto.Content.Theme;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Services.Ads.Interstitials;

namespace Salto.Tests.Interface;

public sealed class ToastTests : IDisposable
{
    readonly GameSession game = new();
    /// <summary>
    /// Texts in the order in which they came into view. A text that follows itself is noted once,
    /// so consecutive toasts need different texts to be told apart.
    /// </summary>
    readonly List<string> seen = [];

    public ToastTests() => game.runFor(1);

    static InGameNotificator toasts => InGameNotificator.i;

    public void Dispose() => game.Dispose();

    [Fact]
    public void toastsTakeTurnsEvenWhenReleasedInTheMiddleOfOne()
    {
        var restingPlace = toasts.animRoot.anchoredPosition;
        // The empty text is queued on purpose: it must be passed over without a turn of its own.
        show("A", "", "B", "C");
        watch(0.1);
        // The release comes while A is moving in; B must not start over it, so three seconds later
        // A is still the only one.
        toasts.setOkToshow(true);
        watch(3);
        Assert.Equal(["A"], seen);

        toasts.setOkToshow(false);
        // Holding back at this point does not stop a queue that is already being played, so B and
        // C still follow.
        watch(8);
        Assert.Equal(["A", "B", "C"], seen);
        Assert.Equal(restingPlace, toasts.animRoot.anchoredPosition);
    }

    [Fact]
    public void heldBackToastsWaitAndCancelledOnesNeverShow()
    {
        toasts.setOkToshow(false);
        var queued = show("A", "B", "C");
        toasts.cancel(queued[1]);
        watch(1);
        Assert.Empty(seen);

        toasts.setOkToshow(true);
        watch(1);
        // A is in view when it is cancelled and C is still queued, so D is the next one that can
        // show.
        toasts.cancel(queued[0]);
        toasts.cancel(queued[2]);
        show("D");
        watch(1);
        Assert.Equal(["A", "D"], seen);
    }

    [Fact]
    public void aToastWaitsBehindADialogAndThenLeavesTheTextsAndButtonsInView()
    {
        GameManager.i.resultScreen!.show();
        // The dialog opens before the toast is queued, so the toast has to wait from the start
        // rather than make way.
        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 24));
        show("Mission complete! Land 3 jumps.");
        watch(4);
        Assert.Empty(seen);

        game.tap("Claim");
        watch(1.5);
        Assert.Equal(["Mission complete! Land 3 jumps."], seen);
        var toast = boundsOf(toasts.animRoot);
        Assert.All(["Final score", "Home", "Play again", "Scoring"], name =>
            Assert.False(toast.overlaps(boundsOf(game.waitFor(name))), $"The toast covers {name}."));
    }

    [Fact]
    public void aToastMakesWayForADialogAndComesBackWhole()
    {
        show("A");
        watch(1.5);
        new MessageBoxView { title = "Hello", content = "A message in the way." }.open();
        game.runFor(0.5);
        Assert.False(toasts.isInView);

        game.tap("OK");
        watch(0.5);
        Assert.True(toasts.isInView);
        // The toast has been back for up to half a second already, so being in view after another
        // full display time shows that its time began anew.
        watch(toasts.displayDuration);
        Assert.True(toasts.isInView);
        Assert.Equal(["A"], seen);
    }

    // Longer than the wait card stays, which was all that held a toast back under an ad.
    [Theory]
    [InlineData("the rewarded card")]
    [InlineData("the interstitial")]
    public void aToastWaitsWhileAFullScreenAdIsUp(string ad)
    {
        if (ad == "the rewarded card")
            game.tap("Free coins");
        else
            InterstialAdManager.i.requestAndShow("result", force: true, null);
        game.runFor(NetworkConnections.i.maxShowTime + 1);
        show("Mission complete! Land 3 jumps.");
        // As long as a toast needs to move in, stay and move out, so one that played behind the ad
        // would have been over by now.
        watch(toasts.displayDuration + toasts.animDuration * 2);
        Assert.Empty(seen);

        game.tap("Close");
        game.runFor(1);
        // Closing the rewarded card leads to another offer, which holds the toast back as well
        // until it is declined.
        if (ad == "the rewarded card")
            game.tap("No thanks");
        watch(1.5);
        Assert.Equal(["Mission complete! Land 3 jumps."], seen);
    }

    // Every page that the menu opens; News and Free coins open a dialog and an ad, behind which a toast waits.
    static readonly string[] Pages =
        ["Locations", "Characters", "Tricks", "Capsules", "Store", "Daily", "Missions", "Boxes", "Club", "Settings"];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(400, 1000)]
    public void aToastShowsWithinItsPatienceOnEveryPageAtAnySize(int width, int height)
    {
        game.app.resize(width, height);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        var late = new List<string>();
        foreach (var page in Pages)
        {
            game.tap(page);
            // The page name makes each text unique, so finding it in seen proves that this page's
            // toast was shown and not an earlier one.
            var toast = show($"Trophy unlocked on the {page} page.")[0];
            watch(toasts.longestWait + 0.1);
            if (!seen.Contains(toast.text))
                late.Add(page);
            // Cancelled even if it was late, so that it cannot show up on the next page and spoil
            // the result there.
            toasts.cancel(toast);
            game.press(Key.Escape);
            game.waitFor("Play");
        }

        Assert.Empty(late);
    }

    [Fact]
    public void aToastOnAPageOfButtonsTakesThePlaceThatCoversLeastAndStays()
    {
        // A gapless grid of 600 buttons leaves the toast no free place, so only the end of its
        // patience can bring it out.
        var wall = toasts.readLayers[0].grid(90, 90, spacing: 0).named("Wall").stretched();
        for (var button = 0; button < 600; button++)
            wall.blankButton($"Button {button}", Tone.Blue, null, 90, 90);
        show("A", "B");
        watch(toasts.longestWait * 0.9);
        Assert.Empty(seen);

        // Together with the 0.9 before, this makes 1.1 times the longest wait, plus the time for
        // moving in.
        watch(toasts.longestWait * 0.2 + toasts.animDuration);
        Assert.Equal(["A"], seen);
        Assert.Equal(toasts.places[0].rest, toasts.animRoot.anchoredPosition);
        Assert.False(game.runUntil(() => !toasts.isInView, toasts.displayDuration - 0.1), "The toast made way.");
        // Covers A moving out, the pause between two toasts, and B's own full wait, as B finds no
        // free place either.
        watch(toasts.animDuration * 2 + toasts.timeBetweenNotifies + toasts.longestWait);
        Assert.Equal(["A", "B"], seen);
    }

    static Rect boundsOf(Widget widget)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.getWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, which is enough for a rectangle that is not
        // rotated.
        return Rect.fromMinMax(corners[0].xy(), corners[2].xy());
    }

    /// <summary>
    /// Queues the texts in the given order and returns their contents, because cancel needs the
    /// very object that was queued.
    /// </summary>
    static List<NotificationContent> show(params string[] texts)
    {
        var contents = texts.Select(text => new NotificationContent { text = text }).ToList();
        contents.ForEach(toasts.show);
        return contents;
    }

    void watch(double seconds)
    {
        // Looks before each frame is run, so a toast that appears in the last frame is only noted
        // by the next watch.
        for (var passed = 0.0; passed < seconds; passed += game.frameSeconds, game.run())
        {
            if (toasts.isInView && seen.LastOrDefault() != toasts.notifyText.text)
                seen.Add(toasts.notifyText.text);
        }
    }
}
