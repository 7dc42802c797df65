/*
 * Starts with the cylinder's UdonCylinder component disabled and runs Swing, which turns the
 * mallet to 120 degrees and back. Near the top of the upswing Swing starts Tilt alongside itself;
 * Tilt turns the cylinder to a random angle, locks its rotation and enables the component again.
 */
using System.Collections;
using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>
/// The cylinder is held still until a mallet swings up into its rim and knocks it askew; then it
/// can be dragged again, stuck at its new slant.
/// </summary>
public sealed class Stage120 : Component
{
    [Setting]
    private UdonCylinder? _udonCylinder;

    [Setting]
    private Body2D? _cylinder;

    [Setting]
    private Body2D? _hammer;

    [Setting]
    private float _minCylinderAngle;

    [Setting]
    private float _maxCylidnerAngle;

    public bool IsTilted { get; private set; }

    protected override void OnCreate()
    {
        if (_udonCylinder.Exists())
            _udonCylinder.Enabled = false;
        if (_cylinder.Exists())
        {
            _cylinder.Constraints = BodyConstraints2D.None;
            _cylinder.Rotation = 0f;
        }
        if (_hammer.Exists())
            _hammer.Rotation = 0f;
    }

    protected override void OnStart() => StartRoutine(Swing());

    private IEnumerator Swing()
    {
        yield return WaitForSecondsFixedUpdate.Wait(1.2f);
        for (var i = 0; i <= 30; i++)
        {
            _hammer?.MoveRotation(4f * i);
            // Here the mallet is sent to 116 degrees, one step short of its end. Tilt is a routine
            // of its own, so the swing does not wait for it.
            if (i == 29)
                StartRoutine(Tilt());
            yield return Wait.PhysicsStep;
        }
        for (var j = 0; j <= 30; j++)
        {
            _hammer?.MoveRotation(120f - 4f * j);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator Tilt()
    {
        var g = GameRandom.Range(_minCylinderAngle, _maxCylidnerAngle);
        for (var k = 1; k <= 10; k++)
        {
            // Ten equal steps: for an angle of 20 the cylinder goes to 2, 4 and so on up to 20.
            _cylinder?.MoveRotation(g / 10f * k);
            yield return Wait.PhysicsStep;
        }
        // Locked only after the last step has been yielded, so that the final turn is not cut off.
        if (_cylinder.Exists())
            _cylinder.Constraints = BodyConstraints2D.FreezeRotation;
        if (_udonCylinder.Exists())
            _udonCylinder.Enabled = true;
        IsTilted = true;
    }
}
