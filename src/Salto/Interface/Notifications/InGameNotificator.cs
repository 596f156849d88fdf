using Salto.Audio.Effects;
using Salto.Foundation.Singletons;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Notifications;

/// <summary>Slides toasts into view, one after another; play and loading hold back new ones and one out of sight.</summary>
/// <remarks>
/// A toast never lies over a dialog, nor under a full-screen ad, which is drawn over every layer: it waits while a
/// dialog is open or the screen is covered, and makes way, to come back whole, when one opens. Otherwise it shows at
/// once, in the first of its places that leaves the screen's texts and buttons in view once they keep still; a page
/// with no such place, or one that never keeps still, gets it after <see cref="longestWait"/> in the place that
/// covers least. A toast resting where it covers nothing makes way when something moves under it, within the same
/// patience.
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

    /// <summary>Whether something that is no dialog covers the whole screen, such as a full-screen ad.</summary>
    public Func<bool> isScreenCovered = () => false;

    /// <summary>Layers whose texts and buttons a toast leaves in view where it can.</summary>
    public Widget[] readLayers = [];

    /// <summary>
    /// Seconds that a toast waits for a place that covers nothing, not counting the time behind a dialog or an ad.
    /// </summary>
    public float longestWait = 1;

    // Seconds of real time between looks at the screen while a toast waits or rests.
    const float LookInterval = 0.25f;

    readonly List<NotificationContent> queue = [];
    readonly ToastRoom room = new();
    ToastPatience patience = null!;
    Vector2 originalPosition;
    ToastPlace place;
    bool okToShowNow = true;
    Phase phase;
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

    /// <summary>Whether the current toast is out of sight until there is room for it or a dialog has closed.</summary>
    public bool isWaiting => phase == Phase.Waiting;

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
        patience.renew();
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

    /// <summary>
    /// Holding back keeps a chain of toasts from starting, and sends a toast that waits out of sight back to the head
    /// of the queue, to come whole once toasts are allowed again; a chain with a toast in view, or in the gap after
    /// one, goes on through the queue.
    /// </summary>
    public void setOkToshow(bool to)
    {
        okToShowNow = to;
        if (to)
        {
            showNextFromQueue();
        }
        else if (phase == Phase.Waiting)
        {
            queue.Insert(0, currentNotification!);
            (currentNotification, phase) = (null, Phase.Idle);
            putAway();
        }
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
        putAway();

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
        patience = new ToastPatience(longestWait, LookInterval);
    }

    // Late, so that what the frame opened or moved is seen; the layout that follows measures a parked toast.
    protected override void onLateFrame()
    {
        if (phase == Phase.Waiting)
            slideInWhenThereIsRoom();
        else if (phase == Phase.Shown)
            makeWayIfNeeded();
    }

    bool mustWait => ToastRoom.anyShown(dialogLayers) || isScreenCovered();

    void endGap()
    {
        currentNotification = null;
        phase = Phase.Idle;
        showNextFromQueue();
    }

    void putAway()
    {
        animRoot.sceneObject.setActive(false);
        animRoot.anchoredPosition = originalPosition;
    }

    /// <summary>Takes the toast out of sight, to wait for room.</summary>
    void park()
    {
        Tween.cancelAll(animRoot.sceneObject);
        animRoot.anchoredPosition = places[0].outOfSight;
        phase = Phase.Waiting;
        patience.park(Clock.frameCount);
        room.forget();
    }

    void slideInWhenThereIsRoom()
    {
        // The page beneath a dialog or an ad gets its whole patience again once they are gone.
        if (mustWait)
        {
            room.forget();
            patience.renew();
            return;
        }

        if (!patience.waitFrame(Clock.frameCount, Clock.realDeltaTime))
            return;

        bool keptStill = look();
        var withRoom = firstPlaceWithRoom();
        patience.looked(foundRoom: withRoom is not null);
        if (keptStill && withRoom is { } at)
            slideIn(at);
        else if (patience.isOver)
            slideIn(leastCovering());
    }

    void makeWayIfNeeded()
    {
        shownFor += Clock.deltaTime;
        bool isLeaving = shownFor > animDuration + displayDuration;
        if (isLeaving)
            return;

        if (mustWait)
        {
            park();
            return;
        }

        if (!patience.restFrame(Clock.realDeltaTime))
            return;

        look();
        patience.looked(foundRoom: false);
        if (!room.leavesInView(restingRect(place)))
            park();
    }

    bool look() => room.look(readLayers, animRoot.sceneObject, patience.sinceLastLook);

    ToastPlace? firstPlaceWithRoom()
    {
        foreach (var candidate in places)
        {
            if (room.leavesInView(restingRect(candidate)))
                return candidate;
        }

        return null;
    }

    ToastPlace leastCovering()
    {
        var (best, leastCovered) = (places[0], float.MaxValue);
        foreach (var candidate in places)
        {
            float covered = room.areaCoveredBy(restingRect(candidate));
            if (covered < leastCovered)
                (best, leastCovered) = (candidate, covered);
        }

        return best;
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
