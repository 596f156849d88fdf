using Salto.Platform.Tweens;
using Salto.Platform.Widgets;

namespace Salto.Content.Theme.Motion;

/// <summary>Fades and springs its object into view whenever it is shown, in real time so it works in a pause.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.26f;

    /// <summary>At 1 the object only fades.</summary>
    public float fromScale = 0.6f;

    public float delay;

    GroupAlpha group = null!;
    float elapsed;

    protected override void onCreate() => group = sceneObject.getOrAdd<GroupAlpha>();

    protected override void onEnable()
    {
        elapsed = -delay;
        show();
    }

    protected override void onFrame()
    {
        if (elapsed >= Seconds)
            return;

        elapsed += Clock.realDeltaTime;
        show();
    }

    void show()
    {
        float progress = Scalar.clamp01(elapsed / Seconds);
        group.alpha = Scalar.clamp01(progress * 2.5f);
        if (fromScale != 1)
            transform.localScale = new Vector3(float.Lerp(fromScale, 1, Easing.OutBack.at(progress)));
    }
}
