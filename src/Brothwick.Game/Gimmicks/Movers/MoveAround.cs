/*
 * Places the object on its circle at creation, then at each physics step adds to one stored angle
 * and works out the position afresh from it and the centre's present position. The circle
 * therefore follows a moving centre and does not pile up rounding in the position. Without a
 * centre or a body the steps do nothing.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>Circles a centre at a speed drawn once; angle 0 is straight above it and a positive speed turns clockwise.</summary>
public sealed class MoveAround : Component
{
    [Setting]
    private Transform? _center;

    [Setting]
    private float _radius = 1f;

    [Setting]
    private float _minSpeed = 1f;

    [Setting]
    private float _maxSpeed = 1f;

    [Setting]
    private float _startAngle;

    private Body2D? _rigidbody;
    private float _rad;
    private float _speed;

    protected override void OnCreate()
    {
        _rigidbody = GetComponent<Body2D>();
        // The setting is in degrees but the speed adds radians: a start of 90 gives sine 1 and
        // cosine 0, one radius to the right.
        _rad = _startAngle * MathF.PI / 180f;
        if (_center is not null)
        {
            var c = _center.Position;
            Transform.Position = new Vector3(c.X + _radius * MathF.Sin(_rad), c.Y + _radius * MathF.Cos(_rad), c.Z);
        }
        _speed = GameRandom.Range(_minSpeed, _maxSpeed);
    }

    protected override void OnPhysicsStep()
    {
        if (_center is null || _rigidbody is null)
            return;
        _rad += _speed * Clock.DeltaTime;
        var c = _center.Position;
        _rigidbody.MovePosition(new Vector2(c.X + _radius * MathF.Sin(_rad), c.Y + _radius * MathF.Cos(_rad)));
    }
}
