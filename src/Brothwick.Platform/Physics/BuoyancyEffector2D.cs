using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>Water: bodies under the surface are lifted, slowed and carried by the flow.</summary>
public sealed class BuoyancyEffector2D : Effector2D
{
    [Setting]
    private float _surfaceLevel;

    [Setting]
    private float _density = 2f;

    [Setting]
    private float _linearDrag = 1f;

    [Setting]
    private float _angularDrag = 1f;

    [Setting]
    private float _flowAngle;

    [Setting]
    private float _flowMagnitude;

    public float FlowMagnitude
    {
        get => _flowMagnitude;
        set => _flowMagnitude = value;
    }

    protected override void Push(Body2D body, Collider2D collider, Collider2D zone, float dt)
    {
        var surface = Transform.TransformPoint(new Vector3(0f, _surfaceLevel, 0f)).Y;
        var b = collider.Bounds;
        var height = MathF.Max(1e-4f, b.Max.Y - b.Min.Y);
        var submerged = Math.Clamp((surface - b.Min.Y) / height, 0f, 1f);
        if (submerged <= 0f)
            return;
        var g = Physics2D.Gravity;
        var mass = body.Mass;
        // Density is against the body's own: at 1 a body under water floats level, at 2 it rides half out.
        var lift = -g * MathF.Abs(body.GravityScale) * mass * _density * submerged;
        var flow = MathUtil.Rotate(Vector2.UnitX, _flowAngle) * _flowMagnitude * mass * submerged;
        var drag = -body.Velocity * _linearDrag * mass * submerged;
        body.AddForce(lift + flow + drag);
        body.AddTorque(-body.AngularVelocity * Angles.Deg2Rad * _angularDrag * body.Inertia * submerged);
    }
}
