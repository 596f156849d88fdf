using System.Runtime.CompilerServices;

namespace Salto.Platform.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Calls <paramref name="action"/> after that much game time, even if the object is inactive by then.
    /// </summary>
    /// <remarks>The call is named as it is written, so <c>callAfter(1, hide)</c> is cancelled by "hide".</remarks>
    public void callAfter(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        sceneObject.world.delayedCalls.add(this, name, action, seconds, period: 0, onRealTime: false);

    /// <summary>Like <see cref="callAfter"/>, but also while game time is slowed or stopped.</summary>
    public void callAfterRealTime(
        float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        sceneObject.world.delayedCalls.add(this, name, action, seconds, period: 0, onRealTime: true);

    /// <summary>
    /// Like <see cref="callAfter"/>, then again every <paramref name="period"/>, at most once a frame.
    /// </summary>
    public void callRepeating(
        float first, float period, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        sceneObject.world.delayedCalls.add(this, name, action, first, period, onRealTime: false);

    public void cancelCall(string name) => sceneObject.world.delayedCalls.cancel(this, name);

    public void cancelCalls() => sceneObject.world.delayedCalls.cancel(this, null);

    public bool isCallPending(string name) => sceneObject.world.delayedCalls.isPending(this, name);

    /// <summary>
    /// Runs a routine up to its first wait. It ends when the object is deactivated or this is destroyed.
    /// </summary>
    public Routine startRoutine(IEnumerable<Wait> steps) => sceneObject.world.routines.start(this, steps);

    public void stopRoutines() => sceneObject.world.routines.stopAllOf(this);
}
