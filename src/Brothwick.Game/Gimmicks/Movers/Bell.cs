/*
 * Runs a small hand-made simulation each unpaused frame once the wait is over: RodStep swings the
 * rod, and ShakeStep moves the bell while _shakeRange is not zero. The rod's first arrival at
 * angle 0 starts the shake and spawns the noodle, and _canShake keeps later bounces from doing so
 * again. Without a rod the bell never rings.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Foundation.Audio;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>
/// A temple bell: after a wait its clapper rod falls and strikes; the first strike shakes the bell
/// and rings out the noodle from its shooter. The rod bounces and settles.
/// </summary>
public sealed class Bell : PausingObject
{
    [Setting]
    private SceneObject? _rod;

    [Setting]
    private float _waitTimeMin;

    [Setting]
    private float _waitTimeMax;

    private UdonShooter? _udonShooter;
    private Vector3 _initialPosition;
    private bool _canShake = true;
    private float _shakeRange;
    private float _rodVelocity;
    private float _waitTime;
    private bool _needToPlaySE = true;

    public bool HasRung => !_canShake;

    protected override void OnCreate()
    {
        _udonShooter = GetComponent<UdonShooter>();
        _waitTime = GameRandom.Range(_waitTimeMin, _waitTimeMax);
        _initialPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        var dt = Clock.DeltaTime;
        _waitTime -= dt;
        if (_waitTime > 0f)
            return;
        RodStep(dt);
        if (_shakeRange != 0f)
            ShakeStep();
    }

    private void RodStep(float dt)
    {
        if (!_rod.Exists())
            return;
        _rodVelocity += dt * -200f;
        var a = Angles.Wrap360(_rod.Transform.EulerAngles.Z) + _rodVelocity * dt;
        // Angle 0 is the striking position. The rebound keeps 40% of the speed, so -100 degrees
        // per second becomes 40, and the bounces die down.
        if (a < 0f)
        {
            _rodVelocity *= -0.4f;
            a = 0f;
            if (_canShake)
            {
                _canShake = false;
                _shakeRange = 0.2f;
                _udonShooter?.CreateUdon();
            }
        }
        _rod.Transform.SetEulerAngleZ(a);
    }

    private void ShakeStep()
    {
        if (_needToPlaySE)
            SEManager.Instance?.PlaySE("se_hit");
        _needToPlaySE = false;
        // Each offset starts from the resting place, so offsets don't add up.
        Transform.Position = _initialPosition;
        // The sign flips and the size shrinks 5% per frame: 0.2 gives -0.19, then 0.1805. Below
        // 0.01 the bell stays at its resting place.
        _shakeRange *= -0.95f;
        if (MathF.Abs(_shakeRange) < 0.01f)
            _shakeRange = 0f;
        else
            Transform.AddLoacalPositionX(_shakeRange);
    }
}
