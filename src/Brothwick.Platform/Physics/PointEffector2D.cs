/*
 * Applies a radial force to one body per Push call, measured from this object's position, plus a
 * drag term. Both terms are multiplied by the body's mass, so heavy and light bodies accelerate
 * alike.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>Pulls what is inside the zone towards its centre (or pushes it away with a negative force).</summary>
public sealed class PointEffector2D : Effector2D
{
    [Setting]
    private float _forceMagnitude = -10f;

    [Setting]
    private float _drag;

    [Setting]
    private bool _inverseLinear;

    public float ForceMagnitude
    {
        get => _forceMagnitude;
        set => _forceMagnitude = value;
    }

    protected override void Push(Body2D body, Collider2D collider, Collider2D zone, float dt)
    {
        var center = new Vector2(Transform.Position.X, Transform.Position.Y);
        var d = body.Position - center;
        var len = d.Length();
        // At the centre there is no direction to normalise, so neither force nor drag is applied.
        if (len < 1e-4f)
            return;
        // Inverse falloff: distance 2 halves the force, and anything nearer than 0.2 is capped at
        // five times.
        var scale = _inverseLinear ? 1f / MathF.Max(0.2f, len) : 1f;
        body.AddForce(d / len * _forceMagnitude * scale * body.Mass - body.Velocity * _drag * body.Mass);
    }
}
