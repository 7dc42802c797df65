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
        var (next, fraction) = TimedKeys.Locate(keys, t);
        return next == 0 ? keys[0].Value : MathUtil.Lerp(keys[next - 1].Value, keys[next].Value, fraction);
    }
}
