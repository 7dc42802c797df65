using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>A conveyor surface: what rests on it is carried along its top at a speed.</summary>
public sealed class SurfaceEffector2D : Effector2D
{
    [Setting]
    private float _speed = 1f;

    /// <summary>Units a second along the collider's surface; positive carries to the right on a top face.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    internal override void Apply(float dt) { }
}
