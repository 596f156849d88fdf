namespace Salto.Platform.Tweens;

/// <summary>Advances the running tweens once a frame, in the order in which they were started.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public TweenRunner() => App.current.on(FramePhase.Tweens, advance);

    public void add(Tween tween) => tweens.Add(tween);

    public void cancelAll(SceneObject owner, bool callCompletion)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].owner == owner)
                tweens[i].cancel(callCompletion);
        }
    }

    void advance()
    {
        // Tweens started by a completion wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].advance();
            }
            catch (Exception exception)
            {
                tweens[i].cancel();
                CrashReports.record(exception, $"a tween of {tweens[i].owner.path}");
            }
        }

        tweens.RemoveAll(static tween => !tween.isRunning);
    }
}
