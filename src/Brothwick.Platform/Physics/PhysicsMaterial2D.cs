/*
 * Holds a friction value, 0.4 until set, and a bounciness, 0 until set; both properties pass
 * values straight through, without clamping or telling any collider of the change.
 */
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Scenes.Files;

namespace Brothwick.Platform.Physics;

/// <summary>Surface properties shared by colliders: friction and bounciness.</summary>
public sealed class PhysicsMaterial2D : DataAsset
{
    [Setting]
    private float _friction = 0.4f;

    [Setting]
    private float _bounciness;

    public float Friction
    {
        get => _friction;
        set => _friction = value;
    }

    public float Bounciness
    {
        get => _bounciness;
        set => _bounciness = value;
    }
}
