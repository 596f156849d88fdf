using Salto.Platform.Animation;

namespace Salto.Character.Muscles;

/// <summary>Stays on the animated copy and passes its animator's events on to the character.</summary>
public sealed class AnimationEventForwarder : Component, IAnimationEventListener
{
    public delegate void AnimationEventForward(AnimationEvent e);

    public AnimationEventForward? animationEventForward;

    public void forwardAnimationEvent(AnimationEvent e) => animationEventForward?.Invoke(e);

    void IAnimationEventListener.onAnimationEvent(AnimationEvent animationEvent) =>
        forwardAnimationEvent(animationEvent);
}
