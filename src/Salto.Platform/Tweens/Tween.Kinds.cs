/*
 * Builds the ready-made tweens, each from an owner, a duration and a function that prepares the
 * setter. Once any delay is over, advance runs that function a single time, then hands the setter
 * the eased progress each frame. Back and elastic curves take that progress outside 0 to 1, and
 * the unclamped interpolation here lets the value overshoot with it.
 */
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Tweens;

public sealed partial class Tween
{
    /// <summary>
    /// The start is fixed by the caller here, not read when the delay ends.
    /// </summary>
    public static Tween value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Moves to a world position.</summary>
    public static Tween move(Transform target, Vector3 to, float seconds) =>
        vector(target.sceneObject, () => target.position, to, seconds, now => target.position = now);

    public static Tween moveLocal(Transform target, Vector3 to, float seconds) =>
        vector(target.sceneObject, () => target.localPosition, to, seconds, now => target.localPosition = now);

    /// <summary>
    /// Padded with a zero Z to share the vector path; the setter drops it again.
    /// </summary>
    public static Tween moveAnchored(Widget target, Vector2 to, float seconds) => vector(
        target.sceneObject,
        () => new Vector3(target.anchoredPosition, 0),
        new Vector3(to, 0),
        seconds,
        now => target.anchoredPosition = now.xy());

    public static Tween scale(Transform target, Vector3 to, float seconds) =>
        vector(target.sceneObject, () => target.localScale, to, seconds, now => target.localScale = now);

    /// <summary>Turns to local Euler angles, each the short way round.</summary>
    public static Tween rotateLocal(Transform target, Vector3 to, float seconds) =>
        new(target.sceneObject, seconds, () =>
        {
            var from = target.localEulerAngles;
            // From 350 to 10 degrees the turn is 20, so the last angle set is 370 rather than 10.
            var turn = new Vector3(
                Scalar.deltaAngle(from.X, to.X), Scalar.deltaAngle(from.Y, to.Y), Scalar.deltaAngle(from.Z, to.Z));
            return t => target.localEulerAngles = from + turn * t;
        });

    /// <summary>Fades an object with all below it, through a <see cref="GroupAlpha"/> added when missing.</summary>
    public static Tween fade(SceneObject target, float to, float seconds) => new(target, seconds, () =>
    {
        // Runs after the delay, so a missing group is added only then.
        var group = target.getOrAdd<GroupAlpha>();
        float from = group.alpha;
        return t => group.alpha = float.Lerp(from, to, t);
    });

    /// <summary>Fades one graphic through its colour.</summary>
    public static Tween fade(Graphic target, float to, float seconds) => new(target.sceneObject, seconds, () =>
    {
        // Only alpha is captured; the colour is read afresh each frame, so a change of hue made
        // meanwhile survives.
        float from = target.color.a;
        return t => target.color = target.color.withAlpha(float.Lerp(from, to, t));
    });

    static Tween vector(SceneObject owner, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> set) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return t => set(Vector3.Lerp(from, to, t));
        });
}
