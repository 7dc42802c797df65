using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Particles;

/// <summary>Colour over a particle's life, straight between a few keys (in time order); no keys is plain white.</summary>
[Serializable]
public sealed class ParticleGradient
{
    public List<ParticleGradientKey> Keys = new();

    public ParticleGradient() { }

    public ParticleGradient(params ParticleGradientKey[] keys) => Keys.AddRange(keys);

    public Color Evaluate(float t)
    {
        var keys = Keys;
        if (keys.Count == 0)
            return Color.White;
        var (next, fraction) = TimedKeys.Locate(keys, t);
        return next == 0 ? keys[0].Color : Color.Lerp(keys[next - 1].Color, keys[next].Color, fraction);
    }
}
