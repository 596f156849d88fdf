using Salto.Audio.Effects;
using Salto.Foundation.Singletons;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Notifications;

/// <summary>Slides toasts into view, one after another; play and loading hold new ones back.</summary>
public sealed class InGameNotificator : SingletonComponent<InGameNotificator>
{
    public float displayDuration = 2.5f;
    public float animDuration = 0.35f;
    public float timeBetweenNotifies = 0.25f;
    public Easing easingIn;
    public Easing easingOut;

    /// <summary>The toast, placed where it is shown.</summary>
    public Widget animRoot = null!;

    /// <summary>Marks where the toast comes from and goes to; anchored like the toast.</summary>
    public Widget outScreenPosition = null!;

    public string defaultSoundFxId = "";
    public float soundFxDelay;
    public Label notifyText = null!;

    readonly List<NotificationContent> queue = [];
    Vector2 originalPosition;
    bool okToShowNow = true;

    /// <summary>The toast on screen; it stays current during the gap before the next one.</summary>
    public NotificationContent? currentNotification { get; private set; }

    bool isSliding => currentNotification != null && !isCallPending(nameof(endGap));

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
        animRoot.sceneObject.setActive(true);
        notifyText.text = content.text;
        slideInAndOut();
        SoundFXManager.delayedPlay(content._hasSoundFx ? content.soundFxId : defaultSoundFxId, soundFxDelay);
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
        if (content != currentNotification || !isSliding)
            return;

        Tween.cancelAll(animRoot.sceneObject);
        notificationReady();
    }

    public void notificationReady()
    {
        animRoot.sceneObject.setActive(false);
        animRoot.anchoredPosition = originalPosition;

        if (queue.Count > 0)
            callAfter(timeBetweenNotifies, endGap);
        else
            currentNotification = null;
    }

    void endGap()
    {
        currentNotification = null;
        showNextFromQueue();
    }

    void slideInAndOut()
    {
        Tween.cancelAll(animRoot.sceneObject);
        originalPosition = animRoot.anchoredPosition;
        var hidden = outScreenPosition.anchoredPosition;
        animRoot.anchoredPosition = hidden;

        Tween.moveAnchored(animRoot, originalPosition, animDuration).eased(easingIn);
        Tween.moveAnchored(animRoot, hidden, animDuration).eased(easingOut).delayed(displayDuration + animDuration)
            .then(notificationReady);
    }
}
