/*
 * Copies drag factors and an upper limit onto the UdonCylinder of the same object. OnCreate writes
 * them at once, but with a pause time set it writes zero factors instead, and OnStart runs the
 * routine that puts the real factors in after the wait. The upper limit never waits.
 */
using System.Collections;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>Per-stage drag factors for the cylinder, and a start delay during which drags do nothing.</summary>
public sealed class UdonCylinderHelper : Component
{
    [Setting]
    private float _factorMove = 1f;

    [Setting]
    private float _factorMoveY = 1f;

    [Setting]
    private float _upperLimit = UdonCylinder.UPPER_LIMIT;

    [Setting]
    private float _pauseTime;

    private UdonCylinder? _udonCylinder;

    protected override void OnCreate()
    {
        _udonCylinder = GetComponent<UdonCylinder>();
        if (_udonCylinder is null)
            return;
        if (_pauseTime != 0f)
        {
            _udonCylinder.FactorMove = 0f;
            _udonCylinder.FactorMoveY = 0f;
        }
        else
        {
            _udonCylinder.FactorMove = _factorMove;
            _udonCylinder.FactorMoveY = _factorMoveY;
        }
        _udonCylinder.UpperLimit = _upperLimit;
    }

    protected override void OnStart()
    {
        if (_udonCylinder is not null && _pauseTime != 0f)
            StartRoutine(ReleaseAfterPause());
    }

    private IEnumerator ReleaseAfterPause()
    {
        yield return Wait.Seconds(_pauseTime);
        // The cylinder can be destroyed during the wait, so it is checked again before the write.
        if (_udonCylinder.Exists())
        {
            _udonCylinder.FactorMove = _factorMove;
            _udonCylinder.FactorMoveY = _factorMoveY;
        }
    }
}
