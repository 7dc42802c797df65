/*
 * Holds a knife still for a delay, then moves it by hand on each physics step. OnCreate makes the
 * body static and draws the speed; OnPhysicsStep counts the delay, makes the body dynamic once and
 * slides it from then on. Touching the pipe breaks it only while the knife is high enough.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A knife that waits still for its delay and then slides along its own downward direction at its speed.</summary>
public sealed class Knife2 : Component
{
    /// <summary>
    /// At or below this world height a touch no longer breaks the pipe.
    /// </summary>
    private const float ArmedAbove = -5.5f;

    [Setting]
    private float _minSpeed = 1f;

    [Setting]
    private float _maxSpeed = 1f;

    [Setting]
    private float _delay;

    private Body2D? _rigidbody;
    private float _speed;
    private float _waited;
    private bool _canUpdate;

    public bool IsTravelling => _canUpdate;

    public float Speed => _speed;

    protected override void OnCreate()
    {
        _rigidbody = GetComponent<Body2D>();
        if (_rigidbody is not null)
            _rigidbody.BodyType = BodyType2D.Static;
        _speed = GameRandom.Range(_minSpeed, _maxSpeed);
    }

    protected override void OnPhysicsStep()
    {
        if (!_canUpdate)
        {
            _waited += Clock.FixedDeltaTime;
            if (_waited < _delay)
                return;
            // This happens once, and the same step goes on to move the knife, so a delay of zero
            // starts it on the first step.
            _canUpdate = true;
            if (_rigidbody is not null)
                _rigidbody.BodyType = BodyType2D.Dynamic;
        }
        if (_rigidbody is null)
            return;
        // This vector points up and is subtracted below, which gives the downward slide. Speed 5
        // with a step of 0.02 moves 0.1 units.
        var down = Transform.Up * (_speed * Clock.FixedDeltaTime);
        _rigidbody.MovePosition(_rigidbody.Position - new Vector2(down.X, down.Y));
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("Collider") && Transform.Position.Y > ArmedAbove)
            BrokenPipe.BreakCurrent();
    }
}
