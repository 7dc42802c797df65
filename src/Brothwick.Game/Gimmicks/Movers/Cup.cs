/*
 * Moves through three phases in UpdateRotation: waiting, circling for a random time, and spinning
 * until the cup is upside down. The two timers run down one after the other, and the body's
 * constraints and type change with the phase. Without a body UpdateRotation does nothing.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>
/// A cup that circles a point clockwise for a while, then spins until it is upside down and
/// rests there, pouring out what it carried.
/// </summary>
public sealed class Cup : RotatingBody
{
    [Setting]
    private float _waitTime;

    [Setting]
    private float _moveSpeed;

    [Setting]
    private float _moveTimeMin;

    [Setting]
    private float _moveTimeMax;

    [Setting]
    private float _radius;

    [Setting]
    private Vector2 _centerPoint;

    private float _moveTime;
    /// <summary>
    /// In degrees; 90 puts the cup straight above the centre point, and a falling angle carries it
    /// clockwise.
    /// </summary>
    private float _angle = 90f;

    public bool IsResting => rigidBody2D?.BodyType == BodyType2D.Kinematic;

    protected override void OnCreate()
    {
        _moveTime = GameRandom.Range(_moveTimeMin, _moveTimeMax);
        MoveTo(_angle);
        if (rigidBody2D is not null)
            rigidBody2D.Constraints |= BodyConstraints2D.FreezeRotation;
    }

    private void MoveTo(float degrees)
    {
        var a = degrees * Angles.Deg2Rad;
        var p = _centerPoint + _radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        if (rigidBody2D is not null)
            rigidBody2D.MovePosition(p);
        else
            Transform.Position = new Vector3(p, Transform.Position.Z);
    }

    protected override void OnFrame()
    {
        if (_isPausing && rigidBody2D is not null)
            rigidBody2D.Velocity = Vector2.Zero;
        base.OnFrame();
    }

    public override void UpdateRotation()
    {
        var body = rigidBody2D;
        if (body is null)
            return;
        body.AngularVelocity = 0f;
        body.Velocity = Vector2.Zero;
        var dt = Clock.DeltaTime;
        _waitTime -= dt;
        if (_waitTime > 0f)
            return;
        _moveTime -= dt;
        if (_moveTime > 0f)
        {
            _angle -= dt * _moveSpeed;
            // Keeps the angle from going negative, so -5 becomes 355; one turn is enough while a
            // step stays under 360 degrees.
            if (_angle < 0f)
                _angle += 360f;
            MoveTo(_angle);
            return;
        }
        var z = Angles.Wrap360(Transform.EulerAngles.Z);
        // Replaces the whole constraint set: the rotation lock from OnCreate is lifted and the
        // position is locked instead.
        body.Constraints = BodyConstraints2D.FreezePosition;
        // A range rather than an exact 180, since a frame's turn can step over it: coming down
        // from 183 to 178, the cup is set to 180. Later calls land here again and leave it at
        // rest.
        if (z > 90f && z <= 180f)
        {
            Transform.rotationZ(180f);
            body.BodyType = BodyType2D.Kinematic;
            return;
        }
        body.AngularVelocity = AngularVelocity;
    }
}
