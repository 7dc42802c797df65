using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>
/// A bird that flies round a circle and carries a fixed spawner's hidden balloon with it, so the
/// noodle hanging from that balloon circles too until its fixing time lets it drop.
/// </summary>
public sealed class Bird : Component
{
    [Setting]
    private Transform? _center;

    [Setting]
    private float _radius;

    [Setting]
    private float _speed;

    [Setting]
    private float _startAngle;

    [Setting]
    private FixingUdonSpwan? _udonSpawn;

    private Body2D? _rigidbody;
    private float _rad;
    private Body2D? _ballonBody;

    protected override void OnCreate()
    {
        _rigidbody = GetComponent<Body2D>();
        _rad = _startAngle * Angles.Deg2Rad;
        Transform.Position = PointOnCircle();
        Face();
    }

    protected override void OnPhysicsStep()
    {
        _rad += _speed * Clock.FixedDeltaTime;
        var p = PointOnCircle();
        _rigidbody?.MovePosition(new Vector2(p.X, p.Y));
        Face();
        if (_ballonBody is null && _udonSpawn?.Ballon is { } ballon)
            _ballonBody = ballon.GetComponent<Body2D>();
        if (_ballonBody.Exists() && _udonSpawn is not null)
        {
            var s = _udonSpawn.Transform.Position;
            _ballonBody.MovePosition(new Vector2(s.X, s.Y));
        }
    }

    private Vector3 PointOnCircle()
    {
        var c = _center?.Position ?? Vector3.Zero;
        return c + new Vector3(_radius * MathF.Sin(_rad), _radius * MathF.Cos(_rad), 0f);
    }

    /// <summary>The picture faces left; over the top of a clockwise circle it is turned to face right.</summary>
    private void Face() => Transform.SetLocalScaleX(_radius * MathF.Cos(_rad) > 0f ? -1f : 1f);
}
