using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Particles;

/// <summary>Whether particles collide with the physics world, and what a hit does to them.</summary>
[Serializable]
public sealed class ParticleCollision
{
    public bool Enabled;

    /// <summary>Part of its start lifetime a particle loses on each hit; 1 kills it at once.</summary>
    public float LifetimeLoss;

    /// <summary>Part of the speed into the surface that comes back out of it.</summary>
    public float Bounce = 1f;

    /// <summary>Part of the whole speed lost on each hit.</summary>
    public float Dampen;

    /// <summary>Object layers whose colliders particles hit.</summary>
    public int CollidesWith = Layers.All;
}
