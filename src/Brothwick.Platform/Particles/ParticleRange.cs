using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Particles;

/// <summary>A number that is either a constant (both ends equal) or drawn at random between two ends.</summary>
public record struct ParticleRange(float Min, float Max)
{
    public ParticleRange(float constant)
        : this(constant, constant) { }

    public static implicit operator ParticleRange(float constant) => new(constant);

    /// <summary>The constant, or a fresh draw from <see cref="GameRandom"/>.</summary>
    public readonly float Pick() => Min == Max ? Min : GameRandom.Range(Min, Max);
}
