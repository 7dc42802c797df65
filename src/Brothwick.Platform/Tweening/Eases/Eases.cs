/*
 * Maps progress to eased progress with pure functions that share no state. Evaluate settles both
 * ends first, then picks a formula, so the helpers only see values strictly between 0 and 1. Back
 * and elastic are written as In curves and bounce as an Out curve; their other forms mirror that
 * one with 1 − f(1 − t) or join two half-size copies at 0.5.
 */
namespace Brothwick.Platform.Tweening;

/// <summary>Evaluates the named eases: progress 0..1 in, eased progress out (back and elastic overshoot).</summary>
public static class Eases
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are exact, whatever rounding the formulas do.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        // A value outside the enum eases linearly.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InBack => InBack(t),
            Ease.OutBack => 1f - InBack(1f - t),
            Ease.InOutBack => t < 0.5f ? InBack(t * 2f) / 2f : 1f - InBack((1f - t) * 2f) / 2f,
            Ease.InElastic => InElastic(t),
            Ease.OutElastic => 1f - InElastic(1f - t),
            Ease.InOutElastic => t < 0.5f ? InElastic(t * 2f) / 2f : 1f - InElastic((1f - t) * 2f) / 2f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - t * 2f)) / 2f : (1f + OutBounce(t * 2f - 1f)) / 2f,
            _ => t,
        };
    }

    /// <summary>
    /// The halves meet at 0.5. With power 2, 0.25 gives 2 × 0.0625 = 0.125 and 0.75 gives 1 − 0.25
    /// / 2 = 0.875.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(-2f * t + 2f, power) / 2f;

    /// <summary>
    /// Negative until t reaches about 0.63, which makes the pull back; 0.5 gives about −0.088.
    /// </summary>
    private static float InBack(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float InElastic(float t)
    {
        // A quarter-period shift puts the sine at −1 when t is 1, so the result lands on 1.
        var s = ElasticPeriod / 4f;
        var p = t - 1f;
        return -(MathF.Pow(2f, 10f * p) * MathF.Sin((p - s) * (2f * MathF.PI) / ElasticPeriod));
    }

    private static float OutBounce(float t)
    {
        // Here n is d squared, so the first parabola reaches 1 at t = 1 / d. Each later one is
        // re-centred on its lowest point: 0.5 falls in the second and gives about 0.766.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
