using Salto.Interface.Notifications;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;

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
            if (toasts.animRoot.sceneObject.activeSelf && seen.LastOrDefault() != toasts.notifyText.text)
                seen.Add(toasts.notifyText.text);
        }
    }
}
