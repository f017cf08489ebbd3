/*
 * Computes eased progress from formulas. The In curves and OutCirc are written out, while the
 * remaining Out curves and the InOut curves call Apply again with their In curve.
 */
namespace Orvex.Platform.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes the back curves leave the range 0 to 1: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        _ => t,
    };

    /// <summary>
    /// Turns the In curve half round: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Joins two half-size curves at 0.5: InOutQuad at 0.75 is (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : (1 + Out(easeIn, (2 * t) - 1)) / 2;
}
