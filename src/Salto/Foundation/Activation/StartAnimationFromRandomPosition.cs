using Salto.Platform.Animation;

namespace Salto.Foundation.Activation;

/// <summary>Begins an animation somewhere in its middle, so that copies of one object do not move in step.</summary>
public sealed class StartAnimationFromRandomPosition : Component
{
    public float minPosition;
    public float maxPosition = 1;

    protected override void onEnable() => getInChildren<Animator>()?.jumpTo(Rng.range(minPosition, maxPosition));
}
