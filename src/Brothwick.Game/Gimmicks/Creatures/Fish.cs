/*
 * Steers a fish by velocity: each frame picks the speed for the current state, moves, turns toward
 * the target and then keeps the fish within its borders. The trigger gives it a target when it has
 * none, and a contact after the wait has run out pushes the noodle, throws the fish back and
 * starts a new wait.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Creatures;

/// <summary>
/// A fish that spots a noodle, keeps 3 units from its top tip while it waits, then charges and
/// rams it, backs off and waits again.
/// </summary>
public sealed class Fish : Component
{
    public enum State
    {
        Free = 0,
        Look = 1,
        Attack = 2,
        Back = 3,
    }

    [Setting]
    private SceneObject? _udon;

    private State _state;
    private Vector3 _velocity;
    private float _waitLimit = 1.5f;

    public State CurrentState => _state;

    public Vector3 Velocity => _velocity;

    public SceneObject? Target => _udon;

    public static Udon? GetUdon(SceneObject obj) => obj.Transform.Parent?.SceneObject.GetComponent<Udon>();

    private static bool SlowMotion => UserData.IsOwedSlowItem && Clock.TimeScale > 0f;

    protected override void OnFrame()
    {
        SwimToUdon();
        var dt = Clock.DeltaTime;
        // At a time scale of 0.5 the slow item cuts the step to a quarter of velocity times dt.
        var step = SlowMotion ? _velocity * dt * Clock.TimeScale * 0.5f : _velocity * dt;
        Transform.Position += step;
        if (_udon.Exists())
        {
            var turn = SlowMotion ? dt * 5f * Clock.TimeScale * 0.5f : dt * 5f;
            Swim.TurnToward(Transform, _udon.Transform.Position, new Vector2(-1f, 0f), turn);
        }
        _velocity = Swim.KeepInBounds(Transform, _velocity);
    }

    public void SwimToUdon()
    {
        // Returning here also holds the wait: it runs down only while there is a target at y -3 or
        // above.
        if (_state == State.Free || !_udon.Exists() || _udon.Transform.Position.Y < -3f)
        {
            _velocity = Vector3.Zero;
            return;
        }
        var (u, d) = Swim.Toward(Transform.Position, _udon.Transform.Position);
        if (_waitLimit > 0f)
        {
            _waitLimit -= Clock.DeltaTime;
            if (_state == State.Back && _velocity.Length() > 1f)
            {
                // Without the slow item, a hit at speed 4 throws the fish back at 12, and 24
                // frames of this bring it under 1 if no border stops it first.
                _velocity *= 0.9f;
                return;
            }
            _state = State.Look;
            _velocity = (d - 3f) * u;
            if (SlowMotion)
                _velocity *= Clock.TimeScale;
            return;
        }
        _state = State.Attack;
        _velocity += 0.2f * u;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_udon.Exists())
            return;
        var noodle = GetUdon(other.SceneObject);
        if (noodle?.TopTip is not { } top)
            return;
        _state = State.Look;
        _udon = top;
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (_waitLimit > 0f || GetUdon(contact.OtherObject) is null)
            return;
        // Taken before the reversal below, so the noodle is pushed the way the fish was swimming.
        if (contact.OtherBody is { } body)
            body.AddForce(80f * new Vector2(_velocity.X, _velocity.Y));
        _waitLimit = GameRandom.Range(1.5f, 2.5f);
        _velocity *= SlowMotion ? -3f * Clock.TimeScale : -3f;
        _state = State.Back;
    }
}
