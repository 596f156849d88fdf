/*
 * Stores resting poses and starts the entries that lead back to them, for the trees that
 * AutoUIAnimated walks. That component waits for isReady, has createInitialStateFor record each
 * element after layout, and calls initTweenFor at each showing. initTweenFor puts the settings of
 * the depth into currentSettings and runs one of the useAnimMethod methods, which sets the
 * starting pose and leaves the tween in the state's currentTween.
 */
using Salto.Audio.Effects;
using Salto.Foundation.Helpers;
using Salto.Foundation.Singletons;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;

namespace Salto.Interface.Entries;

/// <summary>Keeps the resting pose of every automatically animated element, and plays its entry by depth.</summary>
public sealed partial class AutoUIAnimator : SingletonComponent<AutoUIAnimator>
{
    const float RotateDegrees = 30;

    /// <summary>Played for every element whose entry starts.</summary>
    public string animateSoundFX = "";

    /// <summary>One for each depth below a marked object, which is depth 0; deeper elements do not move.</summary>
    public DepthSettings[] depthSettings = [];

    readonly Dictionary<SceneObject, ObjectState> initialStates = [];
    /// <summary>
    /// Set by initTweenFor just before an entry method reads it; a direct call to such a method
    /// uses the depth of the last entry started.
    /// </summary>
    DepthSettings currentSettings = new();
    bool ready;

    protected override void onCreate() => init();

    public void init() => ready = true;

    public bool isReady() => ready;

    /// <summary>Records an element's present pose as its resting one; false when its depth is not animated.</summary>
    public bool createInitialStateFor(SceneObject element, int depth)
    {
        if (!animates(depth))
            return false;

        // The first record stays: one taken in mid-entry would store a displaced pose as the
        // resting one.
        if (initialStates.ContainsKey(element))
            Log.info("Auto Animator already contains state for: " + element.name);
        else if (element.get<Widget>() is { } widget)
            initialStates[element] = new ObjectState(widget);
        return true;
    }

    /// <summary>Starts an element's entry; false when its depth is not animated.</summary>
    public bool initTweenFor(SceneObject element, int depth)
    {
        if (!animates(depth))
            return false;
        // An element without a widget has no record; its depth is animated all the same, so the
        // answer is true though nothing starts.
        if (!initialStates.TryGetValue(element, out var state))
            return true;
        if (depthSettings[depth].method == AnimMethod.None)
            return false;

        // The old entry has to stop before the new starting pose is set, or two tweens would drive
        // one element.
        state.cancelCurrentTween();
        currentSettings = depthSettings[depth];
        // The stayStill arm comes first and so overrides the method of the depth, except None,
        // which has already returned.
        Action<ObjectState> enter = currentSettings.method switch
        {
            _ when element.get<AutoUIAnimationSettings>() is { stayStill: true } => useAnimMethodStayStill,
            AnimMethod.Rotate => useAnimMethodRotate,
            AnimMethod.Scale => useAnimMethodScale,
            AnimMethod.Alpha => useAnimMethodAlpha,
            _ => useAnimMethodSlide,
        };
        enter(state);
        // Still null after an alpha entry of an element without a graphic.
        state.currentTween?.then(state.tweenEnded);
        SoundFXManager.play(animateSoundFX);
        return true;
    }

    public void returnInitialStateFor(SceneObject element, int depth)
    {
        if (!animates(depth) || !initialStates.TryGetValue(element, out var state))
            return;

        state.moveTo(state.place);
        element.transform.localRotation = Rotations.aboutZ(state.rotation);
        element.transform.localScale = state.scale;
        // Written last, so the recorded world position decides over the anchored one set above.
        element.transform.position = state.goPosition;
        state.img?.color = state.img.color.withAlpha(state.alpha);
    }

    public void useAnimMethodSlide(ObjectState state)
    {
        // An element of type TOP that is 80 high starts 40 above its place at an effect scale of
        // 0.5.
        var outward = state.type switch
        {
            AnimPosition.TOP => new Vector3(0, state.rect.height, 0),
            AnimPosition.BOTTOM => new Vector3(0, -state.rect.height, 0),
            AnimPosition.LEFT => new Vector3(-state.rect.width, 0, 0),
            AnimPosition.RIGHT => new Vector3(state.rect.width, 0, 0),
            _ => Vector3.Zero,
        };
        state.moveTo(state.place + outward * currentSettings.effectScale.value);
        run(state, Tween.moveAnchored(state.rt, state.place.xy(), currentSettings.time.value));
    }

    public void useAnimMethodRotate(ObjectState state)
    {
        var element = state.rt.transform;
        element.localRotation = Rotations.aboutZ(state.rotation + RotateDegrees * currentSettings.effectScale.value);
        run(state, Tween.rotateLocal(element, new Vector3(0, 0, state.rotation), currentSettings.time.value));
    }

    public void useAnimMethodScale(ObjectState state)
    {
        // An effect scale of 1.2 would turn a scale of 1 into -0.2 and mirror the element; it
        // starts at zero instead.
        var from = state.scale * (1 - currentSettings.effectScale.value);
        state.rt.transform.localScale = from.X < 0 ? Vector3.Zero : from;
        run(state, Tween.scale(state.rt.transform, state.scale, currentSettings.time.value));
    }

    public void useAnimMethodAlpha(ObjectState state)
    {
        if (state.img is not { } image)
            return;

        image.color = image.color.withAlpha(MathF.Max(state.alpha * (1 - currentSettings.effectScale.value), 0));
        run(state, Tween.fade(image, state.alpha, currentSettings.time.value));
    }

    public void useAnimMethodStayStill(ObjectState state)
    {
        // Rewrites the recorded world position at each step, which cancels the motion inherited
        // from the parent.
        void hold(float _) => state.rt.transform.position = state.goPosition;
        hold(0);
        state.currentTween = Tween.value(state.rt.sceneObject, 0, 1, currentSettings.time.maxValue, hold);
    }

    /// <summary>
    /// With two settings, depths 0 and 1 are animated; before init, none is.
    /// </summary>
    bool animates(int depth) => ready && depth < depthSettings.Length;

    void run(ObjectState state, Tween entry) => state.currentTween = entry.eased(currentSettings.easing);
}
