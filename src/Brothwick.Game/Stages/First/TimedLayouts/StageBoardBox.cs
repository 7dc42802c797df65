/*
 * Turns the box by a small state machine in the physics step, started by the first noodle tip.
 * StartQuarter sets the goal and the degrees left, Turn uses them up and then sets a rest, and the
 * end of the rest calls StartQuarter again, without end. _shouldRotate stays set, so later touches
 * change nothing.
 */
using System.Collections;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Once a noodle touches it, the box turns a quarter at a time, resting a moment between turns.</summary>
public sealed class StageBoardBox : Component
{
    private const float QUARTER = 90f;
    private const float TURN_SPEED = 100f;

    [Setting]
    private Body2D? _boardBox;

    private bool _shouldRotate;
    private float _rotationRemain;
    private float _angularVelocity;
    private float _stopRotation;
    private bool _shouldWait;
    private float _timeWait;

    protected override void OnStart()
    {
        _shouldRotate = false;
        _shouldWait = false;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!StageOps.IsTip(other) || _shouldRotate)
            return;
        _shouldRotate = true;
        if (GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = false;
        StartRoutine(TurnNextStep());
    }

    private IEnumerator TurnNextStep()
    {
        yield return WaitForSecondsFixedUpdate.Wait(0f);
        StartQuarter();
    }

    private void StartQuarter()
    {
        if (_boardBox is null)
            return;
        _stopRotation = _boardBox.Rotation + QUARTER;
        _rotationRemain = QUARTER;
        _angularVelocity = TURN_SPEED;
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldRotate || _boardBox is null)
            return;
        Turn(_boardBox);
        if (!_shouldWait)
            return;
        _timeWait -= Clock.FixedDeltaTime;
        if (_timeWait > 0f)
            return;
        _shouldWait = false;
        StartQuarter();
    }

    private void Turn(Body2D box)
    {
        // Through the rest no degrees are left, so the box is held on the exact goal angle, free
        // of rounding from the steps.
        if (MathF.Abs(_rotationRemain) < 1e-5f)
        {
            box.MoveRotation(_stopRotation);
            return;
        }
        var step = _angularVelocity * Clock.FixedDeltaTime;
        // The last step is cut to what remains, so a quarter never overshoots. At 4 degrees a
        // step, 22 steps leave 2 degrees, and the 23rd turns just those and starts the rest.
        if (_rotationRemain <= step)
        {
            step = _rotationRemain;
            _shouldWait = true;
            _timeWait = GameRandom.Range(1.5f, 2.5f);
        }
        _rotationRemain -= step;
        box.MoveRotation(box.Rotation + step);
    }
}
