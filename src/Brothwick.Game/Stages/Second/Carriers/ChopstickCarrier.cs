using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Second.Common;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>
/// A pair of chopsticks holding a noodle by a pin: it eases toward a wandering speed, turns back
/// past its limits, and lets go when told.
/// </summary>
public abstract class ChopstickCarrier : Component
{
    [Setting]
    private DistanceJoint2D? _jointDistance;

    protected Vector2 _constantVecity;
    private Vector2 _velocity;

    [Setting]
    protected Body2D? _rigidBody;

    [Setting]
    private SceneObject? _leftHashi;

    [Setting]
    private SceneObject? _rightHashi;

    [Setting]
    protected float _limitLeft = -0.5f;

    [Setting]
    protected float _limitRight = 2f;

    protected bool _shouldUpdate;

    public Vector2 randomValue = new(0.5f, 1f);

    [Setting]
    protected Udon? _udon;

    public bool IsMoving => _shouldUpdate;

    /// <summary>Chopsticks ride along with the carrier; the carrier waits, then starts to move.</summary>
    protected void Prepare(float leftSpeedFactor, float startDelay)
    {
        _constantVecity = new Vector2(GameRandom.Range(-randomValue.Y * leftSpeedFactor, -randomValue.X * leftSpeedFactor), 0f);
        _velocity = _rigidBody?.Velocity ?? Vector2.Zero;
        MakeKinematic(_leftHashi);
        MakeKinematic(_rightHashi);
        _shouldUpdate = false;
        StartRoutine(StartMoving(startDelay));
    }

    private IEnumerator StartMoving(float delay)
    {
        yield return Wait.Seconds(delay);
        _shouldUpdate = true;
    }

    /// <summary>One frame of motion: the applied velocity eases toward the target, then the target turns at a limit.</summary>
    protected void Move()
    {
        if (!_rigidBody.Exists())
            return;
        _velocity.X += (_constantVecity.X - _velocity.X) * Clock.DeltaTime;
        _velocity.Y = _constantVecity.Y;
        _rigidBody.Velocity = _velocity;
        var x = _rigidBody.Position.X;
        if (x <= _limitLeft && _constantVecity.X < 0f)
            _constantVecity.X = GameRandom.Range(randomValue.X, randomValue.Y);
        else if (x > _limitRight && _constantVecity.X > 0f)
            _constantVecity.X = GameRandom.Range(-randomValue.Y, -randomValue.X);
    }

    /// <summary>Lets go: the carrier stops, the chopsticks stand solid, and the noodle drops from rest.</summary>
    public void Animation()
    {
        _shouldUpdate = false;
        StopAllRoutines();
        if (_rigidBody.Exists())
            _rigidBody.Velocity = Vector2.Zero;
        Settle(_leftHashi);
        Settle(_rightHashi);
        Unhook.Joint(_jointDistance);
        if (!_udon.Exists())
            return;
        foreach (var r in _udon.GetComponentsInChildren<SpriteRenderer>(true))
            r.SortingOrder = 1;
        foreach (var b in _udon.GetComponentsInChildren<Body2D>(true))
        {
            b.Velocity = Vector2.Zero;
            b.AngularVelocity = 0f;
        }
    }

    private static void MakeKinematic(SceneObject? hashi)
    {
        if (hashi?.GetComponent<Body2D>() is { } body)
            body.BodyType = BodyType2D.Kinematic;
    }

    private static void Settle(SceneObject? hashi)
    {
        if (!hashi.Exists())
            return;
        if (hashi.GetComponent<CircleCollider2D>() is { } c)
            c.Enabled = true;
        if (hashi.GetComponent<Body2D>() is { } b)
            b.BodyType = BodyType2D.Static;
    }
}
