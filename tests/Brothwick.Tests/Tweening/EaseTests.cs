/*
 * Pins down the easing functions by sampling them at known points. One theory runs the whole Ease
 * enum through its end points. The other tests sample chosen curves at halfway, at their overshoot
 * or in fine steps, and also an EaseCurve built from keys.
 */
using Brothwick.Platform.Tweening;

namespace Brothwick.Tests.Tweening;

public sealed class EaseTests
{
    /// <summary>
    /// Reads the enum at run time, so a newly added Ease is tested without an edit here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>())
            data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        // Close to the ends the curves are continuous, not just clamped.
        Assert.InRange(Eases.Evaluate(ease, 0.001f), -0.01f, 0.05f);
        Assert.InRange(Eases.Evaluate(ease, 0.999f), 0.95f, 1.01f);
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.Linear, 0.5f)]
    public void Halfway_values(Ease ease, float expected) => Assert.Equal(expected, Eases.Evaluate(ease, 0.5f), 3);

    [Fact]
    public void Back_and_elastic_overshoot_and_bounce_stays_inside()
    {
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f) > 1f);
        // The extra 0.0001 leaves room for float rounding near 1.
        for (var t = 0f; t <= 1f; t += 0.01f)
            Assert.InRange(Eases.Evaluate(Ease.OutBounce, t), 0f, 1.0001f);
    }

    [Fact]
    public void A_key_curve_interpolates_between_its_keys_and_holds_the_ends()
    {
        var curve = new EaseCurve(new CurveKey(0f, 0f, 0f, 0f), new CurveKey(0.5f, 1f, 0f, 0f), new CurveKey(1f, 0f, 0f, 0f));
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(1f, curve.Evaluate(0.5f));
        // 0.25 is midway between the keys at 0 and 0.5, so the value is midway between 0 and 1.
        Assert.Equal(0.5f, curve.Evaluate(0.25f), 3);
        // Past the last key, at 1, its value 0 is held.
        Assert.Equal(0f, curve.Evaluate(2f));
        Assert.Equal(0.5f, EaseCurve.Linear().Evaluate(0.5f), 4);
    }
}
