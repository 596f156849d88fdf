namespace Salto.Platform.Animation;

/// <summary>A component that hears the events of the animator on its own object.</summary>
public interface IAnimationEventListener
{
    void onAnimationEvent(AnimationEvent animationEvent);
}
