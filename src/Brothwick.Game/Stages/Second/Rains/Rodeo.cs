/*
 * The Ride routine does all the work: it waits, lowers the body from its raised start, pauses,
 * then repeats a pair of bucks, one tipping each way. _strength grows at the start of each pair
 * and scales both the height and the tilt. BuckStep splits a buck into physics steps and Move
 * applies each one to the body.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>A bull that settles, then bucks harder every cycle until it bucks at full height.</summary>
public sealed class Rodeo : Component
{
    public const float MinLocalY = 1.7f;
    public const float MaxLocalY = 2.7f;
    public const float MinRotation = -5f;
    public const float MaxRotation = 10f;

    [Setting]
    private Body2D? _rodeo;

    [Setting]
    private int _moveStep = 20;

    [Setting]
    private float _delay = 1f;

    [Setting]
    private float _lerpRatio = 0.1f;

    private float _strength;

    /// <summary>How far the bucks have grown, from 0 to 1.</summary>
    public float Strength => _strength;

    protected override void OnCreate() => _rodeo?.Transform.SetLocalPositionY(MaxLocalY);

    protected override void OnStart() => StartRoutine(Ride());

    private IEnumerator Ride()
    {
        if (_rodeo is null)
            yield break;
        yield return WaitForSecondsFixedUpdate.Wait(_delay);
        // By default 60 steps share a drop of 1 unit, the same as MaxLocalY - MinLocalY, so the
        // bull settles at the low point from which the bucks rise.
        var steps = 3 * Math.Max(1, _moveStep);
        var y = _rodeo.Position.Y;
        for (var i = 0; i < steps; i++)
        {
            y -= 1f / steps;
            _rodeo.MovePosition(new Vector2(_rodeo.Position.X, y));
            yield return Wait.PhysicsStep;
        }
        yield return WaitForSecondsFixedUpdate.Wait(0.4f);
        while (true)
        {
            // With the default ratio the first pair has strength 0.1: top is 1.8 and the tilts are
            // 1 and -0.5 degrees. About ten pairs reach full strength, where the clamp holds it.
            _strength = Math.Clamp(_strength + _lerpRatio, 0f, 1f);
            var top = MinLocalY + _strength * (MaxLocalY - MinLocalY);
            yield return BuckStep(MinLocalY, top, MaxRotation * _strength);
            yield return BuckStep(MinLocalY, top, MinRotation * _strength);
        }
    }

    private IEnumerator BuckStep(float minY, float maxY, float rotation)
    {
        // At least one step, so a setting of zero can't divide by zero.
        var n = Math.Max(1, _moveStep);
        var d = (maxY - minY) / n;
        var a = rotation / n;
        // The buck starts from the body's present height; minY and maxY matter only by their
        // difference. At full strength and 20 steps, each step moves 0.05.
        var y = _rodeo!.Position.Y;
        for (var k = 0; k < n; k++)
        {
            y += d;
            Move(y, a * (k + 1));
            yield return Wait.PhysicsStep;
        }
        for (var k = 0; k < n; k++)
        {
            y -= d;
            Move(y, a * (n - k + 1));
            yield return Wait.PhysicsStep;
        }
    }

    private void Move(float y, float angle)
    {
        // The body may be destroyed while the routine is still running.
        if (!_rodeo.Exists())
            return;
        _rodeo.MovePosition(new Vector2(_rodeo.Position.X, y));
        _rodeo.MoveRotation(angle);
    }
}
