using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>Surface properties shared by colliders: friction and bounciness.</summary>
public sealed class PhysicsMaterial2D : EngineObject
{
    public override string Name { get; set; } = "Material";

    public float Friction { get; set; } = 0.4f;

    public float Bounciness { get; set; }
}
