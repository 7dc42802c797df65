/*
 * Works out one force for a body in the zone, a push along an angle less a drag on the body's
 * velocity, and hands it to the body.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Physics;

/// <summary>A zone that pushes what is inside it in one direction, like a wind.</summary>
public sealed class AreaEffector2D : Effector2D
{
    [Setting]
    private float _forceAngle;

    [Setting]
    private bool _useGlobalAngle = true;

    [Setting]
    private float _forceMagnitude;

    [Setting]
    private float _forceVariation;

    [Setting]
    private float _drag;

    [Setting]
    private bool _scaleByMass = true;

    public float ForceMagnitude
    {
        get => _forceMagnitude;
        set => _forceMagnitude = value;
    }

    public float ForceAngle
    {
        get => _forceAngle;
        set => _forceAngle = value;
    }

    protected override void Push(Body2D body, Collider2D collider, Collider2D zone, float dt)
    {
        var angle = _useGlobalAngle ? _forceAngle : _forceAngle + Angles.ZOf(Transform.Rotation);
        // Drawn afresh on each call: magnitude 10 with variation 2 gives 8 to 12.
        var magnitude = _forceMagnitude + (_forceVariation == 0f ? 0f : Timing.GameRandom.Range(-_forceVariation, _forceVariation));
        var dir = MathUtil.Rotate(Vector2.UnitX, angle);
        var mass = _scaleByMass ? body.Mass : 1f;
        // Drag carries the mass whatever _scaleByMass says, so drag 2 decelerates light and heavy
        // bodies alike, by twice their velocity per second.
        body.AddForce(dir * magnitude * mass - body.Velocity * _drag * body.Mass);
    }
}
