using Salto.Audio.Effects;
using Salto.Foundation.Singletons;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Notifications;

/// <summary>Slides toasts into view, one after another; play and loading hold new ones back.</summary>
/// <remarks>
/// A toast never lies over a dialog, a text or a button: it waits while a dialog is open, rests in the first of its
/// places that leaves the screen's texts and buttons in view once they keep still, and makes way, to come back
/// whole, when a dialog opens or something it must not cover moves under it.
/// </remarks>
public sealed class InGameNotificator : SingletonComponent<InGameNotificator>
{
    public float displayDuration = 2.5f;
    public float animDuration = 0.35f;
    public float timeBetweenNotifies = 0.25f;
    public Easing easingIn;
    public Easing easingOut;

    /// <summary>The toast, placed where it is shown when it is given no places.</summary>
    public Widget animRoot = null!;

    /// <summary>Where the toast comes from and goes to when it is given no places; anchored like the toast.</summary>
    public Widget outScreenPosition = null!;

    public string defaultSoundFxId = "";
    public float soundFxDelay;
    public Label notifyText = null!;

    /// <summary>Where the toast may rest, best first, in anchored positions of <see cref="animRoot"/>.</summary>
    public ToastPlace[] places = [];

    /// <summary>Layers whose every child is a dialog.</summary>
    public Widget[] dialogLayers = [];

    /// <summary>Layers whose texts and buttons a toast must leave in view.</summary>
    public Widget[] readLayers = [];

    readonly List<NotificationContent> queue = [];
    readonly ToastRoom room = new();
    Vector2 originalPosition;
    ToastPlace place;
    bool okToShowNow = true;
    Phase phase;
    int parkedInFrame;
    float shownFor;

    enum Phase
    {
        Idle,

        /// <summary>Out of sight, laid out with its text, until there is room for it.</summary>
        Waiting,
        Shown,
        Gap,
    }

    /// <summary>The toast on screen or waiting for room; it stays current during the gap before the next one.</summary>
    public NotificationContent? currentNotification { get; private set; }

    /// <summary>Whether the current toast is sliding in, resting or sliding out.</summary>
    public bool isInView => phase == Phase.Shown;

    public void show(NotificationContent? content)
    {
        if (content == null || string.IsNullOrEmpty(content.text))
            return;

        if (okToShowNow)
            showNow(content);
        else
            queue.Add(content);
    }

    /// <summary>Shows the toast even while toasts are held back, but never over another: then it queues.</summary>
    public void showNow(NotificationContent content)
    {
        if (currentNotification != null)
        {
            queue.Add(content);
            return;
        }

        currentNotification = content;
        notifyText.text = content.text;
        animRoot.sceneObject.setActive(true);
        park();
    }

    public void showNextFromQueue()
    {
        if (currentNotification != null || queue.Count == 0)
            return;

        var next = queue[0];
        queue.RemoveAt(0);
        showNow(next);
    }

    /// <summary>Holding back only keeps a chain of toasts from starting; a running chain finishes the queue.</summary>
    public void setOkToshow(bool to)
    {
        okToShowNow = to;
        if (to)
            showNextFromQueue();
    }

    public void cancel(NotificationContent content)
    {
        queue.Remove(content);
        if (content != currentNotification || phase == Phase.Gap)
            return;

        Tween.cancelAll(animRoot.sceneObject);
        notificationReady();
    }

    public void notificationReady()
    {
        phase = Phase.Gap;
        animRoot.sceneObject.setActive(false);
        animRoot.anchoredPosition = originalPosition;

        if (queue.Count > 0)
        {
            callAfter(timeBetweenNotifies, endGap);
        }
        else
        {
            currentNotification = null;
            phase = Phase.Idle;
        }
    }

    protected override void onCreate()
    {
        if (places.Length == 0)
            places = [new ToastPlace(animRoot.anchoredPosition, outScreenPosition.anchoredPosition)];
        (originalPosition, place) = (places[0].rest, places[0]);
    }

    // Late, so that what the frame opened or moved is seen; the layout that follows measures a parked toast.
    protected override void onLateFrame()
    {
        if (phase == Phase.Waiting && Clock.frameCount > parkedInFrame)
            slideInWhenThereIsRoom();
        else if (phase == Phase.Shown)
            makeWayIfNeeded();
    }

    void endGap()
    {
        currentNotification = null;
        phase = Phase.Idle;
        showNextFromQueue();
    }

    void park()
    {
        Tween.cancelAll(animRoot.sceneObject);
        animRoot.anchoredPosition = places[0].outOfSight;
        (phase, parkedInFrame) = (Phase.Waiting, Clock.frameCount);
        room.forget();
    }

    void slideInWhenThereIsRoom()
    {
        if (ToastRoom.anyShown(dialogLayers))
        {
            room.forget();
            return;
        }

        if (!room.look(readLayers, animRoot.sceneObject))
            return;

        foreach (var candidate in places)
        {
            if (room.leavesInView(restingRect(candidate)))
            {
                slideIn(candidate);
                return;
            }
        }
    }

    void makeWayIfNeeded()
    {
        shownFor += Clock.deltaTime;
        bool isLeaving = shownFor > animDuration + displayDuration;
        if (isLeaving)
            return;

        if (ToastRoom.anyShown(dialogLayers))
        {
            park();
            return;
        }

        room.look(readLayers, animRoot.sceneObject);
        if (!room.leavesInView(restingRect(place)))
            park();
    }

    /// <summary>Where the toast would lie, resting at that place, judged from where it is now.</summary>
    Rect restingRect(ToastPlace at)
    {
        var now = room.boundsOf(animRoot);
        var shift = at.rest - animRoot.anchoredPosition;
        return now with { x = now.x + shift.X, y = now.y + shift.Y };
    }

    void slideIn(ToastPlace at)
    {
        (place, originalPosition, phase, shownFor) = (at, at.rest, Phase.Shown, 0);
        animRoot.anchoredPosition = at.outOfSight;
        Tween.moveAnchored(animRoot, at.rest, animDuration).eased(easingIn);
        Tween.moveAnchored(animRoot, at.outOfSight, animDuration).eased(easingOut)
            .delayed(displayDuration + animDuration).then(notificationReady);

        var content = currentNotification!;
        SoundFXManager.delayedPlay(content._hasSoundFx ? content.soundFxId : defaultSoundFxId, soundFxDelay);
    }
}
