/*
 * Flies one plane through a fixed run of states, each left by a timer or, on the last leg, by
 * reaching the goal point set at creation. Every flying state goes through Move, which turns the
 * plane and steps it at constant speed toward a target. Once in place it only keeps easing toward
 * 180 degrees, and IsEnd tells that it has arrived.
 */
using Brothwick.Game.Core.Pause;

namespace Brothwick.Game.Gimmicks.Creatures;

/// <summary>One plane of a squadron: waits, flies level to its goal column, circles, then takes its place and faces down.</summary>
public sealed class Fighter : PausingObject
{
    public enum State
    {
        Wait = 0,
        FirstMove = 1,
        Rotate = 2,
        MoveToGoal = 3,
        End = 4,
    }

    public const float MOVE_SPEED = 5f;

    private State _state;
    private Vector3 _velocity;

    [Setting]
    private Vector2 _moveDistance;

    private Vector3 _goalPoint;

    [Setting]
    private float _waitTime;

    [Setting]
    private float _firstMoveTime;

    [Setting]
    private float _rotateTime;

    [Setting]
    private float _angle;

    [Setting]
    private float _rotationSpeed;

    public bool IsEnd => _state == State.End;

    public State CurrentState => _state;

    protected override void OnCreate() => _goalPoint = Transform.Position + new Vector3(_moveDistance, 0f);

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        var dt = Clock.DeltaTime;
        switch (_state)
        {
            case State.Wait:
                _waitTime -= dt;
                if (_waitTime <= 0f)
                    _state = State.FirstMove;
                break;
            case State.FirstMove:
                FirstMove(dt);
                break;
            case State.Rotate:
                RotateMove(dt);
                break;
            case State.MoveToGoal:
                MoveToGoal();
                break;
            case State.End:
                Rotate(Angles.FromZ(180f));
                break;
        }
    }

    public void FirstMove(float dt)
    {
        Move(new Vector3(_goalPoint.X, Transform.Position.Y, _goalPoint.Z));
        _firstMoveTime -= dt;
        if (_firstMoveTime <= 0f)
            _state = State.Rotate;
    }

    public void RotateMove(float dt)
    {
        // The angle, in radians, is the heading; at 5 units a second a rotation speed of 2 gives a
        // circle of radius 2.5.
        _angle += _rotationSpeed * dt;
        Move(Transform.Position + new Vector3(MathF.Cos(_angle), MathF.Sin(_angle), 0f));
        _rotateTime -= dt;
        if (_rotateTime <= 0f)
            _state = State.MoveToGoal;
    }

    public void MoveToGoal()
    {
        var p0 = Transform.Position;
        Move(_goalPoint);
        var p1 = Transform.Position;
        // Arrived once one more equal step would end farther from the goal: with steps of 0.1 and
        // 0.04 left, the next would end 0.06 past it, so the plane is put on the goal now.
        if (Vector3.Distance(_goalPoint, p1 + (p1 - p0)) > Vector3.Distance(_goalPoint, p1))
        {
            Transform.Position = _goalPoint;
            _state = State.End;
        }
    }

    public void Move(Vector3 target)
    {
        var (d, _) = Swim.Toward(Transform.Position, target);
        var step = d * MOVE_SPEED * Clock.DeltaTime;
        _velocity = step;
        var ahead = Transform.Position + step;
        // Must come before the position changes; afterwards the point ahead would be the plane's
        // own position and give no direction.
        Rotate(Transform.LookRotation2D(new Vector2(ahead.X, ahead.Y), new Vector2(0f, 1f)));
        Transform.Position += step;
    }

    public void Rotate(Quaternion q) => Transform.Rotation = Quaternion.Slerp(Transform.Rotation, q, Math.Clamp(Clock.DeltaTime * 10f, 0f, 1f));
}
