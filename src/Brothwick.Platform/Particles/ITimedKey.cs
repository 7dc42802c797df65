namespace Brothwick.Platform.Particles;

/// <summary>A key at a point of a particle's life (0 at birth, 1 at death).</summary>
public interface ITimedKey
{
    float Time { get; }
}
