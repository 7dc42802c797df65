/*
 * Alternates between two countdowns, one for resting and one for moving, both run from the frame
 * update and both frozen while paused. A move blends between the point where it began and a chosen
 * target; on arrival the bound calls run, a new target is drawn and the rest begins. The first
 * move starts without a rest.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>Wanders from one random point near its start to the next, resting between moves.</summary>
public sealed class RandomMove : PausingObject
{
    private Body2D? _rigidbody2D;

    [Setting]
    private float _moveTime;

    private float _moveLimit;

    [Setting]
    private float _waitTime;

    private float _waitLimit;

    [Setting]
    private Vector2 _moveBorderMin;

    [Setting]
    private Vector2 _moveBorderMax;

    [Setting]
    private List<MethodBinding> _onMoveEnd = new();

    private Vector3 _nextPoint;
    private Vector3 _previousPoint;
    private Vector3 _initialPostion;

    public Vector3 NextPoint => _nextPoint;

    protected override void OnCreate()
    {
        _rigidbody2D = GetComponent<Body2D>();
        _initialPostion = Transform.Position;
        ChooseNextPoint();
        _waitLimit = 0f;
    }

    private void ChooseNextPoint()
    {
        _previousPoint = Transform.Position;
        // Offsets are taken from the initial position, not the present one, so repeated moves
        // cannot carry it out of its area.
        _nextPoint = _initialPostion + new Vector3(
            GameRandom.Range(_moveBorderMin.X, _moveBorderMax.X),
            GameRandom.Range(_moveBorderMin.Y, _moveBorderMax.Y),
            0f);
        _moveLimit = _moveTime;
    }

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        var dt = Clock.DeltaTime;
        _waitLimit -= dt;
        if (_waitLimit > 0f)
            return;
        _moveLimit = MathF.Max(0f, _moveLimit - dt);
        // The share still to go falls from 1 to 0: with a move time of 2 and 0.5 left it is 0.25,
        // so the point lies three quarters of the way along.
        var t = _moveLimit / _moveTime;
        var point = _previousPoint * t + _nextPoint * (1f - t);
        if (_rigidbody2D is not null)
            _rigidbody2D.MovePosition(new Vector2(point.X, point.Y));
        else
            Transform.Position = point;
        // The countdown is clamped at 0, which makes this exact comparison dependable.
        if (_moveLimit != 0f)
            return;
        foreach (var call in _onMoveEnd)
            call.Invoke();
        // Chosen after the calls, so during them NextPoint is still the point just reached.
        ChooseNextPoint();
        _waitLimit = _waitTime;
    }
}
