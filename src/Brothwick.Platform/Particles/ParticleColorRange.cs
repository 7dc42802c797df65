using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Particles;

/// <summary>A colour that is either a constant or drawn at random between two colours.</summary>
public record struct ParticleColorRange(Color Min, Color Max)
{
    public ParticleColorRange(Color constant)
        : this(constant, constant) { }

    public static implicit operator ParticleColorRange(Color constant) => new(constant);

    public readonly Color Pick() => Min == Max ? Min : Color.Lerp(Min, Max, GameRandom.Value);
}
