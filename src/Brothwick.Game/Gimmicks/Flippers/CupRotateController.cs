/*
 * Turns the cup's body a fraction of the remaining angle each frame towards _rotateValue, whose
 * sign flips whenever the cup gets there.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>A cup that swings back and forth between two angles, easing into each turn.</summary>
public sealed class CupRotateController : Component
{
    [Setting]
    private float _speed = 3f;

    [Setting]
    private float _rotateValue = 70f;

    private Body2D? _cupBody;
    private EdgeCollider2D? _cupCollider;

    public float Target => _rotateValue;

    protected override void OnStart()
    {
        _cupBody = GetComponentInChildren<Body2D>();
        _cupCollider = GetComponentInChildren<EdgeCollider2D>();
        if (GameRandom.Range(0, 2) == 0)
            _rotateValue = -_rotateValue;
    }

    protected override void OnFrame()
    {
        if (_cupBody is null)
            return;
        var a = _cupBody.Rotation;
        // Eased motion slows as it nears the target, so within one degree counts as there: 69 for
        // a target of 70.
        var reached = _rotateValue < 0f ? a <= _rotateValue + 1f : a >= _rotateValue - 1f;
        if (reached)
            _rotateValue = -_rotateValue;
        // Shortest signed turn: from 69 to -70 the wrap gives 221, then 221 - 360 = -139.
        var d = ((_rotateValue - a) % 360f + 360f) % 360f;
        if (d > 180f)
            d -= 360f;
        // The clamp prevents overshoot on long frames; speed 3 over 0.02 s covers 6% of the turn.
        _cupBody.MoveRotation(a + Math.Clamp(_speed * Clock.DeltaTime, 0f, 1f) * d);
        if (_cupCollider is not null)
        {
            // Refresh the contacts of what rests in the cup.
            _cupCollider.Enabled = false;
            _cupCollider.Enabled = true;
        }
    }
}
