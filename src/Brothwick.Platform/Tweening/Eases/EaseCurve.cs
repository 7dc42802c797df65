namespace Brothwick.Platform.Tweening;

/// <summary>
/// A hand-shaped ease: keys joined by cubic Hermite segments. Before the first key and after the
/// last the curve holds the end values.
/// </summary>
[Serializable]
public sealed class EaseCurve
{
    public List<CurveKey> Keys = new();

    public EaseCurve() { }

    public EaseCurve(params CurveKey[] keys)
    {
        Keys.AddRange(keys);
    }

    /// <summary>A straight line from (0, 0) to (1, 1).</summary>
    public static EaseCurve Linear() => new(new CurveKey(0f, 0f, 1f, 1f), new CurveKey(1f, 1f, 1f, 1f));

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Count == 0)
            return time;
        if (keys.Count == 1 || time <= keys[0].Time)
            return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time)
            return last.Value;
        var i = 1;
        while (keys[i].Time < time)
            i++;
        return Segment(keys[i - 1], keys[i], time);
    }

    private static float Segment(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        if (span <= 0f)
            return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2f * t3 - 3f * t2 + 1f;
        var h10 = t3 - 2f * t2 + t;
        var h01 = -2f * t3 + 3f * t2;
        var h11 = t3 - t2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }
}
