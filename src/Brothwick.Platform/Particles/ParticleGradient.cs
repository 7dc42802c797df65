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
        if (t <= keys[0].Time)
            return keys[0].Color;
        for (var i = 1; i < keys.Count; i++)
        {
            if (t > keys[i].Time)
                continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.Time - a.Time;
            return span <= 0f ? b.Color : Color.Lerp(a.Color, b.Color, (t - a.Time) / span);
        }
        return keys[^1].Color;
    }
}
