using Salto.Economy.Rewards;
using Salto.Economy.Values;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;

namespace Salto.Tests.Interface;

public sealed class ToastTests : IDisposable
{
    readonly GameSession game = new();
    readonly List<string> seen = [];

    public ToastTests() => game.runFor(1);

    static InGameNotificator toasts => InGameNotificator.i;

    public void Dispose() => game.Dispose();

    [Fact]
    public void toastsTakeTurnsEvenWhenReleasedInTheMiddleOfOne()
    {
        var restingPlace = toasts.animRoot.anchoredPosition;
        show("A", "", "B", "C");
        watch(0.1);
        toasts.setOkToshow(true);
        watch(3);
        Assert.Equal(["A"], seen);

        toasts.setOkToshow(false);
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
        watch(toasts.displayDuration);
        Assert.True(toasts.isInView);
        Assert.Equal(["A"], seen);
    }

    static Rect boundsOf(Widget widget)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.getWorldCorners(corners);
        return Rect.fromMinMax(corners[0].xy(), corners[2].xy());
    }

    static List<NotificationContent> show(params string[] texts)
    {
        var contents = texts.Select(text => new NotificationContent { text = text }).ToList();
        contents.ForEach(toasts.show);
        return contents;
    }

    void watch(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += game.frameSeconds, game.run())
        {
            if (toasts.isInView && seen.LastOrDefault() != toasts.notifyText.text)
                seen.Add(toasts.notifyText.text);
        }
    }
}
