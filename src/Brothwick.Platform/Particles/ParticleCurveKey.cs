namespace Brothwick.Platform.Particles;

/// <summary>A value at a point of a particle's life (0 at birth, 1 at death).</summary>
public record struct ParticleCurveKey(float Time, float Value) : ITimedKey;
