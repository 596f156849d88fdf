namespace Salto.Platform.Tweens;

/// <summary>A value on its way to a target; it runs in game time and ends with the object that owns it.</summary>
public sealed partial class Tween
{
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Easing easing;
    float elapsed;
    bool usesRealTime;

    /// <param name="begin">Called once the delay is over, so that the start value is read then.</param>
    Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        this.owner = owner;
        this.duration = duration;
        this.begin = begin;
        App.slot<TweenRunner>().add(this);
    }

    public SceneObject owner { get; }
    public bool isRunning { get; private set; } = true;

    public Tween eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Sets, or with null removes, what is called on arrival.</summary>
    public Tween then(Action? action)
    {
        completed = action;
        return this;
    }

    /// <summary>Keeps going while the game is paused or slowed.</summary>
    public Tween inRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void cancel(bool callCompletion = false)
    {
        if (!isRunning)
            return;

        isRunning = false;
        if (callCompletion)
            completed?.Invoke();
    }

    public static void cancelAll(SceneObject owner, bool callCompletion = false) =>
        App.slot<TweenRunner>().cancelAll(owner, callCompletion);

    internal void advance()
    {
        isRunning &= owner.isAlive();
        if (!isRunning)
            return;

        elapsed += usesRealTime ? Clock.realDeltaTime : Clock.deltaTime;
        if (elapsed < 0)
            return;

        float progress = elapsed < duration ? elapsed / duration : 1;
        apply ??= begin();
        apply(easing.at(progress));
        if (progress >= 1)
            cancel(callCompletion: true);
    }
}
