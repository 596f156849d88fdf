using Salto.Foundation.Singletons;
using Salto.Platform.Tweens;

namespace Salto.Interface.Entries;

/// <summary>Marks a tree whose elements enter with motion each time it is shown.</summary>
public sealed class AutoUIAnimated : CachedComponent
{
    /// <summary>Entries run in game time, so below this time scale elements simply appear.</summary>
    public const float TIME_SCALE_LIMIT_FOR_ANIMATION = 0.1f;

    public const float HIDE_Z_COORDINATE = -10000;

    /// <summary>How many levels below this object take part.</summary>
    public int recursiveDepth = 1;

    /// <summary>Frames for which the tree stays out of sight before its very first entry.</summary>
    public int uploadFramesBeforeAnimation;

    bool inited;
    bool started;
    bool tweenReady;
    int frameNumber;

    protected override void onStart()
    {
        started = true;
        init();
    }

    protected override void onEnable()
    {
        if (started)
            init();
    }

    protected override void onFrame()
    {
        if (frameNumber == uploadFramesBeforeAnimation)
            initTweens();
        if (frameNumber <= uploadFramesBeforeAnimation)
            frameNumber++;
    }

    protected override void onDisable()
    {
        Tween.cancelAll(sceneObject, callCompletion: true);
        tweenReady = false;
    }

    public void init()
    {
        if (!inited)
        {
            // The poses to record are the ones that the layout gives.
            rectTransform?.layOutNow();
            inited = readInitialStates(sceneObject, 0);
        }

        initTweens();
    }

    /// <summary>False while the animator is not ready; the next enabling tries again.</summary>
    public bool readInitialStates(SceneObject element, int depth)
    {
        if (!AutoUIAnimator.hasInstance || !AutoUIAnimator.i.isReady())
            return false;
        if (inited)
            return true;

        var settings = element.get<AutoUIAnimationSettings>();
        if (settings is not { animateThis: false })
            AutoUIAnimator.i.createInitialStateFor(element, depth);
        if (settings is { animateChildren: false } || depth >= recursiveDepth)
            return true;

        foreach (var child in element.transform.children)
            readInitialStates(child.sceneObject, depth + 1);
        return true;
    }

    public void initTweens()
    {
        if (Clock.timeScale < TIME_SCALE_LIMIT_FOR_ANIMATION)
            return;

        if (frameNumber < uploadFramesBeforeAnimation)
        {
            transform.position = transform.position with { Z = HIDE_Z_COORDINATE };
        }
        else if (inited && !tweenReady && AutoUIAnimator.i.enabled)
        {
            initTween(sceneObject, 0);
            tweenReady = true;
        }
    }

    public void initTween(SceneObject element, int depth)
    {
        AutoUIAnimator.i.initTweenFor(element, depth);
        for (int i = 0; depth <= recursiveDepth && i < element.transform.childCount; i++)
            initTween(element.transform.children[i].sceneObject, depth + 1);
    }
}
