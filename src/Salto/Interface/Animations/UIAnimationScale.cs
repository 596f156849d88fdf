using Salto.Platform.Tweens;

namespace Salto.Interface.Animations;

/// <summary>Scales an element in once per play.</summary>
public sealed class UIAnimationScale : UIAnimation
{
    public Vector3 scaleFrom = new(0.9f, 0.9f, 1);
    public Vector3 scaleTo = Vector3.One;

    /// <summary>The length in seconds.</summary>
    public float speed = 1;

    public Easing easing = Easing.InOutCubic;

    public override void play()
    {
        base.play();
        transform.localScale = scaleFrom;
        Tween.scale(transform, scaleTo, speed).eased(easing);
    }
}
