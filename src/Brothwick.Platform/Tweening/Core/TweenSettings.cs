/*
 * Writes a fluent chain's choices into the fields a tween reads as it plays. The type parameter
 * keeps the caller's type, so a sequence can still Append after a setting. Set delay and loops
 * before handing a tween to a sequence, which measures the span on adding it. Each callback setter
 * replaces the callback set before.
 */
namespace Brothwick.Platform.Tweening;

/// <summary>The fluent settings of a tween; each returns the tween itself, typed as it was.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        // A negative delay becomes 0; the countdown restarts only if the tween has not yet moved.
        tween.ApplyDelay(seconds);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.EaseKind = ease;
        // Eased prefers a curve, so one left here would hide the named ease.
        tween.Curve = null;
        return tween;
    }

    public static T SetEase<T>(this T tween, EaseCurve curve)
        where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Loops <paramref name="count"/> times in all; −1 loops without end.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart)
        where T : Tween
    {
        // Zero plays once, and −5 becomes −1.
        tween.Loops = count < 0 ? -1 : Math.Max(1, count);
        tween.LoopKind = type;
        return tween;
    }

    public static T SetUpdate<T>(this T tween, UpdateKind kind)
        where T : Tween
    {
        tween.Kind = kind;
        return tween;
    }

    /// <summary>The end given is an offset from the value the tween starts from.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tween
    {
        // A value tween reads this once, at its first render; later changes do nothing.
        tween.Relative = relative;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Completed = callback;
        return tween;
    }

    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.StepCompleted = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Updated = callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        // Also runs after Completed when the tween finishes.
        tween.Killed = callback;
        return tween;
    }
}
