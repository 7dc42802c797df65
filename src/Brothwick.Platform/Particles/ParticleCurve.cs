using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Particles;

/// <summary>A factor over a particle's life, straight between a few keys (in time order); no keys is 1.</summary>
[Serializable]
public sealed class ParticleCurve
{
    public List<ParticleCurveKey> Keys = new();

    public ParticleCurve() { }

    public ParticleCurve(params ParticleCurveKey[] keys) => Keys.AddRange(keys);

    public float Evaluate(float t)
    {
        var keys = Keys;
        if (keys.Count == 0)
            return 1f;
        if (t <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            if (t > keys[i].Time)
                continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.Time - a.Time;
            return span <= 0f ? b.Value : MathUtil.Lerp(a.Value, b.Value, (t - a.Time) / span);
        }
        return keys[^1].Value;
    }
}
