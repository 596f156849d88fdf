namespace Salto.Platform.Tweens;

/// <summary>The formulas behind each <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps 0 to 0 and 1 to 1; in between, the back and elastic curves leave that range.</summary>
    public static float at(this Easing easing, float t) => t is <= 0 or >= 1 ? Scalar.clamp01(t) : easing switch
    {
        Easing.InQuad => t * t,
        Easing.OutQuad => mirrored(Easing.InQuad, t),
        Easing.InOutQuad => bothEnds(Easing.InQuad, t),
        Easing.InCubic => t * t * t,
        Easing.OutCubic => mirrored(Easing.InCubic, t),
        Easing.InOutCubic => bothEnds(Easing.InCubic, t),
        Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.OutSine => mirrored(Easing.InSine, t),
        Easing.InOutSine => bothEnds(Easing.InSine, t),
        Easing.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Easing.OutExpo => mirrored(Easing.InExpo, t),
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Easing.OutBack => mirrored(Easing.InBack, t),
        Easing.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Easing.OutBounce => bounce(t),
        _ => t,
    };

    static float mirrored(Easing easeIn, float t) => 1 - easeIn.at(1 - t);

    static float bothEnds(Easing easeIn, float t) => t < 0.5f ? easeIn.at(2 * t) / 2 : 1 - easeIn.at(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the one before.
    static float bounce(float t)
    {
        float x = t * 2.75f;
        var (peakAt, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - peakAt) * (x - peakAt);
    }
}
