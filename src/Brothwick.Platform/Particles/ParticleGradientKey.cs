using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Particles;

/// <summary>A colour at a point of a particle's life (0 at birth, 1 at death).</summary>
public record struct ParticleGradientKey(float Time, Color Color) : ITimedKey;
