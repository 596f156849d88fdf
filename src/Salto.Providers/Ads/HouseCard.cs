using Salto.Platform.Providers.Ads;
using Salto.Platform.Tweens;

namespace Salto.Providers.Ads;

/// <summary>Runs one full-screen card on real time: a countdown that can be skipped, then a close button.</summary>
sealed class HouseCard : Component
{
    // Longer than the game takes to act on the result, so that no tap gets in between.
    const float FadeSeconds = 0.2f;

    public float seconds;
    public string waitingNote = "";
    public string finishedNote = "";

    /// <summary>Hears once whether the card was watched to its end.</summary>
    public Action<bool>? closed;

    AdCardFrame frame = null!;
    float elapsed;
    int shownSeconds = -1;
    bool isClosed;

    protected override void onCreate()
    {
        frame = get<AdCardFrame>()!;
        frame.skip.clicked += close;
        frame.close.clicked += close;
        refresh();
    }

    protected override void onFrame()
    {
        if (isClosed)
            return;

        elapsed += Clock.realDeltaTime;
        refresh();
    }

    // The card may go with its scene, and the game must still get its sound and its answer back.
    protected override void onDestroy() => report(false);

    void refresh()
    {
        frame.progress.value = seconds > 0 ? Scalar.clamp01(elapsed / seconds) : 1;
        var left = Math.Max(0, (int)MathF.Ceiling(seconds - elapsed));
        if (left == shownSeconds)
            return;

        shownSeconds = left;
        frame.countdown.text = left > 0 ? $"{left}" : "<icon:check-fat>";
        frame.note.text = left > 0 ? waitingNote : finishedNote;
        frame.skip.sceneObject.setActive(left > 0);
        frame.close.sceneObject.setActive(left == 0);
    }

    void close()
    {
        if (!isClosed)
            Tween.fade(sceneObject, 0, FadeSeconds).inRealTime().then(sceneObject.destroy);
        report(elapsed >= seconds);
    }

    void report(bool watched)
    {
        if (isClosed)
            return;

        isClosed = true;
        closed?.Invoke(watched);
    }
}
