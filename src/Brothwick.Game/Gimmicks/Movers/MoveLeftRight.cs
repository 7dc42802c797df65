/*
 * Sets up a starting place, speed and direction once, then at each physics step moves the body
 * sideways and turns it at a bound. The direction flag and the x scale are changed together, so
 * the picture always matches the way of travel after a turn. Without a body the patrol stands
 * still.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>Patrols between two x bounds at a speed drawn once, turning to face the way it goes.</summary>
public sealed class MoveLeftRight : Component
{
    [Setting]
    private float _minSpeed = 1f;

    [Setting]
    private float _maxSpeed = 2f;

    [Setting]
    private float _minX = -2.5f;

    [Setting]
    private float _maxX = 2.5f;

    [Setting]
    private float _leftDirectionScaleX = 1f;

    [Setting]
    private float _rightDirectionScaleX = -1f;

    [Setting]
    private bool _isRandomPosition = true;

    [Setting]
    private bool _isRandomDirection = true;

    private Body2D? _rigidbody;
    private float _initY;
    private float _speed;
    private bool _isLeft;

    public bool IsLeft => _isLeft;

    protected override void OnCreate()
    {
        _rigidbody = GetComponent<Body2D>();
        _initY = _rigidbody?.Position.Y ?? Transform.Position.Y;
        _speed = GameRandom.Range(_minSpeed, _maxSpeed);
        if (_isRandomPosition && _rigidbody is not null)
            _rigidbody.Position = _rigidbody.Position with { X = GameRandom.Range(_minX, _maxX) };
        if (_isRandomDirection)
        {
            // The upper end of a whole-number range is left out, so this draws 0 or 1, an even
            // chance.
            _isLeft = GameRandom.Range(0, 2) == 0;
            Transform.SetLocalScaleX(_isLeft ? _leftDirectionScaleX : _rightDirectionScaleX);
        }
        else
        {
            // An exact match with the left scale means left; any other scale starts it going
            // right.
            _isLeft = Transform.LocalScale.X == _leftDirectionScaleX;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidbody is null)
            return;
        var step = _speed * Clock.DeltaTime;
        var x = _rigidbody.Position.X + (_isLeft ? -step : step);
        // Each bound counts only when moving towards it, so a body beyond a bound walks back
        // instead of flipping every step. Going left from -2.45 with a step of 0.1 gives -2.55,
        // which is held at -2.5.
        if (_isLeft && x <= _minX)
        {
            x = _minX;
            _isLeft = false;
            Transform.SetLocalScaleX(_rightDirectionScaleX);
        }
        else if (!_isLeft && x >= _maxX)
        {
            x = _maxX;
            _isLeft = true;
            Transform.SetLocalScaleX(_leftDirectionScaleX);
        }
        // The height is the one read at creation, so vertical drift is undone at each step.
        _rigidbody.MovePosition(new Vector2(x, _initY));
    }
}
