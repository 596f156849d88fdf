using Salto.Audio.Effects;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Platform.Animation;

namespace Salto.Economy.Loot;

/// <summary>Plays the opening of a box before its content is revealed.</summary>
public sealed class LootboxOpenerDialog : SingletonComponent<LootboxOpenerDialog>
{
    public Animator animator = null!;
    public string animationTrigger = "";

    /// <summary>Seconds; unless it is above 0, the animation must call <see cref="animationComplete"/>.</summary>
    public float animationLength = -1;

    public string animationsoundFX = "";

    Action? callback;
    bool opening;

    /// <summary>Whether a box is on screen whose opening will call this.</summary>
    public bool isAboutToCall(Action reveal) => sceneObject.activeSelf && callback == reveal;

    public void show(Action? callback)
    {
        this.callback = callback;
        opening = false;
        sceneObject.setActive(true);
        Analytics.i?.customEvent("LootboxOpenerDialog");
    }

    /// <summary>Further taps on a box that is already opening do nothing.</summary>
    public void startAnimation()
    {
        if (opening)
            return;

        opening = true;
        animator.setTrigger(animationTrigger);
        if (animationLength > 0)
            callAfter(animationLength, animationComplete);

        SoundFXManager.play(animationsoundFX);
    }

    public void animationComplete()
    {
        var reveal = callback;
        callback = null;
        hide();
        reveal?.Invoke();
    }

    public void hide() => sceneObject.setActive(false);
}
