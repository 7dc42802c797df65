using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>A conveyor surface: what rests on it is carried along its top at a speed.</summary>
public sealed class SurfaceEffector2D : Effector2D
{
    [Setting]
    private float _speed = 1f;

    [Setting]
    private float _forceScale = 1f;

    /// <summary>Units a second along the collider's surface; positive carries to the right on a top face.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    /// <summary>How hard the surface drives towards its speed, from 0 (not at all) to 1 (its full grip).</summary>
    public float ForceScale
    {
        get => _forceScale;
        set => _forceScale = Math.Clamp(value, 0f, 1f);
    }

    internal override void Apply(float dt) { }
}
